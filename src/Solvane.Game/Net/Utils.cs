namespace Solvane.Game.Net;

/// <summary>The time stamps of requests, adverts and reports.</summary>
public static class Utils
{
    /// <summary>
    /// The time since 1970, in seconds when <paramref name="bflag"/> is set and else in milliseconds, rounded to even.
    /// </summary>
    public static long CurrentTimeMillis(bool bflag)
    {
        var elapsed = Clock.UtcNow - DateTime.UnixEpoch;
        return Convert.ToInt64(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }
}
