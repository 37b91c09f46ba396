namespace Solvane.Game.Kit;

/// <summary>
/// Shows that a scroller holds more than it shows: its marks stand at the ends beyond which content lies, and go once the player has
/// scrolled to that end. A scroller that holds no more than it shows has none.
/// </summary>
public sealed class ScrollCue : Component
{
    const float Slack = 1;

    public required ScrollView Scroll;

    /// <summary>The mark at the right end of a sideways scroller, or at the bottom of one that scrolls up and down.</summary>
    public required Node Ahead;

    /// <summary>The mark at the other end, if the scroller has one.</summary>
    public Node? Behind;

    /// <summary>Whether a mark says now that more lies beyond an end.</summary>
    public bool ShowsMore => Ahead.ActiveSelf || Behind?.ActiveSelf == true;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        var sideways = Scroll.Horizontal;
        var viewport = sideways ? Scroll.Viewport.Width : Scroll.Viewport.Height;
        var content = sideways ? Scroll.Content.Width : Scroll.Content.Height;
        var more = content - viewport > Slack;

        // Sideways, 0 is the left end; up and down, 1 is the top.
        var toEnd = sideways ? 1 - Scroll.HorizontalPosition : Scroll.VerticalPosition;
        var toStart = sideways ? Scroll.HorizontalPosition : 1 - Scroll.VerticalPosition;
        Ahead.SetActive(more && toEnd * (content - viewport) > Slack);
        Behind?.SetActive(more && toStart * (content - viewport) > Slack);
    }
}
