/*
 * Keeps star results as one JSON list in the preferences and mirrors them to the server.
 * SaveChapterInteractiveData compares a result with the stored entry, rewrites the local list and
 * then sends the result. The callback form of GetChapterInteractiveData goes the other way and
 * replaces the local list with the server's reply.
 */
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Engine;

// The best stars of each mini-game, which are kept as the value of its easter egg.
public sealed partial class ChapterManager
{
    const int AllStars = 3;

    /// <summary>
    /// Set before the checks in SaveChapterInteractiveData, so it holds the last result even when
    /// that one was not stored.
    /// </summary>
    int curStarNum;

    /// <summary>Keeps a result, here and on the server, unless a better one is stored.</summary>
    public void SaveChapterInteractiveData(int starNum, string eggId)
    {
        // The current interaction's first egg wins over the argument, which is only the fallback.
        // GetCurStarNum relies on this when it passes an empty id.
        eggId = EggQuestInterface.Instance.GetEggDataCurrentInteraction()?.FirstOrDefault()?.egg_id ?? eggId;
        VXDebug.Log("彩蛋id为:" + eggId);
        curStarNum = starNum;
        // An equal result passes: with 2 stored, 1 stops here, while 2 is written and sent again.
        // An egg without an entry reads as 0, so a first result of 0 is stored too.
        if (string.IsNullOrWhiteSpace(eggId) || starNum < GetChapterInteractiveData(eggId))
            return;

        ChangeLocalInteractiveData(eggId, starNum);
        if (currentChapter is null)
            return;
        ChapterToServer.RequestAddChapterEgg(
            currentChapter.id.ToText(),
            eggId,
            _ => VXDebug.Log($"The stars of {eggId} were recorded."),
            _ => VXDebug.Log($"The stars of {eggId} were not recorded."),
            (starNum == 0 ? ChapterEgg.NoStars : starNum).ToText(),
            isCloud: false);
    }

    public int GetChapterInteractiveData(string eggId)
    {
        var stored = StoredStars();
        if (stored is null)
            VXDebug.Log(Prefs.Has(PrefsConstants.Chapter_Interactive_Data) ? "章节互动数据错误，返回为空" : "章节互动数据暂时未存，返回为空");
        return stored?.interactiveData_list.Find(entry => entry.egg_id == eggId)?.star_num ?? 0;
    }

    /// <summary>Fetches every egg's stars; without the server it answers from what is stored, if anything is.</summary>
    public void GetChapterInteractiveData(Action<ChapterInteractiveDataList>? callback) =>
        ChapterToServer.RequestChapterEggAndHeartBeatInfo(
            reply =>
            {
                var stars = ChapterInteractiveDataList.From(reply);
                // Runs before Store, so a callback that reads the stored stars still sees the old
                // list.
                callback?.Invoke(stars);
                VXDebug.Log("星级彩蛋信息：" + Store(stars));
            },
            _ =>
            {
                if (StoredStars() is { } stored)
                    callback?.Invoke(stored);
                else
                    VXDebug.Log("章节互动数据暂时未存");
            });

    /// <summary>
    /// Compares nothing, so a lower number overwrites a higher one; SaveChapterInteractiveData
    /// checks first.
    /// </summary>
    public void ChangeLocalInteractiveData(string eggId, int starNum)
    {
        var stars = StoredStars() ?? new ChapterInteractiveDataList();
        var entries = stars.interactiveData_list;
        if (!entries.Exists(entry => entry.egg_id == eggId))
            entries.Add(new ChapterInteractiveData { chapterId = currentChapter?.id ?? 0, egg_id = eggId });
        foreach (var entry in entries.Where(entry => entry.egg_id == eggId))
            entry.star_num = starNum;
        Store(stars);
    }

    /// <summary>The stars of the game just played. A purchase turns any success into three.</summary>
    public int GetCurStarNum(bool hasPurchased = false)
    {
        // The save sets curStarNum to 3 before its own checks, so 3 is returned even if no egg is
        // found to store it under.
        if (curStarNum != 0 && hasPurchased)
            SaveChapterInteractiveData(AllStars, "");
        return curStarNum;
    }

    public void ResetCurStarNum() => curStarNum = 0;

    static ChapterInteractiveDataList? StoredStars() =>
        Json.TryParse<ChapterInteractiveDataList>(Prefs.GetString(PrefsConstants.Chapter_Interactive_Data));

    static string Store(ChapterInteractiveDataList stars)
    {
        var text = Json.Write(stars);
        Prefs.SetString(PrefsConstants.Chapter_Interactive_Data, text);
        return text;
    }
}
