namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>
/// The rules of the cake: a welcome, the guide the first time, the cuts one after another, then the pieces judged. Equal pieces are
/// handed to the guests and the game is won when each holds one; unequal ones cost a life.
/// </summary>
public sealed class CakeSliceManager : GameManager
{
    public const string HEART_BEAT_MINIGAME_CAKE_SLICE_SUCCESS = "13_2";

    /// <summary>When the guests have come, the prompt to hand out the pieces follows.</summary>
    public const float PromptSeconds = 1.9f;

    public float AllowDeviation = 0.3f;
    public required CakeController CakeController;
    public required CakePieceController CakePieceController;
    public required GuestController GuestController;
    public required GuideBoard GuideBoard;
    public required BasicGameObjectBoard WelcomeBoard;
    public required BasicGameObjectBoard StartDivdeBoard;
    public required BasicFailBoard FailBoard;
    public required BasicFinishBoard FinishBoard;
    public required BasicLifeBoard LifeBoard;

    /// <summary>A restart skips the welcome, and the guide too once it has been seen; the lives are kept.</summary>
    public override void ReStartGame()
    {
        CurrentGameState = State.Waiting;
        WelcomeBoard.Hide();
        base.ReStartGame();
    }

    protected override void OnStart()
    {
        LifeBoard.InitializeBoard();
        FailBoard.InitializeBoard(this);
        FinishBoard.InitializeBoard(this);
        GuideBoard.OnGuideShownEvent += (_, _) => CakeController.PrepareController();
        CakeController.OnFinishDrawLineEvent += (_, _) => CurrentGameState = State.State2;
        CakeController.OnPreparedLineEvent += (_, _) => CurrentGameState = State.State1;
        CakePieceController.OnGeneratePiecesFinshEvent += (_, _) =>
            CurrentGameState = CakePieceController.CalculateRatio(AllowDeviation) ? State.State3 : State.Fail;
        GuestController.OnGiveCompleteEvent += (_, _) => CurrentGameState = State.Sucess;
        WelcomeBoard.OnHideEvent += (_, _) => CurrentGameState = State.TempState;
        CurrentGameState = State.Waiting;
    }

    // The listeners may move the game on while they hear of a state: the reaction is to the state that was entered.
    protected override void OnStateChanged()
    {
        var entered = CurrentGameState;
        base.OnStateChanged();
        switch (entered)
        {
            case State.Waiting:
                FailBoard.Node.SetActive(false);
                StartDivdeBoard.Hide();
                WelcomeBoard.Show();
                CakePieceController.ResetController();
                GuestController.ResetController();
                break;
            case State.TempState:
                GuideBoard.Show();
                break;
            case State.State3:
                StopRoutines();
                StartRoutine(Prompt());
                break;
            case State.Fail:
                LifeBoard.RemoveLife(1);
                if (LifeBoard.CurrentLife >= 1)
                    Report(GameResult.Loss);
                break;
            case State.Sucess:
                StartDivdeBoard.Hide();
                Report(GameResult.Win);
                FinishBoard.Hide();
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) =>
        ShowHeartBeat(HEART_BEAT_MINIGAME_CAKE_SLICE_SUCCESS, FinishBoard.Node, FinishBoard.Node);

    IEnumerator Prompt()
    {
        yield return Wait.Seconds(PromptSeconds);
        StartDivdeBoard.Show();
    }
}
