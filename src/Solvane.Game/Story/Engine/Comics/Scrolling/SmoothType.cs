namespace Solvane.Game.Story.Engine.Comics.Scrolling;

/// <summary>Which of a strip and its scroll view leads the other.</summary>
public enum SmoothType
{
    /// <summary>The finger moves the strip, and the scroll view follows.</summary>
    FollowOffset = 0,

    /// <summary>The strip eases after the scroll view.</summary>
    FollowScrollRect = 1,
}
