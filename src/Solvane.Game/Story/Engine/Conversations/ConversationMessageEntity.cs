namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>One message of a scene conversation.</summary>
// Not built yet: everything but what a heart's grant reads.
public sealed class ConversationMessageEntity
{
    public int MessageId;
    public int HeartBeatNum;
}
