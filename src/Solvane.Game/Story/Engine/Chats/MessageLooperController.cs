namespace Solvane.Game.Story.Engine.Chats;

/// <summary>Plays a chat script one step at a time. The screen shows each step, and says when the next is due.</summary>
public sealed class MessageLooperController : Component
{
    readonly List<ChatMessageEntity> _realChatMessagesList = [];
    readonly List<int> timers = [];
    List<ChatMessageEntity> _chatMessagesFullList = [];
    IMessageHandler? _messageHandle;

    static ChatDataManager Scripts => ChatDataManager.GetInstance();

    public void RegisterMessageHandler(IMessageHandler? messageHandle) => _messageHandle = messageHandle;

    public void StartChat(MessageWrapper? messageWrapper)
    {
        if (messageWrapper is null)
        {
            VXDebug.Log("聊天消息为空，请传入聊天内容");
            return;
        }

        _chatMessagesFullList = messageWrapper.MessageList ?? [];
        VXDebug.Log($"fullListLength={_chatMessagesFullList.Count}");
        if (_chatMessagesFullList.Count == 0)
        {
            VXDebug.Log("聊天信息列表为空...");
            return;
        }

        var start = Scripts.FindChatStartEntity(_chatMessagesFullList);
        VXDebug.Log($"chatEntityList = {start.Count}");
        if (start is [{ IsProtagonist: false } line])
            HandleNoProtagonistMessage(line, isFirstMessage: true);
        else if (start.Count > 0)
            HandleProtagonistChat(start, isFirstMessage: true);
    }

    public void ReStartChat(MessageWrapper? messageWrapper)
    {
        CancelDelayedSteps();
        _realChatMessagesList.Clear();
        StartChat(messageWrapper);
    }

    /// <summary>Takes one step on from the last message shown.</summary>
    public void DoMessageLooper()
    {
        if (GetCurrentLastMessageEntity() is not { } last)
            return;

        switch (Scripts.FindMessageListById(_chatMessagesFullList, last))
        {
            case []:
                Log.Info("End of the chat");
                ChatOver();
                break;
            case [{ IsProtagonist: false } line]:
                Log.Info("Continue Other Chat");
                HandleNoProtagonistMessage(line, isFirstMessage: false);
                break;
            case var options:
                if (options.Count > 1)
                    Log.Info("Show MainRole Multiple InputBox");
                HandleProtagonistChat(options, isFirstMessage: false);
                break;
        }
    }

    /// <summary>Steps on after some real time; with no delay, in the next frame.</summary>
    public void DelayToDoMessageLooper(float delayTime) =>
        timers.Add(TimeHelper.SetTimer(DoMessageLooper, Math.Max(delayTime, Time.RealDelta), isIgnoreTimeScale: true));

    /// <summary>Keeps the steps that are still due from acting on the next chat.</summary>
    public void CancelDelayedSteps()
    {
        timers.ForEach(TimeHelper.KillTimer);
        timers.Clear();
    }

    /// <summary>The screen calls this with the option that was chosen, before it asks for the next step.</summary>
    public void InsertMessageToRealChatList(ChatMessageEntity? chatMessageEntity)
    {
        if (chatMessageEntity is null)
            VXDebug.Log("插入的消息对象为空");
        else
            _realChatMessagesList.Add(chatMessageEntity);
    }

    public ChatMessageEntity? FindNextMessage() => Scripts.FindNextMessage(_realChatMessagesList, _chatMessagesFullList);

    public bool JudgeIsFinalMessage() =>
        GetCurrentLastMessageEntity() is { } last && Scripts.FindMessageListById(_chatMessagesFullList, last).Count == 0;

    public ChatMessageEntity? GetCurrentLastMessageEntity() => _realChatMessagesList.LastOrDefault();

    /// <summary>Whether the rest of the chat, from the last line shown, still holds a choice for the player.</summary>
    public bool HasChoiceAhead()
    {
        var next = _realChatMessagesList is [.., var last]
            ? Scripts.FindMessageListById(_chatMessagesFullList, last)
            : Scripts.FindChatStartEntity(_chatMessagesFullList);

        // A script that loops comes to an end here too.
        for (var steps = 0; steps <= _chatMessagesFullList.Count && next is [var line, ..]; steps++)
        {
            if (next.Count > 1)
                return true;
            next = Scripts.FindMessageListById(_chatMessagesFullList, line);
        }

        return false;
    }

    public List<ChatMessageEntity> GetRealChatMessagesList() => _realChatMessagesList;

    public List<ChatMessageEntity> GetChatMessageFullList() => _chatMessagesFullList;

    public void HandleNoProtagonistMessage(ChatMessageEntity currentMessage, bool isFirstMessage)
    {
        InsertMessageToRealChatList(currentMessage);
        _messageHandle?.HandleNoProtagonistMessage(currentMessage, isFirstMessage);
    }

    public void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage) =>
        _messageHandle?.HandleProtagonistChat(chatMessageEntityList, isFirstMessage);

    public void ChatOver() => _messageHandle?.ChatOver(1);

    protected override void OnDestroy() => CancelDelayedSteps();
}
