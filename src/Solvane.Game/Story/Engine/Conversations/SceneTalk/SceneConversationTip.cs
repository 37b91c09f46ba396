namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>A form for a note over a conversation, with no behaviour of its own.</summary>
public sealed class SceneConversationTip : BaseUI;
