/*
 * Dresses the line after the base setup and ignores DressAs's result, since it has no substitute
 * plate to show.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>The heroine's single line.</summary>
public sealed class SceneConversationProtagonistItemUI : SceneConversationBaseItemUI
{
    public override void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        base.InitData(message, complete);
        DressAs(message);
    }
}
