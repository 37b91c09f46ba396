namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>One pair's running: its speed factor over the seconds since the start, and its speed at a factor of 1.</summary>
public sealed record ItemData(int id, Curve speedAnimationClip, float maxSpeed);
