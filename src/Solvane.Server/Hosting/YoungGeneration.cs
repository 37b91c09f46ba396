using System.Diagnostics;

namespace Solvane.Server.Hosting;

/// <summary>
/// Collects the youngest generation after a call once the calls have allocated <see cref="Budget"/> since the last time, as
/// the game's runtime is set to. Left to itself, the collector sizes that generation by the processor's cache, about 20 MB
/// here, and keeps the regions that it grew for it: the backend's process grew by a region at a time over the game's trips
/// into a chapter, for a heap that holds about 7 MB. The native program cannot be given the game's setting, which its
/// collector does not read.
/// </summary>
sealed class YoungGeneration
{
    /// <summary>What the calls may allocate between two collections: a few dozen calls' worth.</summary>
    public const long Budget = 3 << 20;

    /// <summary>How long the calls pause once the game's first ones are answered, as it comes to rest on its first screen.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(500);

    /// <summary>How long the memory of the start is held, at most, for the first calls to come.</summary>
    static readonly TimeSpan MostWaited = TimeSpan.FromSeconds(10);

    long collectedAt;
    /// <summary>When the last call ended, as a timestamp of the process's own clock: the pause is one of real time.</summary>
    long lastCall = Stopwatch.GetTimestamp();
    bool called;

    /// <summary>A call has ended; the collection, when due, takes well under a millisecond for what a call leaves.</summary>
    public void Called()
    {
        Volatile.Write(ref lastCall, Stopwatch.GetTimestamp());
        Volatile.Write(ref called, true);
        var allocated = GC.GetTotalAllocatedBytes();
        var last = Interlocked.Read(ref collectedAt);
        if (allocated - last < Budget || Interlocked.CompareExchange(ref collectedAt, allocated, last) != last)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }

    /// <summary>
    /// The start and the game's first calls leave most of what they allocated free, in regions that the collector keeps for
    /// good: once the calls pause, the heap is compacted once and those regions go back to the system (about 6 MB of the
    /// process's 31 at the game's home screen). The collection takes a few milliseconds, while no call waits.
    /// </summary>
    public void HandBackOnceSettled() => _ = Task.Run(async () =>
    {
        var waited = Stopwatch.StartNew();
        while (!(Volatile.Read(ref called) && Stopwatch.GetElapsedTime(Volatile.Read(ref lastCall)) >= Pause) && waited.Elapsed < MostWaited)
        {
            await Task.Delay(Pause);
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });
}
