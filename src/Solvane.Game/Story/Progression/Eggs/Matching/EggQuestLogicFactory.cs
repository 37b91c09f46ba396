using static Solvane.Game.Story.Progression.Eggs.Matching.EggQuestInterfaceParameters;

namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>The logic of each kind of report that can earn an egg.</summary>
public static class EggQuestLogicFactory
{
    static readonly Dictionary<EEggQuestType, EggQuestLogicBase> LogicMap = new EggQuestLogicBase[]
    {
        new EggQuestLogic_ByInteractionId(),
        new EggQuestLogic_SameAsHeartBeat(),
        new EggQuestLogic_MiniGameResult(),
        new EggQuestLogic_CvChat(),
    }.ToDictionary(logic => logic.mType);

    public static IEggQuestLogic? GetLogic(EEggQuestType type) => LogicMap.GetValueOrDefault(type);
}

/// <summary>Finishing the step earns the egg.</summary>
sealed class EggQuestLogic_ByInteractionId() : EggQuestLogicBase(EEggQuestType.ByInteractionId)
{
    protected override EggQuestParams? FindEarned(ParamBase report) => TryMatchEggId(report);
}

/// <summary>Any of the hearts that the egg lists earns it.</summary>
sealed class EggQuestLogic_SameAsHeartBeat() : EggQuestLogicBase(EEggQuestType.SameAsHeartBeat)
{
    protected override EggQuestParams? FindEarned(ParamBase report) =>
        report is Params_HeartBeat { heartBeatId: { Length: > 0 } id }
        && TryMatchEggId(report) is { } egg
        && IsHeartBeatIdContains(egg.heartbeat_id, id)
            ? egg
            : null;
}

/// <summary>Hearing the egg's call to its end earns it.</summary>
sealed class EggQuestLogic_CvChat() : EggQuestLogicBase(EEggQuestType.ByCvChat)
{
    protected override EggQuestParams? FindEarned(ParamBase report) =>
        report is Params_CvChat call ? TryMatchEggId_ActivateParameters(call, call.cvChatUniqueKey) : null;
}

/// <summary>The result that the egg names earns it; a timed one only within the egg's limit.</summary>
sealed class EggQuestLogic_MiniGameResult() : EggQuestLogicBase(EEggQuestType.ByMiniGameResult)
{
    protected override EggQuestParams? FindEarned(ParamBase report)
    {
        if (report is not Params_MiniGameResult game)
            return null;

        var found = game switch
        {
            { result: EEggQuestMiniGameResult.TimeLimit } => TryMatchEggId_TimeLimit(game),
            { subId: null or "" } => TryMatchEggId(game),
            _ => TryMatchEggId_SubId(game),
        };
        return Enum.TryParse(found?.activate_parameters, out EEggQuestMiniGameResult wanted) && wanted == game.result ? found : null;
    }

    EggQuestParams? TryMatchEggId_SubId(Params_MiniGameResult game) => TryMatchEggId(game, (game.subId, egg => egg.sub_id));

    EggQuestParams? TryMatchEggId_TimeLimit(Params_MiniGameResult game)
    {
        var timed = TryMatchEggId_ActivateParameters(game, game.result.ToString());
        var played = ParseTimeLimit(game.timeLimit);
        return played > 0 && played <= ParseTimeLimit(timed?.parameters_timeLimit) ? timed : null;
    }
}
