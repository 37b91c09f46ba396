/*
 * Turns the events of the puzzle field and the messages of the bus into what the page shows. The
 * field owns the clock and the win check; the page only formats the remaining time, sets the veil
 * and switches cards. InitUI attaches the handlers, and Unsubscribe takes them off again from
 * either teardown path. The player's choices after a round come back from Interactive_Puzzle over
 * the bus: bought time goes to GameReset, a restart to GameProgressReset and leaving to
 * OnOperationEvent.
 */
namespace Solvane.Game.MiniGames.Puzzle;

/// <summary>
/// The puzzle's page in a chapter: a start card, then the field under a clock and a white veil that thickens as the time runs
/// out. Solved or out of time, it hands over to the star popup, and answers what the player chooses there.
/// </summary>
public sealed class ChapterPuzzleUI : InteractionUI
{
    const float OpenSeconds = 0.3f;
    const float CloseSeconds = 0.2f;
    const float LeavingSeconds = 0.7f;

    public required Node startUI;
    public required Node puzzleUI;
    public required Node failedUI;
    public required Node completedUI;
    public required Node failedUIClose;
    public required Button startBtn;
    public required Button nextBtn;
    public required Button playAgainButton;
    public required Text time_text;
    public required Graphic blurry_Image;
    public int minute;
    public int second;

    readonly BusListeners listeners = new();
    bool subscribed;

    static PuzzleController? Field => PuzzleController._instance;

    public override void InitUI()
    {
        startBtn.Clicked.Add(ClickStart);
        nextBtn.Clicked.Add(ClickNext);
        playAgainButton.Clicked.Add(() =>
        {
            Field?.PlayAgain();
            ClickPlayAgain();
        });
        startUI.SetActive(true);
        puzzleUI.SetActive(false);
        failedUI.SetActive(false);
        completedUI.SetActive(false);

        // These events are static and outlive the page, so Unsubscribe must remove each handler
        // added here, or a later puzzle would call into a dead page.
        PuzzleController.onCompleteEvent += OnCompleteUIEvent;
        PuzzleController.onFailedEvent += OnFailedUIEvent;
        PuzzleController.onTimeReduceEvent += OnTimeReduceEvent;
        subscribed = true;
        listeners.Add(Bus.OnOperationEvent.Listen(this, OnOperationEvent));
        listeners.Add(Bus.FindTimeCountResetSeconds.Listen(this, seconds => GameReset(seconds)));
        listeners.Add(Bus.GameProgressReset.Listen(this, GameProgressReset));
        listeners.Add(Bus.ClosePanelFindEnd.Listen(this, ClickNext));
    }

    public void ClickStart()
    {
        startUI.SetActive(false);
        Open();
    }

    public void ClickNext() => exitEvent?.Invoke();

    public void ClickPlayAgain()
    {
        failedUI.SetActive(false);
        Open();
    }

    public void OnTimeReduceEvent(float remain)
    {
        var (shownMinute, shownSecond) = (minute, second);
        // Both parts are cut down, not rounded: 75.6 seconds gives minute 1 and second 15, shown
        // as 01:15, and the last fraction of a second already reads 00:00.
        minute = (int)(remain / 60);
        second = (int)(remain - minute * 60);

        // The text is written only when a second has gone, so that a steady frame makes no new string.
        if ((minute, second) != (shownMinute, shownSecond) || time_text.Value.Length == 0)
            time_text.Value = Invariant.Format("{0:D2}:{1:D2}", minute, second);
        // The veil follows the share of time used: 15 seconds left of 60 gives 0.75. Without a
        // field or a total it is fully white, which also avoids dividing by zero.
        var total = Field?.puzzle_TotalTime ?? 0;
        Veil(total > 0 ? 1 - remain / total : 1);
    }

    public void OnCompleteUIEvent()
    {
        ShowPopup();
        puzzleUI.KillTweens();
        puzzleUI.TweenScale(0, CloseSeconds).WithEase(Ease.InOutBack).OnComplete(() => puzzleUI.SetActive(false));
        failedUI.SetActive(false);
        Veil(0);
        // PuzzleController.OnComplete has reported the stars before raising this event; this
        // second report adds the step's heart and the egg.
        GameResult.Report(this, GameResult.Win with { StepHeart = true, Egg = true });
    }

    public void OnFailedUIEvent()
    {
        ShowPopup();
        puzzleUI.SetActive(false);
    }

    /// <summary>Time was bought: the same pieces, with the seconds bought as the whole time.</summary>
    public void GameReset(object data)
    {
        // The payload arrives as a plain object, and anything but an int is ignored.
        if (Field is not { } field || data is not int seconds)
            return;
        // Must be set before PlayNoReset, which copies it into the remaining time; the veil is
        // then measured against the bought seconds too.
        field.puzzle_TotalTime = seconds;
        field.PlayNoReset();
        // A scale tween still running would fight the full size set next.
        puzzleUI.KillTweens();
        puzzleUI.Scale = Vector2.One;
        Veil(0);
        puzzleUI.SetActive(true);
    }

    public void GameProgressReset()
    {
        Field?.PlayAgain();
        ClickPlayAgain();
    }

    public void OnOperationEvent()
    {
        // The message can arrive after the page's node is gone, when no routine should start on
        // it.
        if (!Node.IsAlive())
            return;
        failedUIClose.SetActive(true);
        StartRoutine(FailedToNext());
    }

    public IEnumerator FailedToNext()
    {
        yield return Wait.Seconds(LeavingSeconds);
        exitEvent?.Invoke();
    }

    public override void DestroyUI()
    {
        base.DestroyUI();
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    void Open()
    {
        puzzleUI.SetActive(true);
        puzzleUI.KillTweens();
        puzzleUI.Scale = Vector2.Zero;
        puzzleUI.TweenScale(1, OpenSeconds).WithEase(Ease.InOutBack);
        Veil(0);
    }

    void ShowPopup() => BaseInteractive.Nearest(Node)?.ShowGeneralTips(Node);

    void Veil(float alpha) => blurry_Image.Color = Color.White with { A = Math.Clamp(alpha, 0, 1) };

    void Unsubscribe()
    {
        // Reached from both DestroyUI and OnDestroy; the flag lets the static handlers be removed
        // once only.
        listeners.Clear();
        if (!subscribed)
            return;
        subscribed = false;
        PuzzleController.onCompleteEvent -= OnCompleteUIEvent;
        PuzzleController.onFailedEvent -= OnFailedUIEvent;
        PuzzleController.onTimeReduceEvent -= OnTimeReduceEvent;
    }
}
