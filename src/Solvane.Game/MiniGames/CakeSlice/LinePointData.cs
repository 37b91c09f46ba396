namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>One place where a cut meets the rim: in the cake's own units, on its picture, and by its angle clockwise from the left.</summary>
public sealed record LinePointData(Vector3 Positon, Vector2 UV, float Degree);
