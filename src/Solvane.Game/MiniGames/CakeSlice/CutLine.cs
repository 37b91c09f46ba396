namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>One cut across the cake: a line that turns about the centre, with the two places where it meets the rim.</summary>
public sealed class CutLine : Component
{
    public required Node Line;
    public required Node Point1;
    public required Node Point2;
}
