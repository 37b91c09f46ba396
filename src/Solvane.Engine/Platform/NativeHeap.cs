using System.Runtime.InteropServices;

namespace Solvane.Engine.Platform;

/// <summary>
/// Keeps the native heap from growing with every screen that the game has been to. On Linux the C library keeps what decoded
/// pictures and shaped text have freed, spread over one heap for each thread that allocated it.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The C library's own first bound; blocks of this size or more get pages of their own.</summary>
    const int LargeBlock = 128 << 10;

    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    static int busy;
    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Sets the C library's heap up for a game that changes screens for hours: call it first, before other threads start.
    /// </summary>
    /// <remarks>
    /// Every large block (a picture's pixels, a drawing surface) gets pages of its own, which go back to the system as soon
    /// as it is freed. Left alone, the C library raises that bound to the largest block freed so far, after which pictures
    /// are carved out of the shared heaps, and the holes that they leave keep the process large for the rest of its run.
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
                Call(() => Trim(0));
            }
            finally
            {
                Volatile.Write(ref busy, 0);
            }
        }, null);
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
