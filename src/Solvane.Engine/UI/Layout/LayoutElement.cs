namespace Solvane.Engine.UI.Layout;

/// <summary>States the room that a node wants, over what its text or picture would ask. A negative value states nothing.</summary>
public sealed class LayoutElement : LayoutComponent, ILayoutElement
{
    /// <summary>The parent's layout passes over this node, which keeps its own anchors.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); } = -1;
    public float MinHeight { get; set => Change(ref field, value); } = -1;
    public float PreferredWidth { get; set => Change(ref field, value); } = -1;
    public float PreferredHeight { get; set => Change(ref field, value); } = -1;
    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;
    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;
    public int LayoutPriority => 2;
}
