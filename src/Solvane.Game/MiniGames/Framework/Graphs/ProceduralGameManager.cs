/*
 * Drives a game through its states. Hiding the welcome board leads to Playing, where the
 * controller is initialized and its graph can run. The controller's finish or interrupt event then
 * sets Sucess or Fail, and OnStateChanged turns that into a reported win or loss.
 */
namespace Solvane.Game.MiniGames.Framework.Graphs;

/// <summary>Ties a <see cref="Graphs.NodeGraphsController"/> to the game's states and boards. Winning grants the step's heart.</summary>
public class ProceduralGameManager : GameManager
{
    public BaseBoard? WelcomeBoard;
    public BaseBoard? FinishBoard;
    public BaseBoard? FailBoard;
    public NodeGraphsController? NodeGraphsController;

    public override void ReStartGame()
    {
        base.ReStartGame();
        WelcomeBoard?.Hide();
        // A restart can come while the state is already Playing, so the change is forced to
        // initialize the controller again.
        ForceChangeState(State.Playing);
    }

    protected override void OnStart()
    {
        FinishBoard?.InitializeBoard(this);
        FailBoard?.InitializeBoard(this);
        // Subscribed before the board is initialized and shown, so that a hide during either call
        // is heard.
        WelcomeBoard?.OnHideEvent += WelcomeBoard_OnHideEvent;
        WelcomeBoard?.InitializeBoard(this);
        WelcomeBoard?.Show();
        // Without a welcome board no hide event would ever start the game, so it goes straight to
        // Playing.
        CurrentGameState = WelcomeBoard is null ? State.Playing : State.Waiting;

        NodeGraphsController?.OnInitializeEvent += (_, _) => RaiseStart();
        NodeGraphsController?.OnControllerInterruptEvent += OnControllerInterruptEvent;
        NodeGraphsController?.OnControllerFinishEvent += OnControllerFinishEvent;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Playing:
                NodeGraphsController?.InitializeController();
                break;
            case State.Sucess:
                Report(GameResult.Win);
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) =>
        HeartBeatInteractionManager.Instance.ShowHeartBeatCurrentChapterEntity(isNewCanvas: true);

    protected virtual void OnControllerFinishEvent(object? sender, EventArgs e) => CurrentGameState = State.Sucess;

    protected virtual void OnControllerInterruptEvent(object? sender, EventArgs e) => CurrentGameState = State.Fail;

    protected virtual void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        // Only the first hide starts the game from here; later ones, such as a restart's, no
        // longer reach this handler.
        WelcomeBoard?.OnHideEvent -= WelcomeBoard_OnHideEvent;
        CurrentGameState = State.Playing;
    }
}
