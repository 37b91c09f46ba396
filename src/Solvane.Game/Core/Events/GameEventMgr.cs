/*
 * Routes a GameEvent to the handlers registered for its EventType, through one shared instance
 * made on first use. Registration fills a list per kind, and DispatchEvent walks that list in
 * registration order. The string overloads wrap a command in EventData and end in the same
 * dispatch.
 */
namespace Solvane.Game.Core.Events;

/// <summary>Hands each message to every handler of its kind, and reports the ones that nobody handles.</summary>
public sealed class GameEventMgr
{
    static GameEventMgr? instance;
    readonly Dictionary<EventType, List<IEventHandler>> handlerDic = [];

    public static GameEventMgr GetInstance() => instance ??= new GameEventMgr();

    public void RegisterHandler(IEventHandler? handler, params EventType[] eventTypes)
    {
        foreach (var type in eventTypes)
            RegisterHandler(type, handler);
    }

    public void RegisterHandler(EventType type, IEventHandler? handler)
    {
        if (handler == null)
            return;
        if (!handlerDic.TryGetValue(type, out var handlers))
            handlerDic[type] = handlers = [];
        // A handler is listed once per kind, so registering it twice does not deliver a message
        // twice.
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void UnRegisterHandler(IEventHandler handler) => UnRegisterHandler(handler, [.. handlerDic.Keys]);

    public void UnRegisterHandler(IEventHandler handler, EventType[] types)
    {
        foreach (var type in types)
            handlerDic.GetValueOrDefault(type)?.Remove(handler);
    }

    public void DispatchEvent(GameEvent? gameEvent)
    {
        if (gameEvent == null || !handlerDic.TryGetValue(gameEvent.EventType, out var handlers))
            return;
        var handled = false;
        // The copy lets a handler register or unregister during delivery; one removed midway still
        // gets this message.
        foreach (var handler in handlers.ToArray())
        {
            try
            {
                // The |= calls each handler even after one has returned true; a throw is logged
                // and counts as not handled.
                handled |= handler.HandleMessage(gameEvent);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        if (!handled && gameEvent.EventType != EventType.ServerMsg)
            Log.Error("消息未处理，类型：" + gameEvent.EventType);
    }

    public void DispatchEvent(string evt, EventType eventType) => DispatchEvent(evt, eventType, null);

    public void DispatchEvent(string evt, EventType eventType, params object?[]? para) =>
        DispatchEvent(new GameEvent(eventType, new EventData(evt, para?.ToList())));
}
