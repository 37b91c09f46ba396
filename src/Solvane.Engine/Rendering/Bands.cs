namespace Solvane.Engine.Rendering;

/// <summary>
/// Work over the rows of a large picture, split into bands that run on several cores at once: the calling thread and worker
/// threads of the engine's own each take the next band left until none is. A worker that the system is slow to wake leaves
/// its bands to the others rather than hold up the frame. The workers sleep until there is work, and nothing is allocated for
/// a run. One run goes at a time; a run asked for during another goes on the calling thread alone.
/// </summary>
static class Bands
{
    /// <summary>Rows over a picture's width; each band's rows from <c>top</c> up to <c>bottom</c>.</summary>
    public abstract class Job
    {
        public abstract void Rows(int top, int bottom);
    }

    /// <summary>The fewest pixels in a band: handing one over costs some microseconds.</summary>
    public const int SmallestBand = 30_000;

    static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);
    static readonly SemaphoreSlim Wake = new(0);
    static readonly ManualResetEventSlim AllDone = new(false);
    static Thread[]? workers;
    static int busy;

    static Job? job;
    static int top, rowsPerBand, bottom, remaining;
    static Exception? failure;

    /// <summary>
    /// The run's count of bands, above the next band to take. A band is taken and checked against its own run's count in one
    /// step: a worker woken for a run that has ended takes nothing from the next.
    /// </summary>
    static long bands;

    /// <summary>Whether bands run on more than one core; off only to compare the two.</summary>
    internal static bool Splits { get; set; } = true;

    /// <summary>How many runs have been split.</summary>
    internal static int SplitRuns { get; private set; }

    /// <summary>Runs the job over rows <paramref name="from"/> up to <paramref name="to"/>, each <paramref name="width"/> pixels wide.</summary>
    public static void Run(Job work, int from, int to, int width)
    {
        var rows = to - from;
        var count = (int)Math.Min(4 * (WorkerCount + 1), Math.Min(rows, (long)rows * width / SmallestBand));
        if (count < 2 || WorkerCount == 0 || !Splits || Interlocked.CompareExchange(ref busy, 1, 0) != 0)
        {
            work.Rows(from, to);
            return;
        }

        try
        {
            SplitRuns++;
            StartWorkers();
            (job, top, bottom, rowsPerBand, failure) = (work, from, to, (rows + count - 1) / count, null);
            AllDone.Reset();
            Volatile.Write(ref remaining, count);
            Interlocked.Exchange(ref bands, (long)count << 32);
            Wake.Release(Math.Min(WorkerCount, count - 1));
            TakeBands();
            AllDone.Wait();
            job = null;
            if (failure is { } thrown)
                throw new AggregateException(thrown);
        }
        finally
        {
            Volatile.Write(ref busy, 0);
        }
    }

    /// <summary>Does the bands left, one after another, and says when the last of the run is done.</summary>
    static void TakeBands()
    {
        while (Interlocked.Increment(ref bands) - 1 is var taken && (int)taken < (int)(taken >> 32))
        {
            var band = (int)taken;
            try
            {
                var start = top + band * rowsPerBand;
                job!.Rows(start, Math.Min(bottom, start + rowsPerBand));
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            if (Interlocked.Decrement(ref remaining) == 0)
                AllDone.Set();
        }
    }

    /// <summary>Starts the workers, if they have not been: from any thread, ahead of the first large picture.</summary>
    public static void StartWorkers()
    {
        lock (Wake)
        {
            if (workers is not null || WorkerCount == 0)
                return;
            workers = new Thread[WorkerCount];
            for (var i = 0; i < WorkerCount; i++)
            {
                workers[i] = new Thread(Work) { IsBackground = true, Name = "Bands" };
                workers[i].Start();
            }
        }
    }

    static void Work()
    {
        while (true)
        {
            Wake.Wait();
            TakeBands();
        }
    }
}
