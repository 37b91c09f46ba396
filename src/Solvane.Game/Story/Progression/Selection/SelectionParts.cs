namespace Solvane.Game.Story.Progression.Selection;

/// <summary>What the bubbles over the chapter list share.</summary>
static class SelectionParts
{
    const float BubbleDistance = 64;
    const float ArrowOverhang = 10;

    /// <summary>Dims the whole screen from wherever on it its parent stands, and takes the tap that closes the bubble.</summary>
    public static Node Veil(string name) =>
        new Node(name).Sized(2 * Screen.Width, 2 * Screen.Height)
            .With(new Image { Color = Theme.Dim.WithAlpha(0.4f) }).With(new Button()).With(new FadeIn());

    /// <summary>Puts the bubble below its parent's centre, or above it in the lower half of the screen, with the arrow towards it.</summary>
    public static void HangFromParent(Node bubble, Node arrow)
    {
        var isLow = bubble.Parent is { } parent && Canvas.ScreenRect(parent).Center.Y < Screen.Height / 2f;
        var side = isLow ? 1 : -1;
        bubble.Y = side * (BubbleDistance + bubble.Height / 2);
        arrow.Y = -side * (ArrowOverhang + bubble.Height / 2);
        arrow.Scaled(1, -side);
    }
}
