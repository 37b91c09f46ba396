/*
 * Lays out the profile card, hidden at first, and attaches the MainInfoScript that drives it. That
 * script finds its parts by the node names given here, so the two must change together. The card
 * starts at the plain height, and the script enlarges it for a member.
 */
using Solvane.Game.Economy.Vip;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Profile;

/// <summary>The profile panel: a card that drops from the top of the home screen.</summary>
public static class ProfileLayout
{
    const float CardWidth = 640;
    const float ButtonSide = 150;

    /// <summary>
    /// At the plain height of 400, the buttons begin at 400 - 20 - 150 = 230, just below the
    /// avatar's end at 28 + 190 = 218. The privileges panel and the card picture share one place
    /// from 290 down, which only the taller card has room for. The id line starts empty and is
    /// filled by ProfileIdLine whenever it is enabled.
    /// </summary>
    public static Node Panel() =>
        Backdrop("MainInfoPanel",
            Plate("BgImage", Styles.Dialog,
                Picture("AvatarImage", "UI/Shell/avatar").Sized(275, 190).Pin(Anchor.TopLeft, 40, 28),
                Label("Name", "夏汐", Theme.TitleSize, Theme.Ink, bold: true).LeftAligned().Sized(250, 56).Pin(Anchor.TopLeft, 340, 74),
                Label("IdLine", "", Theme.CaptionSize, Theme.QuietInk).LeftAligned().Sized(250, 40).Pin(Anchor.TopLeft, 340, 140)
                    .Solid().With(new Button()).With(new EggShowUID()).With(new ProfileIdLine()),
                TapArea("CloseImage", Symbol("Icon", Icon.Close, Theme.Line, 44)).Sized(Theme.TapTarget).Pin(Anchor.TopRight, 8, 8),
                VipLayouts.PrivilegesPanel(CardWidth - 80, 300).Pin(Anchor.Top, 0, 290).Hidden(),
                new Node("VipImage").Sized(CardWidth - 80, 300).Pin(Anchor.Top, 0, 290).With(new Image { KeepAspect = true }).Hidden(),
                Row("Buttons", 48,
                    Entry("SettingImage", Icon.Settings, "设置", Theme.Secondary),
                    Entry("FeedbackImage", Icon.Chat, "联系我们", Theme.Primary),
                    Entry("BagImage", Icon.Ticket, "优惠券", Theme.GoldInk))
                .Pin(Anchor.Bottom, 0, 20))
            .Sized(CardWidth, MainInfoScript.PlainHeight).Pin(Anchor.Top, 0, 120).Solid().With(new PopIn()))
        .Hidden()
        .With(new MainInfoScript { avatar = Art.Sprite("UI/Shell/avatar")!, avatarVip = Art.Sprite("UI/Shell/avatar_vip")! });

    /// <summary>
    /// The name goes on the tap area itself, because MainInfoScript looks for the button under that
    /// name.
    /// </summary>
    static Node Entry(string name, Icon icon, string label, Color color) =>
        TapArea(name,
            Plate("Badge", Styles.Pill(color.WithAlpha(0.14f)), Symbol("Icon", icon, color, 52)).Sized(92).At(0, 22),
            Label("Text", label, Theme.SmallSize, Theme.Ink).Sized(ButtonSide, 36).At(0, -50))
        .Sized(ButtonSide, 150);
}
