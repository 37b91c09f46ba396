namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>Names the egg that lies at a step.</summary>
public sealed class EggQuestDataLogic : SingleTon<EggQuestDataLogic>
{
    public string? FindEggQuestId(string? chapterId, string? interactionId, params (string?, Func<EggQuestParams, string?>)[] keys) =>
        EggQuestDataManager.Instance.FindData(chapterId, interactionId, keys)?.egg_id;
}
