namespace Solvane.Game.Phone;

/// <summary>Keeps the numbers of open chats and calls, which two coin tasks count. The keys say "locked", and mean the opposite.</summary>
public sealed class Message_Locked_Class
{
    public List<MessageListItemBean>? textMessageList;
    public List<MessageListItemBean>? voiceMessageList;

    public enum MessageType
    {
        TextMessage,
        VoiceMessage,
    }

    public static Message_Locked_Class Instance { get; } = new();

    /// <summary>Replaces whoever listened to the lists before, so the unlock monitor must join after this.</summary>
    public void Init()
    {
        PhoneManager.Instance.messageListEvent = HandleMessageList;
        PhoneManager.Instance.voiceMessageListEvent = HandleVoiceList;
    }

    public void HandleMessageList(List<MessageListItemBean>? list) => HandleData(textMessageList = list, MessageType.TextMessage);

    public void HandleVoiceList(List<MessageListItemBean>? list) => HandleData(voiceMessageList = list, MessageType.VoiceMessage);

    public void HandleData(List<MessageListItemBean>? list, MessageType type)
    {
        if (list is null)
            return;
        var count = list.SelectMany(contact => contact.topics ?? []).Count(topic => topic.is_lock == "0");
        Prefs.SetInt(KeyOf(type), count);
        VXDebug.Log($"{(type == MessageType.TextMessage ? "解锁语言包数量" : "解锁语音包数量")}{count}");
    }

    public void RecordTextMessage() => CountOneMore(KeyOf(MessageType.TextMessage));

    public void RecordVoiceTextMessage() => CountOneMore(KeyOf(MessageType.VoiceMessage));

    static void CountOneMore(string key) => Prefs.SetInt(key, Prefs.GetInt(key) + 1);

    static string KeyOf(MessageType type) =>
        type == MessageType.TextMessage ? PrefsConstants.Phone_TextMessage_LockedCount : PrefsConstants.Phone_VoiceMessage_LockedCount;
}
