/*
 * Builds the requests for assets, shop, wallet, tasks, sign-in and gift packs, each by choosing
 * one of the shared senders. Gated and GatedWallet log in first when no token is stored,
 * IfLoggedIn answers at once with a refusal, and Send goes out regardless of the token. Changing
 * the sender therefore changes what a player without a token experiences. The methods keep no
 * state, and replies reach the caller only through the callback.
 */
using Reply = System.Action<Solvane.Game.Net.Http.HttpStringResult>;

namespace Solvane.Game.Net.Api;

// Assets, the shop, items, the wallet, tasks, sign-in, gift packs and the upgrade check.
public sealed partial class BusinessHttpManager
{
    public static void GetUserAssetsInfoByRequest(string? secenId, Reply? callback)
    {
        VXDebug.Log("商城：获取用户资产信息");
        Gated(HttpConst.GET_USER_MONEY_INFO_URL, secenId, callback);
    }

    /// <summary>
    /// Goes straight to Send, with no token field and no login, so the version check works before
    /// the device has logged in.
    /// </summary>
    public static void UpgradeAPK(Reply? callback) => Send(HttpConst.UPGRADE, NoScene, callback);

    public static void GetShopPropsListByRequest(string? type, Reply? callback) =>
        Gated(HttpConst.GET_SHOP_PROPS_LIST_URL, MainScene, callback, ("type", type));

    public static void PayGamePropsByRequest(string? payType, string? propsId, string? discountId, Reply? callback) =>
        Gated(
            HttpConst.PAY_SHOP_PROPS_URL, MainScene, callback, (PAY_TYPE_ID, payType), (PRODUCT_ID, propsId), (DISCOUNT_ID, discountId));

    /// <summary>
    /// The enum travels as its number in text form, so renumbering PropsSceneEnum would change what
    /// the server receives.
    /// </summary>
    public static void GetSecondaryLinePropsByRequest(PropsSceneEnum type, Reply? callback) =>
        Gated(HttpConst.GET_SECONDARY_LINE_PROPS_URL, NoScene, callback, (SECONDARY_LINE_TYPE, ((int)type).ToText()));

    public static void PaySecondaryLinePropsByRequest(string? secenId, string? posid, string? itemId, string? payType, Reply? callback)
    {
        // Without an item or a pay type nothing is sent and the callback is not called, so a
        // caller must not wait for it. An empty posid does not stop the call.
        if (string.IsNullOrEmpty(itemId) || string.IsNullOrEmpty(payType))
            return;
        Gated(HttpConst.PAY_SECONDARY_LINE_PROPS_URL, secenId, callback,
            (SECONDARY_LINE_ITEM_ID, itemId), (SECONDARY_LINE_PAY_TYPE, payType), (AD_ID, posid));
    }

    public static void UseSecondaryLinePropsByRequest(string? itemId, string? count, Reply? callback)
    {
        // As with paying, a missing item or count ends the call silently, without a reply to the
        // callback.
        if (string.IsNullOrEmpty(itemId) || string.IsNullOrEmpty(count))
            return;
        Gated(
            HttpConst.USE_SECONDARY_LINE_PROPS_URL, NoScene, callback, (SECONDARY_LINE_ITEM_ID, itemId), (SECONDARY_LINE_COUNT, count));
    }

    /// <summary>Gives back the diamonds of the props bought for the moment and never used.</summary>
    public static void ReturnSecondaryLinePropsByRequest(Reply? callback) =>
        Gated(HttpConst.RETURN_SECONDARY_LINE_PROPS_URL, NoScene, callback);

    public static void CheckAdTime(string? sceneId, string? posid, Reply? callback) =>
        Gated(HttpConst.CHECK_AD_TIME, sceneId, callback, (AD_ID, posid));

    /// <summary>
    /// Wallet requests do not carry the common fields, so the app version has to be added here
    /// under its own name.
    /// </summary>
    public static void GetPayListByRequest(string? coinType, Reply? callback) =>
        GatedWallet(HttpConst.GET_PAY_LIST_URL, callback, (COIN_TYPE, coinType), (RECHARGE_APP_VERSION, HttpUtils.GetAppVesionName()));

    public static void PayByRequest(int productId, Reply? callback)
    {
        VXDebug.Log("下单支付");
        // OS may be given here because the wallet table starts empty. The same field in a Gated
        // call would clash with the common one and throw.
        GatedWallet(HttpConst.GET_PAY_ORDER_URL, callback, (TID, productId.ToText()), (PLAT, "wx"), (MODE, "sdk"), (OS, os));
    }

    public static void GetGameTaskListByHttp(Reply? callback) => Gated(HttpConst.GAME_TASK_LIST, MainScene, callback);

    public static void RewardGameTaskCoinByHttp(string? taskId, int score, Reply? callback) =>
        Gated(HttpConst.GAME_TASK_REWARD, MainScene, callback, ("id", taskId), ("score", score.ToText()));

    public static void GetCommonTaskList(string? type, Reply? callback) =>
        Gated(HttpConst.TASK_LIST, MainScene, callback, ("type", type));

    public static void RewardCommonTaskList(string? taskId, Reply? callback) =>
        Gated(HttpConst.TASK_REWARD, MainScene, callback, ("id", taskId));

    /// <summary>
    /// A daily task report does not start a login: without a token the callback gets NoToken before
    /// this method returns.
    /// </summary>
    public static void PushDailyTask(string? taskId, Reply? callback) =>
        IfLoggedIn(HttpConst.PUSH_DAIL_TASK, callback, ("mission_id", taskId));

    public static void ExchangeCoinRate(Reply? callback) => IfLoggedIn(HttpConst.EXCHANGE_COINS_RATE, callback);

    public static void ExchangeCoin(int diamonds, Reply? callback) =>
        IfLoggedIn(HttpConst.EXCHANGE_COINS, callback, ("diamonds", diamonds.ToText()));

    /// <summary>
    /// Sends even when no token is stored; GetUserToken then logs a warning and the token field is
    /// null. No login is started.
    /// </summary>
    public static void PullSignInData(Reply? callback) => Send(HttpConst.SIGNIN, NoScene, callback, (TOKEN, GetUserToken()));

    /// <summary>
    /// The flag is written out by hand in lower case, since bool.ToString would give "True" or
    /// "False".
    /// </summary>
    public static void DoSignIn(bool doubleRewards, Reply? callback) =>
        Send(HttpConst.SIGNIN_DO, NoScene, callback, ("double", doubleRewards ? "true" : "false"), (TOKEN, GetUserToken()));

    public static void GetSignInfo(Reply? callback) => Gated(HttpConst.SIGN_LIST, MainScene, callback);

    public static void SignToDo(string? type, string? day_index, Reply? callback) =>
        Gated(HttpConst.SIGN_TODO, MainScene, callback, ("type", type), ("day_index", day_index));

    public static void PackMoonInfo(string? type, Reply? callback) => IfLoggedIn(HttpConst.PACK_INFO, callback, ("type", type));

    public static void PackMoonClaim(string? type, Reply? callback) => IfLoggedIn(HttpConst.PACK_CLAIM, callback, ("type", type));
}
