/*
 * Builds the nodes for a chapter's eggs: the strip of story egg slots, the bubble that explains a
 * story egg, and the star egg with a bubble of its own. Each builder catches the parts it makes
 * through Pick and As and hands them to the component that drives them, so a part and its required
 * property have to change together. The strip, its slots and the bubbles start hidden, and the
 * components show them when there is something to show.
 */
using Solvane.Game.Story.Progression.Selection;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>The eggs on a chapter's item, and their bubbles.</summary>
static class EggIconLayouts
{
    /// <summary>
    /// ChapterEggsUI pairs a chapter's eggs with the slots one by one, so with 4 slots a fifth egg
    /// gets none.
    /// </summary>
    const int Slots = 4;
    const string DarkEgg = "UI/Chapter/Eggs/dark";
    /// <summary>
    /// The bubble lies this far to the side of the icon, and its arrow the same distance back: 170
    /// - 170 = 0, which brings the arrow level with the icon. The other arrow does the same for
    /// OtherDialogX.
    /// </summary>
    const float StarDialogX = 170;

    static readonly Vector2 StarDialogSize = new(470, 300);

    public static Node Strip(out ChapterEggsUI strip)
    {
        // Numbers run from 1, giving Egg1 to Egg4. The array is built once because it is used
        // twice, as the row's children and as the source of singleEggs, which therefore follows
        // the order on screen.
        Node[] slots = [.. Enumerable.Range(1, Slots).Select(Slot)];
        return Row("Eggs", 0, slots).Hidden()
            .With(new ChapterEggsUI { singleEggs = [.. slots.Select(slot => slot.Require<SingleChapterEgg>())] }, out strip);
    }

    /// <summary>
    /// SingleChapterEgg finds this node by the name of the dialog's type, so the group has to keep
    /// that name. The veil's button serves both a tap beside the bubble and the back key;
    /// ConfigDialog gives it its handler. "Go" and "Again" share one place, as only one of them is
    /// shown at a time.
    /// </summary>
    public static Node Hint() =>
        Group(nameof(ChapterEggPopupDialog),
            SelectionParts.Veil("Veil").Pick(out Button veil),
            Card("Bubble",
                Arrow("Arrow", 0).As(out var arrow),
                Heading("Title", "剧情彩蛋").LeftAligned().Sized(160, 48).Pin(Anchor.TopLeft, 36, 28),
                Tag("Earned", "已点亮", Styles.Pill(Theme.GoldWash), color: Theme.GoldInk).Pin(Anchor.TopLeft, 180, 34).As(out var earned),
                Body("Text").Aligned(TextAlignment.TopLeft).Fill(36, 88, 250, 16).Pick(out Text hint),
                PrimaryButton("Go", "去寻找").Sized(200, 84).Pin(Anchor.Right, 32, -20).Pick(out Button go),
                SecondaryButton("Again", "再看看").Sized(200, 84).Pin(Anchor.Right, 32, -20).Pick(out Button again))
            .Sized(Theme.ContentWidth, 240).As(out var bubble))
        .Hidden()
        .With(new BackKeyCatcher { Dismiss = veil })
        .With(new ChapterEggPopupDialog
        {
            bubble = bubble,
            btnGo = go,
            btnGo2 = again,
            btnBg = veil,
            contentText = hint,
            iconActivated = earned,
            iconBgArrow = arrow,
        });

    /// <summary>
    /// Lit starts hidden, so a slot shows its dark picture until SetColorEggStatus decides
    /// otherwise. Each picture has its own button, since the hidden one cannot take the tap for the
    /// other.
    /// </summary>
    static Node Slot(int number) =>
        Group($"Egg{number}",
            Egg("Dark").Pick(out Image dark).Pick(out Button darkButton),
            Egg("Lit").Hidden().Pick(out Image lit).Pick(out Button litButton))
        .Sized(70, 76).Hidden()
        .With(new SingleChapterEgg { imageEgg = lit, imageEgg_black = dark, btn_imgEggBlack = darkButton, btn_imgEggActivated = litButton });

    /// <summary>
    /// Lit and dark both begin with the dark sprite; it stays wherever ConfigChapterEgg finds no
    /// picture to replace it.
    /// </summary>
    static Node Egg(string name) => Picture(name, DarkEgg).Tappable();

    // The bubble has a canvas of its own, to lie above the later items, and a button, to keep its taps from the item.
    [Template(BusinessColorEgg.TemplatePath)]
    static Node StarEgg() =>
        Group("BusinessColorEgg",
            Picture("ColorEggBlack", BusinessColorEgg.Pictures + "unfinishedImg").Tappable().As(out var icon),
            SelectionParts.Veil("Mask").OnLayer(Layers.Forms + 1).Hidden().As(out var mask).Pick(out Button dismiss)
                .With(new BackKeyCatcher { Dismiss = dismiss }),
            Card("BusinessEggDialog",
                Arrow("NormalBg", -StarDialogX).As(out var normal),
                Arrow("OtherBg", -BusinessColorEgg.OtherDialogX).As(out var other),
                Stars("TotalStar", 0, 52).Pin(Anchor.Top, 0, 24),
                Label("Text", "获得三星评价后，可领取金币奖励哦", Theme.SmallSize, Theme.Ink).Fill(28, 84, 28, 120).Pick(out Text text),
                Row("Reward", 6, Symbol("Icon", Emblem.Coin), Heading("Text").Tinted(Theme.GoldInk).Snug().Pick(out Text reward))
                    .Pin(Anchor.BottomLeft, 48, 44),
                Picture("Action", BusinessColorEgg.Pictures + "play_btn_icon").Holding(Heading("Text", "去完成").Tinted(Theme.Primary).Fill())
                    .Tappable().Pin(Anchor.BottomRight, 32, 28).As(out var action))
            .Sized(StarDialogSize.X, StarDialogSize.Y).At(StarDialogX, 0)
            .With(new Button { PressedScale = 1 }).OnLayer(Layers.Forms + 2).Hidden().As(out var dialog))
        .Sized(80)
        .With(new BusinessColorEgg
        {
            colorEggBlack = icon,
            businessEggDialog = dialog,
            interactionBtn = action,
            eggDialogText = text,
            rewardCount = reward,
            dialogMask = mask,
            normalBg = normal,
            otherBg = other,
        });

    static Node Arrow(string name, float x) => Picture(name, "UI/Chapter/arrow").At(x, 0);
}
