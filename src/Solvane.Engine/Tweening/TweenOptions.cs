namespace Solvane.Engine.Tweening;

/// <summary>The settings of a tween, chained onto the call that makes it. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class TweenOptions
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Eases by a curve, whose whole length is fitted to one pass.</summary>
    public static T WithEase<T>(this T tween, Curve curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.StartDelay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays that many passes in all, or <see cref="Tween.Forever"/>. There and back is two passes.</summary>
    public static T WithLoops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.Loops = count < 0 ? Tween.Forever : Math.Max(1, count);
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Ties the tween to a node or component, with which it ends, or to any key that it can be killed by.</summary>
    public static T WithTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs on real time, whatever the time scale is.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Keeps the tween after it completes, so that it can be restarted.</summary>
    public static T Reusable<T>(this T tween) where T : Tween
    {
        tween.IsReusable = true;
        return tween;
    }

    /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Runs once, after the delay and before the start value is read.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Runs at the end of every pass.</summary>
    public static T OnLoop<T>(this T tween, Action callback) where T : Tween
    {
        tween.PassEnded += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
