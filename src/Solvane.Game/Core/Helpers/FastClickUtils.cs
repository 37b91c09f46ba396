namespace Solvane.Game.Core.Helpers;

/// <summary>Throttles taps that must not be repeated in a hurry.</summary>
public static class FastClickUtils
{
    public const int MIN_TIME_INTERVAL = 1500;
    static long mLastTime;

    /// <summary>Despite the name, true accepts the tap: the last accepted one is long enough ago.</summary>
    public static bool isFastClick()
    {
        var now = CommonHelper.GetCurrentTimeStamp(ms: true);
        if (now - mLastTime <= MIN_TIME_INTERVAL)
            return false;
        mLastTime = now;
        return true;
    }
}
