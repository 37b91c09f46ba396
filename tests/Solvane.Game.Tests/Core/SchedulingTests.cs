/*
 * Checks the helpers that run code later or limit how often it runs: timers, delayed calls,
 * managed coroutines, worker jobs, a countdown and the click throttle, with the wording of past
 * times besides. Most callbacks append to the shared calls list, so one comparison covers which of
 * them ran, how often and in what order. The waits end a little before or after a due time, which
 * pins down the moment as well.
 */
namespace Solvane.Game.Tests.Core;

public class SchedulingTests
{
    readonly List<string> calls = [];

    [GameTheory]
    [InlineData(true, 2)]
    [InlineData(false, 4)]
    public void ATimerOutlivesItsSceneAndMayIgnoreTheTimeScale(bool ignoreScale, double realSeconds)
    {
        // At half speed a timer of 2 seconds needs 4 real ones, unless it ignores the scale and
        // rings after 2.
        Time.Scale = 0.5f;
        var id = TimeHelper.SetTimer(() => calls.Add("rang"), 2, ignoreScale);
        Stage.Load(NavigationTests.First);
        WaitFor(realSeconds - 0.1);
        Assert.Empty(calls);
        WaitFor(0.2);
        Assert.Equal(["rang"], calls);
        Assert.Null(Stage.Find($"Timer{id}"));
    }

    [GameFact]
    public void NoDelayMeansNeverForATimerAndNowForADelayedCall()
    {
        Assert.Equal(TimeHelper.NoTimer, TimeHelper.SetTimer(() => calls.Add("timer"), 0));
        // With no delay the method runs inside this call, so there is nothing left to cancel and
        // the id is NoTimer, as it is for the timer above that never rings.
        Assert.Equal(TimeHelper.NoTimer, DelayUtil.DelayToInvokeMethod(calls.Add, "now", 0));
        DelayUtil.KillMethodWillBeCalled(DelayUtil.DelayToInvokeMethod(calls.Add, "killed", 1));
        var repeating = TimeHelper.SetRepeatTimer(() => calls.Add("tick"), 1);
        // The ticks fall at 1 and 2 seconds. The kill comes before the third, and the further wait
        // shows that none follows.
        WaitFor(2.5);
        TimeHelper.KillTimer(repeating);
        WaitFor(2);
        Assert.Equal(["now", "tick", "tick"], calls);
    }

    [GameFact]
    public void ManagedRoutinesPauseResumeAndStopById()
    {
        var manager = Node.Create("routines").Add<CoroutineManager>();
        var id = manager.startCoroutine(Counting());
        // Starting the routine has already run it to its first yield, so "0" is in the list
        // although no frame has passed before the pause.
        manager.pauseCoroutine(id);
        Step(5);
        Assert.Equal(["0"], calls);

        manager.resumeCoroutine(id);
        Step();
        manager.stopCoroutine(id);
        manager.stopCoroutine(manager.delayedCall(1, () => calls.Add("stopped")));
        manager.delayedCall(0, () => calls.Add("next frame"));
        // A negative delay runs the action within the call, while zero waits for the next frame,
        // so this entry comes first although it is asked for last.
        manager.delayedCall(-1, () => calls.Add("at once"));
        WaitFor(2);
        Assert.Equal(["0", "1", "at once", "next frame"], calls);

        IEnumerator Counting()
        {
            for (var step = 0; ; step++)
            {
                calls.Add(step.ToText());
                yield return null;
            }
        }
    }

    [GameFact]
    public void WorkersReportOnTheMainThreadAndFailuresLoseNothing()
    {
        ExpectError("callback");
        var main = Environment.CurrentManagedThreadId;
        // One more failing job than there are threads: if a failure kept its slot, the job queued
        // below would never get to run.
        for (var job = 0; job <= WorkerRunner.maxThreads; job++)
            WorkerRunner.RunAsync(() => throw new InvalidOperationException("job"));
        WorkerRunner.QueueOnMainThread(() => calls.Add("delayed"), 0.5f);
        WorkerRunner.RunAsync(() =>
        {
            WorkerRunner.QueueOnMainThread(() => throw new InvalidOperationException("callback"));
            // This has to run even though the callback queued just before it throws.
            WorkerRunner.QueueOnMainThread(() => calls.Add($"main: {Environment.CurrentManagedThreadId == main}"));
        });
        WaitFor(0.4);
        Assert.Equal(["main: True"], calls);
        WaitFor(0.2);
        Assert.Equal(["main: True", "delayed"], calls);
    }

    [GameFact]
    public void ACountdownTicksDownToZeroAndHoldsWhilePausedEvenAtZero()
    {
        var paused = false;
        Node.Create("host").Add<CoroutineManager>().StartRoutine(Util_Common.TimeFun(2, 1, Tick, () => calls.Add("end"), () => paused));
        WaitFor(2.5);
        Assert.Equal(["2", "1", "0"], calls);
        WaitFor(1);
        Assert.Equal(["2", "1", "0", "0", "end"], calls);

        bool Tick(ref float remaining)
        {
            // The first tick at zero sets the pause, which holds the end back for one interval.
            // The second tick at zero lifts it, hence two "0" entries before "end".
            paused = remaining == 0 && !paused;
            calls.Add(remaining.ToText());
            return false;
        }
    }

    [GameFact]
    public void TheClickThrottleTakesTheFirstTapAndThenOneEveryInterval()
    {
        Assert.True(FastClickUtils.isFastClick());
        // Exactly 1500 ms after the accepted tap is still too soon. The refused tap does not
        // restart the interval, since 1 ms more is enough.
        SkipAhead(TimeSpan.FromMilliseconds(1500));
        Assert.False(FastClickUtils.isFastClick());
        SkipAhead(TimeSpan.FromMilliseconds(1));
        Assert.True(FastClickUtils.isFastClick());
    }

    [GameFact]
    public void PastTimesReadInHoursOrDays()
    {
        // A time in the future and one 59 minutes old both read as just now. Hours and days are
        // rounded down: 1439 minutes give 23 hours.
        int[] minutesAgo = [-600, 59, 60, 1439, 3 * 1440];
        Assert.Equal(
            ["刚刚", "刚刚", "1小时前", "23小时前", "3天前"],
            minutesAgo.Select(minutes => TimeHelper.GetPastTime(TimeHelper.GetCurTimeStamp() - minutes * 60_000L)));
    }
}
