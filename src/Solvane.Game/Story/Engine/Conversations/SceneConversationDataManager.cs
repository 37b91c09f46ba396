namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>A scene conversation's script, read from its JSON text.</summary>
public sealed class SceneConversationDataManager : BaseChatDataManager
{
    public SceneConversationDataManager(string? json) => InitData(json);

    public string? GetDefaultBackground() => messageWarrper?.DefaultBackground;

    public ConversationMessageEntity? GetFinalMessageEntity() => GetCurrentMessageEntity();
}
