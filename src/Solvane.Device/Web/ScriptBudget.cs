using System.Diagnostics;
using System.Text.RegularExpressions;
using AngleSharp.Js;
using Jint;
using Jint.Runtime;

namespace Solvane.Device.Web;

/// <summary>
/// What one document's scripts may spend: on each run (the page's own scripts as it loads, a handler, a timer, a script that the
/// game runs in it) time, statements and memory, and over the document's whole life memory too. Every statement is checked,
/// and so are the steps of the engine's own long operations; a regular expression has a time-out of its own, and no string or
/// array that one statement makes may pass its size. A run that goes past a limit is stopped, and the budget remembers why, so
/// that the view can give up the page. Ending the budget stops whatever of the document still runs, once the page is left.
/// </summary>
sealed class ScriptBudget : Constraint
{
    /// <summary>How long the page's own scripts may run while it loads, off the frame's thread.</summary>
    public static TimeSpan LoadTime { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>How long a handler, a timer or the game's script may run once the page is shown, a regular expression's time-out included.</summary>
    public static TimeSpan RunTime { get; set; } = TimeSpan.FromMilliseconds(250);

    /// <summary>How long one regular expression may take to match.</summary>
    public static readonly TimeSpan RegexTime = TimeSpan.FromMilliseconds(50);

    public const int Statements = 2_000_000;
    public const long Memory = 64L << 20;

    /// <summary>What a document's scripts may allocate in all, for as long as it is shown: its timers run on and on.</summary>
    public const long LifeMemory = 4 * Memory;

    /// <summary>The most characters of a string that one call of the string methods that make long ones may make.</summary>
    public const long LongestString = 4L << 20;

    /// <summary>The most elements of an array.</summary>
    public const uint LargestArray = 1u << 20;

    // Wraps the methods that make a long string from a short one in a single call, so that the size is checked before the
    // string is made. The limit and the stop come in as arguments: nothing of them is left on the page's global object.
    const string Guards = """
        (function (most, stop) {
          function guard(owner, name, size) {
            var made = owner[name];
            Object.defineProperty(owner, name, {
              value: function () { if (size.apply(this, arguments) > most) stop(); return made.apply(this, arguments); },
              writable: true, configurable: true, enumerable: false
            });
          }
          guard(String.prototype, 'repeat', function (count) { return String(this).length * Number(count); });
          guard(String.prototype, 'padStart', function (length) { return Number(length); });
          guard(String.prototype, 'padEnd', function (length) { return Number(length); });
          guard(Array.prototype, 'join', function (between) { return (this.length - 1) * (between === undefined ? 1 : String(between).length); });
        })
        """;

    // The run on each thread: a regular expression's time-out is thrown in the engine's own code, which a handler's
    // dispatch may swallow whole, so it is heard as it is thrown.
    [ThreadStatic]
    static ScriptBudget? running;

    static ScriptBudget() => AppDomain.CurrentDomain.FirstChanceException += static (_, thrown) =>
    {
        if (thrown.Exception is RegexMatchTimeoutException && running is { } budget)
            budget.broken ??= "time";
    };

    readonly CancellationTokenSource left = new();
    long started = Stopwatch.GetTimestamp();
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    long allocatedInRun;
    long allocatedEarlier;
    int statements;
    volatile string? broken;

    /// <summary>How long the current run may take.</summary>
    public TimeSpan Time { get; private set; } = LoadTime;

    /// <summary>Which limit a run went past, or null while none has.</summary>
    public string? Broken => broken;

    /// <summary>What the document's scripts have allocated so far, over its whole life.</summary>
    public long Allocated => allocatedEarlier + allocatedInRun;

    /// <summary>The document is no longer shown: whatever of it runs stops at its next statement.</summary>
    public void End() => left.Cancel();

    /// <summary>Has each of a context's documents run under this budget.</summary>
    public EngineCreator Creator() => (_, options) =>
    {
        options.Constraints.Constraints.Add(this);
        options.Constraints.RegexTimeout = RegexTime;
        options.Constraints.MaxArraySize = LargestArray;
        var engine = new Jint.Engine(options);
        // A page without scripts of its own has its engine made within the first run of a script in it, whose clock starts anew
        // once the engine is made.
        Begin(Time);
        var stop = new Action(() => Break("string size", new MemoryLimitExceededException("The page's script made too long a string.")));
        engine.Invoke(engine.Evaluate(Guards), new object?[] { (double)LongestString, stop });
        return engine;
    };

    /// <summary>A run starts, on the thread that runs it, with this long to finish.</summary>
    public void Begin(TimeSpan time)
    {
        allocatedEarlier += allocatedInRun;
        (allocatedInRun, statements, Time) = (0, 0, time);
        started = Stopwatch.GetTimestamp();
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        running = this;
    }

    /// <summary>
    /// The run that began last has ended, or was ended by what it threw: one that went past its time in a single step (a
    /// regular expression that timed out, a long call of the engine's) has gone past its limit as surely as at a statement.
    /// </summary>
    public void Finish(Exception? failure = null)
    {
        running = null;
        var took = Stopwatch.GetElapsedTime(started);
        if (failure is RegexMatchTimeoutException || took > Time)
            broken ??= "time";
    }

    public override void Check()
    {
        if (left.IsCancellationRequested)
            throw new ExecutionCanceledException();
        if (++statements > Statements)
            Break("statements", new StatementsCountOverflowException());
        if (Stopwatch.GetElapsedTime(started) > Time - RegexTime)
            Break("time", new TimeoutException("The page's script ran out of time."));
        allocatedInRun = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (allocatedInRun > Memory || Allocated > LifeMemory)
            Break("memory", new MemoryLimitExceededException("The page's script took too much memory."));
    }

    // Each call into the engine resets its constraints; a run is what the view begins, which may make many calls.
    public override void Reset()
    {
    }

    void Break(string limit, Exception stop)
    {
        broken ??= limit;
        throw stop;
    }
}
