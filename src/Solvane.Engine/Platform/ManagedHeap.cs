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
}
