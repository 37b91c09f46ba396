namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>The sums of the cutting, in the cake's own units: origin at its centre, y up, angles in degrees.</summary>
public static class CakeGeometry
{
    /// <summary>The clockwise angle from one direction to another, from 0 up to 360.</summary>
    public static float CalculateAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        var cosine = lengths == 0 ? 1 : Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1);
        var unsigned = float.RadiansToDegrees(MathF.Acos(cosine));
        return (from.X * to.Y) - (from.Y * to.X) > 0 ? 360 - unsigned : unsigned;
    }

    /// <summary>A place on the picture, one unit to one pixel, with the picture's centre at the cake's.</summary>
    public static Vector2 Uv(Vector2 point, int width, int height) =>
        new((point.X + (width / 2)) / width, (point.Y + (height / 2)) / height);

    /// <summary>The point on the rim in the direction of the pointer; the centre itself stays the centre.</summary>
    public static Vector2 OnRim(Vector2 point, float radius) => point == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(point) * radius;
}
