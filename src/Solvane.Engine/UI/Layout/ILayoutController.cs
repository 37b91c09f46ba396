namespace Solvane.Engine.UI.Layout;

/// <summary>A component that sizes or places its own node or that node's children.</summary>
public interface ILayoutController
{
    void LayOutHorizontally();

    void LayOutVertically();
}
