namespace Solvane.Game.Kit;

/// <summary>
/// Makes a card as tall as the rows of its list need, with the room that the card keeps around the list, up to a height past
/// which the list scrolls: a dialog of one row is not a tall sheet of white.
/// </summary>
public sealed class FitsList : Fitter
{
    /// <summary>The list's "Content", whose rows are measured.</summary>
    public required Node Rows { get; init; }

    /// <summary>The card's height that is not the list's: its title above and its margin below.</summary>
    public float Around { get; init; }

    public float Tallest { get; init; } = float.MaxValue;

    protected override float? SizeAlong(Axis axis) =>
        axis == Axis.Vertical ? Math.Min(Tallest, Around + Math.Max(0, Extent.Of(Rows, axis).Preferred)) : null;
}
