namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>A message of a scene conversation, with the pictures that go with it.</summary>
public sealed class ConversationMessageEntity : BaseChatMessageEntity
{
    /// <summary>The picture that the background changes to; empty keeps it.</summary>
    public string background = "";
    public string backgroundEffectId = "";

    /// <summary>The figure that is shown; empty hides it.</summary>
    public string npcImage = "";
    public string resultId = "";
}
