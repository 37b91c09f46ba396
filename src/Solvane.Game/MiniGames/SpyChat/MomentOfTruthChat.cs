namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>The chat after the undercover is found, which plays by itself; then the way to the next game, or out.</summary>
public sealed class MomentOfTruthChat : Component, IMessageHandler
{
    const float ScrollDelay = 0.1f;

    public required Func<Node> Item;
    public required Node ListView;
    public required Button NextAction;
    public required Button OverButton;
    public required ScrollView ScrollView;
    public required Image Background;
    public required Node RootRect;
    public TruthOrDareManager? manager;

    public List<Node> AllChatContentItem = [];

    bool _isInit;
    MessageLooperController? _messageLooperController;
    int scrollTimer = TimeHelper.NoTimer;

    protected override void OnCreate()
    {
        NextAction.Clicked.Add(() =>
        {
            // A second tap in flight would skip a game.
            if (Node.ActiveSelf)
                manager?.StartNextGame();
        });
        TruthOrDareManager.FitNotch(Background, RootRect);
    }

    protected override void OnDestroy() => TimeHelper.KillTimer(scrollTimer);

    public void StartChat(string? path) => StartChat(ChatDataManager.GetInstance().GetMessageWrapper(path));

    public void StartChat(MessageWrapper? wrapper)
    {
        if (wrapper is not { MessageList.Count: > 0 })
        {
            VXDebug.Log("Message is Null....", LogLevel.Test);
            return;
        }

        NextAction.Node.SetActive(false);
        OverButton.Node.SetActive(false);
        AllChatContentItem.ForEach(static row => row.Destroy());
        AllChatContentItem.Clear();
        if (!_isInit)
        {
            _messageLooperController = Node.GetOrAdd<MessageLooperController>();
            _messageLooperController.RegisterMessageHandler(this);
            _isInit = true;
        }

        _messageLooperController!.ReStartChat(wrapper);
    }

    public void HandleNoProtagonistMessage(ChatMessageEntity chatMessageEntity, bool isFirstMessage) => AddRow(chatMessageEntity);

    /// <summary>The heroine says the first of her lines here: the chat is hers to watch, not to steer.</summary>
    public void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage)
    {
        var first = chatMessageEntityList[0];
        _messageLooperController!.GetRealChatMessagesList().Add(first);
        AddRow(first);
    }

    public void ChatOver(int type)
    {
        var hasNext = manager?.JudgeIsHasNext() ?? false;
        NextAction.Node.SetActive(hasNext);
        OverButton.Node.SetActive(!hasNext);
    }

    void AddRow(ChatMessageEntity entity)
    {
        var row = Item();
        row.SetParent(ListView);
        row.Scale = Vector2.One;
        row.Require<MomentOfTruthItemScript>().InitData(entity);
        AllChatContentItem.Add(row);
        TimeHelper.KillTimer(scrollTimer);
        scrollTimer = TimeHelper.SetTimer(() => ScrollView.VerticalPosition = 0, ScrollDelay, isIgnoreTimeScale: true);

        // A line without a positive interval goes on in the next frame, rather than stopping the chat short of its way out.
        _messageLooperController!.DelayToDoMessageLooper(entity.MessageInterval);
    }
}
