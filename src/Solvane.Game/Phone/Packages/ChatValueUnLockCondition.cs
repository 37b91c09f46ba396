namespace Solvane.Game.Phone.Packages;

/// <summary>Waits for the progress that opens a package.</summary>
public class ChatValueUnLockCondition(
    UnlockMessageType _unlockType, string? _npc_id, float _conditionValue, EventHandlerType _monitorEvent, string _noticeContent,
    TopicItemBean topicItemBean)
{
    public TopicItemBean topic = topicItemBean;
    public UnlockMessageType unLockType = _unlockType;
    public string? npc_id = _npc_id;
    public float conditionValue = _conditionValue;
    public EventHandlerType monitorEvent = _monitorEvent;
    public string noticeContent = _noticeContent;

    public virtual void Judge(UnlockData unlockData)
    {
        // Not built yet: opening the package, and its notice.
    }
}

/// <summary>Waits for the heart that opens a package.</summary>
// Not built yet: its own Judge.
public sealed class ChatHeartValueUnlockCondition(
    UnlockMessageType _unlockType, string? _npc_id, float _conditionValue, EventHandlerType _monitorEvent, string _noticeContent,
    TopicItemBean topicItemBean)
    : ChatValueUnLockCondition(_unlockType, _npc_id, _conditionValue, _monitorEvent, _noticeContent, topicItemBean);
