namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>Turns the loose elements of an egg report into a typed record.</summary>
public static class EggQuestInterfaceParameters
{
    /// <summary>Null when the elements do not fit the kind, or the kind earns no eggs.</summary>
    public static ParamBase? Get(EEggQuestType type, object?[]? elements) => (type, elements) switch
    {
        (EEggQuestType.ByInteractionId, [InteractionEntity step, ..]) => new ParamBase(step),
        (EEggQuestType.SameAsHeartBeat, [InteractionEntity step, var id, ..]) => new Params_HeartBeat(step, id as string),
        (EEggQuestType.ByCvChat, [InteractionEntity step, var key, ..]) => new Params_CvChat(step, key as string),
        (EEggQuestType.ByMiniGameResult, [InteractionEntity step, EEggQuestMiniGameResult result, .. var rest]) =>
            new Params_MiniGameResult(step, result, rest.FirstOrDefault() as string),
        _ => null,
    };

    public static InteractionEntity CreateInteractionEntity(string? chapterId, string interactionId, string? reportId) =>
        new() { chapterID = chapterId ?? "", interactionId = interactionId, reportId = reportId ?? "" };

    public static bool IsVisible(EggQuestParams? row) => row?.isVisible == "1";

    public static bool IsHeartBeatIdContains(string list, string id) => list.Split(',').Contains(id);

    /// <summary>The number that the text's digits make; -1 when they make none.</summary>
    public static int ParseTimeLimit(string? text) => Invariant.ToInt(string.Concat(text?.Where(char.IsAsciiDigit) ?? []), -1);

    /// <summary>A report about a step.</summary>
    public record ParamBase(InteractionEntity Step);

    /// <summary>A heart was granted.</summary>
    public sealed record Params_HeartBeat(InteractionEntity Step, string? heartBeatId) : ParamBase(Step);

    /// <summary>A call was heard to its end.</summary>
    public sealed record Params_CvChat(InteractionEntity Step, string? cvChatUniqueKey) : ParamBase(Step);

    /// <summary>A game ended. The detail is the seconds played for a timed result, and else a sub id.</summary>
    public sealed record Params_MiniGameResult(InteractionEntity Step, EEggQuestMiniGameResult result, string? Detail) : ParamBase(Step);
}
