using Solvane.Game.Analytics.Ads;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Colouring.Levels;

/// <summary>The count-down of a timed colouring picture, and the dialog that sells more time.</summary>
public static class ColourTimeLayouts
{
    public const string DialogPath = "BaseDiamonDialog";

    /// <summary>The bar at the top of a timed picture, whose "ColorTimePanel" the time dialog looks for.</summary>
    public static Node TopPanel() =>
        Group("TopPanel",
            Plate("ColorTimePanel", Styles.WhitePill,
                    Symbol("Clock", Icon.Clock, Theme.Secondary, 40).Pin(Anchor.Left, 20),
                    Label("Time", "00:00", Theme.HeadingSize, Theme.Ink, bold: true).Fill(64, 0, 20, 0).Pick(out Text time))
                .Sized(220, 72)
                .With(new ColorTimeScript { timeText = time }))
        .AlongTop(120, Theme.Edge);

    [Template(DialogPath)]
    static Node Dialog() =>
        Backdrop("BaseDiamonDialog",
            Picture("BgImage", "UI/Business/bg_color_time_add_dialog").Sized(620, 640).Pick(out Image background)
                .Holding(
                    // The title and the message stay centred between the clock and the buttons, with or without the title.
                    Column("Message", 580, Theme.Gap,
                            Title("TitleText", "时间到了").Sized(540, 56).Pick(out Text title),
                            Column("Plate", 580, 0, Paragraph("ContentText", "", 556).Pick(out Text content))
                                .Padded(new Insets(12, 26))
                                .With(new Shape { Style = Styles.Well }))
                        .At(0, -64),
                    Row("Buttons", Theme.Gap,
                        AdLayouts.AdButton("AdButton", out var ad),
                        PriceButton("DiamonButton", Emblem.Diamond, "加时", Styles.Primary).Sized(254, Theme.TapTarget).Pick(out Button diamonds)
                            .PickText(out var price))
                    .Pin(Anchor.Bottom, 0, 60),
                    CloseButton("CloseButton").Pin(Anchor.TopRight, 8, 158).Pick(out Button close)))
        .With(new BaseDiamonDialog
        {
            bgImage = background,
            adButtonScript = ad,
            diamonButton = diamonds,
            closeButton = close,
            titleText = title,
            contentText = content,
            diamonText = price,
        })
        .With(new UI.Back.BackKeyCatcher { Dismiss = close });
}
