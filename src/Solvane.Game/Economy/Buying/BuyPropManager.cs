using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;
using static Solvane.Game.Analytics.TalvernCommonKey;

namespace Solvane.Game.Economy.Buying;

/// <summary>Runs the diamond purchase of one product from start to end, with its report, its toast and its recharge prompt.</summary>
public sealed class BuyPropManager : SingleTon<BuyPropManager>
{
    public const float TIME_OUT_HIDE_LOADING_TIME = 2;

    public const string NullError = "null error";
    public const string NetError = "net error";
    public const string PayFailed = "shop pay failed";

    public static BuyPropTalvernBean? PropTalvernBean { get; private set; }

    /// <summary>The record stays in force until the next one is set.</summary>
    public void setBuyPropTalvernBean(BuyPropTalvernBean? bean) => PropTalvernBean = bean;

    /// <summary>Has no effect: the recharge prompt still reads the record after its purchase has ended.</summary>
    public void cleanBuyPropTalvernBean() { }

    public void StartPayProduct(string? propId, Node? dialogTransform, Action<string>? payResultCallBack) =>
        StartShopPayWithDiscount(propId, "", dialogTransform, payResultCallBack);

    /// <summary>
    /// Answers once: with the product id when it was bought, else with one of this class's failure texts. Too little money offers
    /// the recharge prompt; a request that got no answer offers another try, which answers again.
    /// </summary>
    /// <param name="dialogTransform">Where the toast and the recharge prompt are put.</param>
    public void StartShopPayWithDiscount(string? propId, string? discountId, Node? dialogTransform, Action<string>? payResultCallBack)
    {
        if (payResultCallBack is null)
            return;

        if (string.IsNullOrEmpty(propId) || !dialogTransform.IsAlive())
        {
            payResultCallBack(NullError);
            return;
        }

        if (CommonHelper.GetNetworkStatus() == 0)
        {
            UtilTips.ShowTips_NoNet();
            payResultCallBack(NetError);
            return;
        }

        VXDebug.Log("Buying " + propId);
        var record = PropTalvernBean;
        BusinessShopHelper.Instance.StartShopPayWithDiscount(propId, discountId,
            _ =>
            {
                record?.Report(DRESS_SHOP_PROCESS.BUG_SUCCESS);
                RefreshUserMoneyBen(payResultCallBack, propId);
                ShowPaySuccessDialog(dialogTransform);
            },
            code =>
            {
                PurchaseFailure.Show(
                    dialogTransform, code,
                    () => StartShopPayWithDiscount(propId, discountId, dialogTransform, payResultCallBack),
                    () => ShowRechargeDialog(dialogTransform));
                record?.Report(DRESS_SHOP_PROCESS.BUG_FAIL);
                payResultCallBack(PurchaseFailure.IsShortOfMoney(code) ? PayFailed : NetError);
            });
    }

    public void ReportTalvern(byte scence, string? productId, int price, byte moneyType, byte process, string? error) =>
        BusinessReportLogic.Instance.ReportDressShop(productId, scence, price, moneyType, amount: 1, process, error);

    /// <summary>Fetches the money record and then answers with the id, even when the fetch fails: the product is paid for by now.</summary>
    public void RefreshUserMoneyBen(Action<string>? action, string id) =>
        BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.DefaultScene,
            money =>
            {
                UserInfoManager.saveUserMoneyBean(money);
                RefreshMainDiamondsCount();
                action?.Invoke(id);
            },
            _ => action?.Invoke(id));

    public void RefreshMainDiamondsCount()
    {
        if (Stage.Find<MainScreenScript>() is { } home)
            home.mSumDiamondText.Value = UserInfoManager.GetUserDimondsCount(null).ToText();
    }

    public void ShowPaySuccessDialog(Node? dialogTransform) => ShowToastDialog(dialogTransform, "购买成功");

    public void ShowToastDialog(Node? dialogTransform, string? desc)
    {
        if (!dialogTransform.IsAlive() || string.IsNullOrEmpty(desc))
            return;

        var toast = new Template(PurchaseLayouts.Toast).Instantiate(dialogTransform);
        toast.GetInChildren<Text>(includeInactive: true)!.Value = desc;
        UiCoroutine.Instance.After(TIME_OUT_HIDE_LOADING_TIME, () => HidePaySuccessDialog(toast));
    }

    public void HidePaySuccessDialog(Node? dialog) => dialog?.Destroy();

    public void HideRechargeDialog(Node? dialog) => dialog?.Destroy();

    public void ShowRechargeDialog(Node? dialogTransform) =>
        RechargePrompt.Show(dialogTransform, () => OpenerOfPurchase() ?? OpenerOfRoom() ?? RechargeGlobalData.LoadRechargeFromScene);

    static ENUM_RECHARGE_LOAD_SCENE? OpenerOfPurchase() => PropTalvernBean?.scence switch
    {
        DRESS_SHOP.SCENE_UNLOCK_MAIN_LINE => ENUM_RECHARGE_LOAD_SCENE.SCENE_UNLOCK_MAIN_LINE,
        DRESS_SHOP.SCENE_UNLOCK_SECONDARY_LINE => ENUM_RECHARGE_LOAD_SCENE.SCENE_UNLOCK_SECONDARY_LINE,
        DRESS_SHOP.SCENE_UNLOCK_LANGUAGE_PACK => ENUM_RECHARGE_LOAD_SCENE.SCENE_UNLOCK_LANGUAGE_PACK,
        DRESS_SHOP.SCENE_MAIN_CV => ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN_CV,
        DRESS_SHOP.SCENE_PHONE_CALL => ENUM_RECHARGE_LOAD_SCENE.SCENE_PHONE_CALL,
        DRESS_SHOP.SCENE_BRANCH => ENUM_RECHARGE_LOAD_SCENE.SCENE_BRANCH,
        _ => null,
    };

    static ENUM_RECHARGE_LOAD_SCENE? OpenerOfRoom() => GlobalSceneData.enterRoomSource switch
    {
        EnterRoomSource.SourceMain => ENUM_RECHARGE_LOAD_SCENE.SCENE_ROOM_MAIN,
        EnterRoomSource.SourcePlot_03 => ENUM_RECHARGE_LOAD_SCENE.SCENE_ROOM_CHAPTER_03,
        _ => null,
    };
}
