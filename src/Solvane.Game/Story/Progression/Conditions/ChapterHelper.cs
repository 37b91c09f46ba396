using Solvane.Game.Colouring.Levels;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>The gate of a chapter's unlock conditions, and the eggs and heart levels of all chapters.</summary>
public static class ChapterHelper
{
    public const string ServerFailedTip = "连接服务器失败";

    /// <summary>The last list that the server gave in this run.</summary>
    public static ChapterEggAndMaxHeartBeatEntityList? chapterEggData { get; private set; }

    static ChapterManager Chapters => ChapterManager.Inatance;

    /// <summary>Enters a main chapter or shows what it still needs. <paramref name="enterType"/>: the one before it has just ended.</summary>
    public static void RequestServer(ChapterListItem _chapterData, bool enterType)
    {
        if (Prefs.GetInt(PrefsConstants.APPCHAPTERSTART) >= _chapterData.id)
        {
            Enter();
            return;
        }

        var askedIn = Stage.Active;
        RequestServer(_chapterData, Judged, Failed);

        void Enter() => Chapters.EnterChapterById(_chapterData.id);

        void Judged(List<ChapterUnlockEntity>? unmet)
        {
            if (Stage.Active != askedIn)
                return;

            if (unmet is not { Count: > 0 })
                Enter();
            else
                UIManager.Instance.OpenUI<ChapterUnlockUI>(UIDefines.Chapter_UnlockUI)?.InitItem(unmet, enterType, Enter, Closed);
        }

        void Closed()
        {
            if (enterType)
                GoToList(Chapters.PowerChapter);
        }

        // The scene of a chapter that has ended is empty, with no way out of its own.
        void Failed()
        {
            if (enterType)
                GoToList(() => Tip.Show(ServerFailedTip));
            else
                Tip.Show(ServerFailedTip);
        }
    }

    /// <summary>Gives the conditions that are not met, or null for an answer that cannot be read.</summary>
    public static void RequestServer(ChapterListItem _chapterData, Action<List<ChapterUnlockEntity>?> call, Action? errorAction) =>
        ChapterToServer.RequestChapterLockInfoByChapterId(
            _chapterData.id.ToText(),
            conditions =>
            {
                var unmet = conditions is null ? null : JudgeChapterUnlock(conditions);
                if (unmet is not null)
                    HandleUnlockReport(_chapterData, unmet);
                call(unmet);
            },
            _ => errorAction?.Invoke());

    public static void JudgeChapterStatus(ChapterListItem _chapterData, Action<List<ChapterUnlockEntity>?> call, Action? errorAction) =>
        RequestServer(_chapterData, call, errorAction);

    public static List<ChapterUnlockEntity> JudgeChapterUnlock(ChapterUnlockEntites entities) =>
        [.. (entities.list ?? []).OfType<ChapterUnlockEntity>().Select(HandleContition).Where(row => !JudgeCondition(row))];

    /// <summary>Corrects, in place, the progress that only the device knows.</summary>
    public static ChapterUnlockEntity HandleContition(ChapterUnlockEntity entity)
    {
        entity.value = entity.type switch
        {
            ConditionType.Hearts when !CloudConfigManager<HeartBeatChapterConditionConfig>.GetCloudConfigBean().enterChapterCondition => entity.max,

            // The first level is unlocked from the start, so this counts the finished ones.
            ConditionType.Colouring => ColoringLevelManager.Instance.GetCurrentUnLockLevelCount() - 1,
            _ => entity.value,
        };
        return entity;
    }

    public static bool JudgeCondition(ChapterUnlockEntity unlockEntity) => unlockEntity.value >= unlockEntity.max;

    public static void HandleUnlockReport(ChapterListItem _chapterData, List<ChapterUnlockEntity> entities)
    {
        var hearts = entities.FindLast(row => row.type == ConditionType.Hearts);
        var other = entities.FindLast(row => row.type != ConditionType.Hearts);
        TalvernController.Instance.ReportUnlockChapter(
            _chapterData.id.ToText(), "", hearts?.max ?? 0, hearts?.value ?? 0, other?.type.ToText() ?? "", other?.max ?? 0, other?.value ?? 0);
    }

    /// <summary>Calls back whatever the outcome; a failure keeps the previous list.</summary>
    public static void RequestChapterEggAndMaxHeartBeat(Action? call) =>
        ChapterToServer.RequestChapterEggAndHeartBeatInfo(
            list =>
            {
                chapterEggData = list;
                ChapterServerDataManager.Instance.S2C_AllChapterDataReceived(list);
                call?.Invoke();
                HeartReportDataManager.Instance.ReportLoveNumStatus(list);
            },
            _ => call?.Invoke());

    public static ChapterHeartBeat GetChapterMaxHeartBeatById(int _chapterId) =>
        RowOf(_chapterId) is { } row ? new(row.level_val, row.level_max) : new(0, 1);

    public static int GetCountByChapterId(int _chapterId) => RowOf(_chapterId)?.egg_list?.Count(egg => egg.egg_status == ChapterEgg.Lit) ?? 0;

    internal static void GoToList(Action then) => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect, then);

    static ChapterEggAndMaxHeartBeatEntity? RowOf(int chapter) => chapterEggData?.list?.Find(row => row.chapter == chapter);

    /// <summary>The hearts earned in a chapter, out of those that can be.</summary>
    public readonly record struct ChapterHeartBeat(int currentValue, int maxValue);
}
