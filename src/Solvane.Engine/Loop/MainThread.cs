using System.Collections.Concurrent;

namespace Solvane.Engine.Loop;

/// <summary>Hands work from any thread to the frame's thread.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();
    static int frameThread;

    /// <summary>Whether the caller is on the thread that steps the game.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == frameThread;

    /// <summary>Runs the action near the start of a later frame, in the order posted.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Nothing is waiting to be delivered.</summary>
    public static bool IsIdle => posted.IsEmpty;

    internal static void Deliver(int count)
    {
        frameThread = Environment.CurrentManagedThreadId;
        while (count-- > 0 && posted.TryDequeue(out var action))
            Log.Guard(action);
    }

    internal static int Waiting => posted.Count;
}
