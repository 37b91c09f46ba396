/*
 * Punch derives its offset from progress alone, while Shake draws random stops once and returns a
 * function that only interpolates them, so replaying it repeats the path.
 */
namespace Solvane.Engine.Tweening;

/// <summary>The offsets, of size 1 at most, behind punches and shakes. They are zero at both ends.</summary>
static class Wobble
{
    public static float Punch(float t, float swings, float elasticity)
    {
        var count = Math.Max(2, (int)swings);
        var firstPeak = 0.5f / count;
        // Full strength lasts until the first peak, then fades to 0: two swings give 1 at t = 0.25
        // and -1/3 at 0.75, before elasticity.
        var offset = MathF.Sin(t * count * MathF.PI) * Math.Min(1, (1 - t) / (1 - firstPeak));
        return offset < 0 ? offset * elasticity : offset;
    }

    public static Func<float, Vector2> Shake(float jolts, float randomness, bool fadeOut)
    {
        var count = Math.Max(2, (int)jolts);
        var stops = new Vector2[count + 1];
        var degrees = Rng.Range(0f, 360f);
        // The first and last stops stay zero.
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            stops[i] = new Vector2(cos, sin) * (fadeOut ? 1 - (i - 1f) / count : 1);
            degrees += 180 + Rng.Range(-randomness, randomness);
        }

        return t =>
        {
            var place = Math.Clamp(t, 0, 1) * count;
            // At t = 1 place equals count; the cap keeps index + 1 in the array.
            var index = Math.Min((int)place, count - 1);
            return Vector2.Lerp(stops[index], stops[index + 1], place - index);
        };
    }
}
