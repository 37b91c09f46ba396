namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>Lets a control name the script that the next chat screen plays.</summary>
public sealed class SelectConversationFile : Component
{
    public required string path;

    public void SetCurrentConversationPath() => ChatDataManager.GetInstance().SetCurrentChatJsonPath(path);
}
