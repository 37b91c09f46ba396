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

    long collectedAt;

    /// <summary>A call has ended; the collection, when due, takes well under a millisecond for what a call leaves.</summary>
    public void Called()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var last = Interlocked.Read(ref collectedAt);
        if (allocated - last < Budget || Interlocked.CompareExchange(ref collectedAt, allocated, last) != last)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
