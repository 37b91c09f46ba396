namespace Solvane.Engine.Templates;

/// <summary>The words that layouts are written in. Each returns its node, so that a layout is one expression shaped like the picture.</summary>
public static class NodeBuilding
{
    /// <summary>Adds children, back to front. A null is skipped.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(node);
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static Node With<T>(this Node node, T component, out T added) where T : Component
    {
        added = node.Add(component);
        return node;
    }

    /// <summary>Hands out the node, to be wired to a field further on.</summary>
    public static Node As(this Node node, out Node self) => self = node;

    /// <summary>Hands out one of the node's components.</summary>
    public static Node Pick<T>(this Node node, out T component) where T : class
    {
        component = node.Require<T>();
        return node;
    }

    /// <summary>Adjusts one of the node's components.</summary>
    public static Node Tune<T>(this Node node, Action<T> adjust) where T : class
    {
        adjust(node.Require<T>());
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Moves the node from its anchor, which is the parent's centre unless it was set. Y is up.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Pins a point of the node to the same point of its parent. The distances run inwards from an edge, and to the right
    /// and up from the middle: <c>Pin(Anchor.TopRight, 30, 40)</c> leaves 30 at the right and 40 above.
    /// </summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
        return node.At(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
    }

    /// <summary>Fills the parent, less a margin at each side.</summary>
    public static Node Fill(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    public static Node Fill(this Node node, Insets margin) => node.Fill(margin.Left, margin.Top, margin.Right, margin.Bottom);

    /// <summary>Spans the parent's width at a distance from its top.</summary>
    public static Node AlongTop(this Node node, float height, float distance = 0, float sides = 0) =>
        node.Pin(Anchor.Top, 0, distance).Across(height, sides);

    /// <summary>Spans the parent's width at a distance from its bottom.</summary>
    public static Node AlongBottom(this Node node, float height, float distance = 0, float sides = 0) =>
        node.Pin(Anchor.Bottom, 0, distance).Across(height, sides);

    /// <summary>Spans the parent's width and stays where it is vertically.</summary>
    public static Node Across(this Node node, float height, float sides = 0)
    {
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.SizeDelta = new Vector2(-2 * sides, height);
        return node;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        var (min, max) = (node.OffsetMin, node.OffsetMax);
        node.Pivot = pivot;
        node.SetOffsets(min, max);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.Scale = new Vector2(x, y);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }
}
