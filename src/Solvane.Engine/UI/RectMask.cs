namespace Solvane.Engine.UI;

/// <summary>Clips its node's children to the node's rect. It needs no graphic.</summary>
public sealed class RectMask : Clipper
{
    ShapeStyle? rounding;

    /// <summary>Rounds the corners.</summary>
    public float Radius
    {
        get => rounding?.Radius ?? 0;
        set => Redraw.Change(ref rounding, new ShapeStyle { Radius = value });
    }

    private protected override ShapeStyle? Rounding => rounding;

    internal override (float Radius, int Version) Cut => (Radius, 0);
}
