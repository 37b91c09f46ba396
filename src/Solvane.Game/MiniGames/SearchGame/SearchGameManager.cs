namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>
/// The rules of a search against the clock: the controller's readiness starts play, finding everything wins, and the clock
/// running out loses. The clock stands still while a found thing's effect plays. Every board is optional.
/// </summary>
public class SearchGameManager : GameManager
{
    public BaseBoard? WelcomeBoard;
    public BaseBoard? FailBoard;
    public BaseBoard? FinishBoard;
    public BaseBoard? InventoryBoard;
    public SimpleTimeBoard? TimeBoard;
    public SearchItemController? Controller;

    public override void ReStartGame()
    {
        base.ReStartGame();
        Controller?.ResetController();
        ForceChangeState(State.Playing);
    }

    protected override void OnStart()
    {
        InventoryBoard?.InitializeBoard(this);
        FailBoard?.InitializeBoard(this);
        FinishBoard?.InitializeBoard(this);
        TimeBoard?.OnTickElapsedEvnet += TimeBoard_OnTickElapsedEvnet;
        if (WelcomeBoard is not { } welcome)
        {
            CurrentGameState = State.Waiting;
            return;
        }

        welcome.InitializeBoard(this);
        welcome.OnHideEvent += WelcomeBoard_OnHideEvent;
        welcome.Show();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        switch (CurrentGameState)
        {
            case State.Waiting when Controller is { } controller:
                controller.OnInitailizedEvent += Controller_OnInitailizedEvent;
                controller.OnAllItemsFoundEvent += AllItemsFoundEvent;
                controller.OnEffectStartEvent += Controller_OnEffectStartEvent;
                controller.OnEffectEndEvent += Controller_OnEffectEndEvent;
                controller.InitailizeController(this);
                break;
            case State.Playing:
                TimeBoard?.ResetTick();
                TimeBoard?.StartTick();
                break;
            case State.Sucess:
                TimeBoard?.PauseTick();
                Report(GameResult.Win);
                break;
            case State.Fail:
                Report(GameResult.Loss);
                break;
        }
    }

    protected override void HeartBeat_Fininsh(object? sender, EventArgs e) => Report(new GameResult { StepHeart = true });

    protected virtual void WelcomeBoard_OnHideEvent(object? sender, EventArgs e)
    {
        WelcomeBoard?.OnHideEvent -= WelcomeBoard_OnHideEvent;
        CurrentGameState = State.Waiting;
    }

    /// <summary>Only a search under way can be lost, so a game that was won is not lost as well.</summary>
    protected virtual void TimeBoard_OnTickElapsedEvnet(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.Playing)
            CurrentGameState = State.Fail;
    }

    protected virtual void Controller_OnInitailizedEvent(object? sender, EventArgs e) => CurrentGameState = State.Playing;

    /// <summary>Only a search under way can be won: a thing tapped after the clock ran out does not undo the loss.</summary>
    protected virtual void AllItemsFoundEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState == State.Playing)
            CurrentGameState = State.Sucess;
    }

    void Controller_OnEffectStartEvent(object? sender, EventArgs e) => TimeBoard?.PauseTick();

    void Controller_OnEffectEndEvent(object? sender, EventArgs e)
    {
        if (CurrentGameState is not (State.Fail or State.Sucess))
            TimeBoard?.ResumeTick();
    }
}
