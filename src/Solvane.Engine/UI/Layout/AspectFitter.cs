namespace Solvane.Engine.UI.Layout;

/// <summary>Which size an <see cref="AspectFitter"/> starts from.</summary>
public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitInParent,
    CoverParent,
}

/// <summary>Keeps a node's width and height in a ratio.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectMode Mode { get; set => Change(ref field, value); }

    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => Change(ref field, value > 0 ? Math.Min(value, 1000) : field); } = 1;

    public override void LayOut(Axis axis)
    {
        // Stretched anchors are how the fitter hears that its parent has been resized.
        if (Mode is AspectMode.FitInParent or AspectMode.CoverParent)
            (Node.AnchorMin, Node.AnchorMax, Node.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        base.LayOut(axis);
    }

    protected internal override float? SizeAlong(Axis axis)
    {
        if (Mode == AspectMode.HeightFromWidth)
            return axis == Axis.Vertical ? Node.Width / Ratio : null;
        if (Mode == AspectMode.WidthFromHeight)
            return axis == Axis.Horizontal ? Node.Height * Ratio : null;

        var room = Node.Parent?.Size ?? Screen.Size;
        var width = Mode == AspectMode.FitInParent ? Math.Min(room.X, room.Y * Ratio) : Math.Max(room.X, room.Y * Ratio);
        return axis == Axis.Horizontal ? width : width / Ratio;
    }
}
