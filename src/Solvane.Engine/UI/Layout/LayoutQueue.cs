namespace Solvane.Engine.UI.Layout;

/// <summary>The parts of the tree whose layout is out of date. They are laid out when a rectangle is read, and before drawing.</summary>
public static class LayoutQueue
{
    // Laying one tree out may resize another; trees that keep resizing each other are left as they are.
    const int MostRounds = 16;

    static readonly List<Node> changed = [];
    static readonly List<Node> roots = [];
    static bool settling;
    static Node? driven;

    /// <summary>The node's size, children or preferred size has changed.</summary>
    public static void Invalidate(Node node)
    {
        if (node == driven)
            return;

        node.Layout.Width = node.Layout.Height = null;
        if (!node.ActiveInHierarchy || node.Layout.IsQueued)
            return;

        node.Layout.IsQueued = true;
        changed.Add(node);
    }

    public static void Settle()
    {
        if (changed.Count == 0 || settling)
            return;

        settling = true;
        for (var round = 0; round < MostRounds && changed.Count > 0; round++)
        {
            changed.ForEach(MarkBranch);
            changed.Clear();
            foreach (var root in roots)
            {
                LayOut(root, Axis.Horizontal);
                LayOut(root, Axis.Vertical);
            }

            roots.Clear();
        }

        changed.ForEach(static node => node.Layout.IsQueued = false);
        changed.Clear();
        settling = false;
    }

    /// <summary>Sizes a node for a controller. The pass under way goes on into the node, so nothing is queued for it.</summary>
    internal static void Resize(Node node, Axis axis, float size)
    {
        if (Math.Abs(node.Size.Along(axis) - size) < 0.001f)
            return;

        driven = node;
        node.Layout.NeedsVertical = true;
        if (axis == Axis.Horizontal)
        {
            (node.Layout.NeedsHorizontal, node.Layout.Height) = (true, null);
            node.Width = size;
        }
        else
        {
            node.Height = size;
        }

        driven = null;
    }

    static void MarkBranch(Node node)
    {
        node.Layout.IsQueued = false;
        for (; node.ActiveInHierarchy; node = node.Parent)
        {
            node.Layout = new LayoutState { IsQueued = node.Layout.IsQueued, NeedsHorizontal = true, NeedsVertical = true };
            if (node.Parent?.Get<LayoutGroup>() is not { IsRunning: true })
            {
                roots.Add(node);
                return;
            }
        }
    }

    static void LayOut(Node node, Axis axis)
    {
        ref var isNeeded = ref axis == Axis.Horizontal ? ref node.Layout.NeedsHorizontal : ref node.Layout.NeedsVertical;
        if (!isNeeded || !node.ActiveInHierarchy)
            return;

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { IsRunning: true } and ILayoutController controller and not LayoutGroup)
                controller.LayOut(axis);
        }

        isNeeded = false;
        if (node.Get<LayoutGroup>() is not { IsRunning: true } group)
            return;

        group.LayOut(axis);
        for (var index = 0; index < node.ChildCount; index++)
            LayOut(node.Child(index), axis);
    }
}
