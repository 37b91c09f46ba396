using System.Runtime.InteropServices;

namespace Solvane.Engine.Platform;

/// <summary>
/// Hands the free pages of the native heap back to the system. On Linux the C library keeps what decoded pictures and
/// shaped text have freed, spread over one heap for each thread that allocated it, so that without this the process grows
/// with every screen that it has been to.
/// </summary>
static partial class NativeHeap
{
    static int busy;
    static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Trims on another thread, once at a time: the heap is locked while it is trimmed.</summary>
    public static void GiveBack()
    {
        if (missing || Interlocked.Exchange(ref busy, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                Trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library other than the usual one: its heap gives back by itself, or not at all.
                missing = true;
            }
            finally
            {
                Volatile.Write(ref busy, 0);
            }
        }, null);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
