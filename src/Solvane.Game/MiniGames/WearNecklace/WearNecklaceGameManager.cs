namespace Solvane.Game.MiniGames.WearNecklace;

/// <summary>
/// The rules of the necklace without a clasp: after the welcome card the player picks one of seven clasps from the tin, the
/// necklace is shown fastened with it, and only the star clasp wins. Every clasp grants its own heart when the necklace appears.
/// </summary>
public sealed class WearNecklaceGameManager : GameManager
{
    /// <summary>The clasp that is the right one.</summary>
    public const int RightClasp = 4;

    public required BaseBoard WelcomeBoard;
    public required BaseBoard FinishBoard;
    public required BaseBoard FailBoard;
    public required ChooseClaspController ChooseClasp;
    public required ShowNecklaceConrtoller ShowNecklace;

    /// <summary>The order of the clasp chosen, 1 to 7; 0 before a choice.</summary>
    public int SelectedClasp { get; private set; }

    public override void ReStartGame()
    {
        ForceChangeState(State.State1);
        base.ReStartGame();
    }

    protected override void OnStart()
    {
        WelcomeBoard.InitializeBoard(this);
        WelcomeBoard.Show();
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        FinishBoard.InitializeBoard(this);
        FailBoard.InitializeBoard(this);
        ChooseClasp.OnSelectClaspEvent += ChooseClasp_OnSelectClaspEvent;
        ShowNecklace.OnShownNecklaceEvent += ShowNecklace_OnShownNecklaceEvent;
        CurrentGameState = State.Waiting;
    }

    protected override void OnDestroy()
    {
        WelcomeBoard.OnHideEvent -= WelcomeBoard_OnHideEvent;
        ChooseClasp.OnSelectClaspEvent -= ChooseClasp_OnSelectClaspEvent;
        ShowNecklace.OnShownNecklaceEvent -= ShowNecklace_OnShownNecklaceEvent;
    }

    protected override void OnStateChanged()
    {
        var entered = CurrentGameState;
        base.OnStateChanged();
        switch (entered)
        {
            case State.State1:
                ShowNecklace.ResetController();
                ChooseClasp.InitializeController();
                break;
            case State.State2:
                ChooseClasp.ResetController();
                ShowNecklace.InitializeController(SelectedClasp);
                break;
            case State.Sucess:
                Report(GameResult.Win);
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
        }
    }

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.Waiting)
            CurrentGameState = State.State1;
    }

    void ChooseClasp_OnSelectClaspEvent(object? sender, int order)
    {
        if (CurrentGameState != State.State1)
            return;
        SelectedClasp = order;
        CurrentGameState = State.State2;
    }

    // Only the reveal under way ends the game, so a reveal that completes again, or late, ends nothing more.
    void ShowNecklace_OnShownNecklaceEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.State2)
            CurrentGameState = SelectedClasp == RightClasp ? State.Sucess : State.Fail;
    }
}
