namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>A screen that a <see cref="MessageLooper"/> plays a script on.</summary>
public interface INewMessageHandler
{
    /// <summary>Show the one line in the list.</summary>
    void HandleNoProtagonistMessage(List<ConversationMessageEntity>? chatMessageEntity, bool isFirstMessage);

    /// <summary>Show the heroine's line, or her options.</summary>
    void HandleProtagonistChat(List<ConversationMessageEntity>? chatMessageEntityList, bool isFirstMessage);

    void ChatOver();
}
