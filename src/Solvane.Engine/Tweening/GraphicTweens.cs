/*
 * Hands Tween.To a getter and a setter for one property and makes the component, not its node, the
 * target, so a fade or colour change is killed through KillTweens on the component.
 */
namespace Solvane.Engine.Tweening;

/// <summary>Tweens of colour and opacity. The component is their target.</summary>
public static class GraphicTweens
{
    public static ValueTween<float> TweenFade(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).WithTarget(graphic);

    public static ValueTween<float> TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).WithTarget(group);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).WithTarget(graphic);
}
