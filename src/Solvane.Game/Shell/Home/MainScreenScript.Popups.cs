/*
 * Decides which popups open without a tap and keeps them from piling up. Agreeing to the privacy
 * terms shows the home view, offers one of two notification prompts and starts the wait for the
 * gift page. The upgrade check, the prompts and the gift share the static flags in
 * HomeDialogManager: each looks there before it opens, and the upgrade and notification dialogs
 * leave their mark there. Those flags belong to the run and not to this screen, so they outlast a
 * reload of the scene.
 */
using Solvane.Game.Analytics.Tracking;
using Solvane.Game.Economy.Vip;
using Solvane.Game.Shell.Upgrade;
using Solvane.Game.UI.Prompts;

namespace Solvane.Game.Shell.Home;

// What opens by itself: the privacy gate, the permission prompts, the upgrade offer and the gift page.
public sealed partial class MainScreenScript
{
    const string PhoneStatePermission = "android.permission.READ_PHONE_STATE";
    const string mainHeading = "权限开启提醒";
    const string subtopic = "星语花园请求开启通知和自启动权限,为你推送最新精彩内容~";
    const string titleImage = "failure_pop_diamond";
    const string HomeEntrance = "1";
    const float GiftDelay = 2;
    const float GiftRetrySeconds = 0.3f;

    public required Button agreePrivacyView;
    public required AndroidBaseGameObject AndroidBaseGame;

    /// <summary>
    /// False while the upgrade dialog is open, and also once the notification dialog has been
    /// opened in this run.
    /// </summary>
    static bool MayPrompt => !HomeDialogManager.isUpgradeShow && !HomeDialogManager.isNotifycationShowed;

    public void AgreenPrivacyClick()
    {
        // The agreement is stored before the view is shown, so code that reads it from there on
        // finds it given.
        PrefsHelper.SetBool(AGREE_PRIVACY, true);
        ShowView();
        if (MayPrompt && PrefsHelper.GetBool(PowerFlagManager.FIRST_INTO_APP, defaultValue: true))
            FirstPowerPopup();
        else if (MayPrompt)
            CheckPushPermission();
        StartRoutine(LoadTimedGift());
    }

    static void PermissionResult()
    {
        OcpxManager.report();
        if (Reports.CheckoutPermission(PhoneStatePermission))
            Reports.ReRegiseterMipush();
        Reports.ReportCorvalleNewActive();
    }

    static void OfferNotificationsAtStart()
    {
        if (MayPrompt && !PowerFlagManager.IsPopup)
            CheckPushPermission();
    }

    static void CheckPushPermission()
    {
        if (!NotifyDialogManager.CheckShowEnable())
            return;
        HomeDialogManager.isNotifycationShowed = true;
        OpenPrompt(UIDefines.NotifyDialog)?.MainSpot(HomeEntrance);
        Reports.reportPush(pclick: "1", status: "2", HomeEntrance);
    }

    static void FirstPowerPopup()
    {
        if (PermissionManager.Get().Check(PermissionScene.SceneAllowAndListenNotificationCheck))
        {
            Reports.reportPush(pclick: "4", status: "1", HomeEntrance);
            return;
        }

        var prompt = OpenPrompt(UIDefines.NotcapsOff);
        prompt?.ShowTip(mainHeading, subtopic, HomeEntrance);
        prompt?.ChangeImage(titleImage);
        PowerFlagManager.IsPopup = true;
    }

    /// <summary>
    /// Returns null if the form didn't open as a NotifyScripts, which is why callers use it with a
    /// question mark.
    /// </summary>
    static NotifyScripts? OpenPrompt(string form)
    {
        var prompt = UIManager.Instance.OpenUI<NotifyScripts>(form);
        prompt?.IsNeedRequestAll = true;
        return prompt;
    }

    static void CheckUpgrade()
    {
        if (!HasAgreed || HomeDialogManager.isUpgradeShowed)
            return;
        BusinessHttpManager.UpgradeAPK(reply =>
        {
            if (ShopReply.Parse<UpgradeBean>(reply) is not { is_upgrade: true } offer)
                return;
            // An optional upgrade is skipped while no installed version is stored; a forced one is
            // offered regardless.
            if (!offer.is_force && Prefs.GetString(PrefsConstants.APPINSTALLVERSION).Length == 0)
                return;
            // Two flags with different lives: the first holds back other popups while the dialog
            // is open, the second stops CheckUpgrade from asking again in this run.
            HomeDialogManager.isUpgradeShow = HomeDialogManager.isUpgradeShowed = true;
            UIManager.Instance.OpenUI(UIDefines.UpgradeDialog)?.InitData(offer);
            Reports.ReportUpgradeDialog(action: "1", showtype: offer.is_force ? "2" : "1");
        });
    }

    void GetPermission()
    {
        if (GlobalSceneData.IsReportActived)
            return;
        Reports.ReportCorvalleNewServiceActive();
        // Registered before the request, so the answer finds its handler in place.
        AndroidBaseGame.RegisterAction(PermissionResult);
        Reports.RequestPermission(PhoneStatePermission);
        GlobalSceneData.IsReportActived = true;
    }

    IEnumerator LoadTimedGift()
    {
        yield return Wait.Seconds(GiftDelay);
        // Looks every 0.3 seconds until neither the upgrade dialog nor the sign-in is in the way.
        // Whether the gift is due is asked only after that, since the wait can be long.
        while (!HomeDialogManager.canshowTimeGift())
            yield return Wait.Seconds(GiftRetrySeconds);
        if (TimedGiftRule.IsDue())
            WeekMonthVipBase.OpenLimitTimePage(Cavans_Overlay, WeekMonthVipBase.OPEN_PAGE_FROM_AUTO_SHOW);
    }
}
