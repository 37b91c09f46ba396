namespace Solvane.Game.Kit.Motion;

/// <summary>Fades its node in, with all below it, whenever it appears.</summary>
public sealed class FadeIn : Component
{
    public float Seconds { get; init; } = Theme.QuickSeconds;

    protected override void OnEnable()
    {
        Node.DrawAlpha = 0;
        Tween.To(0f, 1, Seconds, alpha => Node.DrawAlpha = alpha).WithTarget(this).Unscaled();
    }

    protected override void OnDisable() => this.KillTweens(complete: true);
}
