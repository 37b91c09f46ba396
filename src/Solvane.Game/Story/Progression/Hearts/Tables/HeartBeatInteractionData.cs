namespace Solvane.Game.Story.Progression.Hearts.Tables;

/// <summary>The grant that belongs to a step, or to a key that a mini-game names.</summary>
public sealed class HeartBeatInteractionData
{
    public string chapterID = "";
    public string reportId = "";
    public string interactionId = "";
    public string heartBeatId = "";
}

/// <summary>The packaged map from steps to grants.</summary>
public sealed class HeartBeatInteractionList
{
    public HeartBeatInteractionData[]? heartBeatInteractionList;
}
