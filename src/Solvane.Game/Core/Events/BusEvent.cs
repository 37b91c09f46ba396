namespace Solvane.Game.Core.Events;

/// <summary>An event of <see cref="EventDispatcher"/> with the argument types that it carries, listed in <see cref="Bus"/>.</summary>
public abstract class BusEventBase(EventHandlerType id)
{
    public EventHandlerType Id { get; } = id;

    public override string ToString() => Id.ToString();

    protected BusListening Keep(Component? owner, Delegate listener) => new(Id, listener, owner);

    /// <summary>The scope of a raise by this component: its game's, or none outside every game.</summary>
    protected static Node? ScopeOf(Component from) => BusScope.Of(from.Node);
}

/// <summary>An event without arguments.</summary>
public sealed class BusEvent(EventHandlerType id) : BusEventBase(id)
{
    public void Raise() => EventDispatcher.Dispatch(Id);

    /// <summary>Raises within the game of the component that raises it (see <see cref="BusScope"/>).</summary>
    public void RaiseFrom(Component from) => EventDispatcher.DispatchIn(ScopeOf(from), Id);

    /// <summary>Listens until the owner is destroyed or the listening is stopped.</summary>
    public BusListening Listen(Component owner, Action listener) => Keep(owner, listener);

    /// <summary>Listens until the listening is stopped.</summary>
    public BusListening Listen(Action listener) => Keep(null, listener);
}

/// <summary>An event with one argument.</summary>
public sealed class BusEvent<T>(EventHandlerType id) : BusEventBase(id)
{
    public void Raise(T arg) => EventDispatcher.Dispatch(Id, arg);

    public void RaiseFrom(Component from, T arg) => EventDispatcher.DispatchIn(ScopeOf(from), Id, arg);

    public BusListening Listen(Component owner, Action<T> listener) => Keep(owner, listener);

    public BusListening Listen(Action<T> listener) => Keep(null, listener);
}

/// <summary>An event with two arguments.</summary>
public sealed class BusEvent<T1, T2>(EventHandlerType id) : BusEventBase(id)
{
    public void Raise(T1 arg1, T2 arg2) => EventDispatcher.Dispatch(Id, arg1, arg2);

    public void RaiseFrom(Component from, T1 arg1, T2 arg2) => EventDispatcher.DispatchIn(ScopeOf(from), Id, arg1, arg2);

    public BusListening Listen(Component owner, Action<T1, T2> listener) => Keep(owner, listener);

    public BusListening Listen(Action<T1, T2> listener) => Keep(null, listener);
}

/// <summary>An event raised either without arguments or with one. Each raise reaches only the listeners of its own shape.</summary>
public sealed class BusEventOr<T>(EventHandlerType id) : BusEventBase(id)
{
    public void Raise() => EventDispatcher.Dispatch(Id);

    public void Raise(T arg) => EventDispatcher.Dispatch(Id, arg);

    public void RaiseFrom(Component from) => EventDispatcher.DispatchIn(ScopeOf(from), Id);

    public void RaiseFrom(Component from, T arg) => EventDispatcher.DispatchIn(ScopeOf(from), Id, arg);

    public BusListening Listen(Component owner, Action listener) => Keep(owner, listener);

    public BusListening Listen(Component owner, Action<T> listener) => Keep(owner, listener);
}

/// <summary>An event raised either without arguments or with two.</summary>
public sealed class BusEventOr<T1, T2>(EventHandlerType id) : BusEventBase(id)
{
    public void Raise() => EventDispatcher.Dispatch(Id);

    public void Raise(T1 arg1, T2 arg2) => EventDispatcher.Dispatch(Id, arg1, arg2);

    public void RaiseFrom(Component from) => EventDispatcher.DispatchIn(ScopeOf(from), Id);

    public void RaiseFrom(Component from, T1 arg1, T2 arg2) => EventDispatcher.DispatchIn(ScopeOf(from), Id, arg1, arg2);

    public BusListening Listen(Component owner, Action listener) => Keep(owner, listener);

    public BusListening Listen(Component owner, Action<T1, T2> listener) => Keep(owner, listener);
}

/// <summary>
/// One listener on the bus. It ends when its owner is destroyed, or by <see cref="Stop"/>, and hears only its owner's game and what
/// is raised outside every game.
/// </summary>
public sealed class BusListening
{
    readonly EventHandlerType id;
    readonly Delegate listener;
    readonly Component? owner;

    internal BusListening(EventHandlerType id, Delegate listener, Component? owner)
    {
        (this.id, this.listener, this.owner) = (id, listener, owner);
        if (owner is null)
            EventDispatcher.AddListener(id, listener);
        else
            EventDispatcher.AddListener(id, listener, owner);
        owner?.WhenDestroyed(Stop);
    }

    public bool IsStopped { get; private set; }

    /// <summary>Removes this listener alone, not others of the same method.</summary>
    public void Stop()
    {
        if (IsStopped)
            return;
        IsStopped = true;
        EventDispatcher.Forget(id, listener);
        owner?.ForgetWhenDestroyed(Stop);
    }
}
