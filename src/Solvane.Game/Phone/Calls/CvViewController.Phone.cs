namespace Solvane.Game.Phone.Calls;

// The end of a call that was made from the phone, where hearing it out earns the package's hearts.
public sealed partial class CvViewController
{
    const string CallPackage = "2";

    public required Button endCallButton;

    /// <summary>The heart total of the list that the call returns to.</summary>
    public TitleBarNpcHeartBeatScript? _titleBarNpcHeartBeat;

    MessageListItemBean? bean;
    TopicItemBean? topic;
    string npc_id = "";
    string topic_id = "";
    string heart_value = "";

    public void SetPhoneData(string _npcId, string _topicId, string? _heart_value, TopicItemBean _topic, MessageListItemBean? _bean) =>
        (npc_id, topic_id, heart_value, topic, bean) = (_npcId, _topicId, _heart_value ?? "", _topic, _bean);

    /// <summary>Shows what the call has earned, and the button that closes it.</summary>
    public void OnclickEndCallButton()
    {
        HideLines();
        _callOverLayout.SetActive(false);
        _callStateText.Value = "通话结束";
        endCallButton.Node.SetActive(true);
        endCallButton.Clicked.Set(CloseVoiceChat);
        Get<BackKeyCatcher>()?.Dismiss = endCallButton;

        var tip = UIManager.Instance.OpenUI<PhoneTip>(UIDefines.PhoneTip);
        tip?.SetTipBag("call_heartbeat_bg");
        tip?.ShowTip($"与{npcName}心动值+{heart_value}");
    }

    void AddCallVoiceRead() => TopicRecord.HeardCalls(npc_id).Add(topic_id);

    void CloseVoiceChat()
    {
        AddCallVoiceRead();
        Messenger.Broadcast(ChatPackTopicSelect.RecordState);
        UIManager.Instance.CloseUI(UIDefines.Chat_Voice);
        if (bean is null || topic is null || !int.TryParse(heart_value, Invariant.Culture, out var gain))
            return;

        HeartBeatChatHelper.ChatBagViewAdd(new(bean, topic));
        _titleBarNpcHeartBeat?.AddHearBeat(gain, npc_id);
    }
}
