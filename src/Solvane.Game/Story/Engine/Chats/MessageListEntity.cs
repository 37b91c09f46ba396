namespace Solvane.Game.Story.Engine.Chats;

/// <summary>A row of the list of story chats: a script, with the speaker and text of its first message.</summary>
public sealed record MessageListEntity(string FilePath, string RoleName, string ChatContent);
