namespace Solvane.Game.UI.Layout;

/// <summary>A reusable cell of a <see cref="ListView"/>. A title's cell needs a button, which opens and closes its section.</summary>
public class ListViewCell : Component
{
    ListView? listView;

    public CellInfo? CellInfo { get; private set; }
    public bool IsUsing { get; private set; }
    public bool IsTitleCell => CellInfo is { IsTitle: true };
    public bool IsExpand => CellInfo is { IsExpand: true };

    /// <summary>Shows an item. The default adapter passes the item's index alone.</summary>
    public virtual void FillData(params object?[] data) { }

    public void SetCellInfo(CellInfo info, ListView listView)
    {
        (CellInfo, info.linkedListviewCell, this.listView) = (info, this, listView);
        Node.SetActive(true);
        IsUsing = true;
        Node.LocalPosition = info.localPos - Node.Rect.Center;
        Node.Name = info.index.ToText();
        if (!info.IsTitle)
            return;

        if (Get<Button>() is { } titleBtn)
            titleBtn.Clicked.Set(ToggleSection);
        else
            Log.Error($"gameObject [{Node.Name}],ListViewCell.isExpanding = true, but do not have a expand button!");
    }

    public void Recycle()
    {
        CellInfo?.linkedListviewCell = null;
        CellInfo = null;
        Node.SetActive(false);
        IsUsing = false;
    }

    void ToggleSection()
    {
        if (CellInfo is not { IsTitle: true } title)
            return;

        title.IsExpand = !title.IsExpand;
        listView?.RefreshData();
    }
}
