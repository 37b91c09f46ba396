namespace Solvane.Game.MiniGames.Framework;

/// <summary>
/// The base of a mini-game's rules. It holds the state and announces every change; the game makes the transitions, and calls
/// <see cref="RaiseFinish"/> or <see cref="RaiseFail"/> when it has been won or lost.
/// </summary>
public abstract class GameManager : Component
{
    State currentGameState;
    BusListening? giveUp;

    public event EventHandler? OnStartEvent;
    public event EventHandler? OnFinsihEvent;
    public event EventHandler? OnFailEvent;
    public event EventHandler<State>? OnStateChangedEvent;
    public event EventHandler? OnGetHintEvent;
    public event EventHandler? OnRestartEvent;

    /// <summary>A game is in one of these at a time. Those from <see cref="State1"/> on mean whatever the game likes.</summary>
    [Flags]
    public enum State
    {
        None = 0,
        Waiting = 1,
        Playing = 2,
        End = 4,
        Sucess = 8,
        Fail = 16,
        State1 = 32,
        State2 = 64,
        State3 = 128,
        State4 = 256,
        State5 = 512,
        TempState = 1024,
        TempState2 = 2048,
        TempState3 = 4096,
    }

    public State CurrentGameState
    {
        get => currentGameState;
        set
        {
            if (value == currentGameState)
                return;
            currentGameState = value;
            OnStateChanged();
        }
    }

    /// <summary>While false, <see cref="OnStateUpdate"/> does not run and changes of state are not announced.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Enters a state even if it is the current one, by way of <see cref="State.None"/>.</summary>
    public void ForceChangeState(State state)
    {
        CurrentGameState = State.None;
        CurrentGameState = state;
    }

    public virtual void ReStartGame() => OnRestartEvent?.Invoke(this, EventArgs.Empty);

    public virtual void SetGameActive(bool value) => IsActive = value;

    /// <returns>Whether a hint was given.</returns>
    public virtual bool GetHint()
    {
        OnGetHintEvent?.Invoke(this, EventArgs.Empty);
        return false;
    }

    public virtual void ExecuteAction(IAction action, object?[]? paras) => action.Execute([this, paras]);

    /// <summary>The player has given up in one of the shell's dialogs. A manager answers that once.</summary>
    public virtual void OnClickSkipButton()
    {
        HeartBeat_Fail(this, EventArgs.Empty);
        giveUp?.Stop();
    }

    /// <summary>An override calls this first, so that listeners hear of the state before the game acts on it.</summary>
    protected virtual void OnStateChanged()
    {
        if (IsActive)
            OnStateChangedEvent?.Invoke(this, currentGameState);
    }

    protected virtual void OnStateUpdate() { }

    protected void RaiseStart() => OnStartEvent?.Invoke(this, EventArgs.Empty);

    protected void RaiseFinish() => OnFinsihEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>For a game whose finish tells its listeners more, such as a place in a race.</summary>
    protected void RaiseFinish(EventArgs args) => OnFinsihEvent?.Invoke(this, args);

    /// <summary>Reports how the game went; see <see cref="GameResult.Report"/>.</summary>
    protected void Report(GameResult result) => GameResult.Report(this, result);

    internal void Conclude(bool won)
    {
        if (won)
            RaiseFinish();
        else
            RaiseFail();
    }

    protected void RaiseFail() => OnFailEvent?.Invoke(this, EventArgs.Empty);

    protected void RaiseFail(EventArgs args) => OnFailEvent?.Invoke(this, args);

    protected virtual void RegisterHeartBeatFininsh() => OnFinsihEvent += HeartBeat_Fininsh;

    protected virtual void RegisterHeartBeatFail() => OnFailEvent += HeartBeat_Fail;

    protected virtual void HeartBeat_Fininsh(object? sender, EventArgs e) { }

    protected virtual void HeartBeat_Fail(object? sender, EventArgs e) { }

    /// <summary>Grants a heart id. Its popup has a canvas of its own, so neither node is needed.</summary>
    protected virtual void ShowHeartBeat(string heartId, Node? _obj = null, Node? popUiObj = null) =>
        HeartBeatInteractionManager.Instance.ShowHeartBeatOnCanvas(heartId);

    protected override void OnCreate()
    {
        RegisterHeartBeatFininsh();
        RegisterHeartBeatFail();
        giveUp = Bus.GeneralFailGame.Listen(this, HearGiveUp);
    }

    protected override void OnUpdate()
    {
        if (IsActive)
            OnStateUpdate();
    }

    // A give-up is heard only within this game's scope of the bus, so never by the next step's game, made hidden beside it.
    void HearGiveUp()
    {
        if (IsRunning)
            OnClickSkipButton();
    }
}
