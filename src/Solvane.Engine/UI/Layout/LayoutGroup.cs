namespace Solvane.Engine.UI.Layout;

/// <summary>Places its node's active children, anchoring them to its top left corner.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutController, ILayoutElement
{
    readonly List<Node> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.TopLeft;

    public float MinWidth => Measured(Axis.Horizontal).Min;
    public float MinHeight => Measured(Axis.Vertical).Min;
    public float PreferredWidth => Measured(Axis.Horizontal).Preferred;
    public float PreferredHeight => Measured(Axis.Vertical).Preferred;
    public float FlexibleWidth => Measured(Axis.Horizontal).Flexible;
    public float FlexibleHeight => Measured(Axis.Vertical).Flexible;

    /// <summary>Above a background picture on the same node.</summary>
    public int LayoutPriority => 1;

    public void LayOut(Axis axis) => Arrange(Members(), axis, Node.Size.Along(axis) - Padding.Along(axis));

    /// <summary>What the children need together, without the padding.</summary>
    protected abstract Extent Measure(List<Node> children, Axis axis);

    protected abstract void Arrange(List<Node> children, Axis axis, float room);

    /// <summary>How much of the spare room lies to the left of the children, or above them.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Puts a child at a distance from the left or top of the padded area.</summary>
    protected void Place(Node child, Axis axis, float distance, float size)
    {
        if (child.AnchorMin != Anchor.TopLeft || child.AnchorMax != Anchor.TopLeft)
        {
            var kept = child.Size;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.Size = kept;
        }

        LayoutQueue.Resize(child, axis, size);
        if (axis == Axis.Horizontal)
            child.X = Padding.Left + distance + size * child.Pivot.X;
        else
            child.Y = -Padding.Top - distance - size * (1 - child.Pivot.Y);
    }

    Extent Measured(Axis axis)
    {
        LayoutQueue.Settle();
        var (min, preferred, flexible) = Measure(Members(), axis);
        return new Extent(min + Padding.Along(axis), preferred + Padding.Along(axis), flexible);
    }

    List<Node> Members()
    {
        members.Clear();
        for (var index = 0; index < Node.ChildCount; index++)
        {
            var child = Node.Child(index);
            if (child.ActiveSelf && child.Get<LayoutElement>() is not { IgnoreLayout: true, Enabled: true })
                members.Add(child);
        }

        return members;
    }
}
