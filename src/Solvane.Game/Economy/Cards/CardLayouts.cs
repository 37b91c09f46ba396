/*
 * Builds the card list page and a single card as templates, and hands the captured nodes to
 * DiscountCardScript and CardItemScript. A card is built with blank pictures and mostly empty
 * labels, since CardItemScript.RefreshUi supplies them for each card.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Cards;

/// <summary>The card list panel and its cards.</summary>
static class CardLayouts
{
    const float CardWidth = 690;
    const float CardHeight = 210;
    /// <summary>
    /// Width of the strip at the left that holds the discount. Texts beside it start at Stub + 24 =
    /// 224, so a label 440 wide ends at 664, within the card's 690.
    /// </summary>
    const float Stub = 200;

    /// <summary>
    /// The list's "Content" child must exist, as it is passed on separately from the scroll view.
    /// The back key and the top bar share one button.
    /// </summary>
    [Template(DiscountCardScript.PanelPath)]
    static Node Panel() =>
        Page("DiscountCardPanel",
                EmptyState("EmptyLayout", "还没有优惠券。\n做任务、签到都有机会得到哦。").At(0, 60).As(out var empty),
                List("ScrollView", 20).Fill(top: Theme.TopBarHeight).As(out var scroll),
                TopBar("优惠券", BackButton().Pick(out Button back)).PickText(out var title))
            .With(new DiscountCardScript
            {
                _backBtn = back,
                _titleText = title,
                _scrollView = scroll,
                _content = scroll.Require("Content"),
                _emptyLayout = empty,
            })
            .With(new BackKeyCatcher { Dismiss = back });

    /// <summary>
    /// ZeroText lies over the place of DiscountDesc, which works because RefreshUi shows the first
    /// only on free cards and the second only on priced ones. Space in the bottom row is tight:
    /// Date runs from 224 to 524 and the use button starts at 690 - 20 - 140 = 530, so widening
    /// either makes them overlap. The button shares its node with a picture because RefreshUi
    /// requires an Image there.
    /// </summary>
    [Template(DiscountCardScript.ItemPath)]
    static Node Item() =>
        Picture("CardItemPanel", (Sprite?)null).Sized(CardWidth, CardHeight).Pick(out Image background)
            .Holding(
                Group("Stub",
                        Picture("DiscountImage", (Sprite?)null).Sized(64).At(0, 42).Pick(out Image discountImage),
                        Label("DiscountText", "", 52, Theme.Primary, bold: true).Sized(180, 72).At(0, -28).Pick(out Text discount))
                    .Sized(Stub, CardHeight).Pin(Anchor.Left, 0),
                Picture("CategoryBg", (Sprite?)null).Sized(132, 44).Pin(Anchor.TopLeft, Stub + 24, 22).Pick(out Image categoryBg)
                    .Holding(Label("CategoryText", "", Theme.TinySize, Color.White, bold: true).Fill().Pick(out Text category)),
                Label("DiscountDesc", "", Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Sized(440, 44)
                    .Pin(Anchor.TopLeft, Stub + 24, 74).Pick(out Text discountDesc),
                Label("Desc", "", Theme.CaptionSize, Theme.QuietInk).LeftAligned().Sized(270, 36)
                    .Pin(Anchor.TopLeft, Stub + 24, 122).Pick(out Text desc),
                Label("ZeroText", "", Theme.SmallSize, Color.White, bold: true).LeftAligned().Sized(440, 44)
                    .Pin(Anchor.TopLeft, Stub + 24, 78).Pick(out Text zero),
                Label("Date", "", Theme.TinySize, Theme.QuietInk).LeftAligned().Sized(300, 34)
                    .Pin(Anchor.BottomLeft, Stub + 24, 18).Pick(out Text date),
                Picture("UseBtn", (Sprite?)null).Sized(140, 72).Pin(Anchor.BottomRight, 20, 22).Solid().With(new Button()).Pick(out Button use)
                    .Holding(Label("Text", "去使用", Theme.CaptionSize, Color.White, bold: true).Fill()))
            .With(new CardItemScript
            {
                _itemBgImage = background,
                _categoryBgImage = categoryBg,
                _categoryText = category,
                _discountImag = discountImage,
                _discountText = discount,
                _desText = desc,
                _discountDescText = discountDesc,
                _dateText = date,
                _discountZeroText = zero,
                _useBtn = use,
            });
}
