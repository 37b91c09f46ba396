namespace Solvane.Engine.UI.Layout;

/// <summary>The parts of the tree whose layout is out of date. They are laid out when a rectangle is read, and before drawing.</summary>
public static class LayoutQueue
{
    static readonly List<Node> stale = [];
    static bool settling;

    /// <summary>The node's size, children or preferred size has changed.</summary>
    public static void Invalidate(Node node)
    {
        if (settling || !node.ActiveInHierarchy)
            return;
        while (node.Parent?.Get<ILayoutController>() is not null)
            node = node.Parent;
        if (node.Get<ILayoutController>() is not null && !stale.Contains(node))
            stale.Add(node);
    }

    public static void Settle()
    {
        if (stale.Count == 0 || settling)
            return;
        settling = true;
        foreach (var root in stale)
        {
            var controllers = root.GetAllInChildren<ILayoutController>().FindAll(controller => controller is Component { IsRunning: true });
            controllers.ForEach(controller => controller.LayOutHorizontally());
            controllers.ForEach(controller => controller.LayOutVertically());
        }

        stale.Clear();
        settling = false;
    }
}
