/*
 * Lays children out in a row or column and tells the parent layout how much room they need. Along
 * the direction Measure adds up the children's wishes and the gaps, while across it the largest
 * wish counts. Arrange runs once per axis and hands the direction to LineUp. Both passes read each
 * child through WishOf, so the sizes placed follow the same rules as the sizes measured.
 */
namespace Solvane.Engine.UI.Layout;

/// <summary>Lines children up along one axis. They keep their own sizes unless the layout is told to control them.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Gives each child the width that its layout elements ask for; a child that has none keeps its own.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); }

    public bool ControlsHeight { get; set => Change(ref field, value); }

    /// <summary>Shares spare width among all children: controlled ones grow, the others spread out.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    public bool ExpandsHeight { get; set => Change(ref field, value); }

    protected override Extent Measure(List<Node> children, Axis axis)
    {
        // Without the floor, an empty group would ask for minus one spacing.
        var gaps = axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0;
        var (min, preferred, flexible) = (gaps, gaps, 0f);
        foreach (var child in children)
        {
            var wish = WishOf(child, axis, out _);
            (min, preferred, flexible) = axis == direction
                ? (min + wish.Min, preferred + wish.Preferred, flexible + wish.Flexible)
                : (Math.Max(min, wish.Min), Math.Max(preferred, wish.Preferred), Math.Max(flexible, wish.Flexible));
        }

        return new Extent(min, preferred, flexible);
    }

    protected override void Arrange(List<Node> children, Axis axis, float room)
    {
        if (axis == direction)
        {
            LineUp(children, room);
            return;
        }

        for (var index = 0; index < children.Count; index++)
        {
            var wish = WishOf(children[index], axis, out var isControlled);
            // The minimum wins even over the room, so a child may stick out. One that is not
            // controlled has equal minimum and preferred sizes, and so keeps its size.
            var size = Math.Max(wish.Min, isControlled && wish.Flexible > 0 ? room : Math.Min(room, wish.Preferred));
            Place(children[index], axis, Lead(axis, room - size), size);
        }
    }

    void LineUp(List<Node> children, float room)
    {
        var total = Measure(children, direction);
        var spare = Math.Max(0, room - total.Preferred);
        // Gaps count in both totals, so only children shrink: two controlled ones of minimum 50
        // and preferred 100, spaced by 10, in a room of 150 give (150 - 110) / (210 - 110) = 0.4,
        // hence 70 each.
        var granted = total.Preferred > total.Min ? Mathx.InverseLerp(total.Min, total.Preferred, room) : 1;
        var sparePerWeight = total.Flexible > 0 ? spare / total.Flexible : 0;
        // Weighted slots use up all the spare room, so alignment shifts the line only when no
        // child has weight.
        var distance = total.Flexible > 0 ? 0 : Lead(direction, spare);
        for (var index = 0; index < children.Count; index++)
        {
            var wish = WishOf(children[index], direction, out var isControlled);
            var slot = float.Lerp(wish.Min, wish.Preferred, granted) + wish.Flexible * sparePerWeight;
            var size = isControlled ? slot : wish.Preferred;
            Place(children[index], direction, distance + Lead(direction, slot - size), size);
            distance += slot + Spacing;
        }
    }

    Extent WishOf(Node child, Axis axis, out bool isControlled)
    {
        var (controls, expands) = axis == Axis.Horizontal ? (ControlsWidth, ExpandsWidth) : (ControlsHeight, ExpandsHeight);
        var weight = expands ? 1 : 0;
        var fitted = child.Get<Fitter>() is { Enabled: true } fitter ? fitter.SizeAlong(axis) : null;
        // A fitter's size takes precedence over control. A child that states nothing and is not
        // expanded falls through and keeps its own size.
        if (controls && fitted is null && Extent.Of(child, axis) is var asked && (expands || asked.Preferred >= 0 || asked.Flexible > 0))
        {
            isControlled = true;
            // A negative preferred size means unstated, and would otherwise lower the total.
            return new Extent(asked.Min, Math.Max(0, asked.Preferred), Math.Max(weight, asked.Flexible));
        }

        isControlled = false;
        var size = fitted ?? child.Size.Along(axis);
        return new Extent(size, size, weight);
    }
}
