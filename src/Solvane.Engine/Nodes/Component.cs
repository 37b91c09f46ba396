using System.Collections;

namespace Solvane.Engine.Nodes;

/// <summary>A behaviour on a <see cref="Nodes.Node"/>, driven by the life-cycle hooks.</summary>
public abstract class Component : IDestroyable
{
    Node? node;
    // Few components start routines, set alarms or are waited on to end: those that do get a place for them.
    Pending? pending;
    bool created;
    bool dying;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>False while a layout is still setting the component's properties.</summary>
    public bool IsAttached => node is not null;

    /// <summary>A disabled component is created with its node, but gets no other hook.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene: between the enable and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The lists of <see cref="Lifecycle"/> that hold this component.</summary>
    internal Hooks Listed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Runs the routine's first step now, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Warning($"{this} is not active and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        ((pending ??= new()).Routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (pending?.Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back once after some game time, unless this component is destroyed first.</summary>
    public Alarm After(float seconds, Action callback) => Keep(new Alarm(this, seconds, null, callback));

    /// <summary>Calls back at an interval of game time, the first time after <paramref name="firstDelay"/> or one interval.</summary>
    public Alarm Every(float interval, Action callback, float? firstDelay = null) =>
        Keep(new Alarm(this, firstDelay ?? interval, interval, callback));

    public void CancelAlarms()
    {
        while (pending?.Alarms is [.., var last])
            last.Cancel();
    }

    /// <summary>Calls back once this component is destroyed, after its own destroy hook; at once if it already is.</summary>
    public void WhenDestroyed(Action callback)
    {
        if (IsDestroyed)
            callback();
        else
            ((pending ??= new()).Endings ??= []).Add(callback);
    }

    /// <summary>Takes back a callback of <see cref="WhenDestroyed"/>.</summary>
    public void ForgetWhenDestroyed(Action callback) => pending?.Endings?.Remove(callback);

    /// <summary>Removes this component, and not its node, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (dying)
            return;
        Disable();
        Bury();
        node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{node?.Path}\"";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The node's rectangle has another size.</summary>
    protected virtual void OnResize() { }

    /// <summary>The game has gone to the background (and lost the focus), or come back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        node = owner;
    }

    /// <summary>Brings the hooks in line with the node's state. A hook may change that state again, so each step asks anew.</summary>
    internal void Refresh()
    {
        if (node is null || dying)
            return;
        if (node.ActiveInHierarchy && !created)
        {
            created = true;
            Run(static component => component.OnCreate());
        }

        SetRunning(!dying && Enabled && node.ActiveInHierarchy);
        if (!node.ActiveInHierarchy)
            StopRoutines();
    }

    internal void Disable()
    {
        dying = true;
        SetRunning(false);
    }

    internal void Bury()
    {
        if (IsDestroyed)
            return;
        if (created)
        {
            created = false;
            Run(static component => component.OnDestroy());
        }

        IsDestroyed = true;
        StopRoutines();
        CancelAlarms();
        if (pending?.Endings is { } due)
        {
            pending.Endings = null;
            foreach (var ending in due)
                Run(_ => ending());
        }
    }

    /// <summary>
    /// After the disable hook: an engine component lets go here of what it can make again when it next runs. The game's
    /// own <see cref="OnDisable"/> need not call it.
    /// </summary>
    private protected virtual void Stopped()
    {
    }

    internal void TellStart()
    {
        HasStarted = true;
        Run(static component => component.OnStart());
    }

    internal void TellFixedUpdate() => Run(static component => component.OnFixedUpdate());

    internal void TellUpdate() => Run(static component => component.OnUpdate());

    internal void TellLateUpdate() => Run(static component => component.OnLateUpdate());

    internal void TellResize() => Run(static component => component.OnResize());

    internal void TellPaused(bool paused) => Run(component => component.OnPause(paused));

    internal void TellQuit() => Run(static component => component.OnQuit());

    internal void Forget(Routine routine) => pending?.Routines?.Remove(routine);

    internal void Forget(Alarm alarm) => pending?.Alarms?.Remove(alarm);

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        Redraw.Request();
        if (this is ILayoutElement or ILayoutController)
            LayoutQueue.Invalidate(Node);
        if (running)
        {
            Lifecycle.Enlist(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Run(static component => component.OnDisable());
            Stopped();
        }
    }

    Alarm Keep(Alarm alarm)
    {
        ((pending ??= new()).Alarms ??= []).Add(alarm);
        if (IsDestroyed)
            alarm.Cancel();
        return alarm;
    }

    void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    sealed class Pending
    {
        public List<Routine>? Routines { get; set; }
        public List<Alarm>? Alarms { get; set; }
        public List<Action>? Endings { get; set; }
    }
}
