namespace Solvane.Engine.Tweening;

/// <summary>A point that a <see cref="Curve"/> passes through, with the slopes at which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A value over time, drawn through keys. It holds its first and last values outside them.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>A curve that comes to rest at each point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>Straight lines between points, which are given in order of time.</summary>
    public static Curve Straight(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))]);

        float SlopeAfter(int i) => i >= 0 && i + 1 < points.Length && points[i + 1].Time > points[i].Time
            ? (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time)
            : 0;
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }
}
