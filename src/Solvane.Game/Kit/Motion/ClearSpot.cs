namespace Solvane.Game.Kit.Motion;

/// <summary>
/// Keeps a notice off whatever matters on the screen beneath it: it tries its own place first, then steps up and down from
/// there until it covers no control and no text, or else as little of them as it can.
/// </summary>
public sealed class ClearSpot : Component
{
    const float Step = 56;

    // Enough steps either way to reach the far edge of the screen from the near one.
    const int Tries = 24;

    float home;
    bool homeKnown;
    Vector2 placedSize = new(-1);

    /// <summary>
    /// Whether the notice slides, so that its owner asks for its place as it sets off (<see cref="ClearOf"/>) rather than the
    /// notice being placed once it is sized.
    /// </summary>
    public bool Slides { get; init; }

    protected override void OnEnable() => placedSize = new(-1);

    protected override void OnLateUpdate()
    {
        if (Slides || Node.Size == placedSize)
            return;
        placedSize = Node.Size;
        if (!homeKnown)
            (home, homeKnown) = (Node.Y, true);
        Node.Y = home;
        Node.Y = home + Offset(Occupied.Behind(Node), Node.WorldRect);
    }

    /// <summary>
    /// The local height nearest <paramref name="y"/> at which the notice, once it has slid there, covers nothing and keeps a gap
    /// from what it passes, as it sets off from elsewhere and is not seen to settle.
    /// </summary>
    public float ClearOf(float y)
    {
        const float gap = 16;
        var at = Node.Y;
        Node.Y = y;
        var clear = y + Offset(Occupied.Behind(Node), Node.WorldRect.Inflate(gap));
        Node.Y = at;
        return clear;
    }

    /// <summary>
    /// The shift up or down, nearest first, that leaves <paramref name="area"/> on the screen and clear of everything taken, or
    /// else the one that covers least.
    /// </summary>
    public static float Offset(IReadOnlyList<Rect> taken, Rect area)
    {
        var (best, leastCovered) = (0f, float.MaxValue);
        for (var i = 0; i <= 2 * Tries; i++)
        {
            var shift = (i + 1) / 2 * Step * (i % 2 == 0 ? -1 : 1);
            var moved = area with { Y = area.Y + shift };
            if (moved.Bottom < 0 || moved.Top > Screen.Height)
                continue;
            var covered = taken.Sum(other => Overlap(other, moved));
            if (covered == 0)
                return shift;
            if (covered < leastCovered)
                (best, leastCovered) = (shift, covered);
        }

        return best;
    }

    static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));
}
