namespace Solvane.Game.Story.Engine.Chapters;

/// <summary>Why a chapter was entered.</summary>
public enum EnterInteractionType
{
    None = 0,
    Normal = 1,

    /// <summary>To replay an easter egg.</summary>
    Egg = 2,
}
