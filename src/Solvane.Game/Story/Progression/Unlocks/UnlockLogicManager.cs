/*
 * Turns the phone's message and voice lists into conditions that wait for progress.
 * MonitorMessageData subscribes to both lists; each locked topic then passes through HandleData
 * and HandleLockData, which create a condition and register it with the event that its unlock type
 * names. From then on the event calls the condition's Judge. The dictionary keeps one condition
 * per package, so lists that arrive again refresh the topic without adding a second listener.
 */
using Solvane.Game.Colouring.Levels;

namespace Solvane.Game.Story.Progression.Unlocks;

/// <summary>Gives each locked package of the phone one condition, which listens for the progress that opens it.</summary>
public sealed class UnlockLogicManager : SingletonTemplate<UnlockLogicManager>
{
    const string Locked = "1";
    const string IncomingCall = "2";

    /// <summary>
    /// The list type is part of the key, so a message and a voice package with equal ids stay
    /// apart.
    /// </summary>
    readonly Dictionary<(UnlockMessageType List, string? Npc, string? Topic), ChatValueUnLockCondition> _unLockConditions = [];

    public IReadOnlyCollection<ChatValueUnLockCondition> Conditions => _unLockConditions.Values;

    /// <summary>Starts listening. It may be called again after the phone's events have been reassigned.</summary>
    public void MonitorMessageData()
    {
        var phone = PhoneManager.Instance;
        // Removing before adding leaves one subscription however often this runs; removing a
        // handler that is not there does nothing.
        phone.messageListEvent -= HandleMessageList;
        phone.messageListEvent += HandleMessageList;
        phone.voiceMessageListEvent -= HandleVoiceMessageList;
        phone.voiceMessageListEvent += HandleVoiceMessageList;
        EventDispatcher.RemoveListener(EventHandlerType.SublineSuccess, MonitorSublineProgress);
        EventDispatcher.AddListener(EventHandlerType.SublineSuccess, MonitorSublineProgress);
    }

    public void HandleMessageList(List<MessageListItemBean>? list) => HandleData(list, UnlockMessageType.Message);

    public void HandleVoiceMessageList(List<MessageListItemBean>? list) => HandleData(list, UnlockMessageType.Voice);

    /// <summary>
    /// A condition of an unknown unlock type is kept in the dictionary but listens to nothing.
    /// </summary>
    static void MonitorEvent(ChatValueUnLockCondition condition)
    {
        if (condition.monitorEvent != EventHandlerType.None)
            EventDispatcher.AddListener<UnlockData>(condition.monitorEvent, condition.Judge);
    }

    /// <summary>
    /// SublineSuccess is heard without data, so the count of open levels is read here and passed on
    /// to the conditions that wait for SublineThrough.
    /// </summary>
    static void MonitorSublineProgress() => Bus.SublineThrough.Raise(new UnlockData { unlockValue = ColoringLevelManager.Instance.GetCurrentUnLockLevelCount().ToText() });

    static EventHandlerType GetHandlerTypeByUnlockType(TopicItemBean topic) => topic.unlock_type switch
    {
        "02" => EventHandlerType.HeartValueChanged,
        "04" => EventHandlerType.MainChapterThrough,
        "07" => EventHandlerType.SublineThrough,
        _ => EventHandlerType.None,
    };

    /// <summary>
    /// The message list ignores the topic type; in the voice list only an incoming call gets its
    /// own wording.
    /// </summary>
    static string GetContent(MessageListItemBean item, TopicItemBean topic, UnlockMessageType type) => (type, topic.topic_type) switch
    {
        (UnlockMessageType.Message, _) => $"{item.npc_name}有一条信息~",
        (_, IncomingCall) => $"{item.npc_name}来电~",
        _ => $"解锁给{item.npc_name}打一次电话机会哦",
    };

    void HandleData(List<MessageListItemBean>? list, UnlockMessageType type)
    {
        foreach (var item in list ?? [])
        {
            if (item?.topics is null)
            {
                Log.Warning($"The contact {item?.npc_id} came without its packages.");
                continue;
            }

            foreach (var topic in item.topics.Where(topic => topic?.is_lock == Locked))
                HandleLockData(item, topic, type);
        }
    }

    void HandleLockData(MessageListItemBean item, TopicItemBean topic, UnlockMessageType type)
    {
        var key = (type, item.npc_id, topic.topic_id);
        if (_unLockConditions.TryGetValue(key, out var known))
        {
            // Each list brings new records, and the screens show the newest.
            known.topic = topic;
            return;
        }

        // Parsed with the invariant culture, so "12.5" means the same on every device. Missing
        // text fails too, and the package gets no condition until a later list brings a number.
        if (!float.TryParse(topic.unlock_cond, Invariant.Culture, out var target))
        {
            Log.Warning($"The condition of the package {topic.topic_id} is no number: {topic.unlock_cond}");
            return;
        }

        var (watched, notice) = (GetHandlerTypeByUnlockType(topic), GetContent(item, topic, type));
        // Heart events concern one character each, and these packages get the heart variant of the
        // condition.
        var condition = watched == EventHandlerType.HeartValueChanged
            ? new ChatHeartValueUnlockCondition(type, item.npc_id, target, watched, notice, topic)
            : new ChatValueUnLockCondition(type, item.npc_id, target, watched, notice, topic);
        Register(key, condition);
    }

    void Register((UnlockMessageType, string?, string?) package, ChatValueUnLockCondition condition)
    {
        // Listening depends on the add succeeding, so a package never has two listeners.
        if (_unLockConditions.TryAdd(package, condition))
            MonitorEvent(condition);
    }
}
