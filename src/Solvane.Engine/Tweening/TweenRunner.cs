namespace Solvane.Engine.Tweening;

/// <summary>Steps every tween once a frame, in the order in which they were made.</summary>
static class TweenRunner
{
    static readonly List<Tween> Tweens = [];

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static List<Tween> Of(object target) =>
        Tweens.FindAll(tween => tween.IsActive && !tween.IsNested && Equals(tween.Target, target));

    public static void Step()
    {
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (!tween.IsNested)
                tween.Advance(tween.IsUnscaled ? Time.RealDelta : Time.Delta);
        }

        Tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
