namespace Solvane.Game.Story.Engine.Chats;

/// <summary>Holds the chat script that the chat screen plays.</summary>
// Not built yet: loading and playing the script.
public sealed class ChatDataManager
{
    static readonly ChatDataManager instance = new();

    public string? CurrentChatJsonPath { get; private set; }

    public static ChatDataManager GetInstance() => instance;

    public void SetCurrentChatJsonPath(string? chatJsonPath) => CurrentChatJsonPath = chatJsonPath;
}
