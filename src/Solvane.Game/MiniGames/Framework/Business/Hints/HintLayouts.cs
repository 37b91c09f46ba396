/*
 * Builds the node trees for selling a hint: two edge tabs, for video and diamonds, and one dialog.
 * InteractiveTipControl spawns the tabs and calls Show on their HintOffer, which slides them in
 * and out. Both tabs share one builder, and the dialog hands its buttons to LeftTips_, which gives
 * them their handlers.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Framework.Business.Hints;

/// <summary>The ways in which a hint is offered.</summary>
static class HintLayouts
{
    const float OfferWidth = 212;
    /// <summary>
    /// Serves the track and the bar alike: HintOffer moves the bar left by its own width, 156,
    /// which takes it just outside the track's mask.
    /// </summary>
    const float TimerWidth = 156;

    [Template("Prefabs/Business/BusinessADTipButton")]
    public static Node VideoOffer() => Offer("BusinessADTipButton", Symbol("Icon", Icon.Video, Theme.Secondary, 48), "免费提示", y: 260);

    [Template("Prefabs/Business/DiamondTipButton")]
    public static Node DiamondOffer() => Offer("DiamondTipButton", Symbol("Icon", Emblem.Diamond, 48), "提示", y: 152);

    [Template("Prefabs/Common/LeftTips_", Form = "LeftTips_")]
    static Node HintDialog() =>
        Dialog(UIDefines.LeftTips_,
            Picture("Picture", GameUi.Folder + "lamp"),
            Title("Title", "需要一点提示吗？"),
            ButtonRow(
                ActionButton("Video", Icon.Video, "免费提示").Pick(out Button video),
                PriceButton("Pay", Emblem.Diamond, "提示", Styles.Primary).Pick(out Button pay)),
            CloseButton().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new LeftTips_ { closeButton = close, ggButton = video, payButton = pay });

    /// <summary>
    /// The tab starts hidden at X = -212 - 32 = -244, the same place to which HintOffer.Hide slides
    /// it back. Change the two together.
    /// </summary>
    static Node Offer(string name, Node icon, string caption, float y) =>
        Plate(name, Styles.Card with { Corners = Corners.Right },
            icon.Pin(Anchor.Left, 20, 6),
            Label("Text", caption, Theme.SmallSize, Theme.Ink, bold: true).Sized(124, 44).Pin(Anchor.Left, 74, 6).Pick(out Text text),
            Group("Track", Plate("Timer", Styles.Pill(Theme.PrimaryLight)).Sized(TimerWidth, 8).As(out var timer))
                .Sized(TimerWidth, 8).Pin(Anchor.Bottom, -4, 12).With(new RectMask { Radius = 4 }))
        .Sized(OfferWidth, Theme.ButtonHeight).Pin(Anchor.Left, -OfferWidth - HintOffer.ShadowRoom, y).Tappable().Pick(out Button button)
        .With(new HintOffer { button = button, caption = text, timer = timer });
}
