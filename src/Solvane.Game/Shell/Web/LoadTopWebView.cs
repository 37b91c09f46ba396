using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.Story.Progression.Hearts.Popups;
using Solvane.Game.Story.Progression.Unlocks;

namespace Solvane.Game.Shell.Web;

/// <summary>
/// The screen of the game's web pages, laid over the current scene: the heart ranking and its rules, the pick list, the lucky
/// wheel, the outside shop and whatever a banner links to. It tells pages of the game's own host who the player is, does what
/// they ask, and calls them back when something happens in the game.
/// </summary>
public sealed partial class LoadTopWebView : ShellPanel
{
    public const string RECHARGE_FROM_BIG_TURNTABLE_PAGE = "1";
    public const string AdPlaceId = "923946137";
    public const string TurntableAdPosition = "3785102";
    public const string NoNpc = "0000";
    const float Transition = 0.4f;
    const float NotchOffset = -40;
    static readonly Color NotchColour = new(255 / 255f, 213 / 255f, 231 / 255f);

    public required Button mBackBtn;
    public required Button mTipBtn;
    public Text? mTitleText;
    public required Node mWebViewTransform;
    public Node? mPageTransform;
    public Node? rootLayout;
    public Image? canvasBackground;

    IWebView? mWebView;
    Node? mNetErrorDialog;

    /// <summary>The page that the screen opens at.</summary>
    public static int mCurrentPageIndex { get; set; }

    /// <summary>The address of page 0.</summary>
    public static string configPageUrl { get; set; } = "";

    /// <summary>The character whose pick toast the pick list opens; <see cref="NoNpc"/> for none.</summary>
    public static string mPickNPC { get; set; } = NoNpc;

    /// <summary>The recharge screen was opened from a page, which is hidden meanwhile.</summary>
    public static bool isOpenRecharge { get; set; }

    /// <summary>Set when the recharge screen closes, so that an open page can be told.</summary>
    public static bool isRechagreClosed { get; set; }

    public static string HEART_BEAT_LIST_PAGE_URL => HttpConst.SOLVS_HOST + "/h5/list.html?v=2";
    public static string HEART_BEAT_HELP_PAGE_URL => HttpConst.SOLVS_HOST + "/h5/rule.html";
    public static string PICK_LIST_URL => HttpConst.SOLVS_HOST + "/h5/picklist.html";
    public static string BIG_TURNTABLE_URL => HttpConst.SOLVS_HOST + "/h5/king/v1/glory.html";
    public static string SURROUNDING_SHOP_URL => Deployment.Get("link.surroundingShop", "https://shop.solvane.example/goods");

    /// <summary>The address of the page that the screen shows for an index.</summary>
    public static string UrlOf(int page) => page switch
    {
        WebPage.Configured => configPageUrl,
        WebPage.HeartHelp => HEART_BEAT_HELP_PAGE_URL,
        WebPage.PickList => PICK_LIST_URL,
        WebPage.LuckyWheel => BIG_TURNTABLE_URL,
        WebPage.SurroundingShop => SURROUNDING_SHOP_URL,
        _ => HEART_BEAT_LIST_PAGE_URL,
    };

    /// <summary>Opens the screen over the current scene.</summary>
    public static void Open(int pageIndex)
    {
        mCurrentPageIndex = pageIndex;
        Stage.Load(SceneList.SceneBusinessTopWebView, LoadMode.Additive);
    }

    /// <summary>Only pages of the game's own origin (its scheme, host and port) hear the player's token, and only they are obeyed.</summary>
    public static bool IsGamePage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var page) && Uri.TryCreate(HttpConst.SOLVS_HOST, UriKind.Absolute, out var game)
        && Hosts.IsSameOrigin(page, game);

    public override void OnClickSystemBack() => BackAction();

    protected override void OnCreate()
    {
        if (TalvernController.Instance.isNotchInScreen() && rootLayout is not null)
        {
            canvasBackground?.Color = NotchColour;
            rootLayout.OffsetMax = rootLayout.OffsetMax with { Y = NotchOffset };
        }

        SetTitle();
        mBackBtn.Clicked.Add(BackAction);
        mTipBtn.Clicked.Add(HelpAction);
        if (CommonHelper.GetNetworkStatus() != Reachability.None || mPageTransform is null)
            ShowWebView();
        else
            ShowNetError();
        TTRewardVideoAdManagerAlone.Instance.preloadRewardVideoAd(AdPlaceId);
        ConditionMonitor.BeforeHeartChange(ConditionMonitor.MonitorInstance.PurchaseHeartBeat);
    }

    protected override void OnUpdate()
    {
        if (!isRechagreClosed)
            return;
        isRechagreClosed = false;
        isOpenRecharge = false;
        CallPage(H5_CLOSE_RECHARGE_PAGE);
        mWebView?.Show(Transition);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            mWebView?.Hide(Transition);
        else if (!isOpenRecharge)
            mWebView?.Show(Transition);
    }

    protected override void OnDestroy() => mWebView?.Dispose();

    void SetTitle()
    {
        if (mTitleText is null)
            return;
        var (title, help) = mCurrentPageIndex switch
        {
            WebPage.Hearts => ((string?)"心动值", (bool?)true),
            WebPage.HeartHelp => ("心动值介绍", false),
            WebPage.PickList => ("Pick榜单", false),
            WebPage.LuckyWheel => ("", true),
            WebPage.SurroundingShop => ("周边商城", false),
            WebPage.Configured => (null, false),
            _ => (null, null),
        };
        if (title is not null)
            mTitleText.Value = title;
        if (help is { } shown)
            mTipBtn.Node.SetActive(shown);
    }

    IWebView WebView()
    {
        if (mWebView is not null)
            return mWebView;
        var view = Handset.CreateWebView(mWebViewTransform);
        view.HandlesBackKey = false;
        view.MessageReceived += OnMessage;
        view.PageFinished += OnPageFinished;
        view.PageFailed += (code, message) => Log.Warning($"The page did not load: {code.ToText()} {message}");
        return mWebView = view;
    }

    void ShowWebView()
    {
        var view = WebView();
        view.Load(UrlOf(mCurrentPageIndex));
        view.Show(Transition);
    }

    void ShowNetError()
    {
        if (mNetErrorDialog is null)
        {
            if (Packaged.Load<Template>(HeartLayouts.NetErrorPath) is not { } template)
                return;
            mNetErrorDialog = template.Instantiate(mPageTransform);
            var buttons = mNetErrorDialog.GetAllInChildren<Button>(includeInactive: true);
            buttons[0].Clicked.Add(() =>
            {
                mNetErrorDialog?.Destroy();
                Leave();
            });
            buttons[1].Clicked.Add(() =>
            {
                if (CommonHelper.GetNetworkStatus() == Reachability.None)
                    return;
                mNetErrorDialog?.Destroy();
                mNetErrorDialog = null;
                ShowWebView();
            });
        }

        mNetErrorDialog.SetActive(true);
    }

    void OnPageFinished(string url)
    {
        // The token is for the game's own pages alone, never for the shop or a banner's link.
        if (!IsGamePage(url))
            return;
        string info;
        try
        {
            info = CommonInfo.Json();
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            Log.Warning($"The common info could not be built: {error.Message}");
            info = "";
        }

        // Every page of the game's host answers this; one that cannot is not the page that was asked for (a reply of noise,
        // say), and the screen's failed state takes its place.
        CallPage(H5_COMMON_INFO, info, failed: () =>
        {
            mWebView?.Hide(0);
            ShowNetError();
        });
    }

    void HelpAction()
    {
        if (mWebView is null)
            return;
        if (mCurrentPageIndex == WebPage.LuckyWheel)
        {
            CallPage(H5_OPEN_TURNTABLE_HELP);
        }
        else if (mCurrentPageIndex == WebPage.Hearts)
        {
            mWebView.Load(HEART_BEAT_HELP_PAGE_URL);
            BusinessReportLogic.Instance.ClickHeartBeatHelp();
            mTipBtn.Node.SetActive(false);
        }
    }

    void BackAction()
    {
        if (mWebView is { CanGoBack: true } view)
        {
            view.GoBack();
            mTipBtn.Node.SetActive(true);
            return;
        }

        BusinessShopHelper.Instance.GetUserAsserts(BusinessShopHelper.DefaultScene, money =>
        {
            UserInfoManager.saveUserMoneyBean(money);
            RechargeManage.Do(home => home.mSumDiamondText.Value = UserInfoManager.GetUserDimondsCount().ToText());
        }, null);
        mPickNPC = NoNpc;
        Leave();
        ConditionMonitor.AfterHeartChange(ConditionMonitor.MonitorInstance.PurchaseHeartBeat);
    }

    void Leave()
    {
        if (Node.Scene is { } scene)
            Stage.Unload(scene);
    }

    void CallPage(string script, string? value = null, Action? failed = null)
    {
        var text = value is null ? script : WebScript.With(script, value);
        mWebView?.EvaluateScript(text, result =>
        {
            if (result == "0")
            {
                Log.Info($"The page ran {script}.");
                return;
            }

            Log.Warning($"The page could not run {script}: {result}");
            if (!IsDestroyed)
                failed?.Invoke();
        });
    }
}
