namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>The names and the messages of a scene conversation's script.</summary>
public class BaseMessageWarrper
{
    public string tileName = "";
    public string titleId = "";

    /// <summary>The ids of the script's hearts are made from this.</summary>
    public string ChatTitleName = "";
    public List<ConversationMessageEntity> MessageList = [];
}
