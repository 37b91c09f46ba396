namespace Solvane.Game.Story.Engine.Chats;

/// <summary>What a message of a chat script is.</summary>
public enum ChatMessageType
{
    Text = 0,
    ImageType = 1,
    Narrator = 2,
}
