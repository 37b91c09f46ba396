namespace Solvane.Engine.Tests.Platform;

public class ManagedHeapTests
{
    /// <summary>
    /// Large objects that a scene dropped leave holes that an ordinary collection neither fills nor hands back: after the next
    /// change of scene the game holds no more than what it uses and a little to allocate in.
    /// </summary>
    [GameFact]
    public void AChangeOfSceneGivesBackWhatTheLastSceneLeftFree()
    {
        var kept = new List<byte[]>();
        var dropped = new List<byte[]>();
        for (var i = 0; i < 32; i++)
            (i % 2 == 0 ? kept : dropped).Add(new byte[1 << 20]);
        dropped.Clear();
        GC.Collect();
        Assert.True(Free() > 12 << 20, $"The holes were already given back: {Free() >> 20} MB free.");

        Stage.Load(new SceneSource("Scenes/next", -1, () => [new Node("next")]));
        Step();

        Assert.True(Free() <= 4 << 20, $"{Free() >> 20} MB is still held free after the change of scene.");
        GC.KeepAlive(kept);
    }

    /// <summary>Work that makes lasting objects slice by slice has the young generations collected once a step of them is made.</summary>
    [GameFact]
    public void TheYoungGenerationsAreCollectedInStepWithWhatTheFrameThreadMakes()
    {
        var made = new List<byte[]>();
        Make(ManagedHeap.YoungStep);
        Assert.True(ManagedHeap.CollectYoungInStep());

        var collections = GC.CollectionCount(1);
        Make(ManagedHeap.YoungStep / 2);
        Assert.False(ManagedHeap.CollectYoungInStep());
        Make(ManagedHeap.YoungStep / 2);
        Assert.True(ManagedHeap.CollectYoungInStep());
        Assert.True(GC.CollectionCount(1) > collections);
        GC.KeepAlive(made);

        void Make(long bytes)
        {
            for (var count = 0L; count < bytes; count += 1024)
                made.Add(new byte[1024]);
        }
    }

    static long Free()
    {
        var last = GC.GetGCMemoryInfo();
        return last.TotalCommittedBytes - last.HeapSizeBytes + last.FragmentedBytes;
    }
}
