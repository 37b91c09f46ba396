using System.Diagnostics;
using AngleSharp.Js;
using Jint;
using Jint.Runtime;

namespace Solvane.Device.Web;

/// <summary>
/// What one document's scripts may spend on each run (the page's own scripts as it loads, a handler, a script that the game
/// runs in it): time, statements and memory. A run that goes past one is stopped, and the budget remembers why, so that the
/// view can give up the page. Ending the budget stops whatever of the document still runs, once the page is left.
/// </summary>
sealed class ScriptBudget : Constraint
{
    /// <summary>How long the page's own scripts may run while it loads, off the frame's thread.</summary>
    public static TimeSpan LoadTime { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>How long a handler or the game's script may hold the frame's thread.</summary>
    public static TimeSpan FrameTime { get; set; } = TimeSpan.FromMilliseconds(250);

    public const int Statements = 2_000_000;
    public const long Memory = 64L << 20;

    // The clock and the allocation count are read once every so many statements: each costs more than a statement does.
    const int ClockEvery = 256;

    readonly CancellationTokenSource left = new();
    long started;
    long allocatedBefore;
    int statements;
    volatile string? broken;

    /// <summary>How long the run that starts next may take.</summary>
    public TimeSpan Time { get; set; } = LoadTime;

    /// <summary>Which limit a run went past, or null while none has.</summary>
    public string? Broken => broken;

    /// <summary>The document is no longer shown: whatever of it runs stops at its next statement.</summary>
    public void End() => left.Cancel();

    /// <summary>Has each of a context's documents run under this budget.</summary>
    public EngineCreator Creator() => (_, options) =>
    {
        options.Constraints.Constraints.Add(this);
        return new Jint.Engine(options);
    };

    public override void Check()
    {
        if (left.IsCancellationRequested)
            throw new ExecutionCanceledException();
        if (++statements > Statements)
            Break("statements", new StatementsCountOverflowException());
        if (statements % ClockEvery != 0)
            return;
        if (Stopwatch.GetElapsedTime(started) > Time)
            Break("time", new TimeoutException("The page's script ran out of time."));
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > Memory)
            Break("memory", new MemoryLimitExceededException("The page's script took too much memory."));
    }

    public override void Reset()
    {
        statements = 0;
        started = Stopwatch.GetTimestamp();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    void Break(string limit, Exception stop)
    {
        broken ??= limit;
        throw stop;
    }
}
