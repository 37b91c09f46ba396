namespace Solvane.Game.Phone.Packages;

/// <summary>Announces a package when its contact's heart is high enough. The package's row opens it.</summary>
public sealed class ChatHeartValueUnlockCondition(
    UnlockMessageType _unlockType, string? _npc_id, float _conditionValue, EventHandlerType _monitorEvent, string? _noticeContent,
    TopicItemBean? topicItemBean)
    : ChatValueUnLockCondition(_unlockType, _npc_id, _conditionValue, _monitorEvent, _noticeContent, topicItemBean)
{
    public override void Judge(UnlockData unlockData)
    {
        if (unlockData.npc_id == npc_id && IsReached(unlockData))
            PopNotice();
    }
}
