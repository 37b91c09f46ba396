/*
 * Builds the two node trees of the evening gift and hands their parts to the components that drive
 * them. Icon puts EveGiftListener on the outer node, which stays active and can therefore poll
 * while the inner panel is hidden; TiltWindow sits inside that panel. Form wires its controls into
 * EveGift, which fills them when it starts.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Evening;

/// <summary>The evening gift's icon on the home screen and its form.</summary>
public static class EveningLayouts
{
    /// <summary>Transparent and hidden until the gift's window is open and its picture has come.</summary>
    public static Node Icon(out Button button)
    {
        // Built before the tree because TiltWindow needs the text, and the tree's arguments are
        // evaluated in order, with this tag last.
        var time = Tag("CountDown", "00:00:00", Styles.DarkPlate, Theme.TinySize).At(0, -62).PickText(out var text);
        // EveGiftListener finds EvenPanel and EveningGiftBtn by name, so a rename here must be
        // made there too.
        return Group("EveningGift",
                Group("EvenPanel",
                        Plate("Halo", Styles.WhitePill).Sized(92),
                        Picture("EveningGiftBtn", (Sprite?)null).Sized(84).Tappable().Pick(out button)
                            .With(new TiltWindow { countDownShow = text }),
                        time)
                    .Hidden())
            .With(new CanvasGroup { Alpha = 0, BlocksHits = false })
            .With(new EveGiftListener());
    }

    /// <summary>
    /// The amount and description are overwritten from the held gift, while the title given here
    /// stays if the server sends none. The back key is tied to the close button, so both ways out
    /// share one handler.
    /// </summary>
    [Template("Prefabs/Business/EveningGift", Form = UIDefines.EveningGift)]
    static Node Form() =>
        Dialog("EveningGift",
            Title("TitleText", "晚安礼物").Pick(out Text title),
            Plate("InspirationBg", Styles.Rounded(Theme.SecondaryWash),
                    Picture("Image", (Sprite?)null).Sized(450, 330).Pick(out Image picture))
                .Sized(470, 350),
            Paragraph("DescText", "").Pick(out Text desc),
            Caption("Hint", "看完一段视频就能收下"),
            PriceButton("InspirationBtn", Emblem.Coin, "0", Styles.Primary).Sized(360, Theme.ButtonHeight).Pick(out Button claim)
                .PickText(out var amount),
            CloseButton("InspirationCloseBtn").Pick(out Button close))
        .With(new EveGift
        {
            closeBtn = close,
            getRewardBtn = claim,
            inspirationRewardNo = amount,
            titleText = title,
            productImage = picture,
            descText = desc,
        })
        .With(new BackKeyCatcher { Dismiss = close });
}
