namespace Solvane.Game.UI.Layout;

/// <summary>
/// A long list that keeps cells only for the items near the viewport. It sits on the content of a scroll view, two levels
/// below it, and centres that content's anchors and pivot.
/// </summary>
public class ListView : Component
{
    public Action? OnDataFillCompleted;

    /// <summary>Called with an item's index each time it gets a cell.</summary>
    public Action<int>? OnItemPreShowListener;

    /// <summary>The cell templates, each with a <see cref="ListViewCell"/> on a root of the cell's size.</summary>
    public required Template[] prefabs;

    public float space;

    /// <summary>Fill when an adapter is assigned, instead of when the list is enabled.</summary>
    public bool isManualFill;

    public bool left2Right = true;

    /// <summary>How far beyond each edge cells stay on show, in viewport lengths.</summary>
    public float bufferFactor = 0.2f;

    /// <summary>The number of columns of a vertical list.</summary>
    public int constrain = 1;

    readonly List<CellInfo> cellInfoMapper = [];

    // The items that take part, by their distance from the start, so that a scroll step can search instead of walking them all.
    readonly List<CellInfo> placed = [];

    ScrollView? scrollRect;
    ListViewAdapter? adapter;
    Vector2[] cellSizes = [];
    List<ListViewCell>[] buffersArray = [];
    Vector2 viewPortSize;
    float visualDIA;

    public ListViewAdapter? Adapter
    {
        get => adapter;
        set
        {
            adapter = value;
            if (isManualFill && IsAttached && Node.ActiveInHierarchy)
                FillAfresh();
        }
    }

    public int CellsCount => adapter?.GetCount() ?? 0;

    Axis Axis => scrollRect is { Vertical: false } ? Axis.Horizontal : Axis.Vertical;

    /// <summary>1 where later items lie at greater coordinates, else -1.</summary>
    int Direction => Axis == Axis.Horizontal && left2Right ? 1 : -1;

    int Columns => Axis == Axis.Vertical ? Math.Max(1, constrain) : 1;

    /// <summary>The first fill. Completion is reported through <see cref="OnDataFillCompleted"/> alone.</summary>
    public void Initialize(Action? onComplete = null)
    {
        if (adapter is null)
            return;
        if (constrain > 1 && Enumerable.Range(0, CellsCount).Any(index => index % constrain == 0 && adapter.IsTitleCell(index)))
        {
            Log.Error($"ListView:{Node.Name},this.constrain > 1 && have title cell");
            return;
        }

        scrollRect = Node.Parent?.Parent?.Get<ScrollView>();
        if (scrollRect is null)
        {
            Log.Error($"{this} is not on the content of a scroll view.");
            return;
        }

        var size = Node.Size;
        Node.Pin(Anchor.Center).Size = size;
        viewPortSize = scrollRect.Node.Size;
        visualDIA = (bufferFactor + 0.5f) * viewPortSize.Along(Axis);
        cellSizes = [.. prefabs.Select(prefab => prefab.Build().Size)];
        ClearAllCell();
        cellInfoMapper.Clear();
        CalculateSizeAndCellPos(0);
        scrollRect.ValueChanged.Remove(OnScrolled);
        scrollRect.ValueChanged.Add(OnScrolled);
        FillData();
        OnDataFillCompleted?.Invoke();
    }

    public void ReFillData()
    {
        RefreshData();
        OnDataFillCompleted?.Invoke();
    }

    /// <summary>Lays the items out again, at the same distance from the start.</summary>
    public void RefreshData()
    {
        if (scrollRect is null)
            return;

        foreach (var pool in buffersArray)
            pool.ForEach(static cell => cell.Recycle());
        CalculateSizeAndCellPos(BeyondDistance());
        FillData();
    }

    /// <summary>Scrolls by the sizes of the items before an index, gaps not counted. A vertical list stays put for its first screenful.</summary>
    public virtual void GotoIndex(int index, float duration)
    {
        index /= Math.Max(1, constrain);
        if (scrollRect is null || Node.Parent is not { } viewport || CellsCount < index)
            return;

        var distance = Enumerable.Range(0, Math.Max(0, index)).Sum(before => SizeOf(before).Along(Axis));
        if (Axis == Axis.Vertical && distance < viewport.Height)
            return;

        Node.KillTweens();
        Node.TweenLocal(PositionAt(distance, viewport.Size), duration);
    }

    public void ClearAllCell()
    {
        foreach (var pool in buffersArray)
            pool.ForEach(static cell => cell.Recycle());
        buffersArray = [.. prefabs.Select(_ => new List<ListViewCell>())];
        Node.DestroyChildren();
    }

    protected override void OnEnable()
    {
        if (!isManualFill)
            FillAfresh();
    }

    void FillAfresh()
    {
        adapter?.Initialize();
        Initialize();
    }

    void OnScrolled(Vector2 position) => FillData();

    int PrefabIndexOf(int index) => adapter?.GetCellPrefabIndex(index) ?? 0;

    Vector2 SizeOf(int index) => cellSizes[PrefabIndexOf(index)];

    /// <summary>Where the content is when it has been scrolled some distance from its start.</summary>
    Vector2 PositionAt(float distance, Vector2 viewSize) =>
        Vector2.Zero.With(Axis, Direction * ((Node.Size - viewSize).Along(Axis) / 2 - distance));

    float BeyondDistance()
    {
        var spare = (Node.Size - viewPortSize).Along(Axis);
        return spare > 0 ? spare / 2 - Direction * Node.LocalPosition.Along(Axis) : 0;
    }

    void UpdateSections()
    {
        var count = CellsCount;
        if (cellInfoMapper.Count > count)
            cellInfoMapper.RemoveRange(count, cellInfoMapper.Count - count);

        var isOpen = true;
        for (var index = 0; adapter is not null && index < count; index++)
        {
            var isTitle = adapter.IsTitleCell(index);
            if (index == cellInfoMapper.Count)
                cellInfoMapper.Add(new CellInfo(isTitle, isTitle && adapter.IsTitleExpandInDefault(index)) { index = index });

            var info = cellInfoMapper[index];
            info.IsTitle = isTitle;
            info.IsExpand = isOpen = isTitle ? info.IsExpand : isOpen;
        }
    }

    void CalculateSizeAndCellPos(float beyondDistance)
    {
        UpdateSections();
        var rows = cellInfoMapper.Chunk(Columns).Where(row => row.Any(info => info.CanShow())).ToList();
        var length = Math.Max(viewPortSize.Along(Axis), rows.Sum(row => SizeOf(row[0].index).Along(Axis) + space));
        Node.Size = Node.Size.With(Axis, length);

        placed.Clear();
        var distance = 0f;
        foreach (var row in rows)
        {
            var size = SizeOf(row[0].index);
            var x = Columns > 1 ? (size.X - viewPortSize.X) / 2 : 0;
            foreach (var info in row.Where(info => info.CanShow()))
            {
                info.SetLocalPos(new Vector2(x, 0).With(Axis, Direction * (distance + (size.Along(Axis) - length) / 2)));
                placed.Add(info);
                x += size.X + space;
            }

            distance += size.Along(Axis) + space;
        }

        Node.LocalPosition = PositionAt(beyondDistance, viewPortSize);
    }

    /// <summary>How far an item is past the middle of the viewport; negative before it.</summary>
    float OffsetOf(CellInfo info) => Direction * (Node.LocalPosition + info.localPos).Along(Axis);

    void FillData()
    {
        foreach (var pool in buffersArray)
        {
            foreach (var cell in pool)
            {
                if (cell.CellInfo is { } info && Math.Abs(OffsetOf(info)) > visualDIA)
                    cell.Recycle();
            }
        }

        for (var i = FirstInReach(); i < placed.Count && OffsetOf(placed[i]) <= visualDIA; i++)
        {
            var info = placed[i];
            if (info.IsShowing() || info.index >= CellsCount || GetUsableBuffer(info.index) is not { } cell)
                continue;

            cell.SetCellInfo(info, this);
            adapter?.FillItemData(cell, info.index);
            OnItemPreShowListener?.Invoke(info.index);
        }
    }

    int FirstInReach()
    {
        var (low, high) = (0, placed.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = OffsetOf(placed[middle]) < -visualDIA ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    ListViewCell? GetUsableBuffer(int index)
    {
        var kind = PrefabIndexOf(index);
        if (buffersArray[kind].Find(static cell => !cell.IsUsing) is { } free)
            return free;
        if (prefabs[kind].Build().Get<ListViewCell>() is not { } made)
            return null;

        made.Node.Scaled(1).Spawn(Node);
        buffersArray[kind].Add(made);
        return made;
    }
}
