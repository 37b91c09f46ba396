/*
 * Fills a prompt box with the message that the controller's messageLopper returns as the final one
 * when the options appear, and hides the box again when the base class calls CloseTip, on a click
 * or on destruction.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Keeps the line that a choice answers in sight below its options.</summary>
public sealed class PromptedProtagonistUI : SceneConversationProtagonistUI
{
    public required Image promptBox;
    public required Image promptPlate;
    public required Text promptName;
    public required Text promptText;

    public override void ShowTip()
    {
        if (SceneConversationNewController.instance?.messageLopper.GetFinalMessageEntity() is not { } asked)
            return;

        promptName.Value = asked.IsNarration() ? NarratorConversationUI.Narrator : asked.RealName;
        promptText.Value = asked.Message;
        var (dialog, name) = SceneConversationNewController.GetDialogAndNameBgSpriteBgName(promptName.Value);
        // A name without artwork of its own takes the common pictures, decided for box and plate
        // separately.
        promptBox.Sprite = dialog ?? ConversationParts.Picture("Dialog_Common");
        promptPlate.Sprite = name ?? ConversationParts.Picture("Name_Common");
        promptBox.Node.SetActive(true);
    }

    public override void CloseTip() => promptBox.Node.OrNull()?.SetActive(false);
}
