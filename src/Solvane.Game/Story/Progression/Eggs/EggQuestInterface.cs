using Solvane.Game.Story.Progression.Eggs.Matching;

namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>Where the events that may earn an egg are reported.</summary>
public interface IEggQuest
{
    void HandleActivateEggQuest(EEggQuestType _type, object?[]? _parameters);
}

/// <summary>Takes reports of whatever may earn an easter egg. A malformed report is logged and earns nothing.</summary>
public sealed class EggQuestInterface : SingleTon<EggQuestInterface>, IEggQuest
{
    /// <summary>
    /// The elements are the step, and then: a heart id; a call's bundle; or a game's result with, optionally, its sub id or the
    /// seconds played as text.
    /// </summary>
    public void HandleActivateEggQuest(EEggQuestType _type, object?[]? _parameters)
    {
        if (EggQuestInterfaceParameters.Get(_type, _parameters) is { } report)
            EggQuestMessageCenter.Instance.HandleActivateEggQuest(_type, report);
        else
            Log.Warning($"An egg report of the kind {_type} is malformed.");
    }

    /// <summary>The elements are those that follow the step.</summary>
    public void HandleActivateEggQuestForCurrentInteraction(EEggQuestType _type, object?[]? _parameters)
    {
        if (ChapterManager.Inatance.GetCurrentInteraction() is { } step)
            HandleActivateEggQuest(_type, [step, .. _parameters ?? []]);
    }

    /// <summary>For a scene, which has no step: the elements are the chapter, the scene's name, a report id and then the rest.</summary>
    public void HandleActivateEggQuestSpecificId(EEggQuestType _type, object?[]? _parameters)
    {
        if (_parameters is not [var chapter, string place, .. var rest])
        {
            Log.Warning($"An egg report of the kind {_type} names no place.");
            return;
        }

        var step = EggQuestInterfaceParameters.CreateInteractionEntity(
            Convert.ToString(chapter, Invariant.Culture), place, rest.FirstOrDefault() as string);
        HandleActivateEggQuest(_type, [step, .. rest.Skip(1).SelectMany(extra => extra is object?[] many ? many.Take(1) : [extra])]);
    }

    /// <summary>For wherever the player is: the elements are the chapter, a report id and one more.</summary>
    public void HandleActivateEggQuestAutoId(EEggQuestType _type, object?[]? _parameters)
    {
        if (_parameters is [string chapter, var reportId, var extra, ..]
            && EggQuestInterfaceParameters.AutoGetInteractionIdOrSceneName(chapter) is { } place)
            HandleActivateEggQuestSpecificId(_type, [chapter, place, reportId, new[] { extra }]);
        else
            Log.Warning($"An egg report of the kind {_type} comes from no known place.");
    }

    public EggQuestParams? GetEggData(string? _id) => EggQuestDataManager.Instance.GetData(_id);

    public bool IsEggQuestVisible(string? _id) => EggQuestInterfaceParameters.IsVisible(GetEggData(_id));

    /// <summary>Null outside a step; otherwise one element, which is the step's first egg or null.</summary>
    public List<EggQuestParams?>? GetEggDataCurrentInteraction() =>
        ChapterManager.Inatance.GetCurrentInteraction() is { } step
            ? [EggQuestDataManager.Instance.FindData(step.chapterID, step.interactionId)]
            : null;
}
