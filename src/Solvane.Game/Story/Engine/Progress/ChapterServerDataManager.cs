using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Engine.Progress;

/// <summary>Keeps the last list of every chapter's eggs and hearts for the screens that ask about it.</summary>
public sealed class ChapterServerDataManager : SingleTon<ChapterServerDataManager>
{
    ChapterEggAndMaxHeartBeatEntityList? allChapterData;

    public bool IsChapterDataError => allChapterData?.list is not { Count: > 0 };

    public static bool IsChapterMaxHeartFull(ChapterEggAndMaxHeartBeatEntity data) => data.level_max > 0 && data.level_val >= data.level_max;

    public void S2C_AllChapterDataReceived(ChapterEggAndMaxHeartBeatEntityList? list) => allChapterData = list;

    public ChapterEggAndMaxHeartBeatEntity? GetEggAndMaxHeartDataByChapterId(int id) => allChapterData?.list?.Find(row => row.chapter == id);
}
