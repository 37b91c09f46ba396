namespace Solvane.Engine.UI.Layout;

/// <summary>Gives a node the size that its text, picture or layout prefers.</summary>
public sealed class ContentFitter : Fitter
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); }

    protected internal override float? SizeAlong(Axis axis) =>
        (axis == Axis.Horizontal ? FitsWidth : FitsHeight) ? Math.Max(0, Extent.Of(Node, axis).Preferred) : null;
}
