namespace Solvane.Game.Core.Threading;

/// <summary>Runs routines for plain classes, each under an id by which it is stopped, paused and resumed.</summary>
public sealed class CoroutineManager : Component
{
    /// <summary>The id that means no routine was started.</summary>
    public const long NoRoutine = -1;

    readonly Dictionary<long, CoroutineTask> mCoroutines = [];
    long mNowId;

    sealed class CoroutineTask(long id)
    {
        public long Id => id;
        public bool Running { get; set; } = true;
        public bool Paused { get; set; }
    }

    /// <summary>The launcher's manager, which exists from the first scene on.</summary>
    public static CoroutineManager Singleton { get; private set; } = null!;

    public long startCoroutine(IEnumerator? co)
    {
        if (!Node.ActiveSelf)
            return NoRoutine;
        var task = new CoroutineTask(getNewId());
        mCoroutines.Add(task.Id, task);
        StartRoutine(Run(task, co));
        return task.Id;
    }

    public void stopCoroutine(long id)
    {
        if (mCoroutines.Remove(id, out var task))
            task.Running = false;
    }

    public void pauseCoroutine(long id) => SetPaused(id, true);

    public void resumeCoroutine(long id) => SetPaused(id, false);

    /// <summary>Calls back after that much game time: in the next frame for zero, at once for less.</summary>
    public long delayedCall(float delayedTime, Action callback) => startCoroutine(Delayed(delayedTime, callback));

    public long delayedCall(float delayedTime, Action<object?> callback, object? param) =>
        delayedCall(delayedTime, () => callback(param));

    protected override void OnCreate() => Singleton = this;

    protected override void OnDestroy()
    {
        foreach (var task in mCoroutines.Values)
            task.Running = false;
        mCoroutines.Clear();
    }

    long getNewId() => ++mNowId;

    void SetPaused(long id, bool paused)
    {
        if (mCoroutines.TryGetValue(id, out var task))
            task.Paused = paused;
        else
            Log.Warning($"Routine {id} is not exist!");
    }

    IEnumerator Run(CoroutineTask task, IEnumerator? co)
    {
        while (task.Running)
        {
            if (task.Paused)
                yield return null;
            else if (co?.MoveNext() == true)
                yield return co.Current;
            else
                task.Running = false;
        }
        mCoroutines.Remove(task.Id);
    }

    static IEnumerator Delayed(float seconds, Action callback)
    {
        if (seconds >= 0)
            yield return Wait.Seconds(seconds);
        callback();
    }
}
