namespace Solvane.Engine.UI.Layout;

/// <summary>Sizes its own node about its pivot. A row or column around the node makes room for that size.</summary>
public abstract class Fitter : LayoutComponent, ILayoutController
{
    public virtual void LayOut(Axis axis)
    {
        if (SizeAlong(axis) is { } size)
            LayoutQueue.Resize(Node, axis, size);
    }

    /// <summary>The size that the node is given, or null on an axis that is left alone.</summary>
    protected internal abstract float? SizeAlong(Axis axis);
}
