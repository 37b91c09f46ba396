namespace Solvane.Game.UI.Popups;

/// <summary>
/// A popup's place in the queue: the higher priority shows first, and no sooner than its interval (in seconds) allows. A popup
/// without an interval may show whenever its turn comes, and its showings are not stored.
/// </summary>
public sealed record WindowEntity(int WindowId, int Priority, float IntervalTime)
{
    public string GetWindowSavedTimeStampKey() => "WindowPriority_IntervalTime_" + WindowId.ToText();

    public bool IsBeyondIntervalTime()
    {
        if (IntervalTime <= 0)
            return true;
        var lastShown = Prefs.GetFloat(GetWindowSavedTimeStampKey());
        VXDebug.Log("lastShowWindowTimeStamp : " + lastShown.ToText());
        if (lastShown <= 0)
            return true;

        // The stored time is a 32-bit float, exact to about two minutes, so the present is rounded alike.
        var gap = ((float)TimeHelper.GetCurTimeStamp() - lastShown) / 1000;
        VXDebug.Log("gapTime for seconds: " + gap.ToText());
        return gap > IntervalTime;
    }

    public void SaveWindowShowTimeStamp()
    {
        if (IntervalTime > 0)
            Prefs.SetFloat(GetWindowSavedTimeStampKey(), TimeHelper.GetCurTimeStamp());
    }
}
