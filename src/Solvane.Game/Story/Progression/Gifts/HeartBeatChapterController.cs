using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Progression.Selection;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>Opens a chapter's heart panel from the badge on its item, once the hearts and the gift's task have come.</summary>
public sealed class HeartBeatChapterController : SingleTon<HeartBeatChapterController>
{
    const int TestChapters = 20;

    static readonly Vector2 BelowBadge = new(0, -100);

    /// <summary>Who waits for each chapter's task. The task manager has one receiver, and answers for two chapters can overlap.</summary>
    readonly Dictionary<int, Action<TaskBean?, RewardCoinBean?, CoinTaskStatus>> waiting = [];

    Node? lastBadge;

    /// <summary>The item whose badge was tapped last.</summary>
    public ChapterSelectItem? mCurrentChapterSelectItem { get; private set; }

    /// <summary>Makes the badge tappable, unless it is already.</summary>
    public static void AttachRoleHeartsPopup(int chapterId, Node? hearBeatObject, Node? chapterUiRoot, ChapterSelectItem chapterSelectItem)
    {
        if (hearBeatObject is null || hearBeatObject.Get<Button>() is not null)
            return;
        if ((chapterUiRoot ?? hearBeatObject.GetInParent<Canvas>()?.Node) is not { } root)
            return;

        hearBeatObject.Add<Button>().Clicked.Add(() =>
        {
            Instance.mCurrentChapterSelectItem = chapterSelectItem;
            ShowChapterRoleHeartDetailUi(chapterId, hearBeatObject, root);
        });
    }

    public static void ShowChapterRoleHeartDetailUi(int chapterId, Node hearBeatObject, Node chapterUiRoot)
    {
        Instance.lastBadge = hearBeatObject;
        HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(
            chapterId, (chapter, json) => ChapterRoleHeartCallback(chapter, json, hearBeatObject, chapterUiRoot), TellOfFailure);
    }

    public static void ChapterRoleHeartCallback(int chapter, string json, Node hearBeatObject, Node chapterUiRoot)
    {
        if (!Instance.IsAwaited(hearBeatObject) || Json.TryParse<S2C_JsonData_ChapterRoleHeartList>(json) is not { } data)
            return;

        Instance.PullTask(
            chapter,
            HeartBeatCoinRewardManager.IS_AUTO_COLLCECT,
            (task, reward, status) => Instance.OnTaskDataReceived(chapter, data, hearBeatObject, chapterUiRoot, task, reward, status));
    }

    public static void SetChapterRoleHeartPosition(Node ui, Node hearBeatObject, Node chapterUiRoot)
    {
        ui.SetParent(chapterUiRoot);
        ui.Position = hearBeatObject.ToWorld(hearBeatObject.Rect.Center + BelowBadge);
        ui.BringToFront();
        ui.SetActive(true);
        ui.Get<HeartBeatChapterListUi>()?.KeepOnScreen(chapterUiRoot);
    }

    /// <summary>Shows some chapter's hearts, without the gift.</summary>
    public static void TestShow() => HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(Rng.Range(0, TestChapters), (_, json) =>
    {
        var panel = OpenPanel();
        panel?.Show(Json.TryParse<S2C_JsonData_ChapterRoleHeartList>(json));
        panel?.SetGiftCollectUiVisible(false);
    });

    /// <summary>Fetches a chapter's task and, if asked, claims it. The player is told when the server cannot be reached.</summary>
    public void PullTask(int chapter, bool collectNow, Action<TaskBean?, RewardCoinBean?, CoinTaskStatus> then)
    {
        waiting[chapter] = then;
        TaskServerDataManager.Instance.RegisterTaskDataReceivedDelegate(Deliver);
        HeartBeatCoinRewardManager.Instance.PullTaskDataFromServer(chapter, collectNow, TellOfFailure);
    }

    public void OnTaskDataReceived(
        int chapter,
        S2C_JsonData_ChapterRoleHeartList data,
        Node hearBeatObject,
        Node chapterUiRoot,
        TaskBean? task,
        RewardCoinBean? reward,
        CoinTaskStatus status)
    {
        if (task is null || !IsAwaited(hearBeatObject) || OpenPanel() is not { } panel)
            return;

        panel.Show(data);
        HeartReportDataManager.Instance.ReportLoveNumClick(data);
        panel.UpdateTaskRewardUi(chapter, task, reward, status);
        SetChapterRoleHeartPosition(panel.Node, hearBeatObject, chapterUiRoot);
    }

    // The panel is made, filled and hidden through its badge alone, so these have nothing to do.
    public void Update() { }

    public void InitButtonChapterHeartIcon(Button button, int chapterId) { }

    public void OnPreload() { }

    public void PreloadCallback() { }

    public void Show(int chapterId = 0) { }

    public void Hide() { }

    static HeartBeatChapterListUi? OpenPanel() => UIManager.Instance.OpenUI<HeartBeatChapterListUi>(UIDefines.HeartChapterDetail);

    static void TellOfFailure() => Tip.Show(UtilTips.NoNetConnection ? "请开启网络" : ChapterHelper.ServerFailedTip);

    void Deliver(TaskBean? task, RewardCoinBean? reward, CoinTaskStatus status)
    {
        var tasks = TaskServerDataManager.Instance;
        waiting.Remove(tasks.GetChapterIdFromTaskId(task?.taskId), out var then);
        if (waiting.Count > 0)
            tasks.RegisterTaskDataReceivedDelegate(Deliver);
        then?.Invoke(task, reward, status);
    }

    /// <summary>False once the player has tapped another badge or left the list.</summary>
    bool IsAwaited(Node badge) => badge == lastBadge && badge.IsAlive();
}
