namespace Solvane.Game.Core.Timers;

/// <summary>Time stamps on the local clock. They are off from UTC stamps by the zone, so compare them only with each other.</summary>
public static class TimeTools
{
    static TimeSpan SinceEpoch => Clock.Now - DateTime.UnixEpoch;

    public static string GetTimeStamp() => ((long)Math.Round(SinceEpoch.TotalSeconds)).ToText();

    public static long GetMsTimeStamp() => (long)Math.Round(SinceEpoch.TotalMilliseconds);
}
