namespace Solvane.Game.Core.Timers;

/// <summary>One-shot and repeating timers that outlive scenes and are cancelled by id, and texts for time stamps.</summary>
public static class TimeHelper
{
    /// <summary>The id that means no one-shot timer was set.</summary>
    public const int NoTimer = int.MaxValue;

    /// <summary>The id that means no repeating timer was set.</summary>
    public const int NoRepeatTimer = -1;

    const string timerName = "Timer";
    static readonly Dictionary<int, Action> timerFuncDic = [];
    static readonly Dictionary<int, Node> timerObjects = [];
    static int timerID = 1;

    /// <summary>Calls <paramref name="action"/> once. With a time that is not above zero it is never called.</summary>
    public static int SetTimer(Action? action, float time, bool isIgnoreTimeScale = false)
    {
        if (action == null || !(time > 0))
            return NoTimer;
        var id = timerID++;
        CreateTimer(id, action).BeginTimer(TimerEndEvent, id, time, isIgnoreTimeScale);
        return id;
    }

    public static int SetRepeatTimer(Action? action, float time, bool isIgnoreTimeScale = false)
    {
        if (action == null || !(time > 0))
            return NoRepeatTimer;
        var id = timerID++;
        CreateTimer(id, action).BeginRepeatTimer(RepeatTimerEvent, id, time, isIgnoreTimeScale);
        return id;
    }

    public static bool IsPending(int id) => timerFuncDic.ContainsKey(id);

    public static void KillTimer(int killID)
    {
        timerFuncDic.Remove(killID);
        if (timerObjects.Remove(killID, out var node))
            node.Destroy();
    }

    /// <summary>Milliseconds since 1970.</summary>
    public static long GetCurTimeStamp() => CommonHelper.GetCurrentTimeStamp(ms: true);

    /// <summary>How long ago a millisecond time stamp was, in days or hours.</summary>
    public static string GetPastTime(long oldTime) => (GetCurTimeStamp() - oldTime) switch
    {
        >= TimeSpan.MillisecondsPerDay and var elapsed => $"{elapsed / TimeSpan.MillisecondsPerDay}天前",
        >= TimeSpan.MillisecondsPerHour and var elapsed => $"{elapsed / TimeSpan.MillisecondsPerHour}小时前",
        _ => "刚刚",
    };

    public static string formatTime(long ms)
    {
        var span = TimeSpan.FromMilliseconds(ms);
        return $"{span.Minutes:00} 分钟 {span.Seconds:00} 秒";
    }

    static TimerBehavior CreateTimer(int id, Action action)
    {
        var timer = Lasting.Create<TimerBehavior>(timerName + id.ToText());
        timerFuncDic[id] = action;
        timerObjects[id] = timer.Node;
        return timer;
    }

    static void TimerEndEvent(int id)
    {
        try
        {
            timerFuncDic.GetValueOrDefault(id)?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("e : " + exception);
        }
        KillTimer(id);
    }

    static void RepeatTimerEvent(int id)
    {
        try
        {
            timerFuncDic.GetValueOrDefault(id)?.Invoke();
        }
        catch (Exception)
        {
            // A callback that fails on every period would flood the log; the timer just goes on.
        }
    }
}
