namespace Solvane.Game.MiniGames.Framework;

/// <summary>A component's listeners on the <see cref="EventDispatcher"/>, kept together so that one call removes them all.</summary>
public sealed class BusListeners
{
    readonly List<(EventHandlerType Type, Delegate Listener)> added = [];

    public bool IsEmpty => added.Count == 0;

    public void Add(EventHandlerType type, Action listener) => Keep(type, listener);

    public void Add<T>(EventHandlerType type, Action<T> listener) => Keep(type, listener);

    public void Add<T1, T2>(EventHandlerType type, Action<T1, T2> listener) => Keep(type, listener);

    public void Clear()
    {
        foreach (var (type, listener) in added)
            EventDispatcher.RemoveListener(type, listener);
        added.Clear();
    }

    void Keep(EventHandlerType type, Delegate listener)
    {
        if (type == EventHandlerType.None)
            return;
        added.Add((type, listener));
        EventDispatcher.AddListener(type, listener);
    }
}
