/*
 * Holds the home screen's buttons and panels and says where each tap leads. WireButtons pairs
 * every routed button with its handler in one table; the handlers report the tap where needed and
 * then load a scene, open a web page or switch on a panel already in the layout. Handlers that
 * need nothing from the screen are static, which lets the new player's hint call ChapterAction
 * without an instance. Some handlers also store a flag that RefreshLayOut reads when it next
 * decides which buttons and red dots to show.
 */
using Solvane.Game.Economy.Evening;
using Solvane.Game.Economy.Vip;
using Solvane.Game.Resources.Bundles;
using Solvane.Game.Shell.Profile;
using Solvane.Game.Shell.Web;
using Solvane.Game.Story.Progression.Branches;
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.UI.Adaptation;

namespace Solvane.Game.Shell.Home;

// Where each button leads.
public sealed partial class MainScreenScript
{
    /// <summary>
    /// The chapter id that the branch button enters once the branch is unlocked.
    /// </summary>
    const int BranchChapter = 916;

    public required Button chapterBtn;
    public required Button photoBtn;
    public required Button roomBtn;
    public required Button dressBtn;
    public required Button phoneBtn;
    public required Button continueBtn;
    public required Button mainInfoBtn;
    public required Button sublineBtn;
    public required Button mPickListBtn;
    public required Button mLuckyTableBtn;
    public required Button branchBtn;
    public required Button closeBranchBtn;
    public required Button evenPanelBtn;
    public required Button gameBtn;
    public required Button taskBtn;
    public required Button coinBtn;
    public required Image timedGiftImage;
    public required Node MainInfoPanel;
    public required Node settingsScene;
    public required Node feedbackScene;
    public required Node taskGO;

    /// <summary>Where the sign-in button goes when the sign-in is switched on; it takes no other button's place.</summary>
    public required Node signInParent;

    /// <summary>
    /// Null until a sign-in button has been set, unlike the required buttons above, so check it
    /// before use.
    /// </summary>
    public Button? signInBtn { get; set; }

    public static void ShowWebPage(int view) => LoadTopWebView.Open(view);

    public static void ShowPickListPage() => ShowWebPage(WebPage.PickList);

    public static void ShowHeartbeatPage() => ShowWebPage(WebPage.Hearts);

    /// <summary>
    /// Shared by the chapter button and the hint that lies over it, so both open the list in the
    /// same way. The chapter scene is loaded only from the list's update callback, and additively,
    /// so the home screen stays loaded beneath it.
    /// </summary>
    public static void ChapterAction()
    {
        ReportHome("11");
        StartSelectChapter.PreloadPictures();
        SimpleGameLauncher.Instance.ChapterList.OnChapterListUpdate(() => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect));
    }

    /// <summary>Resumes the story at the scene in which the player left it.</summary>
    public static void GotoScene()
    {
        // The chat and conversation scenes need their saved progress, so SceneLoader opens them
        // rather than a plain load. Any scene not named here is loaded as it is.
        var scene = SceneList.RecoverScene();
        if (scene == SceneList.ScreenChat)
            SceneLoader.LoadChatProgress();
        else if (scene == SceneList.SceneConversation)
            SceneLoader.LoadSceneConversationProgress();
        else if (scene == SceneList.C0301)
            ChapterManager.Inatance.EnterChapterById(ChapterEntity.FirstStepChapter); // Its scene is empty until a step is entered.
        else
            Stage.Load(scene);
    }

    /// <summary>
    /// The last argument tells the gift page that a tap opened it; LoadTimedGift passes a different
    /// value when the page opens by itself.
    /// </summary>
    public void ClickLimitTimeGiftBtn() => WeekMonthVipBase.OpenLimitTimePage(Cavans_Overlay, WeekMonthVipBase.OPEN_PAGE_FROM_CLICK_BUTTON);

    public void SettingAction()
    {
        ReportHome("1");
        settingsScene.SetActive(true);
        Reports.ReportSettings(pclick: "1", "", "", "", "", "");
    }

    public void FeedbackAction() => feedbackScene.SetActive(true);

    static void ReportHome(string pclick) => Reports.ReportHomeBtn(pclick, pshow: "1");

    static void ReportBranch(string shown = "", string clicked = "") => Reports.ReportChapter(shown, clicked, "", "");

    static void ContinueAction() => GotoScene();

    /// <summary>
    /// Loaded on top of the home scene, whereas dressing up, the phone and colouring replace it.
    /// </summary>
    static void PhotoAction()
    {
        ReportHome("2");
        Stage.Load(SceneList.ScreenAlbum, LoadMode.Additive);
        Reports.ReportPhoto(pclick: "1", pshow: "0");
    }

    /// <summary>The room button is opened by its own <see cref="DressUp.Rooms.Placing.JumpToMyRoom"/>.</summary>
    static void RoolAction() { }

    static void DressupAction()
    {
        ReportHome("8");
        // Set before the load, so the value is in place when the next scene starts.
        GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourceMain;
        Stage.Load(SceneList.ScreenMySelf);
        Reports.ReportDressUp(source: "0", pclick: "1", "", "", "", "", "");
    }

    static void PhoneAction()
    {
        ReportHome("6");
        Reports.ReportChatall("", pclick: "1", "", "", "");
        Reports.ReportVoiceall("", source: "1", "", pclick: "1", "", "", "", "", "");
        Stage.Load(SceneList.SceneMyPhone);
        // RefreshLayOut takes this flag as true while it is missing, so the phone counts as new
        // until its first visit.
        PrefsHelper.SetBool(PrefsConstants.ShowOpenPhoneTip, false);
    }

    static void SublineAction()
    {
        ReportHome("12");
        Stage.Load(SceneList.SceneSubLine);
        // Puts out the colouring entry's red dot from the next RefreshLayOut on.
        PrefsHelper.SetBool(PrefsConstants.ShowOpenSublineTip, false);
        Reports.ReportColoringShow(pclick: "1", "", "", "");
    }

    static void PickListAction()
    {
        ReportHome("4");
        ShowPickListPage();
    }

    static void LuckyTableAction()
    {
        ReportHome("9");
        ShowWebPage(WebPage.LuckyWheel);
        Reports.ReportTurntable(1, "", "", "");
    }

    static void BranchAction()
    {
        if (BranchScript.IsUnlocked)
            EnterBranch();
        else
            OfferBranch();
        ReportBranch(clicked: "1");
    }

    static void EnterBranch()
    {
        // Guards against the chapter data calling back more than once: the first call enters the
        // chapter and later ones return at once.
        var entered = false;
        ChapterManager.Inatance.LoadChaptersData(_ =>
        {
            if (entered)
                return;
            entered = true;
            // The launcher's routines are stopped first, so none of them runs on into the chapter.
            SimpleGameLauncher.Instance.StopRoutines();
            ChapterManager.Inatance.EnterChapterById(BranchChapter);
        });
    }

    static void OfferBranch()
    {
        var dialog = Packaged.Require<Template>("Prefabs/Business/BranchDialog").Build();
        // The adaptation goes on the dialog's first child before the dialog is spawned under the
        // canvas, and GetOrAdd keeps one that is already there.
        dialog.Child(0).GetOrAdd<ScreenAdaptation>();
        dialog.Spawn(Stage.Find("Canvas"));
        ReportBranch(shown: "3");
    }

    static void GameBtnClick()
    {
        Prefs.SetInt("Marble_Game_Enter", 1);
        GameSceneManager.Singleton.loadSceneSync(SceneList.SceneMarbleGame);
    }

    /// <summary>
    /// Call this once for each screen: handlers are added, not replaced, so a second call would run
    /// each of them twice per tap. Coins and tasks share one handler, as both open the task panel.
    /// The gift is held as an Image, so its Button is looked up on the same node and must exist.
    /// The hearts and diamond buttons are missing here because their own components open their
    /// pages.
    /// </summary>
    void WireButtons()
    {
        (Button Button, Action Handler)[] routes =
        [
            (agreePrivacyView, AgreenPrivacyClick),
            (chapterBtn, ChapterAction),
            (photoBtn, PhotoAction),
            (roomBtn, RoolAction),
            (dressBtn, DressupAction),
            (phoneBtn, PhoneAction),
            (continueBtn, ContinueAction),
            (mainInfoBtn, MainInfoAction),
            (sublineBtn, SublineAction),
            (mPickListBtn, PickListAction),
            (mLuckyTableBtn, LuckyTableAction),
            (branchBtn, BranchAction),
            (closeBranchBtn, CloseBranchBtn),
            (evenPanelBtn, ShowEveningGiftUI),
            (gameBtn, GameBtnClick),
            (taskBtn, TaskBtnClick),
            (coinBtn, TaskBtnClick),
            (timedGiftImage.Require<Button>(), ClickLimitTimeGiftBtn),
        ];
        foreach (var (button, handler) in routes)
            button.Clicked.Add(handler);
    }

    /// <summary>
    /// The profile panel has no link to the settings and feedback panels, so it is given both
    /// actions before it is shown. It is then brought to the front, or panels later in the layout
    /// would cover it.
    /// </summary>
    void MainInfoAction()
    {
        if (MainInfoPanel.Get<MainInfoScript>() is { } profile)
        {
            profile.AddClickSettingAction(SettingAction);
            profile.AddClickFeedbackAction(FeedbackAction);
        }

        MainInfoPanel.BringToFront();
        MainInfoPanel.SetActive(true);
    }

    /// <summary>
    /// The choice is saved as well, so RefreshLayOut keeps the entry hidden on later visits,
    /// whatever the progress.
    /// </summary>
    void CloseBranchBtn()
    {
        branchBtn.Node.SetActive(false);
        PrefsHelper.SetBool(PrefsConstants.CloseBranchBtn, true);
    }

    void ShowEveningGiftUI()
    {
        // Goes on only if a CanvasGroup is found above the button and its alpha isn't 0. At 0.5
        // the gift opens; at 0, or with no group at all, the tap is ignored, so a faded-out icon
        // can't be pressed.
        if (evenPanelBtn.Node.Parent?.GetInParent<CanvasGroup>() is not { Alpha: not 0 })
            return;
        UIManager.Instance.OpenUI(UIDefines.EveningGift);
        BusinessReportLogic.Instance.ReportClickEveningGift(EveningGiftCountDown.RewardCount);
    }

    void TaskBtnClick() => taskGO.SetActive(true);
}
