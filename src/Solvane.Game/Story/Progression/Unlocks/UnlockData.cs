namespace Solvane.Game.Story.Progression.Unlocks;

/// <summary>What the unlock events carry: a heart's new total, the last finished chapter, or the open colouring levels.</summary>
public sealed class UnlockData
{
    public UnlockMessageType UnlockMessageType;
    public UnlockType unlockType;
    public string? npc_id;
    public string? unlockValue;
}

/// <summary>The kinds of progress that unlock something.</summary>
public enum UnlockType
{
    None,
    MainChapter,
    Subline,
    HeartBeat,
}

/// <summary>The phone's list that a package belongs to.</summary>
public enum UnlockMessageType
{
    None,
    Message,
    Voice,
}
