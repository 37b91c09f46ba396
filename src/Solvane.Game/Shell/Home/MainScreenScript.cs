/*
 * Runs the home screen from creation to teardown. OnCreate settles which player flags are stored,
 * OnEnable redraws the layout, and OnStart wires the buttons, lays out the screen, then starts the
 * services and hands on pending push and splash entries. The stored privacy answer steers much of
 * this: it picks the visible view and decides whether hearts are reset or first set up. OnDestroy
 * releases the dress and room resources and the moments callback.
 */
using Solvane.Game.Economy.SignIn;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.Phone.Moments;
using Solvane.Game.Shell.Splash;
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.UI.Intents;

namespace Solvane.Game.Shell.Home;

/// <summary>The home screen, on the node "MainScreen": the hub from which every feature is reached. This file holds its start.</summary>
public sealed partial class MainScreenScript : Component
{
    public const string AGREE_PRIVACY = "agree_privacy";
    public const string IS_NEWPLAYER = "new_player";
    public const string NEW_PLAYER_ENTER_TIME = "new_player_enter_time";
    public const string DIAMONDS_DEFAULT_VALUE = "0";

    /// <summary>Logged once the screen has been drawn and takes taps.</summary>
    public const string ReadyNote = "The home screen is ready.";

    const float ChapterListDelay = 1;
    const float TaskButtonY = -269.4f;
    const float GiftButtonY = -381.5f;

    public required Node mainView;
    public required Node privacyView;

    /// <summary>The parent of the pages that open over the screen.</summary>
    public required Node Cavans_Overlay;
    public required Template gamemanagerPrefab;

    /// <summary>
    /// Read from the preferences at each call, so a newly stored answer counts the next time
    /// ShowView runs.
    /// </summary>
    public static bool HasAgreed => PrefsHelper.GetBool(AGREE_PRIVACY);

    public Node? gamemanagerInstance { get; private set; }

    static TalvernController Reports => TalvernController.Instance;

    static int ChapterProgress => Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS);

    protected override void OnCreate()
    {
        // Has asks only whether an answer is stored, whatever its value. With chapter progress
        // above 0 as well, the player is marked as an old user; a fresh install has neither and
        // passes by.
        if (Prefs.Has(AGREE_PRIVACY) && ChapterProgress > 0)
            Prefs.SetString(PrefsConstants.Chapter_EGG_OldUser, PrefsConstants.Chapter_EGG_OldUser);
        if (HasAgreed)
            return;
        // Reached at each creation until the player agrees, so the stored time is that of the last
        // start before the agreement. TimedGiftRule measures a newcomer's age from it, in seconds.
        Prefs.SetInt(IS_NEWPLAYER, 1);
        Prefs.SetInt(NEW_PLAYER_ENTER_TIME, (int)Clock.UnixSeconds);
    }

    protected override void OnEnable() => RefreshLayOut();

    protected override void OnStart()
    {
        // Before the login, whose answer registers it and can come at once.
        _monitorForAlternativeMoments = new MonitorForAlternativeMoments(OnAlternativeMoments);

        // The layout's first frame may already call the business servers: the sign-in check does when the remote switch is in.
        BusinessSDK.InitFromDeployment();
        WireButtons();
        GetPermission();
        InitLayout();
        SoundManager.ResetBgmVolume();
        mSumDiamondText.Value = DiamondsText();
        BusinessInit();
        CheckUpgrade();
        Prefs.SetString(PrefsConstants.APPINSTALLVERSION, App.Version);
        PushIntent();
        // Waits ChapterListDelay, like the picture search below, so neither runs within this
        // start.
        After(ChapterListDelay, () => ChapterListUpdater.SilenceUpdateChapterListDelay(null));
        After(ChapterListDelay, StartSelectChapter.FindPictures);
        Reports.RegiestPush();
        ReportHome("");
        Reports.InitKeepAlive();
        NativeAndroidBridge.UpdateNativeOpenId(UserInfoManager.getUserInfo()?.openId);
        if (FuncSplashManager.GetInstance().GetSplashData() is { } entry)
            HandleSplashIntent(entry);
        HideGameButton();
        StartRoutine(NoteReady());
    }

    /// <summary>
    /// The callback is unregistered by the same instance that OnStart made, so that field must not
    /// be replaced in between.
    /// </summary>
    protected override void OnDestroy()
    {
        DressUp.Wardrobe.DressResourceManager.cleanProductList();
        DressUp.Rooms.Placing.MyRoomDataLoader.CleanRoomResource();
        AlternativeMomentsProvider.Singleton.UnregisterCallback(_monitorForAlternativeMoments);
    }

    /// <summary>
    /// Passes the push entry on once: the flag is cleared afterwards, so coming back to the home
    /// screen does not replay it.
    /// </summary>
    static void PushIntent()
    {
        if (!PushConstants.FRIST_LAUNCH)
            return;
        UIManager.Instance.initPushIntent(Reports.GetPushInfo());
        PushConstants.FRIST_LAUNCH = false;
    }

    /// <summary>
    /// Acts on the entry a splash page left behind. Skipping the page clears that entry, so a
    /// skipped page starts nothing here. An entry without a jumpUrl is left as it is; one with a
    /// jumpUrl is cleared after handling, even if its type matches neither case.
    /// </summary>
    static void HandleSplashIntent(SplashData entry)
    {
        if (entry.jumpUrl.IsNullOrEmpty())
            return;
        if (entry.jumpType == SplashConstant.CloudDefaultValue.JUMP_SCENE)
            UIManager.Instance.InitSplashIntent(entry.jumpUrl);
        else if (entry.jumpType == SplashConstant.CloudDefaultValue.JUMP_WEBVIEW && !Reports.openApp(entry.jumpUrl))
            Tip.Show("打开淘宝失败");
        FuncSplashManager.GetInstance().ClearSplashData();
    }

    /// <summary>
    /// Waiting for the end of the frame puts the note after the drawing, as ReadyNote promises.
    /// </summary>
    static IEnumerator NoteReady()
    {
        yield return Wait.EndOfFrame;
        Log.Info(ReadyNote);
    }

    void InitLayout()
    {
        ShowView();
        if (HasAgreed)
        {
            HeartManager.ReSet();
            OfferNotificationsAtStart();
        }
        else
        {
            HeartManager.InitHeartNum();
        }

        // A manager already on the stage is reused, and the prefab is instantiated only if the tag
        // finds none, which avoids a second one when the home screen is loaded again.
        gamemanagerInstance = Stage.FindTagged(Start.GameManager.Tag) ?? gamemanagerPrefab.Instantiate();
        ShowCoins();
        StartRoutine(SignInPresenter.Instance.CheckSignInConfig());

        // With no scene to resume, the button would only start chapter 1 again.
        continueBtn.Node.SetActive(SceneList.GetLastContentScene() is not null);
    }

    /// <summary>
    /// The two calls take opposite values, so one view shows and the other is hidden.
    /// </summary>
    void ShowView()
    {
        mainView.SetActive(HasAgreed);
        privacyView.SetActive(!HasAgreed);
    }

    /// <summary>
    /// Hides the game button and sets the task and gift buttons to fixed heights, keeping the X
    /// each already has.
    /// </summary>
    void HideGameButton()
    {
        gameBtn.Node.SetActive(false);
        taskBtn.Node.At(taskBtn.Node.AnchoredPosition.X, TaskButtonY);
        timedGiftImage.Node.At(timedGiftImage.Node.AnchoredPosition.X, GiftButtonY);
    }
}
