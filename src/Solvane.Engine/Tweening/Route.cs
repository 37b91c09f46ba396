/*
 * Turns the points into a list of straight pieces, each stored with its distance from the start,
 * so that equal shares of progress cover equal lengths. PointAt traces the list on its first call
 * and keeps it, so a different start passed later has no effect.
 */
namespace Solvane.Engine.Tweening;

/// <summary>How a path runs between its points.</summary>
public enum PathShape
{
    Straight,
    Smooth,
}

/// <summary>A path from a start, known only when the tween begins, through given points; it is walked by distance.</summary>
sealed class Route(IReadOnlyList<Vector2> points, PathShape shape)
{
    const int SmoothSteps = 12;

    readonly Vector2[] stops = [.. points];
    readonly List<(float Distance, Vector2 Point)> line = [];

    public Vector2 PointAt(Vector2 start, float share)
    {
        // Leading stops equal to the start are dropped, since a repeated knot would make a smooth
        // path swing backwards first.
        if (line.Count == 0)
            Trace([start, .. stops.SkipWhile(stop => stop == start)]);

        var distance = Math.Max(0, share) * line[^1].Distance;
        for (var i = 1; i < line.Count; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            // The strict comparison skips pieces of no length, so the divisor is above zero. With
            // distances 0, 3 and 7, a share of 0.5 lies 0.5 into the second piece.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return line[^1].Point;
    }

    void Trace(Vector2[] knots)
    {
        line.Add((0, knots[0]));
        for (var i = 1; i < knots.Length; i++)
        {
            var (before, after) = (knots[Math.Max(0, i - 2)], knots[Math.Min(knots.Length - 1, i + 1)]);
            for (var step = 1; shape == PathShape.Smooth && step < SmoothSteps; step++)
                Extend(Spline(before, knots[i - 1], knots[i], after, (float)step / SmoothSteps));
            Extend(knots[i]);
        }
    }

    void Extend(Vector2 point) => line.Add((line[^1].Distance + Vector2.Distance(line[^1].Point, point), point));

    static Vector2 Spline(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
