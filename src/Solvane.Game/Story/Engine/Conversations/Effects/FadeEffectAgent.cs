/*
 * Tweens the alpha of a graphic or a material from a start to an end value, then runs the
 * callback.
 */
namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Fades a graphic or a material.</summary>
public sealed class FadeEffectAgent : EffectAgent
{
    public override void PlayEffect(BaseEffectParams baseEffect)
    {
        if (baseEffect is FadeParams fade)
            DoFade(fade.Target, fade.StartValue, fade.EndValue, fade.Ease, fade.Duration, fade.Callback);
    }

    public static void DoFade(object? target, float startValue, float endValue, Ease ease, float duration, Action? finishCallback)
    {
        Action<float> setAlpha;
        switch (target)
        {
            // A graphic is activated and enabled first, so a hidden one can fade in. A material
            // has no node and only changes the alpha of its color.
            case Graphic graphic:
                graphic.Node.SetActive(true);
                graphic.Enabled = true;
                setAlpha = alpha => graphic.Alpha = alpha;
                break;
            case Material material:
                setAlpha = alpha => material.Color = material.Color.WithAlpha(alpha);
                break;
            // Any other target, null included, returns without running the callback.
            default:
                return;
        }

        // Applied at once, so the target does not show its old alpha before the tween's first
        // step.
        setAlpha(startValue);
        Tween.To(startValue, endValue, duration, setAlpha).WithTarget(target).WithEase(ease).OnComplete(finishCallback);
    }
}
