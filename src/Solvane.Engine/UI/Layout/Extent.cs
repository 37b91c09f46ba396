namespace Solvane.Engine.UI.Layout;

/// <summary>The room that a node asks for along an axis. Spare room is shared out by the flexible weights.</summary>
public readonly record struct Extent(float Min, float Preferred, float Flexible)
{
    /// <summary>What the node's layout elements ask for. A preferred size that none of them gives is negative.</summary>
    public static Extent Of(Node node, Axis axis)
    {
        LayoutQueue.Settle();
        if (!node.ActiveInHierarchy)
            return Ask(node, axis);

        ref var remembered = ref axis == Axis.Horizontal ? ref node.Layout.Width : ref node.Layout.Height;
        return remembered ??= Ask(node, axis);
    }

    static Extent Ask(Node node, Axis axis)
    {
        var horizontal = axis == Axis.Horizontal;
        var none = (Priority: int.MinValue, Value: -1f);
        var (min, preferred, flexible) = (none, none, none);
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is not ({ Enabled: true } and ILayoutElement element))
                continue;

            Weigh(ref min, element, horizontal ? element.MinWidth : element.MinHeight);
            Weigh(ref preferred, element, horizontal ? element.PreferredWidth : element.PreferredHeight);
            Weigh(ref flexible, element, horizontal ? element.FlexibleWidth : element.FlexibleHeight);
        }

        var wanted = min.Value > 0 ? Math.Max(min.Value, preferred.Value) : preferred.Value;
        return new Extent(Math.Max(0, min.Value), wanted, Math.Max(0, flexible.Value));
    }

    static void Weigh(ref (int Priority, float Value) best, ILayoutElement element, float answer)
    {
        if (answer >= 0 && (element.LayoutPriority, answer).CompareTo(best) > 0)
            best = (element.LayoutPriority, answer);
    }
}
