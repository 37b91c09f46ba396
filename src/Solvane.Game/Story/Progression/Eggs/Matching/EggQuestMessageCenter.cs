namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>Hands a report to the logic of its kind.</summary>
public sealed class EggQuestMessageCenter : SingleTon<EggQuestMessageCenter>
{
    public void HandleActivateEggQuest(EEggQuestType type, EggQuestInterfaceParameters.ParamBase parameters) =>
        EggQuestLogicFactory.GetLogic(type)?.HandleParams(parameters);
}

/// <summary>Takes a report and does nothing with it: an egg has no condition beyond those that its kind's logic checks.</summary>
public sealed class EggQuestConditionLogic : SingleTon<EggQuestConditionLogic>
{
    public void HandleActivateEggQuest(EEggQuestType type, EggQuestInterfaceParameters.ParamBase parameters)
    {
    }
}
