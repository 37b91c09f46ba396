/*
 * Plays one chat script as bubbles and paces it against a MessageLooperController. StartChat
 * fetches the script and gives it to the looper, which reports back through the IMessageHandler
 * methods. Those either wait out a line's interval or park it for a tap, and both ways end in
 * ShowLive or in the input box. ShowLive then schedules the looper's next step, so the chat moves
 * on only after a line has been shown. Delayed work goes through Later, so that StopChat can
 * cancel it before another script starts.
 */
using Solvane.Game.Phone.Chats.Answers;
using Solvane.Game.Phone.Chats.Bubbles;
using Solvane.Game.Story.Progression.Hearts.Popups;

namespace Solvane.Game.Phone.Chats;

/// <summary>The messenger's screen. It plays a script as bubbles, in the story or in the phone, and sets the looper's pace.</summary>
public sealed partial class ChatDetailsController : InteractionUI, IMessageHandler, ISystemClickBack
{
    /// <summary>
    /// Also the looper's pause after a line without a preview, so changing it alters the pace of
    /// the chat as well as the scrolling.
    /// </summary>
    public const float ScrollToBottomTime = 0.15f;
    public const float HideHeartBeatToastTime = 1.5f;

    const float EndScrollTime = 0.1f;
    const string PlainBackground = "UI/Myphone/weChatBg";

    static readonly Color PortraitTint = Color.Bytes(12, 6, 6, 29);

    static readonly Dictionary<string, string> Backgrounds = new()
    {
        ["舒野"] = "UI/Myphone/chat_bg_shuye",
        ["岑未央"] = "UI/Myphone/chat_bg_cenweiyang",
        ["温屿"] = "UI/Myphone/chat_bg_wenyu",
    };

    /// <summary>
    /// Keyed by script path and read once in OnCreate. The ids can't be worked out from the
    /// constants' names (W_02_02_00 reports 2.3.0), and a path that isn't listed reports nothing.
    /// </summary>
    static readonly Dictionary<string, string> ReportIds = new()
    {
        [ChatDataManager.W_01_01_00] = "1.1.0",
        [ChatDataManager.W_02_02_00] = "2.3.0",
        [ChatDataManager.W_02_08_00] = "2.10.0",
    };

    /// <summary>
    /// Has to be set before Looper is first used: Init reads it once to decide whether to listen to
    /// scrolling. Left alone it is Normal, the story.
    /// </summary>
    public ChatPageFrom chatPageFrom;
    public required Node ContentListView;
    public required ScrollView ScrollView;
    /// <summary>
    /// The image that tints the list, not the scroller itself, which is ScrollView with a capital
    /// S.
    /// </summary>
    public required Image scrollView;
    public required InputBoxController _inputBoxController;
    public required Text TitleText;
    public required Image WeChatBg;
    public required Image CanvasImage;
    public required Node RootLayoutRectTransform;
    public required Node HeartBeatToastRect;
    public required Node TapHint;
    public required Template LeftIconItemPrefeb;
    public required Template RightIconItemPrefeb;
    /// <summary>
    /// Null in the phone, whose title bar has no skip button.
    /// </summary>
    public Button? TitleLayoutRightBtn;

    /// <summary>
    /// Append adds each bubble, separator and end view here, so DestoryChat can destroy them and
    /// StartChat can tell whether anything stands above a new script.
    /// </summary>
    readonly List<Node> AllChatContentItem = [];
    /// <summary>
    /// Handles of calls made through Later. They stay after the call has run and are dropped
    /// together in StopChat.
    /// </summary>
    readonly List<int> timers = [];
    MessageLooperController? _messageLooperController;
    MessageWrapper? _messageWrapper;
    CurrentMessageType _currentMessageType;
    /// <summary>
    /// Holds at least one line whenever a tap is awaited, since both callers of AwaitTap pass a
    /// list that isn't empty; OnPointerUp relies on that when it takes the first.
    /// </summary>
    List<ChatMessageEntity> _needClickScreenMessageList = [];
    bool _isDraging;

    public enum ChatPageFrom
    {
        Normal,
        MyPhone,
    }

    /// <summary>What an awaited tap brings.</summary>
    enum CurrentMessageType
    {
        SingleMainRoleMessage,
        MultipleMainRoleMessage,
        NotMainRoleMessage,
        /// <summary>
        /// OnPointerUp has no case for this, so a tap brings nothing; only the end view's button
        /// leads on.
        /// </summary>
        ChatOver,
    }

    /// <summary>
    /// The first use runs Init, which also wires the buttons. Code that must not create a looper,
    /// such as NextAction, reads the field instead.
    /// </summary>
    MessageLooperController Looper => _messageLooperController ?? Init();

    /// <summary>A tap on the chat is awaited, and its hint is up.</summary>
    bool _scrollRectCanClick
    {
        // The hint node's own active state is the only storage, so hiding the hint by any route
        // also stops taps from counting.
        get => TapHint.ActiveSelf;
        set => TapHint.SetActive(value);
    }

    public bool FromMyPhone() => chatPageFrom == ChatPageFrom.MyPhone;

    public void HandleNoProtagonistMessage(ChatMessageEntity chat, bool isFirstMessage)
    {
        if (chat.NeedClickShowNextMessage)
            AwaitTap(CurrentMessageType.NotMainRoleMessage, [chat]);
        else
            Later(chat.MessageInterval, () => ShowLive(chat));
    }

    /// <summary>
    /// The list holds the player's possible replies, and the first one's flag and interval stand
    /// for the whole group. After a tap, one reply is said at once while three open the input box;
    /// without a tap, even a single reply goes through the input box.
    /// </summary>
    public void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage)
    {
        // Null or empty lists schedule nothing, so the looper isn't moved on from here.
        if (chatMessageEntityList is not [var first, ..] options)
            return;
        if (first.NeedClickShowNextMessage)
            AwaitTap(options.Count == 1 ? CurrentMessageType.SingleMainRoleMessage : CurrentMessageType.MultipleMainRoleMessage, options);
        else
            Later(first.MessageInterval, () => ShowInputBox(options));
    }

    public void ChatOver(int type)
    {
        // The phone stays on the same page for the next package, so it gets no end view.
        if (FromMyPhone())
        {
            EndPackage(type);
            return;
        }
        (_scrollRectCanClick, _currentMessageType) = (false, CurrentMessageType.ChatOver);
        Append(BubbleLayouts.Separator);
        Append(BubbleLayouts.EndView).GetInChildren<Button>()?.Clicked.Add(NextAction);
        Later(EndScrollTime, ScrollToBottom);
    }

    /// <summary>Plays the current script: afresh in the story, and below the earlier chats in the phone.</summary>
    public void ResetChat()
    {
        if (FromMyPhone())
            StopChat();
        else
            DestoryChat();
        // Comes after the clean-up, which would otherwise cancel the new chat's timers and empty
        // its message list.
        StartChat();
    }

    /// <summary>Skips the rest of the chat; when that would pass a choice by, the player is asked first.</summary>
    public void NextAction()
    {
        if (_messageLooperController?.HasChoiceAhead() == true)
        {
            UIManager.Instance.OpenUI<CommonDialogScript>(UIDefines.Common_Dialog_DoubleButton, Node)
                ?.InitData("跳过的话，后面的选择就看不到了。确定跳过吗？", "继续聊天", "跳过", CloseAsk, () =>
                {
                    CloseAsk();
                    SkipChat();
                });
            return;
        }

        SkipChat();

        static void CloseAsk() => UIManager.Instance.CloseUI(UIDefines.Common_Dialog_DoubleButton);
    }

    void SkipChat()
    {
        exitEvent?.Invoke();
        PrefsHelper.SetBool(PrefsConstants.FirstWechatTip, false);
    }

    public void SetTitle(string? title)
    {
        // A title that arrives while the screen is inactive is dropped, and the old one stays.
        if (Node.ActiveInHierarchy)
            TitleText.Value = title ?? "";
    }

    public void SetWeChatBg(string? name)
    {
        // A null or unlisted name falls back to the plain background, and the tint over the list
        // then turns clear.
        var portrait = Backgrounds.GetValueOrDefault(name ?? "");
        WeChatBg.Sprite = Packaged.Load<Sprite>(portrait ?? PlainBackground);

        // Decoded on another thread while the bubbles are made, rather than by the frame that first shows the chat.
        WeChatBg.Sprite?.Texture.PreloadToShow();
        scrollView.Color = portrait is null ? Color.Clear : PortraitTint;
    }

    public void DragStart(PointerEvent pointer) => _isDraging = true;

    /// <summary>
    /// The flag must still be up when the release that ends a drag reaches OnPointerUp, or
    /// scrolling would count as a tap.
    /// </summary>
    public void DragEnd(PointerEvent pointer) => _isDraging = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDraging || !_scrollRectCanClick)
            return;
        // Lowered before the line is played, so a second release can't show the same line twice.
        _scrollRectCanClick = false;
        switch (_currentMessageType)
        {
            case CurrentMessageType.NotMainRoleMessage:
                ShowLive(_needClickScreenMessageList[0]);
                break;
            case CurrentMessageType.SingleMainRoleMessage:
                Say(_needClickScreenMessageList[0]);
                break;
            case CurrentMessageType.MultipleMainRoleMessage:
                ShowInputBox(_needClickScreenMessageList);
                break;
        }
    }

    protected override void OnCreate()
    {
        if (ReportIds.TryGetValue(ChatDataManager.GetInstance().GetCurrentChatJsonPath() ?? "", out var reportId))
            Shell.Start.GameManager.instance?.RefrashReportSceneId(reportId);
    }

    /// <summary>
    /// Paired with OnDisable, so the system's back action is routed here only while the screen is
    /// enabled.
    /// </summary>
    protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

    protected override void OnStart() => StartChat();

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();

    protected override void OnDestroy()
    {
        // The delayed calls hold this controller and its bubbles, and would otherwise still run
        // after both are gone.
        timers.ForEach(DelayUtil.KillMethodWillBeCalled);
        HeartBeatUiManager.destroyHeartDialog();
    }

    MessageLooperController Init()
    {
        _messageLooperController = Node.Add<MessageLooperController>();
        _messageLooperController.RegisterMessageHandler(this);
        Notch.Avoid(RootLayoutRectTransform, CanvasImage);
        TitleLayoutRightBtn?.Clicked.Add(NextAction);
        backBtn?.Clicked.Add(OnClickBackBtn);
        if (FromMyPhone())
            ScrollView.ValueChanged.Add(OnScrolled);
        _inputBoxController.SentBtnEnable(false);
        return _messageLooperController;
    }

    void StartChat()
    {
        _messageWrapper = ChatDataManager.GetInstance().GetChatDetailsNeedMessageWrapper();
        if (_messageWrapper is { } script)
        {
            // The topic's name wins over the chat's title. The same string picks the background,
            // so a portrait appears only when it equals a key of Backgrounds.
            var title = string.IsNullOrEmpty(script.TopicName) ? script.ChatTitleName : script.TopicName;
            SetTitle(title);
            SetWeChatBg(title);
            // Parts this script from the bubbles above it. An empty script adds no separator, as
            // nothing would follow it.
            if (FromMyPhone() && AllChatContentItem.Count > 0 && script.MessageList is [_, ..])
                Append(BubbleLayouts.Separator);
        }
        Looper.StartChat(_messageWrapper);

        // A chapter's chat that cannot be read would be a blank page that the story never gets past.
        if (!FromMyPhone() && _messageWrapper?.MessageList is not [_, ..])
        {
            Tip.Show(ConversationParts.Unreadable);
            Looper.ChatOver();
        }
    }

    /// <summary>Drops all that is still due, which would otherwise act on the next chat.</summary>
    void StopChat()
    {
        timers.ForEach(DelayUtil.KillMethodWillBeCalled);
        timers.Clear();
        Looper.CancelDelayedSteps();
        // Emptied in place, so the next chat's record starts without this one's lines.
        Looper.GetRealChatMessagesList().Clear();
        _scrollRectCanClick = false;
        _isDraging = false;
        _refresState = RefresState.Idle;
    }

    void DestoryChat()
    {
        // Comes first because a pending timer may still hold a bubble that is destroyed below.
        StopChat();
        AllChatContentItem.ForEach(item => item.Destroy());
        AllChatContentItem.Clear();
        _unbuiltLines.Clear();
        _buildsEarlierLines = false;
        HeartBeatUiManager.hideHeartBeatDialog();
        _inputBoxController.ResetInputBox();
    }

    void AwaitTap(CurrentMessageType kind, List<ChatMessageEntity> lines) =>
        (_scrollRectCanClick, _currentMessageType, _needClickScreenMessageList) = (true, kind, lines);

    /// <summary>
    /// Keeps the handle so that StopChat and OnDestroy can cancel the call; a direct DelayUtil call
    /// would outlive its chat.
    /// </summary>
    void Later(float seconds, Action action) => timers.Add(DelayUtil.DelayToInvokeMethod(action, seconds));

    /// <summary>
    /// Nothing is scheduled for the looper here, so the chat rests until a reply is sent and
    /// SendBtnCallback says it.
    /// </summary>
    void ShowInputBox(List<ChatMessageEntity> options)
    {
        _inputBoxController.InitData(options, SendBtnCallback);
        Later(ScrollToBottomTime, ScrollToBottom);
    }

    void SendBtnCallback(ChatMessageEntity chosen)
    {
        Say(chosen);
        HeartBeatChatHelper.ShowHeartBeatToast(new(
            _messageWrapper, chosen, HeartBeatToastRect, FromMyPhone, _titleBarNpcHeartBeat, HideHeartBeatToast, GetChapterId,
            HideHeartBeatToastTime));
    }

    static void HideHeartBeatToast()
    {
        VXDebug.Log(nameof(HideHeartBeatToast));
        HeartBeatUiManager.hideHeartBeatDialog();
    }

    /// <summary>
    /// Records the player's line once it is certain which one is said, then shows it. Lines of
    /// others go straight to ShowLive.
    /// </summary>
    void Say(ChatMessageEntity line)
    {
        Looper.InsertMessageToRealChatList(line);
        ShowLive(line);
    }

    /// <summary>
    /// A contact's line may show PreviousMessage first and swap in the real one later. With an
    /// interval of 2 seconds the preview stands at 0, the message replaces it at 2, the list
    /// scrolls at 0.15 and 2.15, and the looper gets a delay of 2. Without a preview the looper
    /// gets 0.15.
    /// </summary>
    void ShowLive(ChatMessageEntity line)
    {
        var bubble = InsertItem(line);
        var hasPreview = !line.IsProtagonist && !string.IsNullOrEmpty(line.PreviousMessage);
        if (hasPreview)
        {
            // InsertItem has already written the real message; this overwrites it within the same
            // call. A bubble carries one of the two components, so the other lookup yields null
            // and is skipped.
            bubble.Get<ChatDetailsListItem>()?.SetChatText(line.PreviousMessage);
            bubble.Get<ChatTypeImageItemScript>()?.SetChatText(line.PreviousMessage);
            Later(line.MessageInterval, () => ShowMessage(bubble, line));
            Later(ScrollToBottomTime + line.MessageInterval, ScrollToBottom);
        }
        Later(ScrollToBottomTime, ScrollToBottom);
        Looper.DelayToDoMessageLooper(hasPreview ? line.MessageInterval : ScrollToBottomTime);
    }

    /// <summary>
    /// The message type picks an image or a text bubble, and the speaker picks the side. The real
    /// content is filled in at once, so a line without a preview needs no further step.
    /// </summary>
    Node InsertItem(ChatMessageEntity line)
    {
        var avatar = ChatDataManager.GetInstance().GetAvatar(line.RoleName, BubbleLayouts.AvatarFolder);
        avatar?.Texture.PreloadToShow();
        Node bubble;
        if (line.GetChatMessageType() == ChatMessageType.ImageType)
        {
            bubble = Append(line.IsProtagonist ? BubbleLayouts.ImageRight : BubbleLayouts.ImageLeft).Pick(out ChatTypeImageItemScript sticker);
            sticker.Avatar.Sprite = avatar;
            sticker.Nick.Value = line.RealName ?? "";
        }
        else
        {
            bubble = Append(line.IsProtagonist ? RightIconItemPrefeb : LeftIconItemPrefeb).Pick(out ChatDetailsListItem text);
            text.SetAvatar(avatar).SetRealRoleName(line.RealName);
        }
        ShowMessage(bubble, line);
        return bubble;
    }

    static void ShowMessage(Node bubble, ChatMessageEntity line)
    {
        bubble.Get<ChatDetailsListItem>()?.SetChatText(line.Message);
        bubble.Get<ChatTypeImageItemScript>()?.ShowImage(line.GetMessageImageFullPath());
    }

    Node Append(string template) => Append(Packaged.Require<Template>(template));

    Node Append(Template template)
    {
        var item = template.Instantiate(ContentListView);
        AllChatContentItem.Add(item);
        return item;
    }

    void ScrollToBottom()
    {
        // Scrolls are delayed, so the screen may have been hidden by the time one runs.
        if (Node.ActiveInHierarchy)
            ScrollView.VerticalPosition = 0;
    }
}
