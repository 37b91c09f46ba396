/*
 * Builds the node trees of the wardrobe's grid cell, its pay, success and coin shortage dialogs,
 * and its loading card. The Template attributes tie the trees to paths, and DressItemScript loads
 * the pay and success dialogs by those same path constants. The cell hands its parts to
 * DressItemScript through fields, but the dialogs are read from outside by position and by name:
 * texts and buttons by their order, pictures and some buttons by names such as "Icon" or "bg/go".
 * Reordering or renaming a child therefore breaks its users without a compile error.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The wardrobe's cell and the dialogs that a cell opens.</summary>
static class CellLayouts
{
    public const string CellPath = "Prefabs/DressItem";
    public const float Width = 160;
    /// <summary>
    /// The well takes 8 to 152 from the top, which leaves 48 for the bottom line; the caption's 36
    /// and its offset of 8 use 44 of that.
    /// </summary>
    public const float Height = 200;

    /// <summary>
    /// The caption, both diamond prices, the video mark and the coin price share one place at the
    /// bottom, so they can't be shown together; DressContentScript.Mark hides them and then turns
    /// on the one that fits the item. The badge has its own corner because it appears along with
    /// the discounted price. Inside "DiscountPrice" the order of the labels matters: the first text
    /// receives the charged price and the second the full one.
    /// </summary>
    [Template(CellPath)]
    static Node Cell() =>
        Card("DressItem",
                Photo("Well", radius: 18).Styled(Styles.Well).Sized(144, 144).Pin(Anchor.Top, 0, 8),
                Picture("Thumb", (Sprite?)null).Sized(128, 128).Pin(Anchor.Top, 0, 16).Pick(out Image thumbnail),
                Caption("Desc", "").Sized(150, 36).Pin(Anchor.Bottom, 0, 8).Pick(out Text desc),
                Price("Price", Emblem.Diamond, Styles.Pill(Theme.SecondaryWash)).Hidden().As(out var price),
                Row("DiscountPrice", 4,
                        Symbol("Image", Emblem.Diamond, 28),
                        Label("Text", "", Theme.SmallSize, Theme.Primary, bold: true).Snug(),
                        Label("Full", "", Theme.TinySize, Theme.Line).Snug())
                    .Padded(new Insets(12, 2)).With(new Shape { Style = Styles.Pill(Theme.PrimaryWash), Hittable = false })
                    .Pin(Anchor.Bottom, 0, 8).Hidden().As(out var discounted),
                Tag("Badge", "", Styles.Pill(Theme.Warning)).Pin(Anchor.TopLeft, 6, 6).Hidden().As(out var badge),
                Row("Video", 6, Symbol("Play", Icon.Video, Color.White, 30), Label("Text", "看视频", Theme.TinySize, Color.White, bold: true).Snug())
                    .Padded(new Insets(12, 4)).With(new Shape { Style = Styles.Secondary, Hittable = false })
                    .Pin(Anchor.Bottom, 0, 8).Hidden().As(out var video),
                Price("CoinPrice", Emblem.Coin, Styles.Pill(Theme.GoldWash)).Hidden().As(out var coins))
            .Sized(Width, Height)
            .Styled(Styles.Card with { Radius = 22 })
            .Tappable()
            .With(new DressItemScript
            {
                mPriceTagPanel = price,
                mDiscountPriceTagPanel = discounted,
                mDiscountTagPanel = badge,
                mAdUnlockTagPanel = video,
                m_CoinPanel = coins,
                mPruductDesc = desc,
                mThumbnail = thumbnail,
                _DressPackagePreviewPanel = Packaged.Require<Template>(SuitLayouts.PreviewPath),
            });

    /// <summary>
    /// The diamond and coin marks differ in emblem and wash alone. The label starts blank because
    /// the amount is known only once Mark handles an item.
    /// </summary>
    static Node Price(string name, Emblem money, ShapeStyle style) =>
        Row(name, 6, Symbol("Image", money, 28), Label("Text", "", Theme.SmallSize, Theme.Ink, bold: true).Snug())
            .Padded(new Insets(14, 2)).With(new Shape { Style = style, Hittable = false }).Pin(Anchor.Bottom, 0, 8);

    /// <summary>Its users take the first text for the item's name, the second for the price and the last for the card's saving.</summary>
    [Template(DressItemScript.PayDialogPath)]
    static Node PayDialog() =>
        Dialog("PayDialog",
            Title("Name"),
            Photo("IconWell", radius: 24).Styled(Styles.Well).Sized(220, 220).Holding(Picture("Icon", (Sprite?)null).Sized(190, 190)),
            Row("PriceRow", 10, Symbol("Image", Emblem.Diamond, 44), Label("Price", "", Theme.TitleSize, Theme.Ink, bold: true).Snug()),
            ButtonRow(
                PrimaryButton("Confirm", "购买").Sized(250, Theme.ButtonHeight),
                QuietButton("Cancel", "再想想").Sized(250, Theme.ButtonHeight).Pick(out Button cancel)),
            Caption("Saving", "").Sized(Theme.DialogContentWidth, 36))
        .With(new BackKeyCatcher { Dismiss = cancel });

    /// <summary>
    /// showPaySuccessDialog looks up the node "Icon" by name to put in the bought item's picture,
    /// so that name has to stay, while the words can change freely.
    /// </summary>
    [Template(DressItemScript.PaySuccessPath)]
    static Node PaySuccess() =>
        Dialog("PaySuccessDialog",
            Photo("IconWell", radius: 24).Styled(Styles.Well).Sized(220, 220).Holding(Picture("Icon", (Sprite?)null).Sized(190, 190)),
            Title("Title", "购买成功"),
            Body("Text", "已经放进衣橱啦，点一下就能穿上"),
            Caption("Hint", "轻触屏幕继续"));

    /// <summary>
    /// A small card over the room, which stays in sight behind it; the clear layer keeps taps off the room meanwhile. Its users turn
    /// the picture named "Spinner".
    /// </summary>
    [Template(DressResourceManager.LoadingPath)]
    static Node Loading() =>
        Layer("DressLoading",
                Card("Card", Spinner("Spinner").At(0, 34), Body("Text", "衣橱打开中…").Sized(260, 44).At(0, -64)).Sized(300, 230))
            .With(new Image { Color = Color.Clear });

    /// <summary>Short of coins: "bg/go" leads to the tasks that pay them, "bg/close" closes.</summary>
    [Template(AssetContainer.Folder + "tip_common_onebtn")]
    static Node CoinsShort() =>
        Backdrop("CoinTip",
            DialogCard("bg",
                Picture("Picture", Art.Of(Emblem.Coin)).Sized(120),
                Title("Title", "金币不足"),
                Paragraph("Text", "做做任务、读读故事，金币就攒起来啦。"),
                PrimaryButton("go", "去赚金币").Sized(400, Theme.ButtonHeight),
                CloseButton("close").Pick(out Button close)))
        .With(new BackKeyCatcher { Dismiss = close });
}
