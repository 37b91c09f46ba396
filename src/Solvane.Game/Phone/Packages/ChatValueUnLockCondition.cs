/*
 * Compares a reported value with conditionValue and, once it is reached, records the topic's
 * unlock time and adds a notice. Clicking the notice runs JumpToChat, which removes Judge from
 * monitorEvent and then jumps to the contact's chat. A subclass can override Judge and still use
 * IsReached and PopNotice.
 */
using Solvane.Game.UI.Notices;

namespace Solvane.Game.Phone.Packages;

/// <summary>Opens a package and announces it when the story or the colouring has come far enough.</summary>
public class ChatValueUnLockCondition : UnLockCondition
{
    public UnlockMessageType unLockType;
    public string? npc_id;
    public float conditionValue;
    public EventHandlerType monitorEvent;
    public string? noticeContent;

    public ChatValueUnLockCondition()
    {
    }

    public ChatValueUnLockCondition(
        UnlockMessageType _unlockType, string? _npc_id, float _conditionValue, EventHandlerType _monitorEvent, string? _noticeContent,
        TopicItemBean? topicItemBean)
    {
        unLockType = _unlockType;
        npc_id = _npc_id;
        conditionValue = _conditionValue;
        monitorEvent = _monitorEvent;
        noticeContent = _noticeContent;
        topic = topicItemBean;
    }

    public virtual void Judge(UnlockData unlockData)
    {
        if (!IsReached(unlockData))
            return;
        RecordUnlockTime();
        PopNotice();
    }

    public void RecordUnlockTime() => PhoneManager.Instance.RecordUnlockTime(topic);

    public void PopNotice() =>
        NoticeManager.Singleton.AddNotice(new NoticeData { noticeContent = noticeContent, clickEvent = _ => JumpToChat(npc_id) });

    public void JumpToChat(string? npcId)
    {
        EventDispatcher.RemoveListener<UnlockData>(monitorEvent, Judge);
        PhoneJumpManager.Singleton.JumpChat(unLockType, npcId);
    }

    /// <summary>
    /// An unreadable value becomes NaN, which compares as false, so it does not unlock. An equal
    /// value does: 50 against a condition of 50 is enough.
    /// </summary>
    protected bool IsReached(UnlockData unlockData) => Invariant.ToFloat(unlockData.unlockValue, float.NaN) >= conditionValue;
}
