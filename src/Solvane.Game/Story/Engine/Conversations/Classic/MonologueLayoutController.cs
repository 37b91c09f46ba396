/*
 * Copies a message's text into its label; the speaker's name is not shown.
 */
namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>Shows a line of narration.</summary>
public sealed class MonologueLayoutController : Component
{
    public required Text ConversationText;

    public void InitData(ChatMessageEntity message) => ConversationText.Value = message.Message;
}
