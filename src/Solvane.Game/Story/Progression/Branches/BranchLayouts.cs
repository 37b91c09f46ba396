/*
 * Builds the node trees of two dialogs: the offer of the branch, and the notice that the hearts do
 * not suffice. Controls are captured while a tree is being built and then handed to the component
 * that drives it, so each With that uses them has to come after the tree. The components fill in
 * the texts and decide which buttons are visible.
 */
using Solvane.Game.Economy.Buying;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Story.Progression.Branches;

/// <summary>The dialogs before the branch chapter.</summary>
static class BranchLayouts
{
    const float ButtonWidth = 440;

    /// <summary>
    /// Pay and Enter are both built here, and BranchScript.ShowOwned leaves one of them active. The
    /// price tag hangs on the pay button, so it disappears with it.
    /// </summary>
    [Template(BranchScript.TemplatePath)]
    static Node Offer() =>
        Dialog("BranchDialog",
            Title("Title", "支线 · 十分钟的灯").Sized(440, 60),
            Photo("Cover", Art.Sprite("UI/Chapter/Covers/chapter_916")).Sized(Theme.DialogContentWidth, 190),
            Paragraph("Text", "钟楼的灯，今晚没有亮。\n他想请你帮忙拿一下手电筒。"),
            Caption("Progress").Sized(Theme.DialogContentWidth, 36).Pick(out Text progress),
            PriceButton("Hearts", Emblem.Heart, $"舒野心动值{BranchScript.HeartsNeeded}解锁", Styles.Primary)
                .Sized(ButtonWidth, Theme.ButtonHeight).Pick(out Button hearts),

            // Hearts open the branch for nothing, so the diamonds are the second choice.
            PurchaseLayouts.PayButton("Pay", out var pay).Tune<Shape>(shape => shape.Style = Styles.Secondary)
                .Sized(ButtonWidth, Theme.ButtonHeight).Holding(
                Tag("ListPrice", "", Styles.Pill(Theme.GoldWash), color: Theme.GoldInk).Pin(Anchor.TopRight, -12, -16).As(out var listPrice)),
            PrimaryButton("Enter", "进入支线").Sized(ButtonWidth, Theme.ButtonHeight).Pick(out Button enter),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new BranchScript { heartBtn = hearts, progressText = progress, enterBtn = enter, _payButton = pay, backBtn = close, discountPricePanel = listPrice });

    /// <summary>
    /// The message and the button's caption start out empty, because GoToPick.InitData supplies
    /// both when the dialog is opened. The back key acts through the close button here too.
    /// </summary>
    [Template("Prefabs/Business/GoToPick", Form = "GoToPick")]
    static Node TooFewHearts() =>
        Dialog(UIDefines.GoToPick,
            Avatar("Avatar", Art.Sprite("Art/Avatars/shuye"), 180).Holding(Symbol("Heart", Emblem.Heart, 64).Pin(Anchor.BottomRight, -8)),
            Paragraph("Message").Pick(out Text message),
            Caption("Hint", ConditionType.HintFor(ConditionType.Hearts) ?? "").Sized(Theme.DialogContentWidth, 36),
            PrimaryButton("Go", "").Sized(ButtonWidth, Theme.ButtonHeight).Pick(out Button go).PickText(out var caption),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new GoToPick { message = message, lockButton = go, closeButton = close, buttonText = caption });
}
