namespace Solvane.Engine.Platform;

/// <summary>
/// Gives the runtime's free memory back after a change of scene. Left alone, the collector keeps what the last scene's
/// objects left free (whole regions, and the holes between large objects, which it does not move) and hands it back little by
/// little over later collections, so that how much the game holds depends on when it is asked.
/// </summary>
public static class ManagedHeap
{
    /// <summary>Free memory that the collector may keep: about what the youngest generation uses between collections.</summary>
    const long MostKeptFree = 4 << 20;

    /// <summary>
    /// Collects everything, moving large objects too, and hands the free pages back, when the last collection left more of them
    /// than that. It takes a few milliseconds, while the new scene's first frame is being prepared.
    /// </summary>
    internal static void GiveBack()
    {
        var last = GC.GetGCMemoryInfo();
        if (last.TotalCommittedBytes - last.HeapSizeBytes + last.FragmentedBytes <= MostKeptFree)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>How much the frame's thread may allocate between the collections of <see cref="CollectYoungInStep"/>.</summary>
    public const long YoungStep = 1 << 19;

    static long allocatedAtYoung;

    /// <summary>
    /// For work that makes many lasting objects a slice at a time, as a long page's rows: collects the two young generations
    /// once the frame's thread has allocated <see cref="YoungStep"/> since the last time, and says whether it did. Nearly all
    /// that such work makes lives on, so a collection costs what it copies: left to itself, the collector copied what many
    /// frames had made in one frame (5 MB, 10 to 16 ms on a busy machine); in step with the work, each copies about half a
    /// megabyte (2 to 3 ms there), within the slice of the frame that calls this at its start.
    /// </summary>
    public static bool CollectYoungInStep()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedAtYoung < YoungStep)
            return false;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: true);
        allocatedAtYoung = GC.GetAllocatedBytesForCurrentThread();
        return true;
    }
}
