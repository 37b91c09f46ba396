namespace Solvane.Game.Economy.Vip;

/// <summary>The four texts of a count-down in days, hours, minutes and seconds, the time left on it, and what it does when it ends.</summary>
public sealed class DayClock(Text days, Text hours, Text minutes, Text seconds, Func<Action?> finished)
{
    CountDownParts left;

    public CountDownParts Left => left;

    /// <summary>Starts from so many seconds; a negative number ends the count-down at once.</summary>
    public void Set(long interval)
    {
        if (interval < 0)
        {
            Stop();
            return;
        }

        left = CountDownParts.Split(interval);
        Show();
    }

    public void Stop()
    {
        left = left with { Hours = 0, Minutes = 0, Seconds = 0 };
        Show();
        finished()?.Invoke();
    }

    public void Show()
    {
        days.Value = left.Days.ToText();
        hours.Value = CountDownParts.TwoDigits(left.Hours);
        minutes.Value = CountDownParts.TwoDigits(left.Minutes);
        seconds.Value = CountDownParts.TwoDigits(left.Seconds);
    }

    /// <summary>A routine that ticks once a second until the time is up.</summary>
    public IEnumerator Run()
    {
        while (true)
        {
            if (left.AnyNegative)
            {
                finished()?.Invoke();
                yield break;
            }

            yield return Wait.Seconds(1);
            if (!left.Tick())
            {
                finished()?.Invoke();
                yield break;
            }

            Show();
        }
    }
}
