/*
 * Builds the node tree of the pop-up under a template path and attaches a TimedGiftScript that
 * holds the parts it has to fill or listen to. Each part is picked into a local variable while the
 * tree is built, and the script is created last from those variables. Captions left empty here get
 * their text from the script when it starts.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Vip;

/// <summary>The pop-up of one limited-time pack.</summary>
public static class TimedGiftLayout
{
    public const string Path = "Prefabs/Business/TimedGift";

    [Template(Path)]
    static Node PopUp()
    {
        var countDown = Row("CountDown", 4,
            Caption("Left", "距结束").Snug(),
            Unit("Days", out var days), Caption("DayUnit", "天").Snug(),
            Unit("Hours", out var hours), Caption("Colon", ":").Snug(),
            Unit("Minutes", out var minutes), Caption("Colon2", ":").Snug(),
            Unit("Seconds", out var seconds));
        // The tree is evaluated before the argument of With, so each picked part is assigned by
        // the time the script takes it. Buy and close are handed over as images, and the script
        // requires a Button on the node of each.
        return Dialog("TimedGift",
                Picture("MainImage", "UI/Business/card_six").Sized(240).Pick(out Image picture),
                Title("TitleText", "限时礼包").Pick(out Text title),
                Paragraph("DesText", "").Pick(out Text desc),
                countDown,
                Row("Prices", 24,
                    Caption("OriginPriceText").Snug().Pick(out Text origin),
                    Label("PreferentialPriceText", "", Theme.HeadingSize, Theme.Primary, bold: true).Snug().Pick(out Text price)),
                PrimaryButton("Buy", "立即购买").Sized(400, Theme.ButtonHeight).Pick(out Shape buy),
                CloseButton("Close").Pick(out Image close))
            .With(new TimedGiftScript
            {
                _CloseImage = close,
                _ButtonImage = buy,
                _MainImage = picture,
                _DayText = days,
                _HourText = hours,
                _MinuteText = minutes,
                _SecondText = seconds,
                _TitleText = title,
                _DesText = desc,
                _OriginPriceText = origin,
                _PreferentialPriceText = price,
            });
    }

    /// <summary>
    /// The 00 stands until DayClock first writes the text; hours, minutes and seconds keep two
    /// digits, but days are written without padding, as in 3.
    /// </summary>
    static Node Unit(string name, out Text text) =>
        Tag(name, "00", Styles.Pill(Theme.PrimaryWash), Theme.CaptionSize, Theme.Primary).PickText(out text);
}
