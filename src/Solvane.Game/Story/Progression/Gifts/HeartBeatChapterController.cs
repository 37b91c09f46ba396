using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Progression.Selection;

namespace Solvane.Game.Story.Progression.Gifts;

/// <summary>Opens a chapter's heart panel from the badge on its item, once the hearts and the gift's task have come.</summary>
public sealed class HeartBeatChapterController : SingleTon<HeartBeatChapterController>
{
    const int TestChapters = 20;

    static readonly Vector2 BelowBadge = new(0, -100);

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
        if (UtilTips.NoNetConnection)
        {
            Tip.Show("请开启网络");
            return;
        }

        HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(
            chapterId, (chapter, json) => ChapterRoleHeartCallback(chapter, json, hearBeatObject, chapterUiRoot));
    }

    public static void ChapterRoleHeartCallback(int chapter, string json, Node hearBeatObject, Node chapterUiRoot)
    {
        if (!Instance.IsAwaited(hearBeatObject) || Json.TryParse<S2C_JsonData_ChapterRoleHeartList>(json) is not { } data)
            return;

        TaskServerDataManager.Instance.RegisterTaskDataReceivedDelegate(
            (task, reward, status) => Instance.OnTaskDataReceived(chapter, data, hearBeatObject, chapterUiRoot, task, reward, status));
        HeartBeatCoinRewardManager.Instance.PullTaskDataFromServer(chapter, HeartBeatCoinRewardManager.IS_AUTO_COLLCECT);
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

    static HeartBeatChapterListUi? OpenPanel() => UIManager.Instance.OpenUI<HeartBeatChapterListUi>(UIDefines.HeartChapterDetail);

    /// <summary>False once the player has tapped another badge or left the list.</summary>
    bool IsAwaited(Node badge) => badge == lastBadge && badge.IsAlive();
}
