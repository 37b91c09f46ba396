/*
 * Builds the unlock dialog, the row it repeats for each condition, and the notice for a chapter
 * that is not out yet. Each tree captures its controls as it is built and passes them to the
 * component that runs it. Controls that share a place are stacked here, and the component
 * activates the right one.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>The dialogs that stand between the player and a chapter.</summary>
static class ConditionLayouts
{
    const float RowWidth = 556;

    /// <summary>
    /// The card starts at the height for one row, and InitItem changes it. The list takes what is
    /// left after 164 above and 132 below: 152 of 448, enough for one row of 130, or 294 of 590,
    /// enough for two. Change these numbers together. Enter and Unlock fill the same group under
    /// one shared caption.
    /// </summary>
    [Template("Prefabs/Chapter/Chapter_UnlockUI", Form = "Chapter_UnlockUI")]
    static Node Conditions() =>
        Backdrop(UIDefines.Chapter_UnlockUI,
            Card("Card",
                Title("Title", "还差一点点").Sized(440, 56).Pin(Anchor.Top, 0, 28),
                Caption("Hint").Sized(RowWidth, 68).Pin(Anchor.Top, 0, 90).Pick(out Text hint),
                List("List", 12).Fill(top: 164, bottom: 132).Pick(out ScrollView list),
                Group("Action",
                    Plate("Enter", Styles.Primary).Fill().Tappable().Pick(out Button enter),
                    Plate("Unlock", Styles.Pill(Theme.Line)).Fill().Tappable().Pick(out Button unlock),
                    Label("Text", "", Theme.ButtonSize, Color.White, bold: true).Fill().Pick(out Text caption))
                .Sized(400, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 40),
                CloseButton().Pick(out Button close))
            .Styled(Styles.Dialog).Sized(Theme.DialogWidth, ChapterUnlockUI.OneRowHeight).With(new PopIn()).As(out var card))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new ChapterUnlockUI
        {
            closeButton = close,
            scrollRect = list,
            item = new Template(Condition),
            parentRect = card,
            clickButton = enter,
            unLockButton = unlock,
            infoText = caption,
            hintText = hint,
        });

    /// <summary>
    /// The positions depend on each other: the icon ends at 18 + 88 = 106, so text and bar start at
    /// 122; the bar ends at 312, and the value runs from 324 to 434, just short of the button at
    /// 556 - 14 - 104 = 438. Go and Complete share the right edge, and ShowUI never shows both.
    /// </summary>
    static Node Condition() =>
        Plate("Condition", Styles.Well,
            Picture("Icon", "UI/Chapter/gift").Sized(88).Pin(Anchor.Left, 18).Pick(out Image icon),
            Label("Desc", "继续故事后解锁", Theme.SmallSize, Theme.Ink, bold: true).LeftAligned().Fill(122, 20, 112, 68).Pick(out Text desc),
            ProgressBar("Bar", out var fill).Sized(190, 18).Pin(Anchor.BottomLeft, 122, 34),
            Caption("Value").LeftAligned().Sized(110, 36).Pin(Anchor.BottomLeft, 324, 25).Pick(out Text value),
            Plate("Go", Styles.Secondary, Label("Text", "前往", Theme.SmallSize, Color.White, bold: true).Fill())
                .Sized(104, 64).Pin(Anchor.Right, 14).Tappable().Tune<Shape>(shape => shape.HitMargin = 10).Pick(out Button go),
            Symbol("Complete", Icon.Check, Theme.Success).Pin(Anchor.Right, 36).As(out var complete))
        .Sized(RowWidth, 130)
        .With(new Chapter_Unlock_ItemUI
        {
            desc = desc,
            slider = fill,
            sliderValue = value,
            clickButton = go,
            completeButton = complete,
            icon = icon,
        });

    /// <summary>
    /// Join is bound last because its handler belongs to the ChapterSelectTip, which has to be
    /// attached first; the back button is wired by that component's InitUI.
    /// </summary>
    [Template("Prefabs/Chapter/ChapterSelectTip", Form = "ChapterSelectTip")]
    static Node NotReleased() =>
        Dialog(UIDefines.ChapterSelectTip,
            Title("Title", "这一章还在路上"),
            Picture("Picture", "UI/Chapter/unwritten"),
            Paragraph("Text", "汤圆在稿纸上睡着了，谁也不忍心叫它。\n先去点亮前面的彩蛋，或者来群里催催更吧。").Tune<Text>(text => text.FontSize = Theme.SmallSize),
            ButtonRow(
                QuietButton("Join", "加入玩家群").Pick(out Button join),
                PrimaryButton("Back", "知道了").Pick(out Button back)))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new ChapterSelectTip { backButton = back })
        .Tune<ChapterSelectTip>(tip => join.Clicked.Bind(tip.JoinQQ));
}
