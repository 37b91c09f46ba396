namespace Solvane.Game.MiniGames.Puzzle;

/// <summary>
/// The field of the gallery's picture puzzle: sixteen pieces in sixteen cells, swapped by dragging one onto another, against the
/// clock. The cells are its children; a piece belongs in the cell whose name ends its picture's name.
/// </summary>
public sealed class PuzzleController : Component
{
    public const string CellTemplate = "Prefabs/Modules/Chater9_Puzzle/CellPrefab";
    public const string EggId = "9_3";
    const int DefaultSeconds = 15;

    public static PuzzleController? _instance;

    public required Node moveTemp;
    public List<Sprite> sprites = [];
    public float puzzle_TotalTime;
    TimeSum left;

    /// <summary>The seconds left, counted down in whole steps.</summary>
    public float remain_Time { get => (float)left.Seconds; set => left.Set(value); }
    public bool gameStart;
    public List<PuzzleItem> myPuzzle = [];

    public static event Action? onCompleteEvent;
    public static event Action? onFailedEvent;
    public static event Action<float>? onTimeReduceEvent;

    public AudioSource? audioSource;
    public List<AudioClip> AudioClips = [];
    public string guideHandIshow = "PUZZLE_GUIDE";

    /// <summary>Only piece 14 starts in its place; the guide hand's gesture is drawn for this order.</summary>
    public int[] guideOrder = [3, 12, 9, 10, 8, 1, 2, 0, 5, 4, 6, 7, 13, 15, 14, 11];

    public Node? guideHand;
    public TimerStarRating? timer;

    static string Section => BaseInteractive.Nearest(null) is Interactive_Puzzle shell ? shell.section : ExtraTime.LimitSection;

    public void CreateImages()
    {
        SetTime(Util_Common.GetCloneTimeBySection(Section, DefaultSeconds));
        for (var i = 0; i < sprites.Count; i++)
        {
            var cell = Packaged.Require<Template>(CellTemplate).Instantiate();
            cell.Name = i.ToText();
            var item = cell.Children.First().Require<PuzzleItem>();
            item.Init(sprites[guideOrder[i]]);
            myPuzzle.Add(item);
            cell.SetParent(Node);
            cell.Scale = Vector2.One;
        }
    }

    public void OnTimeReduce(float remain) => onTimeReduceEvent?.Invoke(remain);

    public void OnFailed()
    {
        PlayVFX("Fail2", isLoop: false);
        timer?.StopTimer();
        gameStart = false;
        onFailedEvent?.Invoke();
    }

    public void OnComplete()
    {
        PlayVFX("FinishVFX", isLoop: false);
        gameStart = false;
        timer?.StopTimer();
        GameResult.Report(this, new GameResult { Stars = timer?.Stars ?? 0, StarEgg = EggId });
        onCompleteEvent?.Invoke();
    }

    public bool CheckWin() => Node.Children.All(static cell => cell.ChildCount > 0 && cell.Name == cell.Children.First().Name);

    /// <summary>Puts a dropped piece where it was let go: onto another piece's cell, sending that one to where it came from.</summary>
    public void SetParent(PuzzleItem mine, Node? target, Node oldParent)
    {
        if (target is { Tag: PuzzleItem.PieceTag } other && other != mine.Node && other.Parent is { } otherCell)
        {
            Seat(mine.Node, otherCell);
            Seat(other, oldParent);
        }
        else
        {
            Seat(mine.Node, oldParent);
        }
    }

    /// <summary>Shuffles in place, each entry with one at or after it.</summary>
    public static void RandomArray<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public void PlayVFX(string? name, bool isLoop) => audioSource.PlayNamed(AudioClips, name, isLoop);

    /// <summary>Another round on the same layout, with the seconds bought.</summary>
    public void PlayNoReset()
    {
        gameStart = true;
        remain_Time = puzzle_TotalTime;
        myPuzzle.ForEach(static item => item.SetRaycastTarget());
    }

    /// <summary>A new shuffle, the default time and the star timer from nought.</summary>
    public void PlayAgain()
    {
        SetTime(BaseInteractive.Nearest(Node)?.defulatTime ?? DefaultSeconds);
        RandomArray(sprites);
        for (var i = 0; i < myPuzzle.Count; i++)
            myPuzzle[i].PlayAgain(sprites[i]);
        timer?.ResetTimer();
    }

    public int GetCompletedNum()
    {
        var placed = 0;
        var cells = Node.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].ChildCount > 0 && cells[i].Name == cells[i].Children[0].Name)
                placed++;
        }

        return placed;
    }

    public int GetSuccessNum() => sprites.Count;

    public static void Seat(Node piece, Node cell)
    {
        piece.SetParent(cell);
        piece.LocalPosition = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        _instance = this;
        audioSource ??= Get<AudioSource>();
    }

    protected override void OnStart()
    {
        timer = Get<TimerStarRating>() ?? Node.Add<TimerStarRating>();
        timer.Init(79, 25, 23);
        timer.StartTimer();
        CreateImages();
        var firstTime = !Prefs.Has(guideHandIshow);
        guideHand?.SetActive(firstTime);
        if (firstTime)
            Prefs.SetInt(guideHandIshow, 1);
    }

    protected override void OnUpdate()
    {
        if (!gameStart)
            return;
        left.AddStep(rate: -1);
        OnTimeReduce(remain_Time);
        if (remain_Time > 0)
            return;
        remain_Time = 0;
        OnFailed();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    void SetTime(float seconds)
    {
        gameStart = true;
        puzzle_TotalTime = remain_Time = seconds;
    }
}
