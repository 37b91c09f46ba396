namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>Whether and how a chapter can be entered. The numbers are those of the chapter list's "sta".</summary>
public enum ChapterStatus
{
    None = 0,
    Normal = 1,
    Locked = 2,

    /// <summary>Not released yet.</summary>
    UnUpdate = 3,
    NeedPay = 4,
    Branch = 5,
    OperationalActivity = 6,
}
