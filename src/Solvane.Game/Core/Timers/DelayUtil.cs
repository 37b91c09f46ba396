/*
 * Hands a callback to a TimeHelper timer that ignores the time scale, or runs it within the call
 * when there is no delay. The overloads with arguments wrap them in a closure and end in the first
 * overload, whose id KillMethodWillBeCalled accepts.
 */
namespace Solvane.Game.Core.Timers;

/// <summary>Calls something after a delay in real seconds, or at once when the delay is not above zero.</summary>
public static class DelayUtil
{
    public static int DelayToInvokeMethod(Action? action, float delaySeconds)
    {
        if (delaySeconds > 0)
            return TimeHelper.SetTimer(action, delaySeconds, isIgnoreTimeScale: true);
        // TimerEndEvent catches what a delayed callback throws; catching here keeps the immediate
        // path alike.
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            VXDebug.LogError("e=" + exception);
        }
        return TimeHelper.NoTimer;
    }

    /// <summary>
    /// The closure is never null, so a null action with a delay still sets a timer, which then does
    /// nothing.
    /// </summary>
    public static int DelayToInvokeMethod<T>(Action<T>? action, T p, float delaySeconds) =>
        DelayToInvokeMethod(() => action?.Invoke(p), delaySeconds);

    public static int DelayToInvokeMethod<T1, T2>(Action<T1, T2>? action, T1 p1, T2 p2, float delaySeconds) =>
        DelayToInvokeMethod(() => action?.Invoke(p1, p2), delaySeconds);

    public static int DelayToInvokeMethod<T1, T2, T3>(Action<T1, T2, T3>? action, T1 p1, T2 p2, T3 p3, float delaySeconds) =>
        DelayToInvokeMethod(() => action?.Invoke(p1, p2, p3), delaySeconds);

    public static void KillMethodWillBeCalled(int id) => TimeHelper.KillTimer(id);
}
