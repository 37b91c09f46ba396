/*
 * Fills a dialog from one product and offers two ways in: a diamond purchase through
 * BuyPropManager, or a reward video through the base class. UpdateData or UpdateDataNoClose must
 * supply the product first, since payment, reports and the ad's place all read propsBean. The
 * product's category decides the report scene, the ad's place and where closing leads. Results go
 * to the callbacks the caller registered, and the dialog destroys itself after a success or on
 * closing.
 */
using System.Diagnostics.CodeAnalysis;
using Solvane.Game.Analytics.Ads;
using static Solvane.Game.Analytics.TalvernCommonKey;

namespace Solvane.Game.Economy.Buying;

/// <summary>Sells the unlock of a chapter or a side level for diamonds, or one reading of it for a video. Its caller does the unlocking.</summary>
public sealed class PayCommonDialog : TTRewardLoadAndShowScript
{
    public const string TemplatePath = "Prefabs/Business/PayCommonDialog";

    const string MainChapter = "05001";
    const string SideLevel = "06001";

    public required Text title;
    public required Text content;
    public required Button payBtn;
    public required Button adBtn;
    public required Button closeBtn;
    public required Node discountPanel;
    public required Node discountIcon;
    public required Text discountPriceText;

    PropsBean? propsBean;
    bool canClosePayDialog = true;
    bool isPaying;
    Action<string>? payWithMoneyAction;
    Action<bool>? payWithAdAction;
    Action? clickCloseAction;

    /// <summary>
    /// Without a product GetSceneId falls to its default, 0, so a true result also proves that
    /// propsBean is set. Report relies on that.
    /// </summary>
    [MemberNotNullWhen(true, nameof(propsBean))]
    bool IsOnSale => GetSceneId() != 0;

    public void UpdateData(PropsBean bean) => UpdateDataNoClose(bean, true);

    /// <param name="hasCloseBtn">False at a pay point: there is no video then, and closing leads out of the story.</param>
    public void UpdateDataNoClose(PropsBean bean, bool hasCloseBtn)
    {
        propsBean = bean;
        canClosePayDialog = hasCloseBtn;
        // The old price appears only for a rate from 1 to 99. At 0, at 100 or without pay data the
        // discount parts are left as they are.
        if (bean.pay is { rate: >= 1 and <= 99 })
        {
            discountPanel.SetActive(true);
            discountIcon.SetActive(true);
            discountPriceText.Value = $"原价：{bean.pay.price}";
        }

        title.Value = bean.productName ?? "";
        content.Value = bean.productDesc ?? "";
        payBtn.Node.GetInChildren<Text>(includeInactive: true)!.Value = $"{bean.pay?.RatedPrice()} 解锁";
        if (!hasCloseBtn)
        {
            adBtn.Node.SetActive(false);
            PreloadRewardVideoAd();
        }
    }

    /// <summary>Gets the product id after a purchase, else a failure text of <see cref="BuyPropManager"/>.</summary>
    public void AddPayWithMoneyCallback(Action<string>? action) => payWithMoneyAction = action;

    /// <summary>Gets true after a completed video, false when the video failed.</summary>
    public void AddPayWithAdCallback(Action<bool>? action) => payWithAdAction = action;

    /// <summary>Runs when a side level's dialog is closed at a pay point.</summary>
    public void AddClickCloseCallback(Action? action) => clickCloseAction = action;

    /// <summary>
    /// 0 stands for no product or a category that is not sold here. It blocks the pay button and
    /// the reports.
    /// </summary>
    public byte GetSceneId() => propsBean?.categoryId switch
    {
        MainChapter => DRESS_SHOP.SCENE_UNLOCK_MAIN_LINE,
        SideLevel => DRESS_SHOP.SCENE_UNLOCK_SECONDARY_LINE,
        _ => 0,
    };

    public override string GetPlaceId()
    {
        if (propsBean is null)
        {
            VXDebug.Log("主线章节和副线章节广告加载失败，没有商品");
            return "";
        }

        if (GetSceneId() == 0)
            VXDebug.Log("主线章节和副线章节广告加载错误，没有合适的商品，使用主线章节广告ID");
        // A category other than the side level's uses the main chapter's place, so an ad can still
        // be asked for. Only a missing product gives an empty id.
        return propsBean.categoryId == SideLevel
            ? TTRewardVideoPlaceid.SUBLINE_COLOR_PREVIEW_ENTER_PLACEID
            : TTRewardVideoPlaceid.MAIN_CHAPTER_PREVIEW_ENTER_PLACEID;
    }

    public void PayButtonClick()
    {
        // Checks the category as well, which BuyProductWithMoney does not do when it is called
        // directly.
        if (isPaying || !IsOnSale)
            return;

        BuyProductWithMoney();
        Report(DRESS_SHOP_PROCESS.CLICK_BUG);
    }

    public void AdButtonClick()
    {
        if (isPaying)
            return;

        // The callback is put in place before the video is requested, so that its result finds a
        // receiver. The caller hears of success and failure alike, but after a failure the dialog
        // stays open for another try.
        AddAdPlayCallback(watched =>
        {
            VXDebug.Log("广告试看章节 广告播放完成 " + watched);
            payWithAdAction?.Invoke(watched);
            if (watched)
                DestorySelf();
            else
                Tip.Show("广告加载出错");
        });
        LoadAndShowRewardVideoAd();
    }

    public void CloseButtonClick()
    {
        // Reported while the product and the dialog are still there. Report stays silent for a
        // product that is not on sale.
        Report(DRESS_SHOP_PROCESS.CANCEL_BUG);
        // Where closing was ruled out, the player cannot simply go on reading: a main chapter
        // leads to the chapter selection, and a side level leaves the way out to its caller. An
        // ordinary dialog just goes away.
        if (!canClosePayDialog && propsBean?.categoryId == MainChapter)
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, null);
        else if (!canClosePayDialog && propsBean?.categoryId == SideLevel)
            clickCloseAction?.Invoke();
        DestorySelf();
    }

    public void BuyProductWithMoney()
    {
        // Repeats the check for a running purchase because this method is public. The pattern only
        // rules out a missing product: a null id passes, and BuyPropManager answers it with
        // NullError.
        if (isPaying || propsBean is not { productId: var productId })
            return;

        // Set before the call, since BuyPropManager may answer at once, and the analytics record
        // likewise has to be in place by then.
        isPaying = true;
        BuyPropManager.Instance.setBuyPropTalvernBean(BuyPropTalvernBean.For(propsBean, GetSceneId()));
        // The toast and the recharge prompt go to the parent, so they outlive this dialog when it
        // is destroyed.
        BuyPropManager.Instance.StartPayProduct(productId, Node.Parent, result =>
        {
            isPaying = false;
            // The caller gets each result, failures included, and before the dialog goes. After a
            // failure the dialog stays, and a retry from the manager's prompt can still end in
            // success here.
            payWithMoneyAction?.Invoke(result);
            if (result == productId)
                DestorySelf();
        });
    }

    public void ReportTalvern(byte scence, string? productId, int price, byte moneyType, byte process, string? error) =>
        BuyPropManager.Instance.ReportTalvern(scence, productId, price, moneyType, process, error);

    public void DestorySelf() => Node.Destroy();

    protected override void OnCreate()
    {
        payBtn.Clicked.Add(PayButtonClick);
        adBtn.Clicked.Add(AdButtonClick);
        closeBtn.Clicked.Add(CloseButtonClick);
    }

    void Report(byte process)
    {
        if (IsOnSale)
            ReportTalvern(GetSceneId(), propsBean.productId, propsBean.price, SHOP_MONEY_TYPE.MONEY_TYPE_DIAMOND, process, "");
    }
}
