/*
 * Steps through the boards by chaining their hide events: hiding the welcome shows the choice, and
 * hiding the choice enters Waiting, which calls SurvivalManager.Init, before the quiz board is
 * shown. The event from Init moves the state to Playing, and TestOverEvent moves it to Sucess,
 * which reports the win once. Each hide handler removes itself, so hiding a board again does not
 * repeat its step.
 */
namespace Solvane.Game.MiniGames.SurvivalTest;

/// <summary>
/// Runs the boyfriend test's boards: the welcome, the choice of whom to test, then the questions. The test is won when every
/// question has been judged, and its heart is the one that the judgements choose.
/// </summary>
public sealed class SurvivalTestCtl : GameManager
{
    public BaseBoard? WelcomeBoard;
    public BaseBoard? SelectBoard;
    public BaseBoard? GameBoard;
    public SurvivalManager? manager;

    bool isOver;

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => manager?.ShowHeartBeat();

    protected override void OnStart()
    {
        if (WelcomeBoard is null)
        {
            CurrentGameState = State.Waiting;
            return;
        }

        WelcomeBoard.InitializeBoard(manager);
        manager?.TestOverEvent += TestOverEvent;
        WelcomeBoard.OnHideEvent += WelcomeBoard_OnHideEvent;
        SelectBoard?.OnHideEvent += SelectBoard_OnHideEvent;
        WelcomeBoard.Show();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Sucess when !isOver:
                isOver = true;
                Report(GameResult.Win);
                break;
            // Removing the handler first keeps a single subscription if Waiting is entered again.
            // Init raises the event before it loads the questions, so Playing is set while this
            // call is still running.
            case State.Waiting when manager is not null:
                manager.OnInitailizedEvent -= Controller_OnInitailizedEvent;
                manager.OnInitailizedEvent += Controller_OnInitailizedEvent;
                manager.Init();
                break;
        }
    }

    void Controller_OnInitailizedEvent(object? sender, EventArgs e) => CurrentGameState = State.Playing;

    void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        WelcomeBoard!.OnHideEvent -= WelcomeBoard_OnHideEvent;
        SelectBoard?.Show();
    }

    void SelectBoard_OnHideEvent(object? sender, EventArgs e)
    {
        SelectBoard!.OnHideEvent -= SelectBoard_OnHideEvent;
        CurrentGameState = State.Waiting;
        GameBoard?.Show();
    }

    void TestOverEvent(object? sender, EventArgs e) => CurrentGameState = State.Sucess;
}
