namespace Solvane.Game.Story.Progression.Eggs.Matching;

/// <summary>Turns the loose elements of an egg report into a typed record.</summary>
public static class EggQuestInterfaceParameters
{
    static readonly Dictionary<EEggQuestType, Func<InteractionEntity, object?[], ParamBase?>> ParametersMap = new()
    {
        [EEggQuestType.ByInteractionId] = (step, _) => new Params_InteractionId(step),
        [EEggQuestType.SameAsHeartBeat] = (step, rest) => rest is [var id, ..] ? new Params_HeartBeat(step, id as string) : null,
        [EEggQuestType.ByCvChat] = (step, rest) => rest is [var key, ..] ? new Params_CvChat(step, key as string) : null,
        [EEggQuestType.ByMiniGameResult] = ByMiniGameResult,
    };

    /// <summary>Null when the elements do not fit the kind, or the kind earns no eggs.</summary>
    public static ParamBase? Get(EEggQuestType type, object?[]? elements) =>
        elements is [InteractionEntity step, .. var rest] ? ParametersMap.GetValueOrDefault(type)?.Invoke(step, rest) : null;

    /// <summary>Where the player is in a chapter. Null when the chapter is no number, or no step is being played.</summary>
    public static string? AutoGetInteractionIdOrSceneName(string? chapterId) =>
        int.TryParse(chapterId, Invariant.Culture, out var chapter) ? ChapterManager.Inatance.GetPlaceIn(chapter) : null;

    public static InteractionEntity CreateInteractionEntity(string? chapterId, string interactionId, string? reportId) =>
        new() { chapterID = chapterId ?? "", interactionId = interactionId, reportId = reportId ?? "" };

    public static bool IsVisible(EggQuestParams? row) => row?.isVisible == "1";

    public static bool IsHeartBeatIdContains(string list, string id) => list.Split(',').Contains(id);

    /// <summary>The number that the text's digits make; -1 when they make none.</summary>
    public static int ParseTimeLimit(string? text) => Invariant.ToInt(string.Concat(text?.Where(char.IsAsciiDigit) ?? []), -1);

    static Params_MiniGameResult? ByMiniGameResult(InteractionEntity step, object?[] elements) => elements switch
    {
        [EEggQuestMiniGameResult.TimeLimit, string seconds, ..] => new(step, EEggQuestMiniGameResult.TimeLimit, timeLimit: seconds),
        [EEggQuestMiniGameResult result, string subId, ..] => new(step, result, subId),
        [EEggQuestMiniGameResult result, ..] => new(step, result),
        _ => null,
    };

    /// <summary>A report about a step.</summary>
    public abstract record ParamBase(InteractionEntity Step)
    {
        public string chapterId => Step.chapterID;

        public string interactionId => Step.interactionId;

        public string reportId => Step.reportId;
    }

    /// <summary>The step was finished.</summary>
    public sealed record Params_InteractionId(InteractionEntity Step) : ParamBase(Step);

    /// <summary>A heart was granted.</summary>
    public sealed record Params_HeartBeat(InteractionEntity Step, string? heartBeatId) : ParamBase(Step);

    /// <summary>A call was heard to its end.</summary>
    public sealed record Params_CvChat(InteractionEntity Step, string? cvChatUniqueKey) : ParamBase(Step);

    /// <summary>A game ended. A timed result carries the seconds played in <paramref name="timeLimit"/>.</summary>
    public sealed record Params_MiniGameResult(
        InteractionEntity Step, EEggQuestMiniGameResult result, string? subId = null, string? timeLimit = null) : ParamBase(Step);
}
