namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>
/// The bubble game's rules. Blowing starts at once; once enough bubbles have burst for the foreground to be opaque, the bubbles left
/// dissolve and the last picture waits under a cover. Rubbing away more than half of it wins, two seconds after the cover goes.
/// The game cannot be lost.
/// </summary>
public sealed class BlowBubbleManager : GameManager
{
    /// <summary>How long the picture is shown bare before the game is won.</summary>
    public const float CompleteDelay = 2;

    /// <summary>Raised two seconds after the cover is rubbed away, before the game is won.</summary>
    public Action? StaticCompleteEvent;

    public required BubbleController BubbleController;
    public required ScratchCard ScratchCard;
    public Node? Hint;
    public Node? FinalImage;
    public Node? BlurImage;

    /// <summary>Shown when the game is won, from the win on.</summary>
    public BaseBoard? FinishBoard;

    bool won;

    public BlowBubbleManager() => IsActive = true;

    protected override void OnStart()
    {
        FinishBoard?.InitializeBoard(this);
        ScratchCard.ProgressChanged += OnProgress;
        BubbleController.OnBubbleBlowStartEvent += (_, _) => CurrentGameState = State.Playing;
        BubbleController.OnBubbleClickCompleteEvent += (_, _) => CurrentGameState = State.TempState;
        BubbleController.OnBubbleRecycleCompleteEvent += (_, _) => CurrentGameState = State.End;
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateUpdate() { }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Waiting:
                ScratchCard.Node.SetActive(false);
                Hint?.SetActive(false);
                BubbleController.StartBlow();
                break;
            case State.TempState:
                BubbleController.StartRecycleAllBubbles();
                break;
            case State.End:
                Hint?.SetActive(true);
                ScratchCard.Node.SetActive(true);
                FinalImage?.SetActive(true);
                break;
            case State.Sucess:
                BlurImage?.SetActive(false);
                ScratchCard.Node.SetActive(false);
                Tween.Delay(CompleteDelay, Complete).WithTarget(this);
                break;
            case State.Fail:
                RaiseFail();
                break;
        }
    }

    void OnProgress(float erased)
    {
        if (CurrentGameState != State.End)
            return;
        if (erased > 0 && Hint is { ActiveSelf: true })
            Hint.SetActive(false);
        if (erased > 0.5f)
            CurrentGameState = State.Sucess;
    }

    // The cover can report again in the frame it goes, and a restart cannot bring it back: the game is won once.
    void Complete()
    {
        if (won)
            return;
        won = true;
        StaticCompleteEvent?.Invoke();
        Report(GameResult.Win with { Egg = true });
    }
}
