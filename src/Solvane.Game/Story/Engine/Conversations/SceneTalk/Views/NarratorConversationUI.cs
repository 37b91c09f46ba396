/*
 * Runs the shared message setup first, then replaces the speaker's name that it wrote with the
 * fixed name for narration.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>A line of narration.</summary>
public sealed class NarratorConversationUI : SceneConversationBaseItemUI
{
    public const string Narrator = "旁白";

    public override void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        base.InitData(message, complete);
        nameText.Value = Narrator;
    }
}
