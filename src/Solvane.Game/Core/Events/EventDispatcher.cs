namespace Solvane.Game.Core.Events;

/// <summary>
/// The process-wide typed event bus. A raise reaches the listeners of exactly its own argument types, newest first; one raised within
/// a game's scope reaches only that game and the listeners outside every game (<see cref="BusScope"/>).
/// </summary>
public static class EventDispatcher
{
    static readonly Dictionary<EventHandlerType, List<Delegate?>> delegateDic = [];

    /// <summary>The component that each listener of <see cref="Bus"/> belongs to, whose scope it hears.</summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Delegate, Component> owners = [];

    public static void AddListener(EventHandlerType eht, Action callback) => AddListener(eht, (Delegate)callback);

    public static void AddListener<T>(EventHandlerType eht, Action<T> callback) => AddListener(eht, (Delegate)callback);

    public static void AddListener<T1, T2>(EventHandlerType eht, Action<T1, T2> callback) => AddListener(eht, (Delegate)callback);

    public static void AddListener<T1, T2, T3>(EventHandlerType eht, Action<T1, T2, T3> callback) =>
        AddListener(eht, (Delegate)callback);

    public static void AddListener<T1, T2, T3, T4>(EventHandlerType eht, Action<T1, T2, T3, T4> callback) =>
        AddListener(eht, (Delegate)callback);

    public static void AddListener(EventHandlerType eht, Delegate callback)
    {
        if (!delegateDic.TryGetValue(eht, out var listeners))
            delegateDic[eht] = listeners = [];
        listeners.Add(callback);
    }

    /// <summary>Adds a listener that hears only the raises of its owner's scope and those from outside every scope.</summary>
    internal static void AddListener(EventHandlerType eht, Delegate callback, Component owner)
    {
        owners.AddOrUpdate(callback, owner);
        AddListener(eht, callback);
    }

    public static void RemoveListener(EventHandlerType eht, Action callback) => RemoveListener(eht, (Delegate)callback);

    public static void RemoveListener<T>(EventHandlerType eht, Action<T> callback) => RemoveListener(eht, (Delegate)callback);

    public static void RemoveListener<T1, T2>(EventHandlerType eht, Action<T1, T2> callback) =>
        RemoveListener(eht, (Delegate)callback);

    public static void RemoveListener<T1, T2, T3>(EventHandlerType eht, Action<T1, T2, T3> callback) =>
        RemoveListener(eht, (Delegate)callback);

    public static void RemoveListener<T1, T2, T3, T4>(EventHandlerType eht, Action<T1, T2, T3, T4> callback) =>
        RemoveListener(eht, (Delegate)callback);

    /// <summary>Removes the oldest listener with the same target and method name, whatever its arguments.</summary>
    public static void RemoveListener(EventHandlerType eht, Delegate callback)
    {
        if (GetMethods(eht) is not { } listeners)
            return;
        var index = listeners.FindIndex(entry =>
            entry != null && ReferenceEquals(entry.Target, callback.Target) && entry.Method.Name == callback.Method.Name);
        if (index >= 0)
            listeners.RemoveAt(index);
    }

    /// <summary>Removes this very listener, and no other of the same method.</summary>
    internal static void Forget(EventHandlerType eht, Delegate callback)
    {
        if (GetMethods(eht) is { } listeners && listeners.FindIndex(entry => ReferenceEquals(entry, callback)) is >= 0 and var index)
            listeners.RemoveAt(index);
    }

    public static void RemoveAllByType(EventHandlerType eht) => delegateDic.Remove(eht);

    public static void Dispatch(EventHandlerType eht) => DispatchIn(null, eht);

    public static void Dispatch<T>(EventHandlerType eht, T arg) => DispatchIn(null, eht, arg);

    public static void Dispatch<T1, T2>(EventHandlerType eht, T1 arg1, T2 arg2) => DispatchIn(null, eht, arg1, arg2);

    /// <summary>Raises within a scope (see <see cref="BusScope"/>); null raises to every listener.</summary>
    internal static void DispatchIn(Node? scope, EventHandlerType eht) => Raise(scope, eht, 0, static (Action listener, int _) => listener());

    internal static void DispatchIn<T>(Node? scope, EventHandlerType eht, T arg) =>
        Raise(scope, eht, arg, static (Action<T> listener, T a) => listener(a));

    internal static void DispatchIn<T1, T2>(Node? scope, EventHandlerType eht, T1 arg1, T2 arg2) =>
        Raise(scope, eht, (arg1, arg2), static (Action<T1, T2> listener, (T1, T2) a) => listener(a.Item1, a.Item2));

    public static void Dispatch<T1, T2, T3>(EventHandlerType eht, T1 arg1, T2 arg2, T3 arg3) =>
        Raise(null, eht, (arg1, arg2, arg3), static (Action<T1, T2, T3> listener, (T1, T2, T3) a) => listener(a.Item1, a.Item2, a.Item3));

    public static void Dispatch<T1, T2, T3, T4>(EventHandlerType eht, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Raise(null, eht, (arg1, arg2, arg3, arg4),
            static (Action<T1, T2, T3, T4> listener, (T1, T2, T3, T4) a) => listener(a.Item1, a.Item2, a.Item3, a.Item4));

    public static List<Delegate?>? GetMethods(EventHandlerType eht) => delegateDic.GetValueOrDefault(eht);

    public static void LogError(Exception exception) => Log.Exception(exception);

    public static void Clear()
    {
        // Blanked rather than shortened, so that a raise in progress skips what is left.
        foreach (var listeners in delegateDic.Values)
        {
            for (var i = 0; i < listeners.Count; i++)
                listeners[i] = null;
        }
        delegateDic.Clear();
    }

    static void Raise<TListener, TArgs>(Node? scope, EventHandlerType eht, TArgs args, Action<TListener, TArgs> call)
        where TListener : Delegate
    {
        if (GetMethods(eht) is not { } listeners)
            return;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            // A type test would not do: delegates are contravariant, so a listener of object would hear every raise.
            if (listeners.ElementAtOrDefault(i) is not { } listener || listener.GetType() != typeof(TListener) || IsOrphaned(listener)
                || (scope is not null && owners.TryGetValue(listener, out var owner) && !BusScope.Hears(owner, scope)))
                continue;
            try
            {
                call((TListener)listener, args);
            }
            catch (Exception exception)
            {
                LogError(exception);
            }
        }
    }

    static bool IsOrphaned(Delegate listener) => listener.Target is IDestroyable { IsDestroyed: true };
}
