/*
 * Builds tweens that read and write one property of a node through a getter and a setter, with the
 * node as target so that KillTweens can find them. Plain moves and scalings go through Tween.To
 * with a fixed end. Rotations, paths, punches and shakes give ValueTween a function of the start
 * value and the progress t instead. Tweens that write the same property at the same time overwrite
 * each other, and the last to write in a step wins.
 */
namespace Solvane.Engine.Tweening;

/// <summary>Tweens of a node's place, size, scale and rotation. The node is their target.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a world position.</summary>
    public static ValueTween<Vector2> TweenMove(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.Position, value => node.Position = value, end, duration).WithTarget(node);

    /// <summary>
    /// The setter reads the position afresh and replaces X alone, so Y may be moved by something
    /// else meanwhile. If Y has become 7 when this tween reaches X = 3, it writes (3, 7).
    /// </summary>
    public static ValueTween<float> TweenMoveX(this Node node, float end, float duration) =>
        Tween.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, end, duration).WithTarget(node);

    public static ValueTween<float> TweenMoveY(this Node node, float end, float duration) =>
        Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, duration).WithTarget(node);

    public static ValueTween<Vector2> TweenLocal(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).WithTarget(node);

    public static ValueTween<float> TweenLocalX(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration)
            .WithTarget(node);

    public static ValueTween<float> TweenLocalY(this Node node, float end, float duration) =>
        Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration)
            .WithTarget(node);

    /// <summary>
    /// Writes both axes at each step, so it cannot share a node with TweenAnchoredX or
    /// TweenAnchoredY; those two can run side by side.
    /// </summary>
    public static ValueTween<Vector2> TweenAnchored(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, end, duration).WithTarget(node);

    public static ValueTween<float> TweenAnchoredX(this Node node, float end, float duration) =>
        Tween.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, duration)
            .WithTarget(node);

    public static ValueTween<float> TweenAnchoredY(this Node node, float end, float duration) =>
        Tween.To(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, duration)
            .WithTarget(node);

    public static ValueTween<Vector2> TweenScale(this Node node, Vector2 end, float duration) =>
        Tween.To(() => node.Scale, value => node.Scale = value, end, duration).WithTarget(node);

    /// <summary>
    /// Gives both axes the same end, so proportions are not kept: a node scaled (2, 1) with an end
    /// of 1 finishes at (1, 1).
    /// </summary>
    public static ValueTween<Vector2> TweenScale(this Node node, float end, float duration) =>
        node.TweenScale(new Vector2(end), duration);

    /// <summary>
    /// Leaves the Y scale as it finds it, so it can run beside TweenScaleY with another end or
    /// duration.
    /// </summary>
    public static ValueTween<float> TweenScaleX(this Node node, float end, float duration) =>
        Tween.To(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, end, duration).WithTarget(node);

    public static ValueTween<float> TweenScaleY(this Node node, float end, float duration) =>
        Tween.To(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, end, duration).WithTarget(node);

    /// <summary>Turns to an angle by the shortest way. For a whole turn or more, use <see cref="TweenRotationBy"/>.</summary>
    public static ValueTween<float> TweenRotation(this Node node, float degrees, float duration) =>
        node.DriveRotation(duration, (start, t) => start + MathF.IEEERemainder(degrees - start, 360) * t);

    /// <summary>
    /// The angle is added without wrapping, so whole turns count and the sign gives the direction.
    /// From 30 with 720 degrees, the setter gets 390 at t = 0.5 and 750 at the end.
    /// </summary>
    public static ValueTween<float> TweenRotationBy(this Node node, float degrees, float duration) =>
        node.DriveRotation(duration, (start, t) => start + degrees * t);

    /// <summary>Moves from where it is through world positions, at an even pace before easing.</summary>
    public static ValueTween<Vector2> TweenPath(
        this Node node, IReadOnlyList<Vector2> points, float duration, PathShape shape = PathShape.Straight) =>
        new ValueTween<Vector2>(() => node.Position, value => node.Position = value, duration, new Route(points, shape).PointAt)
            .WithTarget(node);

    /// <summary>Springs out by an offset and swings back to rest. <paramref name="vibrato"/> is swings a second.</summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        node.DriveLocalPosition(duration, (start, t) => start + punch * Wobble.Punch(t, vibrato * duration, elasticity))
            .WithEase(Ease.Linear);

    /// <summary>
    /// The punch is added to the scale, not multiplied with it: from a scale of 1, a punch of 0.2
    /// and a wobble of 0.5 give 1.1. The linear ease keeps t the plain share of time, so that the
    /// swings are not bent a second time.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        node.DriveScale(duration, (start, t) => start + punch * Wobble.Punch(t, vibrato * duration, elasticity))
            .WithEase(Ease.Linear);

    /// <summary>Jitters about its place and ends there. <paramref name="randomness"/> is degrees off a straight rebound.</summary>
    public static Tween ShakePosition(
        this Node node, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        node.ShakePosition(duration, new Vector2(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// A strength of zero on one axis holds that coordinate at its start value, because both axes
    /// are written at each step.
    /// </summary>
    public static Tween ShakePosition(
        this Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        // The rate becomes a total for the whole tween: 10 over half a second gives 5. The shake
        // is made once, outside the lambda, so that all steps sample the same one.
        var shake = Wobble.Shake(vibrato * duration, randomness, fadeOut);
        // Each offset is added to the start and not to the current position, so offsets do not
        // pile up from step to step.
        return node.DriveLocalPosition(duration, (start, t) => start + strength * shake(t)).WithEase(Ease.Linear);
    }

    /// <summary>Jitters its scale about where it stands, each axis apart, and ends there.</summary>
    public static Tween ShakeScale(
        this Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var shake = Wobble.Shake(vibrato * duration, randomness, fadeOut);
        return node.DriveScale(duration, (start, t) => start + strength * shake(t)).WithEase(Ease.Linear);
    }

    public static Tween ShakeRotation(
        this Node node, float duration, float degrees, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var shake = Wobble.Shake(vibrato * duration, randomness, fadeOut);
        // A rotation has one axis, so only the X of the sample is used. With 20 degrees and a
        // sample of 0.5, the node stands 10 degrees from its start.
        return node.DriveRotation(duration, (start, t) => start + degrees * shake(t).X).WithEase(Ease.Linear);
    }

    /// <summary>Kills the node's own tweens. Those of its components have the component as their target.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    /// <summary>
    /// Ends tweens that target this component, such as those of GraphicTweens; moves of its node
    /// have the node as target and go on.
    /// </summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.KillAll(component, complete);

    /// <summary>
    /// The function must return the whole position to write, not an offset, which is why callers
    /// add their offsets to the start.
    /// </summary>
    static ValueTween<Vector2> DriveLocalPosition(this Node node, float duration, Func<Vector2, float, Vector2> valueAt) =>
        new ValueTween<Vector2>(() => node.LocalPosition, value => node.LocalPosition = value, duration, valueAt).WithTarget(node);

    static ValueTween<Vector2> DriveScale(this Node node, float duration, Func<Vector2, float, Vector2> valueAt) =>
        new ValueTween<Vector2>(() => node.Scale, value => node.Scale = value, duration, valueAt).WithTarget(node);

    static ValueTween<float> DriveRotation(this Node node, float duration, Func<float, float, float> valueAt) =>
        new ValueTween<float>(() => node.Rotation, value => node.Rotation = value, duration, valueAt).WithTarget(node);
}
