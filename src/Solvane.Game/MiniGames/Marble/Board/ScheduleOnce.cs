namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>One call after some seconds of game time, run by a component and ended with it.</summary>
public sealed class ScheduleOnce
{
    Routine? _func;

    ScheduleOnce() { }

    public static ScheduleOnce CreateActive(Component component, float seconds, Action action)
    {
        var once = new ScheduleOnce();
        once._func = component.StartRoutine(once.Delay(seconds, action));
        return once;
    }

    public bool IsActive() => _func is { IsDone: false };

    public void Stop()
    {
        _func?.Stop();
        _func = null;
    }

    IEnumerator Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        _func = null;
        action();
    }
}
