using Solvane.Game.Economy.Payment;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;

namespace Solvane.Game.Economy.Vip;

/// <summary>
/// A card of the page of membership cards and gift packs. The cards of one open page share one list of packs, fetched once, and
/// the page shows itself only when that list has come.
/// </summary>
public class WeekMonthVipBase : Component
{
    public const int OPEN_PAGE_FROM_CLICK_BUTTON = (int)OPEN_PAGE_FROM.CLICK_BUTTON;
    public const int OPEN_PAGE_FROM_AUTO_SHOW = (int)OPEN_PAGE_FROM.AUTO_SHOW;
    public const int OPEN_PAGE_FROM_CLICK_RECHARGE = (int)OPEN_PAGE_FROM.CLICK_RECHARGE;

    const string ClosePath = "content/close";
    const float EndedTopOffset = 263;
    const float LoadingSeconds = 25;
    const float FailureSeconds = 2;
    const string TipButton = "确认";

    /// <summary>Told to a player who opened the page when its packs cannot be had.</summary>
    public const string UnavailableMessage = "礼包暂时打不开，请检查网络后再点一次礼包";

    /// <summary>The kinds of card. The name is the part of the product id that the card sells.</summary>
    public enum VipCardType
    {
        [Display("04001", "限时礼包，六元购")] SixBuy = 0,
        [Display("04003", "一元购")] OneBuy = 1,
        [Display("04002003", "周卡")] WeekCard = 2,
        [Display("04002002", "月卡")] MonthCard = 3,
    }

    /// <summary>How the page was opened.</summary>
    public enum OPEN_PAGE_FROM
    {
        CLICK_BUTTON = 0,
        AUTO_SHOW = 1,
        CLICK_RECHARGE = 2,
    }

    public static PropsListBean? _PropsListBean { get; private set; }
    public static OPEN_PAGE_FROM OpenPageFrom { get; private set; }
    public static Node? vipGO { get; private set; }

    static readonly List<Action> loadSuccessAct = [];
    static readonly List<Action<int>> loadFailAct = [];
    static bool isLoading;

    public required Button buyBtn;
    public required VipCardType currentCardType;
    public required Node canvas;
    public Image? _MainImage;
    public Text? _OriginPriceText;
    public Text? _PreferentialPriceText;

    public PropsBean? currentBean;
    public int mCurrentRechargePrice;
    public int mCurrentRechargeDiamondsCount;
    public bool mIsShowRechargeFailDialog;
    public bool mIsShowRechargeSuccessDialog;
    public bool isVip;
    public List<VipCardBean>? vipList;
    public Action? userInfoSaveSuccess;

    Action? destoryLoadingAct;

    /// <summary>A purchase of this card is under way; taps on its button wait for its end.</summary>
    protected bool IsPaying { get; private set; }

    protected static TalvernController Reports => TalvernController.Instance;

    public static void OpenLimitTimePage(Node parent, int from) => OpenLimitTimePage(parent, (OPEN_PAGE_FROM)from);

    public static void OpenLimitTimePage(Node parent, OPEN_PAGE_FROM from)
    {
        OpenPageFrom = from;
        if (!vipGO.IsAlive() && AssetContainer.Instance.weekMonthVipMode is { } page)
        {
            var opened = vipGO = page.Instantiate(parent);
            opened.Require<Button>(ClosePath).Clicked.Add(() =>
            {
                opened.Destroy();
                vipGO = null;
            });
        }

        vipGO?.SetActive(true);
    }

    public static bool PropsListIsNotNull() => _PropsListBean?.list is { Count: > 0 };

    protected override void OnCreate()
    {
        loadSuccessAct.Add(GetPropsSuccess);
        loadFailAct.Add(GetPropsError);
    }

    protected override void OnStart()
    {
        GetVipData();
        GetPropsList();
    }

    protected override void OnUpdate()
    {
        if (mIsShowRechargeFailDialog)
        {
            mIsShowRechargeFailDialog = false;
            ShowRechargeFailedDialog();
        }

        if (mIsShowRechargeSuccessDialog)
        {
            mIsShowRechargeSuccessDialog = false;
            GetProductWhenRechargeSuccess();
        }
    }

    protected override void OnDestroy()
    {
        _PropsListBean = null;
        loadSuccessAct.Clear();
        loadFailAct.Clear();
        isLoading = false;
        ExcuteDestoryLodingAct();
    }

    public void GetPropsList()
    {
        if (isLoading)
            return;
        isLoading = true;
        BusinessShopHelper.Instance.GetLimitTimeGiftList(
            list =>
            {
                _PropsListBean = list;
                foreach (var action in loadSuccessAct.ToList())
                    action();
                ShowPageLogic(list);
            },
            code =>
            {
                foreach (var action in loadFailAct.ToList())
                    action(code);
                if (OpenPageFrom != OPEN_PAGE_FROM.AUTO_SHOW)
                    Tip.Show(UnavailableMessage);
            });
    }

    public void GetVipData()
    {
        isVip = UserInfoManager.UserIsVip();
        vipList = UserInfoManager.GetUserVipList();
    }

    public virtual void GetPropsSuccess()
    {
        currentBean = FindProduct();
        if (currentBean is null)
        {
            Node.SetActive(false);
            return;
        }

        if (currentBean.endTime < 1 || currentBean.endTime - _PropsListBean!.now > 0)
        {
            TalvernRechargeShow(ENUM_RECHARGE_LOAD_SCENE.SCENE_SIX_YUAN);
            SetPriceData();
            return;
        }

        HideCard(EndedTopOffset);
        if (currentCardType == VipCardType.SixBuy)
            TalvernRechargeShow(ENUM_RECHARGE_LOAD_SCENE.SCENE_WEEK_CARD);
    }

    public virtual void GetPropsError(int code)
    {
        if (canvas.IsAlive())
            canvas.Destroy();
    }

    public virtual void SetPriceData()
    {
        var product = currentBean!;
        var picture = string.IsNullOrEmpty(product.productImages) ? "" : ContentHost.Resolve(product.productImages);
        HttpImageLoader.Instance.LoadImg<Sprite>(picture, ImageLoaderType.png, (sprite, url) =>
        {
            if (sprite is not null && url == picture && _MainImage.IsAlive())
                _MainImage!.Sprite = sprite;
        });

        var price = product.pay?.price ?? 0;
        var rate = product.pay?.rate ?? 0;
        _OriginPriceText?.Value = "原价：" + price.ToText();
        _PreferentialPriceText?.Value = "人民币：" + (price * rate / 100).ToText() + "元";
        mCurrentRechargePrice = price * rate / 100;
        mCurrentRechargeDiamondsCount = (product.coin?.coinNum ?? 0) + (product.coin?.extraGive ?? 0);
    }

    public virtual void Pay()
    {
        if (IsPaying || currentBean?.coin is not { } option)
            return;
        IsPaying = true;
        SHowLoading();
        RechargeGlobalData.LoadRechargeFromScene = SceneOf(currentCardType);
        BusinessSDK.Instance.RechargeHelper().Recharge(option.id, OnPayResult, currentBean.productId);
    }

    public virtual void GetProductWhenRechargeSuccess()
    {
        IsPaying = false;
        RefreshHome();
        ExcuteDestoryLodingAct();
        ShowBuyProductSuccessDialog();
        RechargeSuccessTalvernLogic();
    }

    /// <summary>Shown over the page and closed with it.</summary>
    public virtual void ShowRechargeFailedDialog()
    {
        IsPaying = false;
        ExcuteDestoryLodingAct();
        OutcomeDialog.Show(AssetContainer.Instance.rechargeFailedDialog, canvas.Parent, canvas, FailureSeconds);
    }

    public virtual void ShowBuyProductSuccessDialog() =>
        SHowTipUI("星语花园周卡会员:", "确认获取", "恭喜你成为星语花园周卡会员，所得权益已经发放到你的背包，请查收~", null);

    public void SHowTipUI(string title, string btncontent, string content, Action? act)
    {
        if (AssetContainer.Instance.tip_common_onebtnVIp is not { } template)
            return;
        var tip = template.Instantiate(canvas.Parent);
        var close = tip.Require("bg/close");
        close.SetActive(act is not null);
        close.Require<Button>().Clicked.Add(tip.Destroy);
        tip.Get<BackKeyCatcher>()?.Dismiss = (act is null ? tip.Require("bg/go") : close).Require<Button>();
        tip.Require<Text>("bg/tital").Value = title;
        tip.Require<Text>("bg/content").Value = content;
        tip.Require("bg/go").Require<Text>("Text").Value = btncontent;
        tip.Require<Button>("bg/go").Clicked.Add(() =>
        {
            tip.Destroy();
            act?.Invoke();
        });
    }

    public void ExcuteDestoryLodingAct()
    {
        var act = destoryLoadingAct;
        destoryLoadingAct = null;
        act?.Invoke();
    }

    public void GetUserMoneyInfoByRequest() => BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.RechargeScene, money =>
    {
        UserInfoManager.saveUserMoneyBean(money);
        userInfoSaveSuccess?.Invoke();
        Stage.Find(RechargeManage.NodeName)?.Get<RechargeManage>()?.setDiamondSum();
    }, null);

    public static void ReportDepositSecondary(string productId, int price, byte count) =>
        BusinessReportLogic.Instance.ReportDressShop(productId, 21, price, 6, count, 3, "");

    protected PropsBean? FindProduct()
    {
        var fragment = currentCardType.GetDisplayName();
        return _PropsListBean?.list?.Find(product => product?.productId?.Contains(fragment, StringComparison.Ordinal) == true);
    }

    /// <summary>Hides the card and closes the gap that it leaves under the page's header.</summary>
    protected void HideCard(float topOffset)
    {
        if (Node.Parent?.Get<LayoutGroup>() is { } layout)
            layout.Padding = new Insets(0, topOffset, 0, 0);
        Node.SetActive(false);
    }

    protected static void RefreshHome() => Stage.Find<MainScreenScript>()?.GetUserinfo(true);

    protected void RechargeSuccessTalvernLogic() => RechargeGlobalData.ReportDeposit(
        "4", mCurrentRechargePrice, mCurrentRechargeDiamondsCount);

    protected void OnPayResult(RechargeResult? result)
    {
        if (result is null)
        {
            mIsShowRechargeFailDialog = true;
            return;
        }

        if (result.isRechargeSuccess)
        {
            mIsShowRechargeSuccessDialog = true;
            return;
        }

        mIsShowRechargeFailDialog = true;
        switch (result.RechargeErrorCode)
        {
            case RECHARGE_ERROR_CODE.ONE_YUAN_IS_HAVE:
                IsPaying = false;
                ExcuteDestoryLodingAct();
                mIsShowRechargeFailDialog = false;
                SHowTipUI("星语花园一元购礼包", TipButton, "每周一到周日只能购买一次，本周已购买，请您下周一再来呦~", null);
                ReportFailure("5", result);
                break;
            case RECHARGE_ERROR_CODE.CANCEL_RECHARGE:
                ReportFailure("3", result);
                break;
            default:
                ReportFailure("5", result);
                break;
        }
    }

    void ReportFailure(string process, RechargeResult result) =>
        RechargeGlobalData.ReportDeposit(process, mCurrentRechargePrice, mCurrentRechargeDiamondsCount, result.message ?? "");

    void TalvernRechargeShow(ENUM_RECHARGE_LOAD_SCENE scene)
    {
        var process = OpenPageFrom switch
        {
            OPEN_PAGE_FROM.AUTO_SHOW => "6",
            OPEN_PAGE_FROM.CLICK_RECHARGE => "7",
            _ => "1",
        };
        Reports.ReportRecharge(process, "0", "", ((int)scene).ToText(), 0);
    }

    void ShowPageLogic(PropsListBean? list)
    {
        if (list is null)
        {
            DestroyPage();
            return;
        }

        if (OpenPageFrom == OPEN_PAGE_FROM.AUTO_SHOW)
        {
            var last = Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_TIMESTAMP);
            var interval = Plinth.GetCloudInteger(Plinth.SECTION_TIMED_GIFT, Plinth.KEY_TIMED_GIFT_INTERVAL, 0);
            if (list.now - last < (long)interval * 60)
            {
                DestroyPage();
                return;
            }
        }

        if (canvas.IsAlive())
            canvas.Require<CanvasGroup>().Alpha = 1;
        SaveShowSuccessIntoCache(list.now);
    }

    /// <summary>Counts a show of the page or of the pop-up, which share the record.</summary>
    public static void SaveShowSuccessIntoCache(long now)
    {
        Prefs.SetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT, Prefs.GetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT) + 1);
        Prefs.SetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_TIMESTAMP, (int)now);
    }

    void DestroyPage()
    {
        if (canvas.IsAlive())
            canvas.Destroy();
    }

    void SHowLoading()
    {
        if (AssetContainer.Instance.loadingMode is not { } template)
            return;
        var loading = template.Instantiate(canvas.Parent);
        loading.SetActive(true);
        destoryLoadingAct = () =>
        {
            if (loading.IsAlive())
                loading.Destroy();
        };
        UiCoroutine.Instance.StartRoutine(DestroyLater(destoryLoadingAct));
    }

    // Real time, so that a slowed game does not keep the player waiting.
    IEnumerator DestroyLater(Action destroy)
    {
        yield return Wait.RealSeconds(LoadingSeconds);
        if (destoryLoadingAct == destroy)
            ExcuteDestoryLodingAct();
    }

    static ENUM_RECHARGE_LOAD_SCENE SceneOf(VipCardType type) => type switch
    {
        VipCardType.SixBuy => ENUM_RECHARGE_LOAD_SCENE.SCENE_SIX_YUAN,
        VipCardType.OneBuy => ENUM_RECHARGE_LOAD_SCENE.SCENE_ONE_YUAN,
        VipCardType.WeekCard => ENUM_RECHARGE_LOAD_SCENE.SCENE_WEEK_CARD,
        _ => ENUM_RECHARGE_LOAD_SCENE.SCENE_MONTH_CARD,
    };
}
