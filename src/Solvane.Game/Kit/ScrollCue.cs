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

    /// <summary>How far a mark moves at a time along its end, looking for a place clear of the texts beneath it.</summary>
    const float Step = 28;

    const float Gap = 4;

    (Vector2 Ahead, Vector2 Behind)? homes;
    (Vector2 Position, Vector2 Content, Rect Viewport, bool Ahead, bool Behind) placedFor;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// Once the scroller rests, moves each mark that is shown along its end to the nearest place where it covers no text: along the
    /// bottom or top of a list, inwards from the end of a row.
    /// </summary>
    void Place()
    {
        if (Scroll.IsDragging || Scroll.Velocity != Vector2.Zero)
            return;
        // A sheet that slides in carries its list with it: the marks are placed again where it comes to rest.
        var state = (Scroll.NormalizedPosition, Scroll.Content.Size, Scroll.Viewport.WorldRect, Ahead.ActiveSelf, Behind?.ActiveSelf == true);
        if (state == placedFor)
            return;
        placedFor = state;
        homes ??= (Ahead.AnchoredPosition, Behind?.AnchoredPosition ?? default);
        Clear(Ahead, homes.Value.Ahead, inwards: -1);
        if (Behind is { } behind)
            Clear(behind, homes.Value.Behind, inwards: 1);
    }

    void Clear(Node mark, Vector2 home, float inwards)
    {
        mark.AnchoredPosition = home;
        if (!mark.ActiveSelf)
            return;
        var texts = Occupied.Behind(mark, textsOnly: true);
        if (texts.Count == 0)
            return;

        var area = mark.WorldRect;
        var room = Scroll.Viewport.WorldRect;
        var reach = Scroll.Horizontal ? room.Width / 2 : room.Width / 2 - area.Width / 2 - Gap;
        var (best, leastCovered) = (0f, float.MaxValue);
        for (var i = 0; i * Step <= reach * (Scroll.Horizontal ? 1 : 2); i++)
        {
            var shift = Scroll.Horizontal ? inwards * i * Step : (i + 1) / 2 * Step * (i % 2 == 0 ? -1 : 1);
            if (MathF.Abs(shift) > reach)
                continue;
            var moved = (area with { X = area.X + shift }).Inflate(Gap);
            var covered = texts.Sum(text => text.Intersect(moved) is { IsEmpty: false } overlap ? overlap.Width * overlap.Height : 0);
            if (covered < leastCovered)
                (best, leastCovered) = (shift, covered);
            if (covered == 0)
                break;
        }

        mark.AnchoredPosition = home with { X = home.X + best * mark.Parent!.Size.X / Math.Max(1, mark.Parent.WorldRect.Width) };
    }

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
        Place();
    }
}
