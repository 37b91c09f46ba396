namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>What a conversation screen is started with.</summary>
public class ConversationInitParam
{
    /// <summary>The script's JSON text, not its path.</summary>
    public string? fileName;
}

/// <summary>What the scene conversation is started with.</summary>
public sealed class SceneConversationInitParam : ConversationInitParam;
