using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Solvane.Device.Web;

/// <summary>
/// Runs a shown document's scripts (a tap's handler, the game's script, the timers and promises that are due) one run at a
/// time, on the thread that all pages' scripts share, never on the frame's. The frame waits for a run only while it has spent
/// less than its allowance on the page's scripts: a run that takes longer goes on while the frames are drawn, and is heard of
/// on the frame's thread in the frame after it ends. Meanwhile its document may change under it, so the view neither builds
/// nor reads it.
/// </summary>
sealed class PageScripts(ScriptBudget budget, PageEventLoop events)
{
    /// <summary>What one frame may wait, in all, for a page's scripts.</summary>
    public static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(4);

    static readonly BlockingCollection<Action> work = [];

    int frame = -1;
    TimeSpan waited;
    Run? going;

    static PageScripts()
    {
        var scripts = new Thread(static () =>
        {
            while (true)
                RunNext();
        })
        {
            IsBackground = true,
            Name = "Page scripts",
        };
        scripts.Start();
    }

    /// <summary>What a run did: what it threw, if it threw, and whether any script ran at all.</summary>
    public readonly record struct Outcome(Exception? Failure, bool Ran);

    /// <summary>Whether a run has outlasted the frames that began it, and goes on still.</summary>
    public bool IsRunning => going is not null;

    /// <summary>Whether the current frame may still wait for the page's scripts.</summary>
    public bool HasRoomInFrame => frame != ThisFrame || waited < Allowance;

    static int ThisFrame => Solvane.Engine.Timing.Time.Frame;

    /// <summary>
    /// Runs <paramref name="script"/>, when there is one, and then what is due in the page's queue: the first in any case (after
    /// a script, what it queued first), and the others while the frame could still be waiting. Each runs under the budget for
    /// its own time. <paramref name="ended"/> is called on the frame's thread: before this returns when the run ended within
    /// the frame's allowance, or else in the frame after it ends. Called on the frame's thread, while no run is going.
    /// </summary>
    public void Start(Action? script, Action<Outcome> ended)
    {
        if (going is not null)
            throw new InvalidOperationException("A page runs one of its scripts at a time.");
        if (frame != ThisFrame)
            (frame, waited) = (ThisFrame, TimeSpan.Zero);
        var room = waited < Allowance ? Allowance - waited : TimeSpan.Zero;
        var began = Stopwatch.GetTimestamp();
        var deadline = began + (long)(room.TotalSeconds * Stopwatch.Frequency);
        var run = new Run();
        var flight = InFlight.Begin();
        work.Add(() =>
        {
            try
            {
                run.Outcome = Execute(script, deadline);
            }
            finally
            {
                if (Interlocked.Exchange(ref run.Phase, Run.Ended) == Run.LeftToLaterFrames)
                    MainThread.Post(() => Heard(run, ended));
                run.Done.Set();
                flight.Dispose();
            }
        });

        run.Done.Wait(room);
        waited += Stopwatch.GetElapsedTime(began);
        if (Interlocked.CompareExchange(ref run.Phase, Run.LeftToLaterFrames, Run.Going) == Run.Going)
        {
            // The frame has given the page all it may.
            (going, waited) = (run, Allowance);
            return;
        }

        ended(run.Outcome);
    }

    /// <summary>Lets a document's context go once whatever of it still runs has stopped, as a page that is left does at its next statement.</summary>
    public static void Release(IDisposable context)
    {
        var flight = InFlight.Begin();
        work.Add(() =>
        {
            using (flight)
            {
                try
                {
                    context.Dispose();
                }
                catch (Exception error)
                {
                    Log.Warning($"A page that was left could not be let go: {error.Message}");
                }
            }
        });
    }

    // Each piece of work is let go as soon as it has run: a page that was left keeps nothing alive through this thread.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void RunNext() => work.Take()();

    void Heard(Run run, Action<Outcome> ended)
    {
        if (going == run)
            going = null;
        ended(run.Outcome);
    }

    Outcome Execute(Action? script, long deadline)
    {
        Exception? failure = null;
        var ran = false;
        try
        {
            if (script is not null)
            {
                ran = true;
                budget.Begin(ScriptBudget.RunTime);
                try
                {
                    script();
                }
                catch (Exception error)
                {
                    failure = error;
                }

                budget.Finish(failure);
            }

            if (budget.Broken is null)
                ran |= events.RunDue(budget, deadline);
        }
        catch (Exception error)
        {
            failure ??= error;
        }

        return new Outcome(failure, ran);
    }

    sealed class Run
    {
        public const int Going = 0;
        public const int Ended = 1;
        public const int LeftToLaterFrames = 2;

        public readonly ManualResetEventSlim Done = new();
        public int Phase;
        public Outcome Outcome;
    }
}
