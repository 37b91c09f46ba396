/*
 * Builds both notification prompts as node trees through one shared builder, so that they differ
 * only in form name, picture and starting texts. The builder picks out the controls while it
 * assembles the tree and hands them to a NotifyScripts component.
 */
namespace Solvane.Game.UI.Prompts;

/// <summary>The two prompts to allow notifications.</summary>
static class PromptLayouts
{
    [Template("Prefabs/UI/Common/NotifyDialog", Form = "NotifyDialog")]
    static Node Invitation() => Prompt(UIDefines.NotifyDialog, "letter", "别错过他的消息", "新章节和来电，第一时间告诉你");

    /// <summary>
    /// These texts only fill the form at first: PowerFlagManager passes a configured heading and
    /// subtitle to ShowTip after opening it.
    /// </summary>
    [Template("Prefabs/UI/Common/NotcapsOff", Form = "NotcapsOff")]
    static Node Reminder() => Prompt(UIDefines.NotcapsOff, "bell", PowerFlagManager.mainHeadline, PowerFlagManager.chapterHeadline);

    /// <summary>
    /// The back key is tied to the same button as the close cross, so both ways out run one
    /// handler.
    /// </summary>
    static Node Prompt(string name, string picture, string heading, string subtitle) =>
        Ui.Dialog(name,
            Ui.Picture("Picture", "UI/Power/" + picture).Sized(400, 260).Pick(out Image image),
            Ui.Column("Words", Theme.DialogContentWidth, 8,
                Ui.Title("Heading", heading).Pick(out Text headingText),
                Ui.Paragraph("Subtitle", subtitle).Tinted(Theme.QuietInk).Pick(out Text subtitleText)),
            Ui.PrimaryButton("Open", "开启通知").Sized(400, Theme.ButtonHeight).Pick(out Button open),
            Ui.CloseButton().Pick(out Button close))
        .OnLayer(Layers.SharedDialog)
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new NotifyScripts { _Close = close, _OpenNotify = open, mainHeadingText = headingText, subtopicText = subtitleText, image = image });
}
