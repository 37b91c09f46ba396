namespace Solvane.Engine.Timing;

/// <summary>
/// A call that is made after some game time, once or repeatedly. Unlike a routine it goes on while its owner is inactive,
/// and ends with the owner's destruction. Alarms that are due together ring in the order in which they were set.
/// </summary>
public sealed class Alarm
{
    static readonly PriorityQueue<Alarm, (double DueAt, long Order)> queue = new();
    static long lastOrder;

    readonly Component? owner;
    readonly float? interval;
    Action? callback;

    internal Alarm(Component? owner, float delay, float? interval, Action callback)
    {
        this.owner = owner;
        this.interval = interval;
        this.callback = callback;
        Set(Time.Exact + MathF.Max(0, delay));
    }

    public bool IsPending => callback is not null;

    /// <summary>An alarm that belongs to no component.</summary>
    public static Alarm After(float seconds, Action callback) => new(null, seconds, null, callback);

    public void Cancel()
    {
        callback = null;
        owner?.Forget(this);
    }

    internal static void RingDue()
    {
        // What a callback sets waits for the next frame, however short its delay.
        var newest = lastOrder;
        while (queue.TryPeek(out var alarm, out var key) && key.DueAt <= Time.Exact + Time.Tolerance && key.Order <= newest)
        {
            queue.Dequeue();
            alarm.Ring(key.DueAt);
        }
    }

    void Set(double dueAt) => queue.Enqueue(this, (dueAt, ++lastOrder));

    /// <summary>
    /// Uses a queue of alarms once, so that the runtime has compiled its methods before the first alarm rings in a frame: the
    /// precompiled framework holds none for a queue ordered by such pairs.
    /// </summary>
    internal static int Ready()
    {
        var due = new PriorityQueue<Alarm, (double DueAt, long Order)>();
        for (var i = 3; i > 0; i--)
            due.Enqueue(null!, (i, i));
        var rung = 0;
        while (due.TryPeek(out _, out var key) && key.DueAt > 0)
        {
            due.Dequeue();
            rung++;
        }
        return rung;
    }

    void Ring(double dueAt)
    {
        if (callback is not { } call)
            return;
        if (interval is { } period)
            Set(Math.Max(dueAt + period, Time.Exact + 2 * Time.Tolerance));
        else
            Cancel();
        Log.Guard(call);
    }
}
