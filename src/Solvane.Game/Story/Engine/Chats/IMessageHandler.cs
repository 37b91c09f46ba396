namespace Solvane.Game.Story.Engine.Chats;

/// <summary>A screen that a <see cref="MessageLooperController"/> plays a script on.</summary>
public interface IMessageHandler
{
    /// <summary>Show another speaker's line.</summary>
    void HandleNoProtagonistMessage(ChatMessageEntity chatMessageEntity, bool isFirstMessage);

    /// <summary>Offer the heroine one or more things to say.</summary>
    void HandleProtagonistChat(List<ChatMessageEntity> chatMessageEntityList, bool isFirstMessage);

    void ChatOver(int type);
}
