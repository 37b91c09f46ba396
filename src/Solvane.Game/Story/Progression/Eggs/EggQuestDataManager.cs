using static Solvane.Game.Story.Progression.Eggs.EggQuestKeyUtil;

namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>A packaged table whose rows are found by id.</summary>
public interface IJsonDataManager<out TRow>
{
    TRow? GetData(string? id);
}

/// <summary>Looks eggs up in the packaged table.</summary>
public sealed class EggQuestDataManager : SingleTon<EggQuestDataManager>, IJsonDataManager<EggQuestParams>
{
    readonly JsonDataLoader<EggQuestConfig, EggQuestParams> mEggQuestData = new(Constant.JSON_EGG_QUEST_DATA, table => table.eggQuestList);

    public EggQuestParams? GetData(string? id) => mEggQuestData.GetData(CorrectInteractionId(id), row => row.egg_id);

    /// <summary>The first egg of a step that also has each key where its getter looks. A blank key matches nothing.</summary>
    public EggQuestParams? FindData(string? chapterId, string? interactionId, params (string? Key, Func<EggQuestParams, string?> Of)[] extra) =>
        mEggQuestData.FindData(
            [chapterId, CorrectInteractionId(interactionId), .. extra.Select(pair => pair.Key)],
            [row => row.chapter_id, row => CorrectInteractionId(row.interaction_id), .. extra.Select(pair => pair.Of)]);
}
