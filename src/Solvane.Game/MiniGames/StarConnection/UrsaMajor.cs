namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>The Great Bear, traced second.</summary>
public sealed class UrsaMajor : Constellation;
