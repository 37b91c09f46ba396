using Solvane.Game.DressUp.Album;
using Solvane.Game.UI.Panels;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>
/// The dress-up screen: the heroine with six slots, the wardrobe below her, a photo button, the suits on sale for a limited time
/// and a way back or on. It is a scene of its own, and a chapter's step when a chapter opens it with its chapter id.
/// </summary>
public sealed partial class DressMainScript : InteractionUI, ISystemClickBack
{
    const string ChapterTwo = "2";

    /// <summary>Where this visit came from, for the screen's reports and the wardrobe's.</summary>
    public static string source = "0";

    public DressesBean CurDressesBean = DressesBean.init();
    public int permissionNum = 4;
    public long startTime;

    public required Button captureBt;
    public required Button nextBt;
    public required Button backBt;
    public required Node saveSuccessPanel;
    public Button? limitTimeDressBtn;

    /// <summary>The plate that says, in a chapter's step, what the chapter asks her to wear.</summary>
    public Node? chapterLook;
    public required Node CapturePanel;
    public required Node Chapter2CapturePanel;
    public required Node Chapter6CapturePanel;
    public required Node Chapter8CapturePanel;

    /// <summary>The copy of the figure that the chapter shots are taken of; it is drawn only for a shot.</summary>
    public required Node captureCanvas;
    public required Node _canvas;
    public Template? dressPackagePanel;
    public Template? mDressPackagePreviewPanel;

    Node? mDressPackagePanel;
    Node? dressPackagePreviewPanel;
    StateTransfer? stateTransfer;

    /// <summary>The visit is at the wardrobe's own door: home, a link, or a discount card.</summary>
    bool FromHome => source == "0";

    static bool InChapterTwo => ChapterManager.Inatance.GetCurrentChapter()?.id == 2;

    public void ShowLimitTimeBtn()
    {
        if (DressResourceManager.getPackageNetResourceList(true).Count > 0 && limitTimeDressBtn is { } button)
        {
            button.Node.SetActive(true);
            button.Clicked.Set(OnLimitTimeDressClick);
        }

        showSuitRecommendPanel();
    }

    public void OnLimitTimeDressClick()
    {
        if (!mDressPackagePanel.IsAlive())
        {
            if (dressPackagePanel is null)
                return;
            mDressPackagePanel = dressPackagePanel.Instantiate(_canvas);
            var panel = mDressPackagePanel;
            mDressPackagePanel.GetAllInChildren<Button>(includeInactive: true).LastOrDefault()?.Clicked.Add(() => panel.SetActive(false));
        }

        mDressPackagePanel!.SetActive(true);
        mDressPackagePanel.BringToFront();
        mDressPackagePanel.GetInChildren<DressPackageConentScript>(includeInactive: true)?.RefreshView();
    }

    public void HidePackagePrevicePanel()
    {
        if (!mDressPackagePanel.IsAlive() || BusinessGlobalData.DRESS_SUIT_OPEN_FROM != DRESS_SUIT_OPEN_FROM_ENUM.LIMIT_TIME)
            return;
        mDressPackagePanel!.GetInChildren<DressPackageConentScript>(includeInactive: true)?.RefreshView();
        mDressPackagePanel.SetActive(DressResourceManager.getPackageNetResourceList(true).Count > 0);
    }

    public void ShowPackagePreviewPaneL(PropsBean suit)
    {
        if (!dressPackagePreviewPanel.IsAlive())
        {
            if (mDressPackagePreviewPanel is null)
                return;
            dressPackagePreviewPanel = mDressPackagePreviewPanel.Instantiate(_canvas);
        }

        dressPackagePreviewPanel!.SetActive(true);
        dressPackagePreviewPanel.BringToFront();
        dressPackagePreviewPanel.Get<DressPackagePreviewScript>()?.Refresh(suit);
    }

    public void HiddenDressAndPreviewPanel()
    {
        mDressPackagePanel?.OrNull()?.SetActive(false);
        dressPackagePreviewPanel?.OrNull()?.SetActive(false);
    }

    /// <summary>Hands a suit's purchase to the first wardrobe cell on show.</summary>
    public void StartPayProduct(string? payType, string? productId, string? discountCardId, int price, Sprite? pic) =>
        Node.GetInChildren<DressItemScript>()?.startPayProduct(payType, productId, discountCardId, price, pic);

    public void LoadCellResource(List<string> urls, Dictionary<string, Sprite> spriteList, Action<Dictionary<string, Sprite>>? loadPropsComplete)
    {
        if (Get<DressResourceManager>() is not { } catalogue)
            return;
        StartRoutine(catalogue.DownloadImagesQueue(true, urls, spriteList, () => loadPropsComplete?.Invoke(spriteList)));
    }

    public void OnClickSystemBack()
    {
        if (backBt.Node.ActiveInHierarchy)
            clickBack();
    }

    public void clickBack() => Stage.Load(SceneList.MainScene);

    public void clickNext()
    {
        if (JudgeIsInChapter())
        {
            switch (chapterID)
            {
                case "6-A":
                    Chapter6Capture();
                    break;
                case "8":
                    Chapter8Capture();
                    break;
                default:
                    OnExit();
                    break;
            }

            return;
        }

        switch (GlobalSceneData.enterMySelfSource)
        {
            case EnterMySelfSource.SourcePlot:
                Chapter2Capture(() => Stage.Load(SceneList.C0203));
                break;
            case EnterMySelfSource.SourcePlot_06:
                Chapter6Capture(TransferState);
                break;
            default:
                TransferState();
                break;
        }
    }

    public void closeSuccess() => saveSuccessPanel.SetActive(false);

    public override void DestroyUI()
    {
        base.DestroyUI();
        heartListening?.Stop();
    }

    BusListening? heartListening;

    protected override void OnCreate()
    {
        if (InChapterTwo)
            startTime = Clock.UnixSeconds;
    }

    protected override void OnEnable()
    {
        if (InChapterTwo)
            startTime = Clock.UnixSeconds;
        SysBackPageManager.GetInstance().SetHandle(this);
    }

    protected override void OnDisable()
    {
        if (InChapterTwo)
        {
            TalvernController.Instance.ReportReadall("2", "2.4.0", "", "1");
            var stay = startTime == 0 ? 1 : Clock.UnixSeconds - startTime;
            TalvernController.Instance.ReportReadall("3", "2.4.0", stay.ToText(), "1");
        }

        SysBackPageManager.GetInstance().ClearHandle();
    }

    protected override void OnStart()
    {
        if (TalvernController.Instance.isNotchInScreen())
        {
            nextBt.Node.Y -= 20;
            backBt.Node.Y -= 20;
        }

        captureBt.Clicked.Set(clickCapture);
        source = ResolveSource();
        TalvernController.Instance.ReportDressUp(source, "", "1", "", "", "", "");
        backBt.Node.SetActive(FromHome);
        nextBt.Node.SetActive(!FromHome);
        backBt.Clicked.Set(clickBack);
        nextBt.Clicked.Set(clickNext);
        limitTimeDressBtn?.Node.SetActive(false);
        ShowChapterLook();

        // The button's refresh asks whether the recommended suit is due, so the question is asked once here.
        if (DressResourceManager.getPackageNetResourceList(true).Count > 0)
            ShowLimitTimeBtn();
        heartListening = Bus.HeartValueChange.Listen(this, (_, _) => { });
    }

    /// <summary>
    /// Every visit names its source anew. A visit from home or from a discount card has the back button; one from a chapter has
    /// the next button, so that an old chapter's source cannot leave a visit from home without a way out.
    /// </summary>
    string ResolveSource()
    {
        if (!string.IsNullOrEmpty(chapterID))
            return chapterID;
        switch (GlobalSceneData.enterMySelfSource)
        {
            case EnterMySelfSource.SourceMain or EnterMySelfSource.SourceDiscountCard:
                return "0";
            case EnterMySelfSource.SourcePlot when InChapterTwo:
                TalvernController.Instance.ReportReadall("1", "2.4.0", "", "1");
                return ChapterTwo;
            case EnterMySelfSource.SourcePlot:
                return ChapterTwo;
            default:
                return ((int)GlobalSceneData.enterMySelfSource).ToText();
        }
    }

    void ShowChapterLook()
    {
        var look = JudgeIsInChapter() ? ChapterLooks.For(chapterID) : null;
        chapterLook?.SetActive(look is not null);
        if (look is not null && chapterLook?.GetInChildren<Text>(includeInactive: true) is { } text)
            text.Value = look;
    }

    bool JudgeIsInChapter() => !string.IsNullOrEmpty(chapterID) && chapterID is not ("1" or "2" or "3");

    void TransferState()
    {
        stateTransfer ??= Node.GetInChildren<StateTransfer>(includeInactive: true) ?? Node.GetInParent<StateTransfer>();
        stateTransfer?.TransferToNextState();
    }

    void OnExit()
    {
        HeartBeatInteractionManager.Instance.ShowHeartBeatCurrentChapterEntity(true);
        exitEvent?.Invoke();
    }

    void showSuitRecommendPanel()
    {
        if (!SuitRecommendHelper.IsShowSuitRecommend() || SuitRecommendHelper.GetSuitRecommendId() is not { Length: > 0 } id)
            return;
        if (DressResourceManager.getPackageNetResourceList(true).FirstOrDefault(suit => suit.getProductId() == id) is not { } suit)
            return;
        ShowPackagePreviewPaneL(suit);
        SuitRecommendHelper.SetSuitRecommendShowedTime(Clock.Now);
        SuitRecommendHelper.addSuitRecommendShowedCount();
    }
}
