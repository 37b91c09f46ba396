namespace Solvane.Engine.Storage;

/// <summary>A reason why the game cannot start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>A player who starts the game from a desktop's menu meets this, with no terminal to read it on.</summary>
    public bool NeedsABox { get; init; }
}
