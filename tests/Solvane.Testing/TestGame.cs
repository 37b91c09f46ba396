using System.Reflection;
using System.Runtime.CompilerServices;
using Solvane.Testing.Isolation;

namespace Solvane.Testing;

/// <summary>The game that this process runs for a test: its time, its log and its life.</summary>
public static class TestGame
{
    const int Seed = 1;

    static readonly DateTime UsualStart = new(2026, 3, 10, 10, 0, 0, DateTimeKind.Local);
    static readonly TimeSpan WorkLimit = TimeSpan.FromSeconds(60);
    static readonly LogWatch log = new();
    static ManualClock? clock;
    static IDisposable? running;

    /// <summary>Everything that has been logged so far.</summary>
    public static IReadOnlyList<LogEntry> Logged => log.Entries;

    /// <summary>Runs frames. Before each, whatever is in flight (a request, background work) is allowed to finish.</summary>
    public static void Step(int frames = 1)
    {
        if (running is null)
            throw new InvalidOperationException("No game is running: the test lacks [GameFact], or goes on after Restart.");
        for (var frame = 0; frame < frames; frame++)
        {
            if (!InFlight.WaitForAll(WorkLimit))
                Assert.Fail($"{InFlight.Count} piece(s) of work were still in flight after {WorkLimit.TotalSeconds} s.");
            GameLoop.Step();
        }
    }

    /// <summary>Lets that many seconds of frames pass.</summary>
    public static void WaitFor(double seconds) => Step((int)Math.Ceiling(Math.Round(seconds * Time.StepsPerSecond, 3)));

    /// <summary>Steps until the condition holds, and fails if it does not within that many seconds.</summary>
    public static void WaitUntil(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, within))
            Sight.Fail($"After {within} s it is still not so that {what}");
    }

    /// <summary>Steps until the condition holds; false if it does not within that many seconds.</summary>
    public static bool Happens(Func<bool> condition, double within)
    {
        for (var frames = within * Time.StepsPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Starts an operation that answers through a callback, and steps until it has.</summary>
    public static T Answer<T>(Action<Action<T>> start, double within = 30)
    {
        var answers = new List<T>();
        start(answers.Add);
        WaitUntil(() => answers.Count > 0, within, "the callback was called");
        return answers[0];
    }

    /// <summary>Moves the calendar, for the game and the backend alike, without running frames.</summary>
    public static void SkipAhead(TimeSpan span) => clock!.Skipped += span;

    /// <summary>Allows errors that contain the text, and fails the test if none is logged.</summary>
    public static void ExpectError(string containing) => log.Expect(containing);

    /// <summary>Fails now, and not only at the test's end, if an error has been logged that was not allowed.</summary>
    public static void CheckLog() => log.VerifyNoSurprise();

    /// <summary>For a measure of memory: the game does not keep its log, and the test need not either.</summary>
    public static void ForgetLog() => log.Forget();

    /// <summary>
    /// Quits this game and runs <paramref name="afterwards"/> in a new one on the same data folder. That is another process:
    /// of the variables that the lambda captures, only plain values (numbers, texts, dates, lists of them) are carried over.
    /// </summary>
    public static void Restart(Action afterwards)
    {
        var call = GameCall.To(afterwards, DataFolder.Root) with { StartTime = Clock.Source.GetUtcNow() };
        Quit();
        Console.Write(GameProcess.Run(call));
    }

    /// <summary>Closes the game as its window would, which leaves the data folder free to be inspected or damaged.</summary>
    public static void Quit()
    {
        if (running is null)
            return;
        App.Shutdown();
        InFlight.WaitForAll(WorkLimit);
        running.Dispose();
        running = null;
    }

    /// <summary>Makes this process a fresh game for the tests of that assembly.</summary>
    public static void Begin(Assembly tests, string dataFolder, DateTimeOffset? startTime = null)
    {
        Clock.Source = clock = new ManualClock(startTime ?? UsualStart);
        Rng.Seed(Seed);
        Catalogue.Scan(tests);
        running = tests.GetCustomAttribute<TestHostAttribute>() is { } named
            ? ((ITestHost)Activator.CreateInstance(named.Host)!).Open(dataFolder)
            : DataFolder.Open(dataFolder);
    }

    internal static void End()
    {
        Quit();
        log.Verify();
    }

    internal static string DescribeLog() => log.Describe();
}
