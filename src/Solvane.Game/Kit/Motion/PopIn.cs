namespace Solvane.Game.Kit.Motion;

/// <summary>Makes its node spring up to size whenever it appears, drawn as one picture while it springs.</summary>
public sealed class PopIn : ScaledAsOne
{
    const float StartScale = 0.86f;

    protected override void OnEnable()
    {
        Node.DrawScale = StartScale;
        Tween.To(StartScale, 1, Theme.PopSeconds, scale => Node.DrawScale = scale).WithEase(Ease.OutBack).WithTarget(this).Unscaled();
    }

    protected override void OnDisable() => this.KillTweens(complete: true);
}
