using Solvane.Game.Phone.Chats.Bubbles;
using Solvane.Game.Phone.Chooser;
using Solvane.Game.Phone.Home;

namespace Solvane.Game.Phone.Chats;

// The screen inside the phone: a contact's history, the end of a package, and the way back.
public sealed partial class ChatDetailsController
{
    const string TextPackage = "1";
    const string PromptTimeKey = "POWERUI";
    const float PullPosition = 1.03f;
    const float PullSeconds = 0.8f;
    const float OfferSeconds = 1.5f;

    /// <summary>How far counts as a pull where the chat is too short or too long for <see cref="PullPosition"/>.</summary>
    const float PullDistance = 80;

    public Button? backBtn;
    public TitleBarNpcHeartBeatScript? _titleBarNpcHeartBeat;
    public Node? _chatPackageCanvas;
    public ContactList? _phoneVoiceMainScript;
    public Node? OlderHint;

    readonly ChatHistoryHelper _chatHistoryHelper = new();
    Queue<List<ChatMessageEntity>> _currentNpcAllHistoryEntity = [];
    RefresState _refresState;
    string? _npcId;
    string? _jsonFileName;
    string npc_id = "";
    string topic_id = "";

    enum RefresState
    {
        Idle,
        Loading,
    }

    /// <summary>Raised a moment after a package's last line, when the next can be offered.</summary>
    public Signal PackageEnded { get; } = new();

    public void SetChatJsonFileName(string chatJsonFileName) => _jsonFileName = chatJsonFileName;

    public void SetPhoneInfo(string npcid, string topicid) => (npc_id, topic_id) = (npcid, topicid);

    public void SetRealInputBoxHeight(int scrollRectHeight)
    {
        _inputBoxController.SetInputBoxHeight(scrollRectHeight);
        Later(ScrollToBottomTime, ScrollToBottom);
    }

    public void ResetRealInputBoxHeight() => _inputBoxController.ResetInputBox();

    /// <summary>Shows the contact's newest chat, and keeps the older ones for a pull.</summary>
    public void InitHistoryChat(string npcId)
    {
        _npcId = npcId;
        if (!FromMyPhone())
            return;
        _titleBarNpcHeartBeat?.ShowHeartBeatNum(npcId);
        _currentNpcAllHistoryEntity = new(_chatHistoryHelper.GetNpcAllJsonEntity(npcId));
        TakeHistory()?.ForEach(line => InsertItem(line));
        Later(ScrollToBottomTime, ScrollToBottom);
    }

    /// <summary>A wheel cannot pull past the top, so turning it there counts as a pull.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        if (FromMyPhone() && pointer.Wheel.Y > 0 && ContentListView.Y <= 1)
            Pull();
    }

    public void OnClickSystemBack()
    {
        if (backBtn is { IsRunning: true })
            OnClickBackBtn();
    }

    public void OnClickBackBtn()
    {
        DestoryChat();
        _chatPackageCanvas?.SetActive(false);
        _phoneVoiceMainScript?.RefreshMessageItem();
        PhonePermissionPrompt.Offer(PromptTimeKey);
    }

    void EndPackage(int type)
    {
        if (type == 1)
        {
            _chatHistoryHelper.WriteChatJson(_npcId, _jsonFileName, Json.Write(Looper.GetRealChatMessagesList()));
            BusinessHttpManager.Chat_bag_done(npc_id, topic_id, TextPackage, reply =>
                VXDebug.Log("已读记录data:" + (string.IsNullOrEmpty(reply?.data) ? "" : ShopReply.Decipher(reply))));
        }
        PhoneReports.Chats(act: "3", chatid: ChatPackageSelectBox.CurrentTopicId);
        Later(OfferSeconds, PackageEnded.Raise);
    }

    List<ChatMessageEntity>? TakeHistory()
    {
        _currentNpcAllHistoryEntity.TryDequeue(out var chat);
        OlderHint?.SetActive(_currentNpcAllHistoryEntity.Count > 0);
        return chat;
    }

    void OnScrolled(Vector2 position)
    {
        if (ScrollView.IsDragging && (position.Y > PullPosition || ContentListView.Y < -PullDistance))
            Pull();
    }

    void Pull()
    {
        if (_refresState != RefresState.Idle)
            return;
        _refresState = RefresState.Loading;
        Later(PullSeconds, ShowOlderChat);
    }

    void ShowOlderChat()
    {
        _refresState = RefresState.Idle;
        if (TakeHistory() is not { } chat)
        {
            VXDebug.Log("没有更早的聊天");
            return;
        }
        Append(BubbleLayouts.Separator).SendToBack();
        foreach (var line in Enumerable.Reverse(chat))
            InsertItem(line).SendToBack();
    }
}
