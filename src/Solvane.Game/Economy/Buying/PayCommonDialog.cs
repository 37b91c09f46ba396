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

    public void UpdateData(PropsBean bean) => UpdateDataNoClose(bean, true);

    /// <param name="hasCloseBtn">False at a pay point: there is no video then, and closing leads out of the story.</param>
    public void UpdateDataNoClose(PropsBean bean, bool hasCloseBtn)
    {
        propsBean = bean;
        canClosePayDialog = hasCloseBtn;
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
        return propsBean.categoryId == SideLevel
            ? TTRewardVideoPlaceid.SUBLINE_COLOR_PREVIEW_ENTER_PLACEID
            : TTRewardVideoPlaceid.MAIN_CHAPTER_PREVIEW_ENTER_PLACEID;
    }

    public void PayButtonClick()
    {
        if (isPaying || ReportRecord() is not { } record)
            return;

        BuyProductWithMoney(record);
        record.Report(DRESS_SHOP_PROCESS.CLICK_BUG);
    }

    public void AdButtonClick()
    {
        if (isPaying)
            return;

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
        ReportRecord()?.Report(DRESS_SHOP_PROCESS.CANCEL_BUG);
        if (!canClosePayDialog && propsBean?.categoryId == MainChapter)
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, null);
        else if (!canClosePayDialog && propsBean?.categoryId == SideLevel)
            clickCloseAction?.Invoke();
        DestorySelf();
    }

    public void DestorySelf() => Node.Destroy();

    protected override void OnCreate()
    {
        payBtn.Clicked.Add(PayButtonClick);
        adBtn.Clicked.Add(AdButtonClick);
        closeBtn.Clicked.Add(CloseButtonClick);
    }

    /// <summary>Null for a product that this dialog does not sell.</summary>
    BuyPropTalvernBean? ReportRecord() => propsBean is not null && GetSceneId() != 0 ? BuyPropTalvernBean.For(propsBean, GetSceneId()) : null;

    void BuyProductWithMoney(BuyPropTalvernBean record)
    {
        isPaying = true;
        BuyPropManager.Instance.setBuyPropTalvernBean(record);
        BuyPropManager.Instance.StartPayProduct(record.propId, Node.Parent, result =>
        {
            isPaying = false;
            payWithMoneyAction?.Invoke(result);
            if (result == record.propId)
                DestorySelf();
        });
    }
}
