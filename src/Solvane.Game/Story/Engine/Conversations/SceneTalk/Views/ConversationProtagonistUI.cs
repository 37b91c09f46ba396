namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Marks a view of the heroine that has no behaviour of its own.</summary>
public sealed class ConversationProtagonistUI : Component;
