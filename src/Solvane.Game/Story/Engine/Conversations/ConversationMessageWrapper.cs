namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>The script of a scene conversation.</summary>
// Not built yet: everything but its title.
public sealed class ConversationMessageWrapper
{
    public string ChatTitleName = "";
}
