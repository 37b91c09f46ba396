namespace Solvane.Engine.Tweening;

/// <summary>Evaluates eases. A family is given by its "in" form; the other two are mirrored from it.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => t * t * t * t * t,
        t => MathF.Pow(2, 10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
        t => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The progress at the share <paramref name="t"/> of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        if (ease == Ease.Flash)
            return 1 - Math.Abs(t * 3 % 2 - 1);

        var (family, form) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }

    static float Bounce(float t)
    {
        var (peak, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = t * 2.75f - peak;
        return fromPeak * fromPeak + height;
    }
}
