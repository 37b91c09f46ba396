/*
 * Presents one suit in the preview panel and starts its purchase. Refresh is the entry point: it
 * stores the suit, turns on one of three price buttons, then starts loading the large picture and
 * the pieces, whose answers are checked against the suit shown by the time they arrive. The card
 * chosen while pricing stays in _discountCardId and mCardProductId until OnClickBuyButton hands
 * the first to the payment and the second to the shop report. Closing and buying both end in
 * HiddenPanel.
 */
using Solvane.Game.Economy.Cards;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>One suit shown large: its picture, its pieces, its favour, and its price with the best suit card the player holds.</summary>
public sealed class DressPackagePreviewScript : Component
{
    /// <summary>
    /// Large suit pictures by URL, static so that a preview made later finds what an earlier one
    /// loaded; entries are only added.
    /// </summary>
    static readonly Dictionary<string, Sprite> _tempSultImageResourceDic = [];

    public required Button mCloseBtn;
    public required Text mTopTitle;
    public required Text mSlognText;
    public required Node mTagText;
    public required Text mOtherDescText;
    public required Button mDiscountPriceButton;
    public required Button mNormalButton;
    public required Button mDiscountZeroPriceButton;
    public required Node mScrollView;
    public required Image mContentImage;
    public required Template mCellPanel;
    public required Text _discountCardTip;

    public PropsBean? mCurrentPropsBean;
    public string _discountCardId = "";
    public string mCardProductId = "";

    public void Refresh(PropsBean? bean)
    {
        // Pricing needs pay and the tags and pieces need productExtra, so a suit without either
        // closes the panel instead.
        if (bean is not { productExtra: { } extra, pay: { } pay })
        {
            HiddenPanel(null);
            return;
        }

        mCurrentPropsBean = bean;
        Node.SetActive(true);

        // Each suit is priced afresh: a card remembered from another suit is not sent with one that it does not lower.
        (_discountCardId, mCardProductId) = ("", "");
        _discountCardTip.Node.SetActive(false);
        mTopTitle.Value = bean.productName ?? "";
        mSlognText.Value = bean.getProductDesc() ?? "";
        var tag = extra.tags is [{ Length: > 0 } first, ..] ? first : null;
        mTagText.SetActive(tag is not null);
        if (tag is not null)
            mTagText.GetInChildren<Text>()!.Value = tag;

        // All three buttons go off first, because the branches below only turn one on and the
        // previous suit may have used another.
        mDiscountZeroPriceButton.Node.SetActive(false);
        mDiscountPriceButton.Node.SetActive(false);
        mNormalButton.Node.SetActive(false);
        var best = DiscountCardDataHelper.Instance.GetDiscountCardBeanFromCacheByDiscount(CardDataType.SUIT_STATUS_NORMAL);
        // A card's discount is the percentage still to pay, so 0 makes the suit free. This case
        // comes before the suit's own reduction, and no price is written because the button has a
        // fixed text.
        if (best is { discount: 0 })
        {
            mDiscountZeroPriceButton.Node.SetActive(true);
            (_discountCardId, mCardProductId) = (best.id ?? "", best.productId ?? "");
        }
        else if (pay.rate is >= 1 and <= 99)
        {
            // The suit's own rate is applied first and the card then lowers that result, while the
            // tip still quotes the full price.
            var shown = DiscountCardLogic(BusinessGlobalData.Rated(pay.price, pay), pay.price);
            mDiscountPriceButton.Node.SetActive(true);
            var texts = mDiscountPriceButton.Node.GetAllInChildren<Text>(includeInactive: true);
            texts[0].Value = shown.ToText();
            if (texts.Count > 1)
                texts[1].Value = pay.price.ToText();
            WardrobePrices.ShowCurrency(mDiscountPriceButton.Node, bean.payType);
        }
        else
        {
            mNormalButton.Node.SetActive(true);
            WardrobePrices.ShowPrice(mNormalButton.Node, pay.price < 1 ? "免费" : pay.price.ToText(), bean.payType);
        }

        LoadSultImageByUrl(bean.getImageUrl());
        ShowPieces(extra);
        // The line stays empty unless the suit has a favour bonus and its npcId leads to a name.
        mOtherDescText.Value = extra.goodSense is { } favour && BusinessGlobalData.GetNpcNameById(favour.npcId) is { Length: > 0 } name
            ? "附加属性：" + name + " 心动值加" + favour.num
            : "";
    }

    /// <summary>The price after the best suit card, which is remembered for the purchase; the tip says what it saves.</summary>
    public int DiscountCardLogic(int price, int oldPrice)
    {
        // Without a loader among the parents the price comes back unchanged and no card is chosen.
        if (Node.GetInParent<DiscountCardDataLoader>() is not { } loader)
            return price;
        if (loader.GetCacheSuitDiscountCardByDiscount() is not { } card)
        {
            _discountCardId = "";
            return price;
        }

        (_discountCardId, mCardProductId) = (card.id ?? "", card.productId ?? "");
        // Whole-number division rounds down: a price of 99 with a discount of 85 gives 8415 / 100
        // = 84, and the tip reports 15 saved.
        var charged = price * card.discount / 100;
        _discountCardTip.Node.SetActive(true);
        _discountCardTip.Value = Invariant.Format("折扣卡可节省: {0}钻石,原价为{1}钻石", price - charged, oldPrice);
        return charged;
    }

    public void OnClickBuyButton()
    {
        if (Node.GetInParent<DressMainScript>() is not { } screen || mCurrentPropsBean is not { pay: { } pay } suit)
            return;
        // This price holds the suit's own rate but not the card's share; the card travels beside
        // it as an id.
        var price = BusinessGlobalData.Rated(pay.price, pay);
        BusinessReportLogic.Instance.ReportDressClick(suit.getProductId());
        TalvernController.Instance.ReportDressShop(BusinessGlobalData.SuitReportScene, suit.getProductId(), price, 1, 1, 1, 1, "", mCardProductId);
        screen.StartPayProduct(suit.payType, suit.getProductId(), _discountCardId, price, suit.getThumbnaImage());
        HiddenPanel(screen);
    }

    /// <summary>
    /// A caller that already has the screen passes it; null makes the method look for it among the
    /// parents.
    /// </summary>
    public void HiddenPanel(DressMainScript? mainScript)
    {
        (mainScript ?? Node.GetInParent<DressMainScript>())?.HidePackagePrevicePanel();
        Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        mCloseBtn.Clicked.Add(Close);
        mNormalButton.Clicked.Add(OnClickBuyButton);
        mDiscountPriceButton.Clicked.Add(OnClickBuyButton);
        mDiscountZeroPriceButton.Clicked.Add(OnClickBuyButton);
    }

    void Close()
    {
        HiddenPanel(null);
        // Sends the same report as a purchase, but with 2 as its last number and no card; nothing
        // is sent if no suit was ever shown.
        if (mCurrentPropsBean is { } suit)
            TalvernController.Instance.ReportDressShop(BusinessGlobalData.SuitReportScene, suit.getProductId(),
                BusinessGlobalData.Rated(suit.pay?.price ?? 0, suit.pay), 1, 1, 1, 2, "", "");
    }

    void LoadSultImageByUrl(string? url)
    {
        // Made invisible first, so that the previous suit's picture does not stand under the new
        // title while loading, or when there is no URL.
        mContentImage.Color = Color.White.WithAlpha(0);
        if (string.IsNullOrEmpty(url))
            return;
        if (_tempSultImageResourceDic.TryGetValue(url, out var cached))
        {
            Show(cached);
            return;
        }

        HttpImageLoader.Instance.LoadImg<Sprite>(url, ImageLoaderType.png, (sprite, answered) =>
        {
            if (sprite is null || string.IsNullOrEmpty(answered) || !mContentImage.IsAlive())
                return;
            // The picture is kept even if the player has moved on to another suit, but it is shown
            // only while the current suit still has this URL.
            _tempSultImageResourceDic.TryAdd(url, sprite);
            if (mCurrentPropsBean?.getImageUrl() == url)
                Show(sprite);
        });
    }

    void Show(Sprite sprite)
    {
        mContentImage.Sprite = sprite;
        mContentImage.Color = Color.White;
    }

    void ShowPieces(ProductExtraBean extra)
    {
        // A null piece ends the list, while a piece without a picture is only skipped: pictured,
        // unpictured, null, pictured yields one URL.
        var urls = (extra.sublist ?? []).TakeWhile(piece => piece is not null).Select(piece => piece.productThumbnail)
            .OfType<string>().Where(url => url.Length > 0).ToList();
        var grid = mScrollView.FindDeep("Content") ?? mScrollView;
        if (urls.Count == 0 || Node.GetInParent<DressMainScript>() is not { } screen)
            return;
        grid.DestroyChildren();
        // Remembered so that the answer can tell whether the panel still shows the same suit;
        // pieces of a replaced one are dropped.
        var wanted = mCurrentPropsBean;
        screen.LoadCellResource(urls, [], map =>
        {
            if (!grid.IsAlive() || mCurrentPropsBean != wanted)
                return;
            DressResourceManager.sultCellResoutctDic ??= [];
            foreach (var (url, sprite) in map)
            {
                DressResourceManager.sultCellResoutctDic.TryAdd(url, sprite);
                var cell = mCellPanel.Instantiate(grid);
                // The piece goes into the third image of the cell, so the order of pictures in the
                // cell's template matters; a cell with fewer is left as it is.
                if (cell.GetAllInChildren<Image>(includeInactive: true).ElementAtOrDefault(2) is { } picture)
                    picture.Sprite = sprite;
            }
        });
    }
}
