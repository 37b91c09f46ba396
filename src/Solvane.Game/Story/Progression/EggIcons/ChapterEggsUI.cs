using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>An egg that the server lists and the egg table shows.</summary>
public sealed record SingleEggData(string chapter_id, string egg_id);

/// <summary>The row of story eggs on a chapter's item.</summary>
public sealed class ChapterEggsUI : Component
{
    public required SingleChapterEgg[] singleEggs;

    /// <summary>The two lists hold the same eggs in the same order.</summary>
    public void ConfigEggsUI(bool isChapterEntered, List<SingleEggData> datas, List<ChapterEgg> eggData)
    {
        if (!isChapterEntered)
            return;

        ConfigEggsUI_NoEgg(Invariant.ToInt(datas[0].chapter_id));
        foreach (var (egg, state) in datas.Zip(eggData))
        {
            if (Array.Find(singleEggs, slot => slot.mEgg_id == egg.egg_id) is not { } slot)
            {
                Log.Warning($"The egg {egg.egg_id} has no icon.");
                continue;
            }

            slot.Node.SetActive(EggQuestInterface.Instance.IsEggQuestVisible(egg.egg_id));
            slot.SetColorEggStatus(state.egg_status);
            slot.SetCallBack(egg.egg_id, state.egg_status);
        }
    }

    /// <summary>Gives the chapter's eggs their slots, as not yet earned. Those beyond the last slot are left out.</summary>
    public void ConfigEggsUI_NoEgg(int chapter_id)
    {
        Node.SetActive(true);
        foreach (var (row, slot) in (ChapterEggsController.Instance?.GetChapterGroupConfigByChapter(chapter_id) ?? []).Zip(singleEggs))
        {
            var isVisible = EggQuestInterface.Instance.IsEggQuestVisible(row.egg_id);
            slot.Node.SetActive(isVisible);
            if (!isVisible)
                continue;

            slot.ConfigChapterEgg(row.egg_id);
            slot.SetCallBack(row.egg_id, ChapterEgg.Dark);
        }
    }
}
