using System.Runtime.InteropServices;

namespace Solvane.Engine.Platform;

/// <summary>
/// Keeps the native heap from growing with every screen that the game has been to. On Linux the C library keeps what decoded
/// pictures and shaped text have freed, spread over one heap for each thread that allocated it.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks of this size or more (a whole screen's pixels, a large picture's) get pages of their own.</summary>
    const int LargeBlock = 1 << 20;

    /// <summary>How much may lie free at the top of the shared heap before it goes back by itself.</summary>
    const int KeptAtTop = 2 * LargeBlock;

    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    static int busy;
    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the C library's heap up for a game that changes screens for hours: call it first, before other threads start.
    /// </summary>
    /// <remarks>
    /// Blocks from a megabyte up get pages of their own, which go back to the system as soon as they are freed. Left alone, the
    /// C library raises that bound to the largest block freed so far, after which even a screen's pixels are carved out of the
    /// shared heap. Smaller blocks (most pictures' pixels and drawing surfaces) come from the shared heap,
    /// which keeps what they free for the next: a fresh page costs a fault as it is first written, up to about 11 µs in a virtual
    /// machine, and a frame that drew a new picture paid a millisecond or three for its memory alone. What
    /// lies free goes back at each change of scene (<see cref="GiveBack"/>), and the top of the heap once more than
    /// <see cref="KeptAtTop"/> lies free there.
    /// All threads share one heap: with a heap for each thread that allocates (the frame, the decoder, the backend's
    /// workers), what one thread frees is of no use to the others, and each heap keeps its own free pages, so the process
    /// grows for dozens of screens before it levels off.
    /// </remarks>
    public static void Configure()
    {
        if (missing)
            return;
        Call(() => SetOption(ArenaMax, 1));
        Call(() => SetOption(MmapThreshold, LargeBlock));
        Call(() => SetOption(TrimThreshold, KeptAtTop));
    }

    /// <summary>Hands the free pages back, on another thread and once at a time: the heap is locked while it is trimmed.</summary>
    internal static void GiveBack()
    {
        if (missing || Interlocked.Exchange(ref busy, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                GiveBackNow();
            }
            finally
            {
                Volatile.Write(ref busy, 0);
            }
        }, null);
    }

    /// <summary>Hands the free pages back now, on the calling thread: for measuring what the game holds once it has.</summary>
    internal static void GiveBackNow()
    {
        if (!missing)
            Call(() => Trim(0));
    }

    /// <summary>The bytes that the C library has handed out and not taken back, heaps and own pages together; null where it cannot say.</summary>
    public static long? InUse()
    {
        if (missing)
            return null;
        try
        {
            var info = Info();
            return (long)(info.uordblks + info.hblkhd);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The bytes that the C library holds free in its heaps and has not handed back to the system; null where it cannot say.</summary>
    public static long? Free()
    {
        if (missing)
            return null;
        try
        {
            return (long)Info().fordblks;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one: its heap gives back by itself, or not at all.
            missing = true;
        }
    }

    /// <summary>The C library's account of its heap, in its own field names and order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct HeapInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
