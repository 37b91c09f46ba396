namespace Solvane.Game.Colouring.Levels;

/// <summary>The count-down of a timed colouring level.</summary>
// Not built yet: the count-down itself.
public sealed class ColorTimeScript : Component
{
    public const int RUNNING = 1;

    public static int timeState { get; set; }
}
