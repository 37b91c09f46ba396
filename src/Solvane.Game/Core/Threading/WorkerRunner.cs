namespace Solvane.Game.Core.Threading;

/// <summary>Runs jobs on the thread pool, at most eight at once, and brings their results back to the main thread.</summary>
public sealed class WorkerRunner : Component
{
    public const int maxThreads = 8;
    static readonly SemaphoreSlim freeThreads = new(maxThreads);
    static WorkerRunner? _current;
    static bool initialized;

    readonly List<Action> _actions = [];
    readonly List<DelayedQueueItem> _delayed = [];
    readonly List<Action> _currentActions = [];

    readonly record struct DelayedQueueItem(float time, Action action);

    public static WorkerRunner? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    /// <summary>Creates the runner. The first call must come from the main thread.</summary>
    public static void Initialize()
    {
        if (!initialized)
            Lasting.Create<WorkerRunner>();
    }

    /// <summary>Runs the action in the next frame, or after <paramref name="time"/> game seconds (from the main thread only).</summary>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (Current is not { } runner)
            return;
        if (time != 0)
        {
            lock (runner._delayed)
                runner._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
        }
        else
        {
            lock (runner._actions)
                runner._actions.Add(action);
        }
    }

    /// <summary>Starts a job, holding the caller back while eight are running.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        freeThreads.Wait();
        Background.Run(() => RunAction(a));
    }

    static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // A job reports its own failure to whoever waits for it.
        }
        finally
        {
            freeThreads.Release();
        }
    }

    protected override void OnCreate()
    {
        _current = this;
        initialized = true;
    }

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    protected override void OnUpdate()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        RunBatch();

        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (IsDue(item))
                    _currentActions.Add(item.action);
            }
            _delayed.RemoveAll(IsDue);
        }
        RunBatch();
    }

    static bool IsDue(DelayedQueueItem item) => item.time <= Time.Now;

    void RunBatch()
    {
        foreach (var action in _currentActions)
            Log.Guard(action);
        _currentActions.Clear();
    }
}
