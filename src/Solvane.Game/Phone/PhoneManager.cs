/*
 * Holds the contacts with their chat and call packages, and decides whether any are still unseen.
 * Chats are requested anew each time, while calls are kept in voiceList after the first success.
 * ContactsOf decrypts, parses and cleans both replies, so the other methods can rely on contacts
 * having ids. The Judge methods fetch a list and let HandleData compare it with the stored
 * TopicRecord.
 */
namespace Solvane.Game.Phone;

/// <summary>Fetches the phone's chat and call packages, and tells whoever listens.</summary>
public sealed partial class PhoneManager
{
    public const string Tag = nameof(PhoneManager);

    /// <summary>Broadcast when the locks or the seen marks of packages may have changed.</summary>
    public const string RefreshVoiceTableRed = "RefreshVoiceTableRed";

    /// <summary>
    /// Follows the topic id in the key: topic "12" is stored under "12_UnlockTime".
    /// </summary>
    const string recordTimeKey = "_UnlockTime";

    static PhoneManager? instance;

    public List<MessageListItemBean>? messageList;

    /// <summary>Fetched once in a run: the screens keep its locks current.</summary>
    public List<MessageListItemBean>? voiceList;
    public Action<List<MessageListItemBean>>? messageListEvent;
    public Action<List<MessageListItemBean>>? voiceMessageListEvent;

    public enum MessageType
    {
        Message,
        Voice,
    }

    public static PhoneManager Instance
    {
        get
        {
            if (instance is null)
            {
                // Assigned before the monitor starts, so that a use of Instance from there finds
                // this object instead of creating a second.
                instance = new PhoneManager();
                UnlockLogicManager.Singleton.MonitorMessageData();
            }
            return instance;
        }
    }

    public void RequestPhoneMessage()
    {
        GetMessageList(null);
        GetVoiceMessageList(null);
    }

    /// <summary>Always asks the server. A failure answers null.</summary>
    public void GetMessageList(Action<List<MessageListItemBean>?>? call) => BusinessHttpManager.GetUserMessageListRequest(reply =>
    {
        var contacts = ContactsOf(reply, "语言包信息");
        if (contacts is not null)
        {
            // Stored before anyone is told, so listeners can read the field. A failure keeps the
            // previous list and raises no event.
            messageList = contacts;
            messageListEvent?.Invoke(contacts);
        }
        call?.Invoke(contacts);
    });

    public void GetVoiceMessageList(Action<List<MessageListItemBean>?>? call)
    {
        // With a kept list the callback runs before this method returns, and the event is raised
        // again.
        if (voiceList is not null)
        {
            Deliver(voiceList);
            return;
        }
        BusinessHttpManager.GetUserPhoneVoicMessageRequest(reply =>
        {
            // Depends only on whether a reply came; one that cannot be read still reports "2".
            PhoneReports.Calls(load: reply is null ? "3" : "2");
            // A failure leaves voiceList null, so the next call asks again. An empty list is not
            // null and is kept.
            if (ContactsOf(reply, "语音包信息") is { } contacts)
                Deliver(voiceList = contacts);
            else
                call?.Invoke(null);
        });

        void Deliver(List<MessageListItemBean> contacts)
        {
            call?.Invoke(contacts);
            voiceMessageListEvent?.Invoke(contacts);
        }
    }

    /// <summary>Answers whether any package has not been shown to the player yet.</summary>
    public void JudgePhoneMessage(Action<bool>? call) => JudgePhoneTextMessage(hasUnseen =>
    {
        // Calls are fetched only when no chat is unseen; a failed chat request counts as none
        // unseen.
        if (hasUnseen)
            call?.Invoke(true);
        else
            JudgePhoneVoiceMessage(call);
    });

    public void JudgePhoneTextMessage(Action<bool>? call) => GetMessageList(list => HandleData(list, MessageType.Message, call));

    public void JudgePhoneVoiceMessage(Action<bool>? call) => GetVoiceMessageList(list => HandleData(list, MessageType.Voice, call));

    public void HandleData(List<MessageListItemBean>? beans, MessageType type, Action<bool>? call)
    {
        Func<string, TopicRecord> seen = type == MessageType.Voice ? TopicRecord.SeenCalls : TopicRecord.SeenChats;
        // With topics a, b and c and a stored "a;b", one is missing and the answer is true. A null
        // list answers false.
        call?.Invoke(beans?.Exists(contact => seen(contact.npc_id).CountMissing(contact) > 0) ?? false);
    }

    public void RecordUnlockTime(TopicItemBean? topic)
    {
        if (topic is null)
            return;
        Prefs.SetString(topic.topic_id + recordTimeKey, TimeTools.GetTimeStamp());
        PackageLocks.ReportOpen(topic);
    }

    public long GetRecordUnlockTime(TopicItemBean topic) => Invariant.ToLong(Prefs.GetString(topic.topic_id + recordTimeKey));

    static List<MessageListItemBean>? ContactsOf(HttpStringResult? reply, string kind)
    {
        if (string.IsNullOrEmpty(reply?.data))
            return null;
        VXDebug.Log($"{kind}接口 data： {reply.data}");
        var text = HttpUtils.ShopApiRequestParamaterDeEncript(reply.data);
        VXDebug.Log($"{kind}信息 解密完：{text}");

        var contacts = Json.TryParse<List<MessageListItemBean>>(text);
        // Null contacts must go first, as the next line reads each contact's topics. The npc id is
        // also part of the keys of the seen records.
        contacts?.RemoveAll(contact => string.IsNullOrEmpty(contact?.npc_id));
        contacts?.ForEach(contact => contact.topics?.RemoveAll(topic => topic?.topic_id is null));
        return contacts;
    }
}
