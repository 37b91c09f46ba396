namespace Solvane.Game.Story.Engine.Conversations;

/// <summary>A scene conversation's script.</summary>
public sealed class ConversationMessageWrapper : BaseMessageWarrper
{
    /// <summary>Where and when the scene is, typed before the first message.</summary>
    public string backDescribe = "";
    public string DefaultBackground = "";
}
