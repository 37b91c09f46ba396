namespace Solvane.Game.Story.Progression.Eggs;

/// <summary>The kinds of event that may earn an egg. Only those in <see cref="Matching.EggQuestLogicFactory"/> do.</summary>
public enum EEggQuestType
{
    ByInteractionId,
    ByInteractionViewHistory,
    SameAsHeartBeat,
    ByButtonClicked_ContainsKey,
    ByMiniGameResult,
    ByCustomEvent,
    ByHeartBeatValue,
    ByCvChat,
    ByMoments,
    CvChatOver,
}

/// <summary>How a mini-game ended.</summary>
public enum EEggQuestMiniGameResult
{
    None,
    Success,
    Failed,
    Fininshed,
    TimeLimit,
}
