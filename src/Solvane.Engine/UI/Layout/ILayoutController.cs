namespace Solvane.Engine.UI.Layout;

/// <summary>A component that sizes or places its own node or that node's children.</summary>
public interface ILayoutController
{
    /// <summary>Called for the horizontal axis of a whole tree first, since heights depend on widths.</summary>
    void LayOut(Axis axis);
}
