/*
 * Builds the node trees of the limited-time panel, its rows, the suit preview and the piece cells,
 * each marked with a template path. As and Pick catch a child in a variable while the tree is
 * being built, and the component attached afterwards takes these variables for its required
 * fields, so a child must be caught before the With that uses it. The panel loads the row template
 * and the preview loads the cell template, both by path. The scripts reach some children by type,
 * order or name instead of by field, so moving or renaming a child can change what they fill.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The suits' panels: the limited-time list with its items, and the preview of one suit with its pieces.</summary>
static class SuitLayouts
{
    /// <summary>
    /// In this panel the Around value of FitsList repeats the list's margins, 150 above and 24
    /// below, 174 in all; a change to one needs the same change to the other.
    /// </summary>
    public const string PackagePanelPath = "Prefabs/Business/DressPackagePanel";
    /// <summary>
    /// Panel loads this template for mContentItem, and the list makes one copy of it for each
    /// limited suit.
    /// </summary>
    public const string PackageItemPath = "Prefabs/Business/DressPackageItem";
    /// <summary>
    /// Its root carries DressPackagePreviewScript, whose Refresh fills the texts and pictures that
    /// are left empty here.
    /// </summary>
    public const string PreviewPath = "Prefabs/Business/DressPackagePreview";
    /// <summary>
    /// Preview loads this template for mCellPanel, and the script makes one copy for each piece
    /// picture that arrives.
    /// </summary>
    public const string PieceCellPath = "Prefabs/Business/DressPackageCell";

    // The panel's close button is its last button, which the screen also binds before the items are added.
    [Template(PackagePanelPath)]
    static Node Panel() =>
        Backdrop("DressPackagePanel",
                Plate("Card", Styles.Dialog,
                        Title("Title", "限时套装").Pin(Anchor.Top, 0, 40),
                        Caption("Hint", "过了时间就买不到啦").Pin(Anchor.Top, 0, 96),
                        List("List", 20).Fill(top: 150, bottom: 24).As(out var list),
                        CloseButton("Close").Pick(out Button close))
                    .Sized(Theme.DialogWidth + 60, 900).With(new FitsList { Rows = list.Require("Content"), Around = 150 + 24, Tallest = 900 })
                    .With(new PopIn()))
            .With(new DressPackageScript { mCloseButton = close })
            .With(new DressPackageConentScript { mContentItem = Packaged.Require<Template>(PackageItemPath), grid = list.Require("Content") })
            .With(new BackKeyCatcher { Dismiss = close });

    /// <summary>
    /// The two price rows share the bottom right corner and start hidden, because UpdateItem turns
    /// on the one that fits the suit's rate. The description tag and the discount tag share a place
    /// in the same way. In the discount row Text must stay before Full: the script writes the price
    /// to pay into the first text and the old price into the second. The tags and the photo are
    /// filled through the first text or image found inside them, so another one placed before it
    /// would be filled instead.
    /// </summary>
    [Template(PackageItemPath)]
    static Node Item() =>
        Plate("DressPackageItem", Styles.Card,
                Photo("Picture", radius: 22).Styled(Styles.Well).Sized(200, 236).Pin(Anchor.Left, 20).Tappable().Pick(out Button picture),
                Tag("DescTag", "", Styles.Pill(Theme.Primary)).Pin(Anchor.TopLeft, 240, 28).Hidden().As(out var descTag),
                Tag("DiscountTag", "", Styles.Pill(Theme.Warning)).Pin(Anchor.TopLeft, 240, 28).Hidden().As(out var discountTag),
                Tag("TimeTag", "", Styles.Pill(Theme.SecondaryWash), Theme.TinySize, Theme.Secondary).Pin(Anchor.TopLeft, 240, 84)
                    .Hidden().As(out var timeTag),
                Row("NormalPrice", 8, Symbol("Image", Emblem.Diamond, 40), Label("Text", "", Theme.ButtonSize, Color.White, bold: true).Snug())
                    .Padded(new Insets(32, 12)).With(new Shape { Style = Styles.Secondary }).Solid().With(new Button())
                    .Pin(Anchor.BottomRight, 24, 28).Hidden().Pick(out Button normal),
                Row("DiscountPrice", 8,
                        Symbol("Image", Emblem.Diamond, 40),
                        Label("Text", "", Theme.ButtonSize, Color.White, bold: true).Snug(),
                        Label("Full", "", Theme.CaptionSize, Color.White.WithAlpha(0.75f)).Snug())
                    .Padded(new Insets(24, 12)).With(new Shape { Style = Styles.Secondary }).Solid().With(new Button())
                    .Pin(Anchor.BottomRight, 24, 28).Hidden().Pick(out Button discount))
            .Sized(Theme.DialogWidth, 276)
            .With(new DressPackageItem
            {
                mDressIamge = picture,
                mNormalPriceButton = normal,
                mDiscountPriceButton = discount,
                mTimeTag = timeTag,
                mDiscountTag = discountTag,
                mDescTag = descTag,
            });

    /// <summary>
    /// The normal, discount and zero buttons share one place and start hidden; Refresh turns on one
    /// of them. In the discount button Text must come before Full, since the script fills them by
    /// position. The grid keeps the name Content because the script looks it up by that name.
    /// SuitImage lies over SuitWell and is centred on it: the well is 300 wide and the picture 258,
    /// which leaves 21 on each side, so its left edge is 36 + 21 = 57. Moving or resizing the well
    /// means working out that number again.
    /// </summary>
    [Template(PreviewPath)]
    static Node Preview() =>
        Backdrop("DressPackagePreview",
                Plate("Card", Styles.Dialog,
                        Title("TopTitle").Pin(Anchor.Top, 0, 36).Pick(out Text title),
                        Tag("TagText", "", Styles.Pill(Theme.Primary)).Pin(Anchor.TopLeft, 36, 44).Hidden().As(out var tag),
                        Caption("Slogan").Pin(Anchor.Top, 0, 96).Pick(out Text slogan),
                        Photo("SuitWell", radius: 26).Styled(Styles.Well).Sized(300, 560).Pin(Anchor.TopLeft, 36, 146),
                        Picture("SuitImage", (Sprite?)null).Sized(258, 560).Pin(Anchor.TopLeft, 57, 146).Pick(out Image suitImage),
                        Caption("PiecesTitle", "套装包含").LeftAligned().Sized(260, 36).Pin(Anchor.TopRight, 36, 150),
                        Scroller("Pieces", Grid("Content", 2, new Vector2(124, 124), 12).AlongTop(0)).Sized(260, 400)
                            .Pin(Anchor.TopRight, 36, 196).As(out var pieces),
                        Paragraph("OtherDesc", "", 260).Tinted(Theme.Primary).Pin(Anchor.TopRight, 36, 610).Pick(out Text favour),
                        Caption("CardTip", "").Sized(Theme.DialogContentWidth, 36).Pin(Anchor.Bottom, 0, 150).Hidden().Pick(out Text cardTip),
                        Row("NormalButton", 10, Symbol("Image", Emblem.Diamond, 44), Label("Text", "", Theme.ButtonSize, Color.White, bold: true).Snug())
                            .Padded(new Insets(40, 14)).With(new Shape { Style = Styles.Primary }).Solid().With(new Button())
                            .Pin(Anchor.Bottom, 0, 48).Hidden().Pick(out Button normal),
                        Row("DiscountButton", 10,
                                Symbol("Image", Emblem.Diamond, 44),
                                Label("Text", "", Theme.ButtonSize, Color.White, bold: true).Snug(),
                                Label("Full", "", Theme.CaptionSize, Color.White.WithAlpha(0.75f)).Snug())
                            .Padded(new Insets(40, 14)).With(new Shape { Style = Styles.Primary }).Solid().With(new Button())
                            .Pin(Anchor.Bottom, 0, 48).Hidden().Pick(out Button discount),
                        PrimaryButton("ZeroButton", "用券免费领取").Sized(360, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 48).Hidden().Pick(out Button zero),
                        CloseButton("Close").Pick(out Button close))
                    .Sized(Theme.DialogWidth + 60, 960).With(new PopIn()))
            .With(new DressPackagePreviewScript
            {
                mCloseBtn = close,
                mTopTitle = title,
                mSlognText = slogan,
                mTagText = tag,
                mOtherDescText = favour,
                mDiscountPriceButton = discount,
                mNormalButton = normal,
                mDiscountZeroPriceButton = zero,
                mScrollView = pieces,
                mContentImage = suitImage,
                mCellPanel = Packaged.Require<Template>(PieceCellPath),
                _discountCardTip = cardTip,
            })
            .With(new BackKeyCatcher { Dismiss = close });

    /// <summary>A piece of a suit; its third picture shows the piece.</summary>
    [Template(PieceCellPath)]
    static Node PieceCell() =>
        Picture("DressPackageCell", (Sprite?)null).Tinted(Theme.SecondaryWash).Sized(124, 124).Holding(
            Picture("Shine", (Sprite?)null).Tinted(Color.Clear).Sized(124, 124),
            Picture("Piece", (Sprite?)null).Sized(110, 110));
}
