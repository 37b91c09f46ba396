using System.Runtime.InteropServices;
using Solvane.Engine.Platform;

namespace Solvane.Engine.Tests.Platform;

public class NativeHeapTests
{
    /// <summary>
    /// Once a large block has been freed, the C library would carve every smaller one out of its shared heaps, where the
    /// holes that a screen's pixels leave are never handed back.
    /// </summary>
    [GameFact]
    public void LargeBlocksKeepPagesOfTheirOwnAfterALargerOneIsFreed()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the usual Linux C library moves the bound.");
        NativeHeap.Configure();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));

        var before = Usage().Mapped;
        var block = Marshal.AllocHGlobal(2 << 20);
        try
        {
            Assert.True(Usage().Mapped - before >= 2 << 20, "A screen's pixels went into the shared heap.");
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    /// <summary>
    /// A picture's pixels under a megabyte come from the shared heap, which keeps what the last picture freed for the next,
    /// rather than from fresh pages that each fault as they are first drawn into.
    /// </summary>
    [GameFact]
    public void APicturesPixelsComeFromTheSharedHeap()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the usual Linux C library moves the bound.");
        NativeHeap.Configure();

        var before = Usage().Mapped;
        var block = Marshal.AllocHGlobal(512 << 10);
        try
        {
            Assert.True(Usage().Mapped - before < 512 << 10, "A picture's pixels got pages of their own.");
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    /// <summary>The C library's account of its heap, of which only the bytes in blocks with pages of their own matter here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct HeapUsage
    {
        public nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, Unused, FreedSmall, InUse, Free, Trimmable;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern HeapUsage Usage();
}
