namespace Solvane.Engine.Rendering;

/// <summary>
/// Work over the rows of a large picture, split into bands that run on several cores at once: the calling thread takes the
/// first, and worker threads of the engine's own the others. The workers sleep until there is work, and nothing is allocated
/// for a run. One run goes at a time; a run asked for during another, or from inside one, goes on the calling thread alone.
/// </summary>
static class Bands
{
    /// <summary>Rows over a picture's width; each band's rows from <c>top</c> up to <c>bottom</c>.</summary>
    public abstract class Job
    {
        public abstract void Rows(int top, int bottom);
    }

    /// <summary>Fewer pixels than this are done at once on the calling thread: waking a worker costs some microseconds.</summary>
    public const int SmallestSplit = 60_000;

    static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);
    static readonly SemaphoreSlim Wake = new(0);
    static readonly ManualResetEventSlim AllDone = new(false);
    static Thread[]? workers;
    static int busy;

    static Job? job;
    static int top, rowsPerBand, bottom, nextBand, remaining;
    static Exception? failure;

    /// <summary>Whether bands run on more than one core; off only to compare the two.</summary>
    internal static bool Splits { get; set; } = true;

    /// <summary>How many runs have been split.</summary>
    internal static int SplitRuns { get; private set; }

    /// <summary>Runs the job over rows <paramref name="from"/> up to <paramref name="to"/>, each <paramref name="width"/> pixels wide.</summary>
    public static void Run(Job work, int from, int to, int width)
    {
        var rows = to - from;
        var bands = Math.Min(WorkerCount + 1, Math.Max(1, (int)((long)rows * width / SmallestSplit)));
        if (bands < 2 || !Splits || Interlocked.CompareExchange(ref busy, 1, 0) != 0)
        {
            work.Rows(from, to);
            return;
        }

        try
        {
            SplitRuns++;
            StartWorkers();
            (job, top, bottom, rowsPerBand, failure) = (work, from, to, (rows + bands - 1) / bands, null);
            Volatile.Write(ref nextBand, 1);
            Volatile.Write(ref remaining, bands - 1);
            AllDone.Reset();
            Wake.Release(bands - 1);
            work.Rows(from, Math.Min(to, from + rowsPerBand));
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

    /// <summary>Starts the workers, if they have not been: from any thread, ahead of the first large picture.</summary>
    public static void StartWorkers()
    {
        lock (Wake)
        {
            if (workers is not null)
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
            var band = Interlocked.Increment(ref nextBand) - 1;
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
}
