namespace Solvane.Game.MiniGames.OrganizeSuitcase;

/// <summary>The rules of packing the suitcase: pack every wanted object before the clock runs out; a useless tap costs seconds.</summary>
public sealed class OrganizeSuitcaseCtl : TimedGame
{
    public const string IS_FIRST_ENTER = "isFirstEnter";
    const float GuideSeconds = 2;
    const float HandRise = 80;

    public required SearchSuitcaseManager manager;

    /// <summary>The pointing hand shown on the very first play, whichever chapter opens the game; its first child is the hand.</summary>
    public Node? guideBoard;

    bool laidOut;

    /// <summary>The guide is showing: the clock waits and taps do nothing.</summary>
    public bool IsGuiding { get; private set; }

    protected override (float One, float Two, float Three) StarSeconds => (90, 60, 40);

    protected override void OnCreate()
    {
        base.OnCreate();
        manager.OnAllItemsFoundEvent += AllItemsFoundEvent;
        manager.OnClickItemWrongEvent += TimeBoard_OnCutTimeEvnet;
    }

    protected override void OnRound()
    {
        if (laidOut)
        {
            manager.Reset();
            return;
        }

        laidOut = true;
        manager.Init();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (CurrentGameState == State.Playing && guideBoard is { } board && !Prefs.Has(IS_FIRST_ENTER))
            ShowGuide(board);
    }

    void ShowGuide(Node board)
    {
        IsGuiding = true;
        TimeBoard.PauseTick();
        board.SetActive(true);
        var hand = board.Children[0];
        var from = hand.AnchoredPosition;
        hand.TweenAnchored(from + new Vector2(0, HandRise), 1).WithLoops(-1);
        After(GuideSeconds, () =>
        {
            hand.KillTweens();
            hand.AnchoredPosition = from;
            board.SetActive(false);
            Prefs.SetInt(IS_FIRST_ENTER, 0);
            IsGuiding = false;
            TimeBoard.ResumeTick();
        });
    }

    void AllItemsFoundEvent(object? sender, EventArgs e) => Win();

    void TimeBoard_OnCutTimeEvnet(object? sender, int seconds)
    {
        if (IsPlaying)
            TimeBoard.CutTime(seconds);
    }
}
