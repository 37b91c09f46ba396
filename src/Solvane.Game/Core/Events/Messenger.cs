/*
 * Keeps one combined delegate per event name in eventTable, and the type of that delegate fixes
 * the arguments the event takes. The typed overloads of AddListener, RemoveListener and Broadcast
 * funnel into Add, Remove and Listeners, which do the checks. A wrong shape throws when adding or
 * removing but is only logged when broadcasting. After a scene load MessengerHelper calls Cleanup,
 * which spares names passed to MarkAsPermanent.
 */
namespace Solvane.Game.Core.Events;

/// <summary>A bus of named events whose listeners share one shape and are forgotten whenever a scene has loaded.</summary>
public static class Messenger
{
    static readonly Dictionary<string, Delegate> eventTable = [];
    static readonly HashSet<string> permanentMessages = [];

    /// <summary>
    /// Runs before the first use of any member, so the helper that triggers Cleanup is created
    /// before a listener can be added.
    /// </summary>
    static Messenger() => Node.Create(nameof(MessengerHelper)).Add<MessengerHelper>();

    public static void AddListener(string eventType, Callback handler) => Add(eventType, handler);

    public static void AddListener<T>(string eventType, Callback<T> handler) => Add(eventType, handler);

    public static void AddListener<T, U>(string eventType, Callback<T, U> handler) => Add(eventType, handler);

    public static void AddListener<T, U, V>(string eventType, Callback<T, U, V> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback handler) => Remove(eventType, handler);

    public static void RemoveListener<T>(string eventType, Callback<T> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U>(string eventType, Callback<T, U> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, U, V>(string eventType, Callback<T, U, V> handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType) => Listeners<Callback>(eventType)?.Invoke();

    /// <summary>
    /// T is inferred from the argument's static type: Broadcast(name, 1) looks for a Callback of
    /// int, so listeners that take a float are not called and the mismatch is logged.
    /// </summary>
    public static void Broadcast<T>(string eventType, T arg1) => Listeners<Callback<T>>(eventType)?.Invoke(arg1);

    public static void Broadcast<T, U>(string eventType, T arg1, U arg2) => Listeners<Callback<T, U>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Listeners<Callback<T, U, V>>(eventType)?.Invoke(arg1, arg2, arg3);

    /// <summary>
    /// The mark belongs to the name, so it can be set before a listener exists and outlasts their
    /// removal.
    /// </summary>
    public static void MarkAsPermanent(string eventType) => permanentMessages.Add(eventType);

    public static void Cleanup()
    {
        // The names are copied first, so that the table is not changed while its keys are being
        // enumerated.
        foreach (var name in eventTable.Keys.Except(permanentMessages).ToList())
            eventTable.Remove(name);
    }

    public static void PrintEventTable()
    {
        Log.Info("\t\t\t=== MESSENGER PrintEventTable ===");
        foreach (var (name, listeners) in eventTable)
            Log.Info($"\t\t\t{name}\t\t{listeners}");
    }

    static void Add(string eventType, Delegate handler)
    {
        // The check comes before Delegate.Combine, which would itself throw on delegates of
        // different types. For a new name listeners is null and Combine returns the handler alone.
        if (eventTable.TryGetValue(eventType, out var listeners))
            RequireSameShape(eventType, listeners, handler, "add", "added");
        eventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    static void Remove(string eventType, Delegate handler)
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
        {
            Log.Info($"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
            return;
        }
        RequireSameShape(eventType, listeners, handler, "remove", "removed");
        // Null means the last listener is gone; dropping the name lets a later AddListener give
        // the event another shape. A handler that was not listed leaves the listeners as they
        // were.
        if (Delegate.Remove(listeners, handler) is { } rest)
            eventTable[eventType] = rest;
        else
            eventTable.Remove(eventType);
    }

    static void RequireSameShape(string eventType, Delegate listeners, Delegate handler, string verb, string participle)
    {
        if (listeners.GetType() == handler.GetType())
            return;
        var message = $"Attempting to {verb} listener with inconsistent signature for event type {eventType}. "
            + $"Current listeners have type {listeners.GetType().Name} and listener being {participle} has type {handler.GetType().Name}";
        Log.Info(message);
        throw new ListenerException(message);
    }

    static TCallback? Listeners<TCallback>(string eventType) where TCallback : Delegate
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
            return null;
        if (listeners is TCallback matching)
            return matching;
        var mismatch = new BroadcastException(
            $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
        Log.Info(mismatch.ToString());
        // Null makes the caller's ?. skip the invocation, so a mismatch does not interrupt the
        // broadcaster.
        return null;
    }

    /// <summary>A broadcast whose arguments are not those of the listeners. It is logged, never thrown.</summary>
    public sealed class BroadcastException(string message) : Exception(message);

    /// <summary>A listener whose shape is not that of the event's other listeners.</summary>
    public sealed class ListenerException(string message) : InvalidCastException(message);
}
