namespace Solvane.Game.Story.Engine.Chats;

/// <summary>Who rings whom.</summary>
public enum CallType
{
    CallIn = 0,
    CallOut = 1,
}
