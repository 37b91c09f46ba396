namespace Solvane.Game.Core.Library;

/// <summary>A pixel's position.</summary>
public record struct Point(int x, int y);
