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

    /// <summary>The newest lines of a kept chat that are bubbles as it opens: more than a screen holds.</summary>
    const int OpeningLines = 30;

    /// <summary>How many of the earlier lines become bubbles at a time, once the view comes within a screen of them.</summary>
    const int LinesPerSlice = 12;

    public Button? backBtn;
    public TitleBarNpcHeartBeatScript? _titleBarNpcHeartBeat;
    public Node? _chatPackageCanvas;
    public ContactList? _phoneVoiceMainScript;
    public Node? OlderHint;

    readonly ChatHistoryHelper _chatHistoryHelper = new();

    /// <summary>The earlier lines of the chat shown, oldest first, that are not yet bubbles.</summary>
    readonly List<ChatMessageEntity> _unbuiltLines = [];
    bool _buildsEarlierLines;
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
        if (TakeHistory() is { } chat)
        {
            // A long chat opens at its end, so only the bubbles there are made now; the rest come as the view nears them.
            var opening = Math.Max(0, chat.Count - OpeningLines);
            _unbuiltLines.AddRange(chat.Take(opening));
            chat.Skip(opening).ToList().ForEach(line => InsertItem(line));
            ShowOlderHint();
        }
        Later(ScrollToBottomTime, () =>
        {
            ScrollToBottom();
            _buildsEarlierLines = true;
        });
    }

    /// <summary>A wheel cannot pull past the top, so turning it there counts as a pull.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        if (FromMyPhone() && pointer.Wheel.Y > 0 && ContentListView.Y <= 1 && _unbuiltLines.Count == 0)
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
        ShowOlderHint();
        return chat;
    }

    /// <summary>The offer of older chats stands above the chat's first line, once that is shown.</summary>
    void ShowOlderHint() => OlderHint?.SetActive(_currentNpcAllHistoryEntity.Count > 0 && _unbuiltLines.Count == 0);

    void OnScrolled(Vector2 position)
    {
        if (_buildsEarlierLines && _unbuiltLines.Count > 0 && ContentListView.Y < ScrollView.Viewport.Height)
            BuildEarlierLines();
        else if (ScrollView.IsDragging && (position.Y > PullPosition || ContentListView.Y < -PullDistance))
            Pull();
    }

    /// <summary>Puts the next earlier lines above the bubbles, keeping in place what the view shows.</summary>
    void BuildEarlierLines()
    {
        ManagedHeap.CollectYoungInStep();
        var height = ContentListView.Height;
        var from = Math.Max(0, _unbuiltLines.Count - LinesPerSlice);
        for (var index = _unbuiltLines.Count - 1; index >= from; index--)
            InsertItem(_unbuiltLines[index]).SendToBack();
        _unbuiltLines.RemoveRange(from, _unbuiltLines.Count - from);
        ContentListView.Y += ContentListView.Height - height;
        ShowOlderHint();
    }

    void Pull()
    {
        if (_refresState != RefresState.Idle || _unbuiltLines.Count > 0)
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
