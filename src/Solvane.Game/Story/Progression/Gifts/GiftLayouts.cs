/*
 * Builds the node trees of the heart gift's interface and hands their inner nodes to the
 * components that later fill them. Panel and Reward are templates registered by path and form,
 * while GiftIcon is built for its caller and gives the component back through an out parameter.
 * Level, Gift, Slot and Bar are pieces that Panel assembles. The layouts keep no state: figures
 * and captions start empty and parts that depend on a status start hidden, so a tree shows little
 * until its component has been given data.
 */
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.UI.Widgets;
using static Solvane.Game.Kit.Ui;
using static Solvane.Game.Story.Progression.Gifts.HeartBeatChapterListUi;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>A chapter's heart panel, the gift's mark on its badge, and the popup of the gift's coins.</summary>
static class GiftLayouts
{
    /// <summary>
    /// All three pictures start hidden, so the mark stays blank until SetIconByState turns on the
    /// one that matches the gift's status.
    /// </summary>
    public static Node GiftIcon(out HeartBeatChapterSelectGiftIcon icon) =>
        Group("Gift",
            Picture("Collected", "UI/Chapter/gift_collected").Hidden().As(out var collected),
            Picture("Waiting", "UI/Chapter/gift_waitcollect").With(new Pulse { Amount = 0.16f }).Hidden().As(out var waiting),
            Picture("NotYet", "UI/Chapter/gift_cannotcollect").Hidden().As(out var notYet))
        .With(new HeartBeatChapterSelectGiftIcon
        {
            mIcon_gift_collected = collected,
            mIcon_gift_waitcollect = waiting,
            mIcon_gift_cannotcollect = notYet,
        }, out icon);

    /// <summary>
    /// A tap on the veil and the back key share one way out: the catcher dismisses through the
    /// veil's button, and that button calls HideUI. The binding is made in Tune because it needs
    /// the finished HeartBeatChapterListUi.
    /// </summary>
    [Template("Prefabs/Chapter/HeartBeatChapterDetailUi", Form = "HeartBeatChapterDetailUi")]
    static Node Panel()
    {
        // The slots serve twice, as children of the Roles card and as the source of
        // mHeartProgressList. That list and mRoleId are paired by position in Show, so both must
        // keep the order of HeartBeatUtility.Roles, or hearts would land under the wrong avatar.
        Node[] slots = [.. HeartBeatUtility.Roles.Select(Slot)];
        return Group(UIDefines.HeartChapterDetail,
            SelectionParts.Veil("Veil").Pick(out Button veil),
            Column("Cards", SIZE_BACKGROUND_UI_FULL.X, 16,
                Card("Level", Level(out var level), Gift().As(out var gift)).As(out var background),
                Card("Roles", slots).With(new HorizontalLayout { Spacing = 8, Alignment = Anchor.Center }).As(out var roles))
            .Pin(Anchor.Center).Pivoted(Anchor.Top).With(new PopIn()).As(out var cards))
        .With(new BackKeyCatcher { Dismiss = veil })
        .With(new HeartBeatChapterListUi
        {
            cards = cards,
            mRoleId = [.. HeartBeatUtility.Roles.Select(role => role.Number)],
            mHeartProgressList = [.. slots.Select(slot => slot.Require<HeartBeatChapterUi_RoleProgress>())],
            mRoleIconBackgroundUi = roles,
            mProgressBarChapterMaxHerat = level,
            mBackgroundUi = background,
            mGiftCollectUiList = [gift],
            mText_coins = gift.Require<Text>("Coins/Text"),
            mButton_collect = gift.Require<Button>("Collect"),
            mButtonText_collect = gift.Require<Text>("Collect/Text"),
            mButton_image_white = gift.Require("Collect/Plain"),
            mButton_image_black = gift.Require("Collect/Filled"),
        })
        .Tune<HeartBeatChapterListUi>(panel => veil.Clicked.Bind(panel.HideUI));
    }

    /// <summary>
    /// The whole dialog is tappable and gives its button as background_btn, beside the accept
    /// button. The back key dismisses through accept, so it takes the same path as a tap on that
    /// button.
    /// </summary>
    [Template("Prefabs/Business/ReceiveRewardChapterMaxHeart", Form = "ReceiveRewardChapterMaxHeart")]
    static Node Reward() =>
        Dialog(UIDefines.CoinCollectChapterMaxHeart,
            Title("Title", "本章心动值已集满"),
            Picture("Gift", "UI/Chapter/gift").Sized(240),
            Row("Coins", 12, Symbol("Icon", Emblem.Coin, 60), Title("Text").Tinted(Theme.GoldInk).Snug().Pick(out Text coins)),
            PrimaryButton("Accept", "收下").Sized(400, Theme.ButtonHeight).Pick(out Button accept).PickText(out var caption))
        .Tappable().Pick(out Button background)
        .With(new BackKeyCatcher { Dismiss = accept })
        .With(new HeartBeatCoinRewardUi
        {
            coin_icon_text = coins,
            accept_btn = accept,
            background_btn = background,
            accept_btn_text = caption,
            AcceptClip = Packaged.Require<AudioClip>("Sound/Effects/heart_gift"),
        });

    /// <summary>
    /// As wide as the short background and pinned left, so this block fills the Level card exactly
    /// once the gift is gone and the card shrinks to 435. At the full 648 it leaves 213 on the
    /// right, where the gift plate of 196 sits.
    /// </summary>
    static Node Level(out HeartBeatChapterUi_RoleProgress progress) =>
        Group("Total",
            Heading("Title", "本章心动值").Sized(360, 48).At(0, 104),
            Row("Figures", 12,
                Symbol("Heart", Emblem.Heart, 72),
                Label("Text", "", Theme.DisplaySize, Theme.Primary, bold: true).Snug().Pick(out Text figures))
            .At(0, 24),
            Bar(350, 22, out var bar).At(0, -52),
            Caption("Hint", "换个选择重玩，会有不同的心动").Sized(380, 36).At(0, -106))
        .Sized(SIZE_BACKGROUND_UI_SHORT.X, SIZE_BACKGROUND_UI_SHORT.Y).Pin(Anchor.Left)
        .With(new HeartBeatChapterUi_RoleProgress { progressBar = bar, mProgressText = figures }, out progress);

    /// <summary>
    /// Panel looks up Coins/Text, Collect, Collect/Text, Collect/Plain and Collect/Filled by these
    /// node names, so a rename here has to be repeated there. Plain and Filled lie on top of each
    /// other under the caption, and UpdateTaskRewardUi shows the one that suits the status.
    /// </summary>
    static Node Gift() =>
        Plate("Gift", Styles.Well,
            Picture("Picture", "UI/Chapter/gift").Sized(128).At(0, 68),
            Row("Coins", 4, Symbol("Icon", Emblem.Coin, 36), Heading("Text").Tinted(Theme.GoldInk).Snug()).At(0, -24),
            TapArea("Collect",
                Plate("Plain", ShapeStyle.Pill with { BorderWidth = 3, BorderColor = Theme.PrimaryLight }).Fill(0, 8, 0, 8),
                Plate("Filled", Styles.Primary).Fill(0, 8, 0, 8),
                Label("Text", "", Theme.SmallSize, Theme.Primary, bold: true).Fill())
            .Sized(168, 80).At(0, -94))
        .Sized(196, 285).Pin(Anchor.Right, 20);

    /// <summary>
    /// Starts hidden, and Show reveals it only for a character who has hearts to win in the
    /// chapter. The avatar must be named AvatarName, since the panel finds it by that name to make
    /// it tappable. The picture comes from the last of the role's plain keys, so a role needs at
    /// least one.
    /// </summary>
    static Node Slot(HeartBeatUtility.Role role) =>
        Group(role.Key,
            Avatar(AvatarName, Art.Sprite("Art/Avatars/" + role.PlainKeys[^1]), 88).At(0, 30),
            Bar(84, 10, out var bar).At(0, -32),
            Caption("Text").Sized(100, 36).At(0, -60).Pick(out Text figures))
        .Sized(100, 170).Hidden()
        .With(new HeartBeatChapterUi_RoleProgress { progressBar = bar, mProgressText = figures });

    /// <summary>
    /// The fill starts with no width and is pinned left, so it grows to the right. The track and
    /// progressBarWidthMax take the same width, which keeps the fill's limit and the track in step.
    /// </summary>
    static Node Bar(float width, float height, out CommonUiProgressBar bar) =>
        Plate("Bar", Styles.Pill(Theme.FaintLine), Plate("Fill", Styles.Pill(Theme.Primary)).Sized(0, height).Pin(Anchor.Left).As(out var fill))
            .Sized(width, height)
            .With(new CommonUiProgressBar { progressImage = fill, progressBarWidthMax = width }, out bar);
}
