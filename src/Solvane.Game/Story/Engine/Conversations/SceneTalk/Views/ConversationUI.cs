namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>The base of the view of the heroine's messages.</summary>
public class ConversationUI : Component
{
    public List<ConversationMessageEntity>? messageEntities { get; private set; }

    public virtual void InitConversationData(List<ConversationMessageEntity>? messages, Action<ConversationMessageEntity>? complete)
    {
        Node.SetActive(true);
        messageEntities = messages;
    }
}
