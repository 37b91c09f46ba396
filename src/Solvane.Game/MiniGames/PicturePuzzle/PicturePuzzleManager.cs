namespace Solvane.Game.MiniGames.PicturePuzzle;

/// <summary>
/// The board of a picture puzzle: the pieces lie scattered over an area, each with an outline where it belongs; the round is
/// timed for its stars.
/// </summary>
public class PicturePuzzleManager : Component
{
    public PicturePuzzle_Item[] items = [];
    public Node[] bgs = [];
    public required Func<Node> bg;
    public required Node bgParent;
    public required Node tips;
    public required Node border;
    public readonly List<PicturePuzzle_Item> completeItems = [];
    public Node? completeButton;
    public TimerStarRating? timer;

    readonly BusListeners listeners = new();
    bool isHeartGranted;

    static BaseInteractive? Shell => Stage.Find<BaseInteractive>();

    public bool IsComplete => items.Length > 0 && completeItems.Count == items.Length;

    /// <summary>The egg under which a step keeps the stars of its puzzle; null for a step that keeps none.</summary>
    public static string? EggFor(string? reportId) => reportId switch
    {
        null or "" or "6.5.0" => "6_5",
        "6.8.0" => "6_3",
        "6.12.0" => "6_6",
        _ => null,
    };

    public void Init()
    {
        tips.SetActive(false);
        completeButton?.SetActive(false);
        completeItems.Clear();
        items = [.. Node.GetAllInChildren<PicturePuzzle_Item>(includeInactive: true)];
        bgs = new Node[items.Length];
        foreach (var (index, item) in items.Index())
        {
            item.itemId = index;
            item.Node.Name = "item" + index;
            var outline = bg().Spawn(bgParent);
            outline.Name = "itmeBg" + index;
            outline.Size = item.rt.Size;
            outline.AnchoredPosition = item.rt.AnchoredPosition;
            bgs[index] = item.itemBg = outline;
            item.completeAction += InspectComplete;
        }

        Confusion();
        listeners.Add(Bus.HideTipsPicture.Listen(this, HideTips));
        listeners.Add(Bus.FindTimeCountReset.Listen(this, ResetGame));
    }

    /// <summary>Scatters the loose pieces over the border, each wholly inside it.</summary>
    public virtual void Confusion()
    {
        var (centre, area) = (border.AnchoredPosition, border.Size);
        foreach (var item in items)
        {
            var half = item.rt.Size / 2;
            item.rt.AnchoredPosition = new Vector2(
                Between(centre.X - area.X / 2 + half.X, centre.X + area.X / 2 - half.X),
                Between(centre.Y - area.Y / 2 + half.Y, centre.Y + area.Y / 2 - half.Y));
        }

        static float Between(float low, float high) => high <= low ? (low + high) / 2 : Rng.Range(low, high);
    }

    public void InspectComplete(PicturePuzzle_Item item)
    {
        completeItems.Add(item);
        GameSound.Right.Play();
        if (IsComplete)
        {
            Shell?.ClearResk();
            Complete();
            return;
        }

        foreach (var loose in items.Where(piece => !completeItems.Contains(piece)))
            loose.rt.BringToFront();
    }

    public virtual void ResetGame()
    {
        foreach (var item in items)
            item.Reset();
        completeItems.Clear();
        completeButton?.SetActive(false);
        Confusion();
        timer?.ResetTimer();
        ResetTime();
    }

    /// <summary>A second try is rated more strictly.</summary>
    public void ResetTime() => timer?.Init(oneStarTime: 30, twoStarTime: 20, threeStarTime: 10);

    public void HideTips(Action<Node> act) => act(tips);

    /// <summary>
    /// Rates the finished picture by the time it took, none past the one-star limit; the last piece decides before the clock does.
    /// The step's heart is granted once, not again after a restart. The star popup leads on from here, so the page's own next
    /// button stays hidden unless no popup comes.
    /// </summary>
    public virtual void Complete()
    {
        timer?.StopTimer();
        var egg = EggFor(Util_Common.GetCurrentInteractiveId());
        var stars = timer?.Stars ?? 0;
        GameResult.Report(this, new GameResult { Stars = egg is null ? null : stars, StarEgg = egg ?? "", StepHeart = TakeHeart() });
        GameSound.Win.Play();
        if (Shell is { } shell)
            shell.GetSecondaryLineProps(null);
        else
            completeButton?.SetActive(true);
    }

    /// <summary>Whether the step's heart is still to be granted; it is granted once, by whichever end of the page comes first.</summary>
    public bool TakeHeart()
    {
        var due = !isHeartGranted;
        isHeartGranted = true;
        return due;
    }

    protected override void OnStart()
    {
        Init();
        timer ??= Get<TimerStarRating>() ?? Node.Add<TimerStarRating>();
        timer.Init(oneStarTime: 33, twoStarTime: 23, threeStarTime: 13);
        timer.StartTimer();
        // The stars rate the time that the clock shows: it counts in for three seconds before it starts.
        listeners.Add(Bus.GeneralStartGame.Listen(this, _ =>
        {
            if (!IsComplete)
                timer.StartTimer();
        }));
        BaseInteractive.buyFinishEvent += ResetTime;
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        BaseInteractive.buyFinishEvent -= ResetTime;
    }
}
