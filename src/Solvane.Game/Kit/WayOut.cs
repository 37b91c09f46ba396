namespace Solvane.Game.Kit;

/// <summary>
/// Marks a screen's way out, at its top left. The back key presses the frontmost one when no dialog and no page has claimed the
/// key, so that the key always does what the button does.
/// </summary>
public sealed class WayOut : Component
{
    static readonly List<WayOut> shown = [];

    /// <summary>The way out of the screen in front, if it can be pressed.</summary>
    public static Button? Frontmost =>
        shown.OrderBy(wayOut => Canvas.SortingOrderOf(wayOut.Node)).LastOrDefault(wayOut => wayOut.button is { IsOperable: true })?.button;

    Button? button;

    protected override void OnEnable()
    {
        button = Node.Get<Button>();
        shown.Add(this);
    }

    protected override void OnDisable() => shown.Remove(this);
}
