/*
 * Steps through a conversation script: each step takes messages from the data manager and hands
 * them to the screen, which records what it has shown before it asks for more. Init comes first,
 * as it supplies the screen and the script. StartChat and DoMessageLoop both lead to
 * HandleMessages, which picks the screen's method or, when no messages are left, raises the
 * last-message callback. That callback and the chat-over one each hold a single action, so a later
 * registration replaces the earlier.
 */
namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>Plays a scene conversation's script one step at a time. The screen records what it has shown, and asks for the next step.</summary>
public class MessageLooper
{
    INewMessageHandler? messageHandle;
    SceneConversationDataManager? dataManager;
    Action? chatOverEvent;
    Action? lastMessageOverEvent;
    string? data;

    /// <param name="_messageHandler">The screen.</param>
    /// <param name="fileName">The script's JSON text.</param>
    public void Init(INewMessageHandler? _messageHandler, string? fileName)
    {
        (messageHandle, data) = (_messageHandler, fileName);
        InitDataManager();
    }

    /// <summary>
    /// Parses the script on the first call and keeps the result, so a later Init with other text
    /// changes nothing here. A new script needs a new looper, and a call before Init would settle
    /// on null text.
    /// </summary>
    public SceneConversationDataManager InitDataManager() => dataManager ??= new SceneConversationDataManager(data);

    public void StartChat() => HandleMessages(InitDataManager().GetFirstMessageEntities(), isFristMessage: true);

    /// <summary>
    /// Before a data manager exists the step is null, which is handled like a script that has run
    /// out.
    /// </summary>
    public void DoMessageLoop() => HandleMessages(dataManager?.GetNextMessageEntities(), isFristMessage: false);

    public void HandleMessages(List<ConversationMessageEntity>? messageEntities, bool isFristMessage)
    {
        // Only a lone message with IsProtagonist false goes to the other speaker's method. A list
        // of three options goes to the protagonist's method, whatever the flags in it.
        if (messageEntities is null or [])
            LastMessageOverEvent();
        else if (messageEntities is [{ IsProtagonist: false }])
            messageHandle?.HandleNoProtagonistMessage(messageEntities, isFristMessage);
        else
            messageHandle?.HandleProtagonistChat(messageEntities, isFristMessage);
    }

    public void RecordMessageEntity(ConversationMessageEntity messageEntity) => InitDataManager().RecordMessage(messageEntity);

    public void ReStart() => dataManager?.ReStart();

    public ConversationMessageEntity? GetFinalMessageEntity() => dataManager?.GetFinalMessageEntity();

    public string? GetDefaultBackground() => dataManager?.GetDefaultBackground();

    public void RegisterChatOverEvent(Action? call) => chatOverEvent = call;

    public void RegisterLastMessageOverEvent(Action? call) => lastMessageOverEvent = call;

    public void ChatOver() => chatOverEvent?.Invoke();

    public void LastMessageOverEvent() => lastMessageOverEvent?.Invoke();
}

/// <summary>The looper of the conversation screen.</summary>
public sealed class SceneMessageLooper : MessageLooper
{
    public string? GetBackGroundDescribe() => InitDataManager().GetBackGroundDecrebeData();
}
