namespace Solvane.Engine.Loop;

/// <summary>
/// One piece of work that is going on outside the frame's thread. A test's clock stands still until none is left, which
/// makes a run repeatable. Post the work's result before disposing this.
/// </summary>
public sealed class InFlight : IDisposable
{
    static readonly object gate = new();
    static int count;
    int ended;

    InFlight() { }

    public static int Count => Volatile.Read(ref count);

    public static InFlight Begin()
    {
        lock (gate)
            count++;
        return new InFlight();
    }

    /// <summary>Blocks until no work is left; false when the time ran out first. For tests and tools.</summary>
    public static bool WaitForAll(TimeSpan timeout)
    {
        lock (gate)
        {
            while (count > 0)
            {
                if (!Monitor.Wait(gate, timeout))
                    return false;
            }

            return true;
        }
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref ended, 1) == 1)
            return;
        lock (gate)
        {
            if (--count == 0)
                Monitor.PulseAll(gate);
        }
    }
}
