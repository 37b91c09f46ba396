namespace Solvane.Game.Story.Engine.Conversations.Classic;

/// <summary>Points a conversation template at the script of the star card that was drawn.</summary>
public sealed class ConversationController : Component
{
    public HoroStuct[] configs = [];
    public required ConversationControllerForPrefab conversationObject;

    /// <summary>The template plays the script when it next starts.</summary>
    public void SetConversationFile(int index, int type)
    {
        if (Array.FindLast(configs, entry => entry.index == index && entry.type == type) is { } match)
            conversationObject.FilePath = match.path;
    }

    /// <summary>The script of one draw.</summary>
    public sealed record HoroStuct(int index, int type, ConversationFilePath path);
}
