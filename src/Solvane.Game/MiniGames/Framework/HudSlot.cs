namespace Solvane.Game.MiniGames.Framework;

/// <summary>The places of a game's heads-up. The way out keeps the top left corner; each of these has a place of its own beside it.</summary>
public enum HudPlace
{
    /// <summary>Beside the way out, at the top left.</summary>
    Lives,

    /// <summary>At the top centre.</summary>
    Timer,

    /// <summary>At the top right.</summary>
    Score,

    /// <summary>The line that says what to do, below the top row.</summary>
    Goal,

    /// <summary>The hint's button, at the bottom right, clear of the scene's middle.</summary>
    Hint,
}

/// <summary>Marks a node of a game's heads-up with its place, so that two of them never share one and none covers the way out.</summary>
public sealed class HudSlot : Component
{
    public required HudPlace Place;
}
