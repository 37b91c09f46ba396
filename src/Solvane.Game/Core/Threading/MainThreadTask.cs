using System.Collections.Concurrent;

namespace Solvane.Game.Core.Threading;

/// <summary>Lets any thread start a routine on the main thread and, if it likes, wait for its end.</summary>
public sealed class MainThreadTask : Component
{
    const int PollMilliseconds = 20;
    static readonly ConcurrentQueue<IEnumerator> m_taskQueue = [];
    static volatile bool m_stopped;

    /// <summary>A signal that one thread sets and another tests.</summary>
    public sealed class Flag
    {
        volatile bool m_isFinished;

        public void Set() => m_isFinished = true;

        public bool IsSet() => m_isFinished;
    }

    static int m_mainThreadID;

    public static void Init()
    {
        m_mainThreadID = Environment.CurrentManagedThreadId;
        Node.Create(nameof(MainThreadTask)).Add<MainThreadTask>();
    }

    public static bool IsMainThread() => Environment.CurrentManagedThreadId == m_mainThreadID;

    public static void RunAsync(Action action) => RunAsync(OneStep(action));

    public static void RunAsync(IEnumerator routine) => m_taskQueue.Enqueue(routine);

    public static void RunUntilFinish(Action action, Flag? cancelFlag = null) => RunUntilFinish(OneStep(action), cancelFlag);

    /// <summary>Blocks the calling worker until the routine has ended, the flag is set or the runner has stopped.</summary>
    public static void RunUntilFinish(IEnumerator routine, Flag? cancelFlag = null)
    {
        var finished = new Flag();
        RunAsync(ThenSet(routine, finished));
        while (!finished.IsSet() && cancelFlag?.IsSet() != true && !m_stopped)
            Thread.Sleep(PollMilliseconds);
    }

    static IEnumerator OneStep(Action action)
    {
        action();
        yield break;
    }

    static IEnumerator ThenSet(IEnumerator routine, Flag finished)
    {
        try
        {
            while (routine.MoveNext())
                yield return routine.Current;
        }
        finally
        {
            finished.Set();
        }
    }

    protected override void OnEnable() => m_stopped = false;

    protected override void OnDisable() => m_stopped = true;

    protected override void OnUpdate()
    {
        while (m_taskQueue.TryDequeue(out var routine))
            StartRoutine(routine);
    }
}
