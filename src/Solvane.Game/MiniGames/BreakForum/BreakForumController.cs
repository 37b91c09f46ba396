namespace Solvane.Game.MiniGames.BreakForum;

/// <summary>
/// The rules of breaking into the forum. The welcome board hides and the terminal prints its opening; at its prompt the keyboard
/// comes up. "Run" prints the success text and wins; any other command prints the error and the prompt again and loses, and a
/// restart brings the keyboard back below what has been printed. The game grants no heart.
/// </summary>
public sealed class BreakForumController : GameManager
{
    public required BaseBoard keyBoard;
    public required BaseBoard WelcomeBoard;
    public BaseBoard? FinishBoard;
    public BaseBoard? FailBoard;
    public required BreakForumManager manager;

    bool won;

    /// <summary>Shows the keyboard again, even if it is the current state.</summary>
    public override void ReStartGame()
    {
        ForceChangeState(State.State2);
        base.ReStartGame();
    }

    protected override void OnStart()
    {
        WelcomeBoard.InitializeBoard(this);
        WelcomeBoard.Show();
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        manager.PrintOverEvent += Manager_PrintOverEvent;
        FinishBoard?.InitializeBoard(this);
        FailBoard?.InitializeBoard(this);
        CurrentGameState = State.Waiting;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.State1:
                manager.Init();
                break;
            case State.State2:
                keyBoard.Show();
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
            case State.Sucess:
                Report(GameResult.Win with { Egg = true });
                break;
        }
    }

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        WelcomeBoard.OnHideEvent -= WelcomeBoard_OnHideEvent;
        CurrentGameState = State.State1;
    }

    void Manager_PrintOverEvent(object? sender, int type)
    {
        // Once the forum is open the game is over: nothing that the terminal reports later ends it again.
        if (won)
            return;
        switch ((printOverType)type)
        {
            case printOverType.Request_Input:
                CurrentGameState = State.State2;
                break;
            case printOverType.WrongRe_enter:
                CurrentGameState = State.Fail;
                break;
            case printOverType.Right_over:
                won = true;
                CurrentGameState = State.Sucess;
                break;
        }
    }
}
