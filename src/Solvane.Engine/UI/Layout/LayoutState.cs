namespace Solvane.Engine.UI.Layout;

/// <summary>What layout remembers about one node, so that a change costs only the branch that it is on.</summary>
struct LayoutState
{
    public bool IsQueued;
    public bool NeedsHorizontal;
    public bool NeedsVertical;
    public Extent? Width;
    public Extent? Height;
}
