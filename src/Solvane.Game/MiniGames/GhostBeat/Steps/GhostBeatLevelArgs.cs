namespace Solvane.Game.MiniGames.GhostBeat.Steps;

/// <summary>One wave of ghosts.</summary>
/// <param name="GhostCount">Those still to be released.</param>
/// <param name="Interval">The seconds between two of them.</param>
/// <param name="Speed">In <see cref="Ghost.Stride"/>s a second.</param>
public sealed record GhostBeatLevelArgs(int LevelID, int GhostCount, float Interval, float Speed)
{
    public int GhostCount { get; set; } = GhostCount;
}
