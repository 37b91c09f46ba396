namespace Solvane.Game.Story.Engine.Chat;

/// <summary>A chat script.</summary>
// Not built yet: its title, ids and messages, which come with the chat script engine.
public sealed class MessageWrapper;
