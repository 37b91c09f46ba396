/*
 * Fills one row of the limited-time list and runs its countdown. The list calls UpdateItem with a
 * position, and the row then finds its suit through that position in the filtered catalogue.
 * OnUpdate feeds the frame time to UpdateTime, which lowers GameTime and, at zero, hides the row,
 * and the panel too when no other row is left. A price button starts the payment and the picture
 * opens the preview; both then hide the panel.
 */
namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>One suit of the limited-time panel: its picture, its price, a tag and the time left to buy it.</summary>
public sealed class DressPackageItem : Component
{
    public required Button mDressIamge;
    public required Button mNormalPriceButton;
    public required Button mDiscountPriceButton;
    public required Node mTimeTag;
    public required Node mDiscountTag;
    public required Node mDescTag;

    /// <summary>
    /// Lets OnUpdate run the countdown; set when a suit has time left, cleared when that time is
    /// used up.
    /// </summary>
    public bool isTimeShow;
    /// <summary>
    /// Seconds gathered since the last step of the countdown.
    /// </summary>
    public float timer;
    public float GameTime;
    public int mCurrentIndex;

    /// <summary>
    /// Each read filters the catalogue again; the range check gives null when the position lies
    /// outside the present list.
    /// </summary>
    PropsBean? Suit => DressResourceManager.getPackageNetResourceList(true) is var list && mCurrentIndex >= 0 && mCurrentIndex < list.Count
        ? list[mCurrentIndex]
        : null;

    public void UpdateItem(int index)
    {
        mCurrentIndex = index;
        if (Suit is not { } suit)
            return;
        var rate = suit.pay?.rate ?? 0;
        if (suit.productExtra?.tags is [{ Length: > 0 } tag, ..])
        {
            mDescTag.SetActive(true);
            mDescTag.GetInChildren<Text>()!.Value = tag;
        }
        else
        {
            mDescTag.SetActive(false);
            mDiscountTag.SetActive(rate is >= 1 and <= 99);
            // The rate is the percentage still to pay, shown in tenths: 85 gives 8.5折 and 80 gives
            // 8折.
            mDiscountTag.GetInChildren<Text>()!.Value = Invariant.Format("{0}折", (rate / 10f).ToText("0.#"));
        }

        mDressIamge.Node.GetInChildren<Image>(includeInactive: true)!.Sprite = suit.getThumbnaImage();
        var price = suit.pay?.price ?? suit.getPrice();

        // Only a rate below 100 strikes out an old price; any other rate is the full price, shown once.
        var discounted = rate is >= 1 and <= 99;
        mNormalPriceButton.Node.SetActive(!discounted);
        mDiscountPriceButton.Node.SetActive(discounted);
        if (!discounted)
        {
            WardrobePrices.ShowPrice(mNormalPriceButton.Node, price < 1 ? "免费" : price.ToText(), suit.payType);
        }
        else
        {
            var texts = mDiscountPriceButton.Node.GetAllInChildren<Text>(includeInactive: true);
            // A price of 200 at rate 85 puts 170 in the first text and the old 200 in the second.
            texts[0].Value = price < 1 ? "免费" : (price * rate / 100).ToText();
            if (texts.Count > 1)
                texts[1].Value = price < 1 ? "" : price.ToText();
            WardrobePrices.ShowCurrency(mDiscountPriceButton.Node, suit.payType);
        }

        var left = suit.endTime - Clock.UnixSeconds;
        if (left <= 0)
        {
            mTimeTag.SetActive(false);
            return;
        }

        GameTime = left;
        isTimeShow = true;
        mTimeTag.SetActive(true);
        // A step of zero writes the remaining time at once, without waiting a second or taking one
        // off.
        UpdateTime(0);
    }

    public void OnItemClick()
    {
        if (Node.GetInParent<DressMainScript>() is not { } screen || Suit is not { pay: { } pay } suit)
            return;
        var price = BusinessGlobalData.Rated(pay.price, pay);
        var card = Node.GetInParent<Economy.Cards.DiscountCardDataLoader>()?.GetCacheSuitDiscountCardList()?.FirstOrDefault()?.id;
        screen.StartPayProduct(suit.payType, suit.getProductId(), card, price, suit.getThumbnaImage());
        HidePanel();
    }

    public void OnItemPicClick()
    {
        if (Suit is not { } suit)
            return;
        BusinessGlobalData.DRESS_SUIT_OPEN_FROM = DRESS_SUIT_OPEN_FROM_ENUM.LIMIT_TIME;
        Node.GetInParent<DressMainScript>()?.ShowPackagePreviewPaneL(suit);
        TalvernController.Instance.ReportDressShop(6, suit.getProductId(), suit.getPrice(), BusinessGlobalData.MoneyType(suit.payType), 1, 1, 8, "", "");
        HidePanel();
    }

    /// <summary>Counts down a second at a time; the remainder of a step is dropped.</summary>
    public void UpdateTime(float delta)
    {
        timer += delta;
        if (timer < 1 && delta > 0)
            return;
        if (delta > 0)
        {
            timer = 0;
            GameTime -= 1;
        }

        // The row is hidden before the list is asked, so that it no longer counts as shown; the
        // last one closes the panel.
        if (GameTime <= 0)
        {
            mTimeTag.SetActive(false);
            isTimeShow = false;
            Node.SetActive(false);
            if (Node.GetInParent<DressPackageConentScript>() is { } list && !list.AnyShown())
                HidePanel();
            return;
        }

        // Days take the whole span and the other parts only the remainder: 90061 seconds reads
        // 1天1小时1分1秒.
        var left = TimeSpan.FromSeconds((int)GameTime);
        mTimeTag.GetInChildren<Text>()!.Value = "距结束:" + Invariant.Format("{0}天{1}小时{2}分{3}秒", (int)left.TotalDays, left.Hours, left.Minutes, left.Seconds);
    }

    protected override void OnCreate()
    {
        mNormalPriceButton.Clicked.Add(OnItemClick);
        mDiscountPriceButton.Clicked.Add(OnItemClick);
        mDressIamge.Clicked.Add(OnItemPicClick);
    }

    protected override void OnUpdate()
    {
        if (isTimeShow)
            UpdateTime(Time.Delta);
    }

    void HidePanel() => Node.GetInParent<DressPackageScript>()?.Node.SetActive(false);
}
