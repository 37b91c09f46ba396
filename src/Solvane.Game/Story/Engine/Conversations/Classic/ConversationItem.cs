namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>One line in the list of what the heroine can say.</summary>
public sealed class ConversationItem : Component
{
    public required Text ContentText;
}
