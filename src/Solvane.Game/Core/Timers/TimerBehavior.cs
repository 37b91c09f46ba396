namespace Solvane.Game.Core.Timers;

/// <summary>Hears that the one-shot timer with this id has run out.</summary>
public delegate void TimerEnd(int timerID);

/// <summary>Hears each period of the repeating timer with this id.</summary>
public delegate void RepeatTimerEvent(int timerID);

/// <summary>The clock of one <see cref="TimeHelper"/> timer.</summary>
public sealed class TimerBehavior : Component
{
    public void BeginTimer(TimerEnd? timeListener, int tmpTimerID, float time, bool isIgnoreTimeScale)
    {
        if (timeListener != null && time > 0)
            After(time * GetTimeScale(isIgnoreTimeScale), () => timeListener(tmpTimerID));
    }

    public void BeginRepeatTimer(RepeatTimerEvent? timerListener, int tmpTimerID, float time, bool isInoreTimeScale)
    {
        if (timerListener == null || time <= 0)
            return;
        var period = time * GetTimeScale(isInoreTimeScale);
        Every(period, () => timerListener(tmpTimerID));
    }

    /// <summary>Timers run on game time; this factor turns a delay into real seconds while the scale stays as it is now.</summary>
    public static float GetTimeScale(bool isIgnoreTimeScale) => isIgnoreTimeScale && Time.Scale > 0 ? Time.Scale : 1;
}
