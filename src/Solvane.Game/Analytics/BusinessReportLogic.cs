using static Solvane.Game.Analytics.TalvernCommonKey;
using static Solvane.Game.Analytics.TalvernConstants;

namespace Solvane.Game.Analytics;

/// <summary>Turns the events of the shop, the rewards and the coin game into analytics rows with their fixed codes.</summary>
public sealed class BusinessReportLogic : SingleTon<BusinessReportLogic>
{
    public const string KEY_BUSSINESS_DRESS_AD_TIME = "bussiness_dress_ad_time";
    public const string KEY_BUSSINESS_ROOM_AD_TIME = "bussiness_room_ad_time";

    const string PaidByAd = "1";
    const string PaidByDiamonds = "2";
    const int AdClickValue = 999;
    const int EveningGiftSource = 5;
    const string NoOutcome = NUM_99;
    const string SignRechargeScene = "23";

    static TalvernController Talvern => TalvernController.Instance;

    public void BuyTips(string imageId, string payType, int price) =>
        ReportTips(imageId, payType, payType == PaidByAd ? AdClickValue : price, 0, DRESS_SHOP_PROCESS.CLICK_BUG);

    public void CancelBuyTips(string imageId, string payType, int price) =>
        ReportTips(imageId, payType, price, 0, DRESS_SHOP_PROCESS.CANCEL_BUG);

    public void BuyTipsSuccess(string imageId, string payType, int price, byte amount) =>
        ReportTips(imageId, payType, price, amount, DRESS_SHOP_PROCESS.BUG_SUCCESS);

    public void BuyTipsFail(string imageId, string payType, int price) =>
        ReportTips(imageId, payType, price, 0, DRESS_SHOP_PROCESS.BUG_FAIL);

    public byte GetMoneyTypeByTipsType(string? payType) => payType switch
    {
        PaidByAd => SHOP_MONEY_TYPE.MONEY_TYPE_AD,
        PaidByDiamonds => SHOP_MONEY_TYPE.MONEY_TYPE_DIAMOND,
        _ => 0,
    };

    public void ReportDressShop(string? imageId, byte scene, int price, byte moneyType, byte amount, byte process, string? error) =>
        Talvern.ReportDressShop(scene, imageId, price, moneyType, 1, amount, process, error ?? "", "");

    public void ShowColorPage(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_SHOW, pictureId);

    public void ClickButton(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_CLICK_BUTTON, pictureId);

    public void ClickAd(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_CLICK_AD, pictureId);

    public void ClickDiamonds(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_CLICK_DIAMONDS, pictureId);

    public void PaySuccess(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_PAY_SUCCESS, pictureId);

    public void WatchAdSuccess(string pictureId) =>
        Talvern.ReportColorRightBtn(branch_coloring_action.SCENCE_ACTION.ACTION_WATCH_AD_SUCCESS, pictureId);

    public void ShowLeftBtn(string pictureId) => Talvern.ReportColorLeftBtn(branch_cue_action.CUE_ACTION.ACTION_SHOW, pictureId);

    public void ClickLeftAd(string pictureId) =>
        Talvern.ReportColorLeftBtn(branch_cue_action.CUE_ACTION.ACTION_CLICK_AD, pictureId);

    public void ClickLeftDiamonds(string pictureId) =>
        Talvern.ReportColorLeftBtn(branch_cue_action.CUE_ACTION.ACTION_CLICK_DIAMONDS, pictureId);

    public void LeftPaySuccess(string pictureId) =>
        Talvern.ReportColorLeftBtn(branch_cue_action.CUE_ACTION.ACTION_PAY_SUCCESS, pictureId);

    public void LeftWatchAdSuccess(string pictureId) =>
        Talvern.ReportColorLeftBtn(branch_cue_action.CUE_ACTION.ACTION_WATCH_AD_SUCCESS, pictureId);

    public void ClickHeartBeatBtn() => Talvern.ReportHeartWebView(heartbeat.ACTION.ACTION_CLICK_MAIN_BTN);

    public void ShowHeartBeatPage() => Talvern.ReportHeartWebView(heartbeat.ACTION.ACTION_SHOW_PAGE);

    public void ClickHeartBeatList() => Talvern.ReportHeartWebView(heartbeat.ACTION.ACTION_CLICK_LIST);

    public void ClickHeartBeatHelp() => Talvern.ReportHeartWebView(heartbeat.ACTION.ACTION_CLICK_HELP);

    public void ClickDialogHeartBeatBtn() => Talvern.ReportHeartWebView(heartbeat.ACTION.ACTION_CLICK_DIALOG_HEART_BTN);

    public void reporNPCtHeartBeatData(string? chapterIds, byte action, string? data)
    {
        if (!string.IsNullOrEmpty(data))
            ReportHeartChapter(chapterIds, action, "{" + data + "}");
    }

    public void ClickIntoHeartBeat(string? chapterIds) =>
        ReportHeartChapter(chapterIds, heartbeat_chapter.ACTION.ACTION_CLICK_DIALOG_HEART);

    public void ClickPickList(string? chapterIds) => ReportHeartChapter(chapterIds, heartbeat_chapter.ACTION.ACTION_CLICK_LIST);

    public void ClickIntoHeartBeatHelper(string? chapterIds) =>
        ReportHeartChapter(chapterIds, heartbeat_chapter.ACTION.ACTION_CLICK_HELP);

    public byte chapterIdReplace(string? chapterIds) => chapterIds switch
    {
        "001" => 1,
        "002" => 2,
        "003" => 3,
        "004" => 4,
        _ => 0,
    };

    public void DataRequest(byte scene)
    {
        if (LoadStartKey(scene) is { } key)
            Prefs.SetString(key, CommonHelper.GetCurrentTimeStamp(true).ToText());

        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_REQUEST_DATA, "", "");
    }

    public void DataRequestSuccess(byte scene, string? time) =>
        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_REQUEST_DATA_SUCCESS, "", MeasuredLoadTime(scene) ?? time);

    public void DataRequestFail(byte scene, string? error, string? time) =>
        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_REQUEST_DATA_FAIL, error, MeasuredLoadTime(scene) ?? time);

    public void PicLoadSuccess(byte scene, string? time) =>
        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_PIC_LOAD_SUCCESS, "", time);

    public void PicLoadFail(byte scene, string? error, string? time) =>
        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_PIC_LOAD_FAIL, error, time);

    public void EnterScene(byte scene, string? time) =>
        Talvern.ReportSceneLoad(scene, load_scene.ACTION.ACTION_ENTER_SCENE, "", time);

    public void ReportDressShow(string? productId) => Talvern.ReportDressing(showing: 1, click: 0, dressUp: 0, productId);

    public void ReportDressPurchaseSuccess(string? productId) =>
        Talvern.ReportDressing(showing: 2, click: 0, dressUp: 0, productId);

    public void ReportDressClick(string? productId) => Talvern.ReportDressing(showing: 0, click: 1, dressUp: 0, productId);

    public void ReportDressUp(string? productId) => Talvern.ReportDressing(showing: 0, click: 0, dressUp: 1, productId);

    public void ReportGameEnter(int source) => ReportGame(func: 1, act: 1, source);

    public void ReportGameClickStart(int source) => ReportGame(func: 2, act: 2, source);

    public void ReportGameClickContinue(int source) => ReportGame(func: 3, act: 2, source);

    public void ReportGameClickRestart(int source) => ReportGame(func: 4, act: 2, source);

    public void ReportGameFailSHow(int source, int amount) => ReportGame(func: 5, act: 1, source, amount);

    public void ReportGameFailPay(int source, int amount) => ReportGame(func: 5, act: 3, source, amount);

    public void ReportGameRewardSHow(int source, int amount, int gold_value, int error) =>
        ReportGame(func: 6, act: 1, source, amount, gold_value, error);

    public void ReportGameRewardClick(int source, int amount, int gold_value, int error) =>
        ReportGame(func: 6, act: 2, source, amount, gold_value, error);

    public void ReportGameRemoveLifeSHow(int source) => ReportGame(func: 7, act: 1, source);

    public void ReportGameRemoveLifePay(int source) => ReportGame(func: 7, act: 4, source);

    public void ReportGameCoinClick(int source) => ReportGame(func: 8, act: 2, source);

    public void ReportGamePayLifeSHow(int source) => ReportGame(func: 9, act: 1, source);

    public void ReportGamePayLifePay(int source, int act) => ReportGame(func: 9, act, source);

    public void ReportGameAchievementSHow(int source) => ReportGame(func: 10, act: 1, source);

    public void ReportGameAchievementClick(int source) => ReportGame(func: 10, act: 2, source);

    public void ReportGameReplyLife(int source) => ReportGame(func: 11, act: 1, source);

    public void ReportTaskEnter() => Talvern.ReportTask(1, "", 0, gold_obtain.ActProcess.EnterTaskPage, 0);

    public void ReportTaskTalvern(int type, string? product_id, int gold_value, int process, int error) =>
        Talvern.ReportTask(type, product_id, gold_value, process, error);

    public void ReportEveningGiftDisplay(int inspirationValue) => ReportEveningGift(inspirationValue, process: 6);

    public void ReportClickEveningGift(int inspirationValue) => ReportEveningGift(inspirationValue, process: 7);

    public void ReportClickReceiveEveningGift(int inspirationValue) => ReportEveningGift(inspirationValue, process: 8);

    public void ReportReceiveEveningGiftSuc(int inspirationValue) => ReportEveningGift(inspirationValue, process: 9);

    public void ReportReceiveEveningGiftError(int inspirationValue, int errCode) =>
        ReportEveningGift(inspirationValue, process: 10, errCode);

    public void ReportSignDialogShow(string day_count, string source) => Talvern.ReportSignIn("1", NoOutcome, day_count, source);

    public void ReportSignClickSign(string day_count, string source) => Talvern.ReportSignIn("2", NoOutcome, day_count, source);

    public void ReportSignClickClose(string day_count, string source) => Talvern.ReportSignIn("4", NoOutcome, day_count, source);

    public void ReportSignSuccess(string day_count, string source) => Talvern.ReportSignIn("5", "1", day_count, source);

    public void ReportSignFail(string day_count, string source) => Talvern.ReportSignIn("5", "2", day_count, source);

    public void ReportSignClickSignVIP(string day_count, string source) =>
        Talvern.ReportSignIn("7", NoOutcome, day_count, source);

    public void ReportSignSuccessVIP(string day_count, string source, string success) =>
        Talvern.ReportSignIn("8", success, day_count, source);

    public void ReportSignFailVIP(string day_count, string source) => Talvern.ReportSignIn("8", "2", day_count, source);

    public void ReportRechargeWithProductSuccess(string? productId, bool isVip, int count) =>
        ReportSignReward(productId, isVip, count, DRESS_SHOP_PROCESS.BUG_SUCCESS, "");

    public void ReportRechargeWithProductFail(string? productId, bool isVip, int count, string? error) =>
        ReportSignReward(productId, isVip, count, DRESS_SHOP_PROCESS.BUG_FAIL, error);

    public void SignRechargeShow() => ReportSignRecharge(RECHARGE_PROCESS.PROCESS_IN, "0");

    public void SignRechargeClickBuy(string price) => ReportSignRecharge(RECHARGE_PROCESS.PROCESS_CLICK_RECHARGE, price);

    public void SignRechargeCancel(string price) => ReportSignRecharge(RECHARGE_PROCESS.PROCESS_CANCEL_RECARGE, price);

    public void SignRechargeSuccess(string price) => ReportSignRecharge(RECHARGE_PROCESS.PROCESS_RECHARGE_SUCCESS, price);

    public void SignRechargeFail(string price, string? error) =>
        ReportSignRecharge(RECHARGE_PROCESS.PROCESS_RECHARGE_FAIL, price, error);

    void ReportTips(string imageId, string payType, int price, byte amount, byte process) =>
        ReportDressShop(imageId, DRESS_SHOP.SCENE_SECONDARY_LINE, price, GetMoneyTypeByTipsType(payType), amount, process, "");

    void ReportHeartChapter(string? chapterIds, byte action, string data = "")
    {
        if (!string.IsNullOrEmpty(chapterIds))
            Talvern.ReortHeartbeatChapter(chapterIdReplace(chapterIds), action, data);
    }

    void ReportSignReward(string? productId, bool isVip, int count, byte process, string? error)
    {
        var moneyType = isVip ? SHOP_MONEY_TYPE.MONEY_TYPE_SIGN_VIP : SHOP_MONEY_TYPE.MONEY_TYPE_SIGN;
        ReportDressShop(productId, DRESS_SHOP.SCENE_SIGN, 0, moneyType, (byte)count, process, error);
    }

    static void ReportGame(int func, int act, int source, int amount = 0, int gold = 0, int error = 0) =>
        Talvern.ReportMarbleGame(func, act, source, amount, gold, error);

    static void ReportEveningGift(int value, int process, int error = 0) =>
        Talvern.ReportTask(EveningGiftSource, "0", value, process, error);

    static void ReportSignRecharge(string process, string price, string? error = "0") =>
        Talvern.ReportRecharge(process, price, error, SignRechargeScene, 0);

    static string? LoadStartKey(byte scene) => scene switch
    {
        load_scene.SCENE.BUSINESS_DRESS_AB => KEY_BUSSINESS_DRESS_AD_TIME,
        load_scene.SCENE.BUSINESS_ROOM_AB => KEY_BUSSINESS_ROOM_AD_TIME,
        _ => null,
    };

    static string? MeasuredLoadTime(byte scene) =>
        LoadStartKey(scene) is { } key && long.TryParse(Prefs.GetString(key, "0"), out var start)
            ? (CommonHelper.GetCurrentTimeStamp(true) - start).ToText()
            : null;
}
