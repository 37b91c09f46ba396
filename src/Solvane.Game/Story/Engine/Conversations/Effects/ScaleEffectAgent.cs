/*
 * Scales a node, given directly or through one of its components, from a start to an end value.
 */
namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Shows a node and scales it.</summary>
public sealed class ScaleEffectAgent : EffectAgent
{
    public override void PlayEffect(BaseEffectParams baseEffect)
    {
        if (baseEffect is ScaleParams scale)
            DoScale(scale.Target, scale.StartValue, scale.EndValue, scale.Ease, scale.Duration, scale.Callback);
    }

    public static void DoScale(object? target, Vector2 startValue, Vector2 endValue, Ease ease, float duration, Action? finishCallback)
    {
        // Any other target, null included, returns without running the callback.
        if ((target as Node ?? (target as Component)?.Node) is not { } node)
            return;
        // Set before the node is activated, so it does not flash up at its old size.
        node.Scale = startValue;
        node.SetActive(true);
        node.TweenScale(endValue, duration).WithEase(ease).OnComplete(finishCallback);
    }
}
