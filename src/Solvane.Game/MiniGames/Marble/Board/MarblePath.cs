namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Turns a path of straight runs with rounded corners into points that lie exactly one ball apart.</summary>
public static class MarblePath
{
    const int ArcSteps = 16;

    /// <summary>The points along the corners of <paramref name="corners"/>, each <paramref name="spacing"/> from the one before.</summary>
    public static Vector2[] Build(IReadOnlyList<Vector2> corners, float radius, float spacing)
    {
        var dense = Rounded(corners, radius);
        var points = new List<Vector2> { dense[0] };
        var at = dense[0];
        for (var i = 1; i < dense.Count; i++)
        {
            // Every point where this stretch crosses the circle of one spacing around the last point, in order.
            while (Vector2.Distance(at, dense[i]) >= spacing)
            {
                at = Crossing(at, dense[i - 1], dense[i], spacing);
                points.Add(at);
            }
        }

        return [.. points];
    }

    /// <summary>The point of the segment from a to b that lies <paramref name="spacing"/> from <paramref name="centre"/>, nearest b.</summary>
    static Vector2 Crossing(Vector2 centre, Vector2 a, Vector2 b, float spacing)
    {
        var d = b - a;
        var f = a - centre;
        var (qa, qb, qc) = (Vector2.Dot(d, d), 2 * Vector2.Dot(f, d), Vector2.Dot(f, f) - spacing * spacing);
        var t = (-qb + MathF.Sqrt(MathF.Max(0, qb * qb - 4 * qa * qc))) / (2 * qa);
        return a + d * Math.Clamp(t, 0, 1);
    }

    static List<Vector2> Rounded(IReadOnlyList<Vector2> corners, float radius)
    {
        var dense = new List<Vector2> { corners[0] };
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (before, corner, after) = (corners[i - 1], corners[i], corners[i + 1]);
            var inward = Vector2.Normalize(before - corner);
            var outward = Vector2.Normalize(after - corner);
            var half = MathF.Acos(Math.Clamp(Vector2.Dot(inward, outward), -1, 1)) / 2;
            var cut = radius / MathF.Tan(half);
            var (start, end) = (corner + inward * cut, corner + outward * cut);
            var centre = corner + Vector2.Normalize(inward + outward) * (radius / MathF.Sin(half));
            var (from, to) = (MathF.Atan2(start.Y - centre.Y, start.X - centre.X), MathF.Atan2(end.Y - centre.Y, end.X - centre.X));
            var sweep = to - from;
            if (sweep > MathF.PI)
                sweep -= MathF.Tau;
            if (sweep < -MathF.PI)
                sweep += MathF.Tau;
            for (var step = 0; step <= ArcSteps; step++)
            {
                var angle = from + sweep * step / ArcSteps;
                dense.Add(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        }

        dense.Add(corners[^1]);
        return dense;
    }
}
