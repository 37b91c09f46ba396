/*
 * Passes two kinds of eggs to the list. Story eggs come from this run's answer or the stored copy,
 * are filtered by progress and visibility, and go to the items of open chapters, so the items must
 * exist first. Star eggs are fetched separately into a static list, and an event tells listeners
 * to read it.
 */
using Solvane.Game.Story.Progression.EggIcons;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Selection;

// Handing the story eggs and the star eggs to the items.
public sealed partial class ChapterSelectController
{
    /// <summary>Shows the eggs of this run's answer and stores it, or else those that were stored.</summary>
    public void ReqNpcListAndConfigChapter()
    {
        if (ChapterHelper.chapterEggData is { } answer)
        {
            ConfigLayoutWithData(answer);
            Prefs.SetString(PrefsConstants.Chapter_Egg_Data, Json.Write(answer));
        }
        else if (Json.TryParse<ChapterEggAndMaxHeartBeatEntityList>(Prefs.GetString(PrefsConstants.Chapter_Egg_Data)) is { } stored)
        {
            ConfigLayoutWithData(stored);
        }
    }

    public void ConfigLayoutWithData(ChapterEggAndMaxHeartBeatEntityList cptEggData)
    {
        if (!CloudConfigManager<EggConfig>.GetCloudConfigBean().showInteractionEgg)
            return;

        // Without a stored value, -1 lets rows up to chapter 0 through; a value of 3 lets chapter
        // 4 through but not 5.
        var started = Prefs.GetInt(PrefsConstants.APPCHAPTERSTART, -1);
        foreach (var row in cptEggData.list ?? [])
        {
            // The strip of a chapter without eggs already shows on the one after the furthest started.
            if (row.chapter > started + 1 || itemList.Find(shown => IsOpen(shown, row.chapter)) is not { } open)
                continue;

            // A chapter whose eggs are all hidden gets neither call, so its strip is left as it
            // is.
            if (row.egg_list is not { Count: > 0 })
                open.ConfigEggsUI_NoEgg(row.chapter);
            else if (row.egg_list.FindAll(IsShown) is { Count: > 0 } eggs)
                open.ConfigEggsUI(row.chapter, eggs.ConvertAll(egg => new SingleEggData(row.chapter.ToText(), egg.egg_id ?? "")), eggs);
        }

        static bool IsOpen(ChapterSelectItem shown, int chapter) => shown.chapterData is { sta: ChapterStatus.Normal } row && row.id == chapter;
    }

    public void GetBusinessEggData()
    {
        // Emptied first, so that stars of an earlier visit are not read while the request runs.
        businessEggList = [];
        Manager.GetChapterInteractiveData(stars =>
        {
            if (IsDestroyed)
                return;

            // Must be set before the event is raised, since listeners get no data with it.
            businessEggList = stars.interactiveData_list;
            Bus.LoadBusinessEggItem.Raise();
        });
    }

    /// <summary>
    /// An egg without a row in the quest table is logged and hidden; with a row, "0" is the one
    /// value that hides it.
    /// </summary>
    static bool IsShown(ChapterEgg egg)
    {
        var row = EggQuestDataManager.Instance.GetData(egg.egg_id);
        if (row is null)
            Log.Warning("no egg_id:" + egg.egg_id);
        return row is { isVisible: not "0" };
    }
}
