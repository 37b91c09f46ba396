namespace Solvane.Engine.UI.Layout;

/// <summary>Gives every child the same cell, filling row after row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways and is filled column after column; 0 for none.</summary>
    public int Rows { get; set => Change(ref field, value); }

    protected override Extent Measure(List<Node> children, Axis axis)
    {
        var span = Span(children.Count, axis);
        var wraps = axis == Axis.Horizontal && Columns == 0 && Rows == 0;
        return new Extent(wraps ? Math.Min(span, CellSize.X) : span, span, 0);
    }

    protected override void Arrange(List<Node> children, Axis axis, float room)
    {
        var lead = Lead(axis, room - Span(children.Count, axis));
        var perLine = PerLine();
        for (var index = 0; index < children.Count; index++)
        {
            var cell = axis == FillAxis ? index % perLine : index / perLine;
            Place(children[index], axis, lead + cell * (CellSize + Spacing).Along(axis), CellSize.Along(axis));
        }
    }

    Axis FillAxis => Rows > 0 ? Axis.Vertical : Axis.Horizontal;

    int PerLine()
    {
        if (Rows > 0 || Columns > 0)
            return Rows > 0 ? Rows : Columns;

        var room = Node.Width - Padding.Horizontal + Spacing.X + 0.01f;
        return Math.Max(1, (int)(room / Math.Max(1, CellSize.X + Spacing.X)));
    }

    float Span(int count, Axis axis)
    {
        var perLine = PerLine();
        var cells = axis == FillAxis ? Math.Min(count, perLine) : (count + perLine - 1) / perLine;
        return cells == 0 ? 0 : cells * (CellSize + Spacing).Along(axis) - Spacing.Along(axis);
    }
}
