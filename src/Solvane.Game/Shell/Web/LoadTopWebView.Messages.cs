/*
 * Carries the talk between the web screen and its page. OnMessage lets through only messages from
 * the game's own pages, and Obey picks the action by path; a path without a match, or whose
 * condition fails, is dropped silently. In the other direction, CallPage runs one of the H5
 * scripts. A video ad is a chain of listeners: ShowAd requests it with PageAdLoad, which plays it
 * with PageAdPlay, which calls the page back on closing.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Recharging;

namespace Solvane.Game.Shell.Web;

// What a page may ask, and what the game calls in a page.
public sealed partial class LoadTopWebView
{
    public const string OPEN_RECHARGE_HEADER = "openRecharge";
    public const string OPEN_RECHARGE_CUSTOM = "openRechargeCustom";
    public const string AD_SHOW_HEADER = "adShow";
    public const string SHOW = "show";
    public const string TALVERN_HEADER = "talvernReport";
    public const string TALVERN_HEADER2 = "talvernReport2";
    public const string OPEN_PICK_LIST = "showpicklist";

    /// <summary>
    /// The slot sits inside a quoted script string, so the value put there must be fit for one.
    /// </summary>
    public const string H5_COMMON_INFO = "getCommonInfo('{0}');";
    public const string H5_AD_PLAY_COMPLELE = "adPlayComplete();";
    public const string H5_CLOSE_RECHARGE_PAGE = "closeRecharge();";
    public const string H5_OPEN_TURNTABLE_HELP = "openTurntableHelpPage();";
    public const string H5_Pick_NPCTOAST = "openPickToast('{0}');";

    void OnMessage(WebViewMessage message)
    {
        // Another host's page may not spend the player's money or speak for the game.
        if (!IsGamePage(message.PageUrl))
        {
            Log.Warning($"A message from a page of another host was ignored: {message.Path}");
            return;
        }

        // A request that fails in one of these three ways costs only that message; any other
        // exception still passes to the caller.
        try
        {
            Obey(message.Path, message.Arguments);
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or FormatException)
        {
            Log.Warning($"The page's message {message.Path} failed: {error.Message}");
        }
    }

    void Obey(string path, IReadOnlyDictionary<string, string> arguments)
    {
        switch (path)
        {
            case OPEN_RECHARGE_HEADER:
                OpenRecharge(ENUM_RECHARGE_LOAD_SCENE.SCENE_LIST);
                break;
            // The flag is set by OpenRecharge, so a repeated request does not load a second
            // recharge scene over the first.
            case OPEN_RECHARGE_CUSTOM when arguments.GetValueOrDefault("from") == RECHARGE_FROM_BIG_TURNTABLE_PAGE && !isOpenRecharge:
                OpenRecharge(ENUM_RECHARGE_LOAD_SCENE.SCENE_TURNTABLE);
                break;
            case AD_SHOW_HEADER:
                ShowAd(arguments.GetValueOrDefault("posid"), arguments.GetValueOrDefault("placeid") ?? "");
                break;
            // Arguments without a title still reach Retitle, which then keeps the old title but
            // may hide the tip button.
            case SHOW when arguments.Count > 0:
                Retitle(arguments.GetValueOrDefault("title"));
                break;
            case TALVERN_HEADER:
                BusinessReportLogic.Instance.ShowHeartBeatPage();
                break;
            // A report needs a table name that is not empty; the action may be missing and is then
            // passed on as null.
            case TALVERN_HEADER2 when arguments.Count > 0 && arguments.GetValueOrDefault("tablename") is { Length: > 0 } table:
                WebPageReports.Forward(table, arguments.GetValueOrDefault("action"));
                break;
            case OPEN_PICK_LIST when mPickNPC != NoNpc:
                CallPage(H5_Pick_NPCTOAST, mPickNPC);
                break;
        }
    }

    void OpenRecharge(ENUM_RECHARGE_LOAD_SCENE scene)
    {
        // The scene is added on top and this screen stays loaded, so the page is hidden rather
        // than closed.
        mWebView?.Hide(Transition);
        isOpenRecharge = true;
        // The recharge scene gets no argument from the load, so its origin is left in this static
        // first.
        RechargeGlobalData.LoadRechargeFromScene = scene;
        TalvernController.Instance.ReportRecharge("1", "0", "0", ((int)scene).ToText(), 0);
        Stage.Load(SceneList.SceneBusinessRecharge, LoadMode.Additive);
    }

    void Retitle(string? title)
    {
        if (!string.IsNullOrEmpty(title))
            mTitleText?.Value = title;
        // Elsewhere the tip button follows the title: "心动值" shows it, and any other title, or
        // none, hides it. The lucky wheel's button is left as it is.
        if (mCurrentPageIndex != WebPage.LuckyWheel)
            mTipBtn.Node.SetActive(title == "心动值");
    }

    void ShowAd(string? position, string placeId)
    {
        // Only the turntable's position adds this row; the ad itself is chosen by placeId alone.
        if (position == TurntableAdPosition)
            TalvernController.Instance.ReportTurntable(4, "", "", "");
        RewardVideoAdReportLogic.Instance.reportRequestShowAd(placeId);
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(placeId, new PageAdLoad(placeId, this));
    }

    /// <summary>Plays the video as soon as it has loaded.</summary>
    sealed class PageAdLoad(string placeId, LoadTopWebView screen) : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message)
        {
            // The screen may have closed while the ad was loading; the failure is then not
            // reported.
            if (screen.IsAlive())
                RewardVideoAdReportLogic.Instance.reportAdNull(placeId, OnShowAdListenerTT.UnknownError);
        }

        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
            TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(placeId, new PageAdPlay(placeId, screen));
    }

    /// <summary>Tells the page when the video closes, whether it was watched to its end or not.</summary>
    sealed class PageAdPlay(string placeId, LoadTopWebView screen) : TTRewardVideoAdInteractionListener
    {
        public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(placeId);

        public void onAdClose()
        {
            // The video can outlast the screen, and then there is no page left to call.
            if (screen.IsAlive())
                screen.CallPage(H5_AD_PLAY_COMPLELE);
        }

        /// <summary>
        /// Only a report: the page itself is told nothing until onAdClose.
        /// </summary>
        public void onVideoComplete() => RewardVideoAdReportLogic.Instance.reportAdVideoComplete(placeId);

        public void onVideoError() => RewardVideoAdReportLogic.Instance.reportShowFail(placeId, OnShowAdListenerTT.UnknownError);
    }
}
