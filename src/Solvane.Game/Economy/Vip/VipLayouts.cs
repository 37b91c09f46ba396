using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Vip;

/// <summary>The membership's marks around the home screen: its count-down and the list of what it grants.</summary>
public static class VipLayouts
{
    public const string ItemPath = "Prefabs/Business/MainVipItemPanel";

    /// <summary>The count-down beside the player's picture.</summary>
    public static Node CountDown() =>
        Plate("VipCountDownPanel", Styles.Pill(Theme.GoldWash) with { Shadow = Styles.SoftShadow },
            Symbol("Crown", Icon.Crown, Theme.GoldInk, 34).Pin(Anchor.Left, 18),
            Label("Text", "", Theme.TinySize, Theme.GoldInk, bold: true).LeftAligned().Fill(60, 6, 14, 6).Pick(out Text text))
        .Sized(230, 72)
        .With(new MainVipCountDownScript { _CountDownText = text });
}
