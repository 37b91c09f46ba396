using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Vip;

/// <summary>The membership's marks around the home screen: its count-down and the list of what it grants.</summary>
public static class VipLayouts
{
    public const string ItemPath = "Prefabs/Business/MainVipItemPanel";

    /// <summary>The count-down beside the player's picture.</summary>
    public static Node CountDown() =>
        Plate("VipCountDownPanel", Styles.Pill(Theme.GoldWash) with { Shadow = Styles.SoftShadow },
            Symbol("Crown", Icon.Crown, Theme.GoldInk, 32).Pin(Anchor.Left, 16),
            Label("Text", "", Theme.TinySize, Theme.GoldInk, bold: true).LeftAligned().Fill(58, 2, 12, 2).Pick(out Text text))
        .Sized(250, 58)
        .With(new MainVipCountDownScript { _CountDownText = text });

    /// <summary>The list of privileges that the profile panel shows to a member.</summary>
    public static Node PrivilegesPanel(float width, float height)
    {
        // The mark below the rows says that more lie further down.
        var more = Symbol("More", Icon.Down, Theme.GoldInk, 30).Pin(Anchor.Bottom, 0, 6).Hidden();
        var scroller = Scroller("Rows", Column("Content", width - 32, 8).AlongTop(0).As(out var rows)).Fill(16, 72, 16, 40);
        return Plate("MainVipPanel", Styles.Rounded(Theme.GoldWash, 24),
                Row("Header", 8, Symbol("Crown", Icon.Crown, Theme.GoldInk, 40), Label("Text", "", Theme.HeadingSize, Theme.GoldInk, bold: true).Snug())
                    .Pin(Anchor.Top, 0, 16).As(out var header),
                scroller.With(new ScrollCue { Scroll = scroller.Require<ScrollView>(), Ahead = more }),
                more)
            .Sized(width, height)
            .With(new MainVipPanelScript { _vipText = header, _scrollView = rows });
    }

    [Template(ItemPath)]
    static Node Item() =>
        Group("MainVipItemPanel",
            Plate("BgImage", Styles.Rounded(Color.White, 20),
                    Picture("Image", (Sprite?)null).Sized(48).Pin(Anchor.Left, 12),
                    Label("Text", "", Theme.SmallSize, Theme.Ink).LeftAligned().Fill(72, 0, 12, 0))
                .Fill())
        .Sized(520, 60);
}
