namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>Orion, traced first.</summary>
public sealed class Orion : Constellation;
