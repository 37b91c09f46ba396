namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>
/// Plays a chat script in three layouts: another's line, the heroine's lines, and narration. A message comes after its interval, or
/// on a tap if it asks for one. Each kind of page begins and ends the conversation in its own way.
/// </summary>
public abstract class ClassicConversationController : InteractionUI
{
    const string TapHint = "UI/Guide/Click/guide_click_screen";
    const string ChoiceHint = "UI/Guide/Select/guide_select_dialog_content";

    /// <summary>The pause at the end of a conversation, in seconds.</summary>
    public float ChatGapTime = 1;

    /// <summary>The whole screen, as a button that works only while a tap is awaited.</summary>
    public Node RootPanel;
    public Node ContinueBtn;
    public Node MainRoleConversationLayout;
    public Node SingleConversationLayout;
    public Node MonologueLayout;
    public Image BgImage;

    protected readonly Button RootPanelBtn;
    protected readonly MainRoleConversationLayoutController MainRoleConversationController;
    protected readonly SingleConversationScript SingleConversationController;
    protected readonly MonologueLayoutController MonologueLayoutController;
    protected readonly List<ChatMessageEntity> realChatMessagesList = [];
    protected List<ChatMessageEntity> chatMessagesFullList = [];

    readonly Node tapMark;
    readonly List<int> timers = [];
    List<ChatMessageEntity>? NeedClickShowMessageEntity;
    bool ClickScreenShowMessageIsProtagonist;

    /// <summary>The script has run out, and one more tap ends the conversation.</summary>
    bool IsChatOver;
    bool IsInit;
    bool _isShown;
    GuideSceneConversation? _sceneConversation;

    protected ClassicConversationController(ConversationStage stage)
    {
        (BgImage, RootPanel, ContinueBtn, tapMark) = (stage.Background, stage.TapArea, stage.Continue, stage.TapMark);
        (MainRoleConversationLayout, SingleConversationLayout, MonologueLayout) = (stage.Heroine, stage.Speaker, stage.Narration);
        RootPanelBtn = RootPanel.Require<Button>();
        MainRoleConversationController = MainRoleConversationLayout.Require<MainRoleConversationLayoutController>();
        SingleConversationController = SingleConversationLayout.Require<SingleConversationScript>();
        MonologueLayoutController = MonologueLayout.Require<MonologueLayoutController>();
    }

    protected static ChatDataManager Scripts => ChatDataManager.GetInstance();

    public void Init()
    {
        if (IsInit)
            return;
        IsInit = true;
        AwaitTap(false);
        MainRoleConversationLayout.SetActive(false);
        RootPanelBtn.Clicked.Add(OnTap);
    }

    /// <summary>Plays the script from its start.</summary>
    public void ResetChat()
    {
        Init();
        CancelTimers();
        realChatMessagesList.Clear();
        (IsChatOver, NeedClickShowMessageEntity) = (false, null);
        AwaitTap(false);
        HideLayouts();
        ContinueBtn.SetActive(false);
        StartChat();
    }

    public abstract void StartChat();

    public abstract void ChatOver();

    public void HandleNoProtagonistMessage(ChatMessageEntity message)
    {
        if (message.NeedClickShowNextMessage)
            HoldBack([message], isProtagonist: false);
        else
            Later(message.MessageInterval, () => Say(message));
    }

    public virtual void HandleProtagonistChat(List<ChatMessageEntity> messages)
    {
        if (messages[0].NeedClickShowNextMessage)
        {
            HoldBack(messages, isProtagonist: true);
            return;
        }

        Later(messages[0].MessageInterval, () =>
        {
            ShowInputBox(messages);

            // Narration has nothing to pick, so nothing else would take the script past it.
            if (IsNarration(messages))
                MoveOnFrom(messages[0]);
        });
    }

    public virtual void SetConversationText(ChatMessageEntity message)
    {
        realChatMessagesList.Add(message);
        ShowOnly(SingleConversationLayout);
        SingleConversationController.InitData(message);
    }

    /// <summary>Takes one step on from the last message shown.</summary>
    public void DoMessageLooper()
    {
        if (realChatMessagesList is [.., var last] && !Present(Scripts.FindMessageListById(chatMessagesFullList, last)))
            OnScriptEnd();
    }

    /// <summary>Shows what was held back for a tap.</summary>
    public void HandleClickScreenAction()
    {
        if (NeedClickShowMessageEntity is not { } messages)
            return;

        NeedClickShowMessageEntity = null;
        AwaitTap(false);
        if (!ClickScreenShowMessageIsProtagonist)
        {
            Say(messages[0]);
            return;
        }

        ShowInputBox(messages);
        if (messages is [var only])
            MoveOnFrom(only);
    }

    public void ShowInputBox(List<ChatMessageEntity> messages)
    {
        if (IsNarration(messages))
        {
            ShowOnly(MonologueLayout);
            MonologueLayoutController.InitData(messages[0]);
            return;
        }

        ShowOnly(MainRoleConversationLayout);
        MainRoleConversationController.InitData(messages, InputBoxItemClick, needSetBackground: true);
    }

    public void InputBoxItemClick(ChatMessageEntity message)
    {
        // A single line that a tap brought up has been said already: touching it is a tap like any other.
        if (realChatMessagesList.LastOrDefault() == message)
        {
            OnTap();
            return;
        }

        HideGuide();
        HideLayouts();
        MoveOnFrom(message);
        HandleClickScreenAction();
    }

    /// <summary>Shows the hint for a tap or for a choice, once in the page's life.</summary>
    public void ShowGuide(bool isClickScreen)
    {
        if (_isShown)
            return;
        if (Packaged.Load<Sprite>(isClickScreen ? TapHint : ChoiceHint) is not { } sprite
            || Packaged.Load<Template>(GuideSceneConversation.TemplatePath) is not { } template)
        {
            VXDebug.Log("The conversation's hint is missing.");
            return;
        }

        _sceneConversation = template.Instantiate(RootPanel).At(0, isClickScreen ? -150 : -100).Require<GuideSceneConversation>();
        _sceneConversation.Play(sprite);
        _isShown = true;
    }

    protected override void OnCreate() => Init();

    protected override void OnDisable() => CancelTimers();

    /// <summary>False when there is no script, or it has no messages.</summary>
    protected bool Play(MessageWrapper? script)
    {
        if (script?.MessageList is not { Count: > 0 } messages)
            return false;

        chatMessagesFullList = messages;
        var start = Scripts.FindChatStartEntity(messages);
        VXDebug.Log($"fullListLength={messages.Count}");
        VXDebug.Log($"chatEntityList = {start.Count}");
        return Present(start);
    }

    /// <summary>Shows another's line and goes on.</summary>
    protected virtual void Say(ChatMessageEntity message)
    {
        SetConversationText(message);
        DoMessageLooper();
    }

    protected virtual void OnScriptEnd()
    {
        AwaitTap(!IsChatOver);
        if (IsChatOver)
            ChatOver();
        else
            IsChatOver = true;
    }

    protected void HideLayouts() => ShowOnly(null);

    /// <summary>Waits in real time, unless the page is hidden or started again first.</summary>
    protected void Later(float seconds, Action action) => timers.Add(DelayUtil.DelayToInvokeMethod(action, seconds));

    static bool IsNarration(List<ChatMessageEntity> messages) => messages is [var only] && only.GetChatMessageType() == ChatMessageType.Narrator;

    bool Present(List<ChatMessageEntity> messages)
    {
        if (messages is [{ IsProtagonist: false } line])
            HandleNoProtagonistMessage(line);
        else if (messages.Count > 0)
            HandleProtagonistChat(messages);
        return messages.Count > 0;
    }

    void OnTap()
    {
        HideGuide();
        if (!RootPanelBtn.Interactable)
            return;
        if (IsChatOver)
            DoMessageLooper();
        else
            HandleClickScreenAction();
    }

    void MoveOnFrom(ChatMessageEntity message)
    {
        realChatMessagesList.Add(message);
        DoMessageLooper();
    }

    void HoldBack(List<ChatMessageEntity> messages, bool isProtagonist)
    {
        (NeedClickShowMessageEntity, ClickScreenShowMessageIsProtagonist) = (messages, isProtagonist);
        AwaitTap(true);
    }

    void AwaitTap(bool isAwaited)
    {
        RootPanelBtn.Interactable = isAwaited;
        tapMark.SetActive(isAwaited);
    }

    void ShowOnly(Node? shown)
    {
        MainRoleConversationController.DestroyAllItems();
        foreach (var layout in (Node[])[SingleConversationLayout, MainRoleConversationLayout, MonologueLayout])
            layout.SetActive(layout == shown);
    }

    void HideGuide() => _sceneConversation.OrNull()?.KillAndHideImage();

    void CancelTimers()
    {
        timers.ForEach(DelayUtil.KillMethodWillBeCalled);
        timers.Clear();
    }
}
