/*
 * Runs the daily panel from one field, state: Listing shows the week, Result shows the reward, and
 * Hidden asks for neither. Handlers only set state, and OnUpdate swaps the two cards to match.
 * ShowByData fills the cells and picks the buttons. A tap passes clickLimiter and reaches
 * RealCheckIn, directly or after a video, and the controller answers through OnSignInResult or, on
 * a failed request, through OnSignInError. Collecting the reward closes the panel.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Shell.Home;
using Solvane.Game.UI.Clicks;

namespace Solvane.Game.Economy.SignIn;

/// <summary>
/// The daily sign-in panel: a week of days with one reward each, and a button that signs today in, or two when a video may
/// double today's reward. After a sign-in it shows what was given.
/// </summary>
public sealed class SignInPanel : BaseUI
{
    const string PlaceId = TTRewardVideoPlaceid.CHECK_IN_PLACEID;
    const int Hidden = -1;
    const int Listing = 0;
    const int Result = 1;

    public Button? buttonClose;
    public Button? buttonSignIn;
    public Button? buttonSignInNormal;
    public Button? buttonSignInDouble;
    public Button? buttonSignInCollect;
    public Node? rewardListPanel;
    public Node? rewardGotResult;
    public required SignInRewardUiBase signInGotRewardUi;
    /// <summary>
    /// One cell per day in week order: index 0 is day 1, index 6 is day 7.
    /// </summary>
    public required SignInRewardUiBase[] signInRewardItems;

    UtilButtonClickLimiter clickLimiter = new("SignInButton", Constant.BUTTON_LIMIT_TIME_OVER);
    SignInData? signInData;
    SignInDo? signDoData;
    string mTalvernSource = "";
    bool isDoubleButtonClicked;

    /// <summary>
    /// Hidden matches neither branch of OnUpdate, so no card is switched back on while the panel
    /// closes.
    /// </summary>
    public int state { get; private set; } = Hidden;

    protected override void OnStart()
    {
        isDoubleButtonClicked = false;
        clickLimiter = new("SignInButton", Constant.BUTTON_LIMIT_TIME_OVER);
        TTRewardVideoAdManagerAlone.Instance.preloadRewardVideoAd(PlaceId);
    }

    public override void InitUI()
    {
        base.InitUI();
        // Sets state to Listing, so a panel that ended on the result card starts from the week
        // again when it is opened.
        ReDesplayUI();
        InitButton(ref buttonClose, Constant.SIGNIN_BUTTON_CLOSE_PATH, OnButtonClose);
        InitButton(ref buttonSignIn, Constant.SIGNIN_BUTTON_SIGNIN_PATH, () => OnButtonSignIn(false));
        InitButton(ref buttonSignInNormal, Constant.SIGNIN_BUTTON_SIGNIN_NORMAL_PATH, () => OnButtonSignIn(false));
        InitButton(ref buttonSignInDouble, Constant.SIGNIN_BUTTON_SIGNIN_DOUBLE_PATH, () => OnButtonSignIn(true));
        InitButton(ref buttonSignInCollect, Constant.SIGNIN_BUTTON_SIGNIN_COLLECT_PATH, OnButtonCollect);
    }

    public override void ReDesplayUI()
    {
        base.ReDesplayUI();
        Node.SetActive(true);
        state = Listing;
    }

    public override void HideUI()
    {
        // Withdraws the request that SignInPresenter raised when it queued the panel.
        HomeDialogManager.isSinginNeedShow = false;
        base.HideUI();
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Acts only while the wanted card is inactive, so SwitchPanel, and the sound it plays,
        // runs once per change and not on every update.
        if (state == Listing && !InitPanel(ref rewardListPanel, Constant.SIGNIN_LIST_PNAEL_PATH).ActiveSelf)
            SwitchPanel(true);
        else if (state == Result && !InitPanel(ref rewardGotResult, Constant.SIGNIN_GOT_RESULT_PATH).ActiveSelf)
            SwitchPanel(false);
    }

    public void ShowByData(SignInData? data, string source)
    {
        // Stored even when null. The cells then keep what they showed before, and ReportSignIn
        // sends nothing.
        signInData = data;
        if (data is null)
            return;
        mTalvernSource = source;
        SetSignInButtons(data);
        // The result card is filled now because the sign-in reply carries no description or icon.
        // SetExtraRewardText also needs this item and does nothing without it.
        if (data.TodaySignIn is { } today)
            signInGotRewardUi.SetRewardUi(today);
        // Days count from 1, hence index + 1. A day missing from the list gives null, and its cell
        // stays as it was.
        for (var index = 0; index < signInRewardItems.Length; index++)
            signInRewardItems[index].SetRewardUi(data.GetDay(index + 1));
    }

    public void OnButtonClose()
    {
        HideUI();
        ReportSignIn("4", "99");
    }

    public void OnButtonSignIn(bool doubled)
    {
        isDoubleButtonClicked = doubled;
        // The limiter is reset by the reply, by an error and when the video closes.
        if (clickLimiter.NoClick())
            return;
        if (doubled)
            RequestRewardVideoAd();
        else
            RealCheckIn(false);
        ReportSignIn(doubled ? "3" : "2", "99");
    }

    public void OnButtonCollect()
    {
        // result_value replaces the shown text as it is, so it is the new total; the amount gained
        // is change_value, which goes to the reports. Any other changed_type leaves the home
        // screen's number alone.
        if (signDoData is { changed_type: SignInDo.DiamondsChanged } done)
            RechargeManage.Do(home => home.mSumDiamondText.Value = done.result_value.ToText());
        state = Hidden;
        HideUI();
    }

    public void RequestRewardVideoAd()
    {
        RewardVideoAdReportLogic.Instance.reportRequestShowAd(PlaceId);
        TTRewardVideoAdManagerAlone.Instance.fetchRewardVideoAd(PlaceId, new OnAdFecthListenerTT(this));
    }

    public void OnAdPlayComplete()
    {
        clickLimiter.Reset();
        RealCheckIn(true);
    }

    public void RealCheckIn(bool doubled)
    {
        // Set before every request because the controller drops the handler once it has run. It
        // closes the panel, while the controller shows the toast.
        SignInController.Instance.OnSignInError = _ =>
        {
            clickLimiter.Reset();
            state = Hidden;
            HideUI();
        };
        // Rewrites the result text before the reply arrives. With reward_value 5, a description
        // "x5" becomes "x10"; every run of digits in it is replaced.
        if (doubled)
            signInGotRewardUi.SetExtraRewardText(true);
        SignInController.Instance.SendSignInRequest(doubled, OnSignInResult);
    }

    /// <summary>
    /// Null comes only from the controller's offline check, and the panel then stays on the list.
    /// Failures of a sent request come through OnSignInError instead.
    /// </summary>
    public void OnSignInResult(SignInDo? data)
    {
        clickLimiter.Reset();
        var action = isDoubleButtonClicked ? "6" : "5";
        if (data is not null)
        {
            state = Result;
            signDoData = data;
            // Reports action 3 for a paid sign-in; the offline path below reports 4 with no
            // product and an amount of 0.
            ReportBusiness(data.product_id, data.change_value, isDoubleButtonClicked, 3);
            ReportSignIn(action, "1");
            return;
        }

        ReportSignIn(action, "2");
        UtilTips.ShowTips_NoNet();
        ReportBusiness("", 0, isDoubleButtonClicked, 4);
    }

    /// <summary>
    /// Gives one of three layouts: no button when no day can be signed, the single wide button when
    /// today cannot be doubled, or the normal and double pair when it can. Buttons that InitUI did
    /// not find are skipped.
    /// </summary>
    public void SetSignInButtons(SignInData data)
    {
        var today = data.TodaySignIn;
        var doubles = data.IsTodayExtraRewardEnabled;
        buttonSignIn?.Node.SetActive(today is not null && !doubles);
        buttonSignInNormal?.Node.SetActive(today is not null && doubles);
        buttonSignInDouble?.Node.SetActive(today is not null && doubles);
    }

    public void SwitchPanel(bool show)
    {
        InitPanel(ref rewardListPanel, Constant.SIGNIN_LIST_PNAEL_PATH).SetActive(show);
        InitPanel(ref rewardGotResult, Constant.SIGNIN_GOT_RESULT_PATH).SetActive(!show);
        // The sound belongs to the result card, so it is skipped when the list comes back.
        if (!show && PrefsHelper.IsOpenSoundEffect() && signInGotRewardUi.soundOnShow is { } sound)
            sound.Play();
    }

    /// <summary>
    /// Callers pass "99" for a tap or a close, "1" for a sign-in that worked and "2" for one that
    /// did not.
    /// </summary>
    public void ReportSignIn(string action, string success)
    {
        if (signInData is not null)
            TalvernController.Instance.ReportSignIn(action, success, signInData.TodayDataId.ToText(), mTalvernSource);
    }

    /// <summary>
    /// The amount travels as a byte, so it is clamped first: 300 is sent as 255, where a bare cast
    /// would wrap it to 44.
    /// </summary>
    public static void ReportBusiness(string? productId, int amount, bool isAd, byte action, string? error = null) =>
        BusinessReportLogic.Instance.ReportDressShop(productId, 16, 0, isAd ? (byte)2 : (byte)4, (byte)Math.Clamp(amount, 0, 255), action, error ?? "");

    public static string GetReportButtonClickType(bool doubled) => doubled ? "3" : "2";

    public static string GetReportButtonResultType(bool doubled) => doubled ? "6" : "5";

    void InitButton(ref Button? button, string path, Action onClick)
    {
        // A button that is already set keeps its handler, so running InitUI again does not make
        // one tap fire twice. If the path is not found, the field stays null.
        if (button is not null || Node.Find(path)?.Get<Button>() is not { } found)
            return;
        button = found;
        button.Clicked.Add(onClick);
    }

    /// <summary>
    /// Looks the node up on first use and keeps it, since OnUpdate asks for it again and again.
    /// </summary>
    Node InitPanel(ref Node? panel, string path) => panel ??= Node.Require(path);

    /// <summary>Plays the video once it has loaded; a video that fails to load is reported, and the tap may come again.</summary>
    sealed class OnAdFecthListenerTT(SignInPanel panel) : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message) => RewardVideoAdReportLogic.Instance.reportAdNull(PlaceId, OnShowAdListenerTT.UnknownError);

        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) =>
            TTRewardVideoAdManagerAlone.Instance.showRewardVideoAd(PlaceId, new OnShowAdListener(panel));
    }

    /// <summary>Signs in doubled once the video closes, watched to its end or not.</summary>
    sealed class OnShowAdListener(SignInPanel panel) : TTRewardVideoAdInteractionListener
    {
        public void onAdShow() => RewardVideoAdReportLogic.Instance.reportShowAd(PlaceId);

        public void onAdClose()
        {
            // The panel may have been destroyed while the video was playing, and a sign-in must
            // not start from a dead one.
            if (panel.IsAlive())
                panel.OnAdPlayComplete();
        }

        public void onVideoComplete() => RewardVideoAdReportLogic.Instance.reportAdVideoComplete(PlaceId);

        public void onVideoError()
        {
            panel.ReportSignIn("6", "2");
            RewardVideoAdReportLogic.Instance.reportShowFail(PlaceId, OnShowAdListenerTT.UnknownError);
        }
    }
}
