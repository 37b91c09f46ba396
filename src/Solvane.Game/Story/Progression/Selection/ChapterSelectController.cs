/*
 * Runs the chapter selection screen. InitUI opens the loading form, starts the server requests and
 * draws the list from the data at hand; ShowAnswers then closes the form and loads the list again,
 * after the answers or a time limit. Loads end in InitUIData, which creates the items the first
 * time and refreshes them later, then hands out eggs and scrolls to the current chapter. Callbacks
 * may arrive after the screen is gone, so they test IsDestroyed before touching it.
 */
using Solvane.Game.Economy.Cards;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Selection;

/// <summary>The list of chapters. It is drawn at once from what is known, and again as the servers answer.</summary>
public sealed partial class ChapterSelectController : BaseUI, ISystemClickBack
{
    public const string PlotLinePath = "Prefabs/Chapter/ChapterSelect/PlotLine";

    public static readonly Vector2 PlotLinePosition = new(-230, 1784);

    const float NotchHeight = 40;
    const float AnswerSeconds = 10;
    const int NewChapterNotiId = 0x11000000;

    public required Node mainContent;
    public required Button backButton;
    public required Node content;
    public required Template item;
    public required Template dialog;
    public required Node webViewObj;
    public required ChapterSelectUIView chapterSelectUIView;

    /// <summary>
    /// Static, so it outlives the screen. It is set on success alone, and a failed synchronisation
    /// is tried again the next time the screen opens.
    /// </summary>
    static bool isLoadedProgress;

    /// <summary>
    /// Kept in the order of Rows, because redraws pair the two by position.
    /// </summary>
    readonly List<ChapterSelectItem> itemList = [];
    ChaptersData? chapters;

    /// <summary>The stars of the mini-games that have been played.</summary>
    public static List<ChapterInteractiveData> businessEggList { get; private set; } = [];

    static ChapterManager Manager => ChapterManager.Inatance;

    static int Progress => Manager.GetChapterProgress();

    List<ChapterListItem> Rows => chapters?.chapters ?? [];

    public override void InitUI()
    {
        Chapter_BannerManager.Singleton.Init();
        // Lowers the top edge by 40 to clear the notch.
        if (TalvernController.Instance.isNotchInScreen())
            mainContent.SetOffsets(mainContent.OffsetMin, new Vector2(Node.OffsetMax.X, -NotchHeight));
        backButton.Clicked.Add(OnClickBack);

        RequestServer();
        LoadCapterSelectData();
        DrawPlotLine();
        BaseInteractive.GetChapterFinishSateList(_ => GetBusinessEggData(), isReq: true);
    }

    public void LoadCapterSelectData() => Manager.LoadChaptersData(_ => OnListLoaded(), isMainChapter: true);

    public void InitUIData(ChaptersData chaptersData)
    {
        chapters = chaptersData;
        if (itemList.Count == 0)
        {
            // Products are cleared on the first draw alone; clearing them on a redraw would lose
            // the paid marks.
            InitChapterBusinessData();
            Rows.ForEach(AddItem);
        }
        else
        {
            // Zip stops at the shorter list, so a redraw changes existing items and neither adds
            // nor removes any.
            foreach (var (shown, row) in itemList.Zip(Rows))
                shown.Show(row, ChapterClick);
        }

        // Needs the items above, since eggs are given to items that already show an open chapter.
        ReqNpcListAndConfigChapter();
        chapterSelectUIView.GotoIndex(GetScrolIndex(), Rows.Count);
        chapterSelectUIView.ShowEffect(GetCurrentItem());
        TalvernController.Instance.ReportChapter("", "", "1", "");
    }

    public void InitChapterBusinessData() => ChapterBusinessHelper.needPayItem.Clear();

    /// <summary>False only for a chapter that is listed but not released.</summary>
    public bool JudgeIsUpdate(int id) => Rows.FindLast(row => row.id == id)?.Status != ChapterStatus.UnUpdate;

    /// <summary>
    /// With progress 4 the index is 4, unless chapter 5 is listed as unreleased; then the list goes
    /// to the top.
    /// </summary>
    public int GetScrolIndex() => JudgeIsUpdate(Progress + 1) ? Progress : 0;

    /// <summary>
    /// Makes the same test as GetScrolIndex, so the effect and the scrolling agree. Null when no
    /// item has the next chapter's id.
    /// </summary>
    public Node? GetCurrentItem() =>
        (JudgeIsUpdate(Progress + 1) ? itemList.Find(shown => shown.chapterData?.id == Progress + 1) : itemList.FirstOrDefault())?.Node;

    public void RequestServer()
    {
        UIManager.Instance.OpenUI(UIDefines.Loading);
        // Closes the loading form after 10 seconds if no answer has come. An answer in time
        // cancels it; a later one runs ShowAnswers a second time, which redraws the list.
        var timeOut = DelayUtil.DelayToInvokeMethod(ShowAnswers, AnswerSeconds);
        RequestChapeterProgress(() => RequestChapterEggAndHeartBeat(() =>
        {
            DelayUtil.KillMethodWillBeCalled(timeOut);
            ShowAnswers();
        }));
        RequestDiscountData();
    }

    /// <summary>Starts to synchronise the progress, once a run, and goes on without waiting.</summary>
    public void RequestChapeterProgress(Action call)
    {
        // The list can therefore be drawn with the old progress while this is still running.
        if (!isLoadedProgress)
            ChapterToServer.InitChapterProgress(() => isLoadedProgress = true, errorAction: null);
        call();
    }

    public void RequestChapterEggAndHeartBeat(Action? call) => ChapterHelper.RequestChapterEggAndMaxHeartBeat(call);

    public void RequestDiscountData()
    {
        var cards = DiscountCardDataHelper.Instance;
        // Asked for when the cache is null or empty; nothing here waits for the cards.
        if (cards.GetDiscountCardCacheData(CardDataType.ALL_STATUS_NORMAL) is not { Count: > 0 })
            cards.GetDiscountCardData(null, null, CardDataType.ALL_STATUS_NORMAL);
    }

    public void OnClickBack() => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.MainScene);

    public void OnClickSystemBack() => OnClickBack();

    /// <summary>
    /// The system's back key leads here while the form is enabled, and OnDisable must release it
    /// again.
    /// </summary>
    protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();

    void OnListLoaded()
    {
        if (IsDestroyed || Manager.GetAllChatersData() is not { } list)
            return;

        InitUIData(list);
        var open = Rows.Count(row => row.sta == ChapterStatus.Normal);
        // Notifies when the number of open chapters has grown: with 5 stored and 6 open it does so
        // once, then stores 6.
        if (Prefs.GetInt(PrefsConstants.Chapter_Update_Size) >= open)
            return;

        TalvernController.Instance.putNoti(NewChapterNotiId);
        Prefs.SetInt(PrefsConstants.Chapter_Update_Size, open);
    }

    // The loading form goes first, because the chapter that a push leads to may open it again.
    void ShowAnswers()
    {
        if (IsDestroyed)
            return;

        UIManager.Instance.CloseUI(UIDefines.Loading);
        LoadCapterSelectData();
        PushAutoJumpToChapter();
    }

    void AddItem(ChapterListItem row)
    {
        var added = item.Instantiate<ChapterSelectItem>(content);
        added.Show(row, ChapterClick);
        itemList.Add(added);
        // Comes after Show, so that the activity's own tap action and visibility are applied last.
        if (row.sta == ChapterStatus.OperationalActivity)
            InitActivity(row, added);
    }

    void DrawPlotLine()
    {
        if (ResourceLoader.Instance.LoadAsset(PlotLinePath, isCatch: true, content) is not { } line)
            return;

        // Measured once, from InitUI: a content height of 3000 gives 1784 + 3000 = 4784.
        line.Height = PlotLinePosition.Y + content.Height;
        line.LocalPosition = PlotLinePosition;
        // Puts the line behind the chapter items, which share its parent.
        line.SendToBack();
    }
}
