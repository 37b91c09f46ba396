namespace Solvane.Game.MiniGames.Framework;

/// <summary>Lets a layout react to a game's states. Of several entries for one state, the first counts.</summary>
public sealed class ManagerStateHandler : Component
{
    public List<StateEventArgs> Events = [];
    public required GameManager GameManager;

    readonly Dictionary<GameManager.State, StateEventArgs> StateEvents = [];

    protected override void OnStart()
    {
        foreach (var entry in Events)
            StateEvents.TryAdd(entry.State, entry);
        GameManager.OnStateChangedEvent += (_, state) => StateEvents.GetValueOrDefault(state)?.Action?.Invoke();
    }

    /// <summary>What to do on entering a state.</summary>
    public sealed class StateEventArgs : EventArgs
    {
        public GameManager.State State = GameManager.State.Waiting;
        public Action? Action;
    }
}
