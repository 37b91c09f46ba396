/*
 * Keeps int and float listeners in separate tables, so the same id can serve both without either
 * hearing the other. The type of the argument picks the table: Dispatch(id, 5) reaches map and
 * Dispatch(id, 5f) reaches fmap.
 */
namespace Solvane.Game.Core.Events;

/// <summary>A bus of named messages with one int or one float. Listeners are never removed, only replaced.</summary>
public static class MessageCenter
{
    static readonly Dictionary<string, Action<int>> map = [];
    static readonly Dictionary<string, Action<float>> fmap = [];

    public static void AddListener(string msgid, Action<int> action)
    {
        Log.Info("Add:" + msgid);
        // An unknown id starts from null, and null + action is action; adding the same action
        // twice makes it run twice.
        map[msgid] = map.GetValueOrDefault(msgid) + action;
    }

    public static void AddListenerT(string msgid, Action<int> action) => AddListener(msgid, action);

    /// <summary>
    /// Drops the earlier listeners of the id, unlike AddListener.
    /// </summary>
    public static void ResetAddListener(string msgid, Action<int> action) => map[msgid] = action;

    public static void ResetAddListenerByfloat(string msgid, Action<float> action)
    {
        fmap[msgid] = action;
        Log.Info("ResetAddListener:" + msgid);
    }

    public static void Dispatch(string msgid, int data)
    {
        Log.Info("MessageCenter.Dispatch<int>:" + msgid);
        Deliver(map, msgid, data);
    }

    public static void Dispatch(string msgid, float data) => Deliver(fmap, msgid, data);

    static void Deliver<T>(Dictionary<string, Action<T>> table, string msgid, T data)
    {
        if (table.TryGetValue(msgid, out var listeners))
            listeners(data);
        else
            Log.Info("没有此ID");
    }
}
