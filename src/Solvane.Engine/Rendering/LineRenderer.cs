using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>A line through points, whose width and colour run from its start to its end.</summary>
public class LineRenderer : Visual
{
    readonly List<Vector2> points = [];
    readonly KeptLayer layer = new();

    /// <summary>Counts the changes to what it draws, so that a translucent line that lies still is copied from its layer.</summary>
    long version;

    /// <summary>Whether points and widths are in world units. If not, they are in the node's own.</summary>
    public bool InWorldSpace { get; set => Changed(Change(ref field, value)); } = true;

    public float StartWidth { get; set => Changed(Change(ref field, value)); } = 0.1f;
    public float EndWidth { get; set => Changed(Change(ref field, value)); } = 0.1f;
    public Color StartColor { get; set => Changed(Change(ref field, value)); } = Color.White;
    public Color EndColor { get; set => Changed(Change(ref field, value)); } = Color.White;

    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Setting it drops points from the end, or adds copies of the last.</summary>
    public int Count
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                Add(points.LastOrDefault());
            while (points.Count > value)
                RemoveAt(points.Count - 1);
        }
    }

    protected internal override Rect? Extent => Count > 1 ? null : default(Rect);

    public Vector2 this[int index]
    {
        get => points[index];
        set
        {
            var point = points[index];
            if (Change(ref point, value))
            {
                points[index] = value;
                version++;
            }
        }
    }

    public void Add(Vector2 point)
    {
        points.Add(point);
        version++;
        Changed();
    }

    public void RemoveAt(int index)
    {
        points.RemoveAt(index);
        version++;
        Changed();
    }

    public void SetPoints(IReadOnlyList<Vector2> all)
    {
        Count = all.Count;
        for (var i = 0; i < all.Count; i++)
            this[i] = all[i];
    }

    public void Clear() => Count = 0;

    protected internal override void Draw(Painter painter)
    {
        if (InWorldSpace && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            painter.Transform(toLocal);
        var canvas = painter.LocalCanvas();

        // The pieces overlap at their round ends, where a translucent line would show beads: in a layer each replaces the last.
        // Lying still and unchanged, it is copied from there.
        var translucent = painter.Paint(Color * StartColor).Color.Alpha < byte.MaxValue || EndColor.A < 1;
        var into = translucent ? layer.Open(canvas, Bounds().ToSkia(), new LayerState(version, Color * painter.Tint)) : canvas;
        for (var i = 1; into is not null && i < points.Count; i++)
        {
            var t = (i - 0.5f) / (points.Count - 1);
            var paint = painter.Paint(Color * Color.Lerp(StartColor, EndColor, t));
            paint.StrokeWidth = float.Lerp(StartWidth, EndWidth, t);
            paint.StrokeCap = SKStrokeCap.Round;
            paint.BlendMode = translucent ? SKBlendMode.Src : SKBlendMode.SrcOver;
            into.DrawLine(points[i - 1].ToSkia(), points[i].ToSkia(), paint);
        }
        if (translucent)
            layer.Close(canvas);
    }

    void Changed(bool changed)
    {
        if (changed)
            version++;
    }

    protected override void OnDestroy()
    {
        layer.Dispose();
        base.OnDestroy();
    }

    Rect Bounds()
    {
        var bounds = new Rect(points[0], Vector2.Zero);
        foreach (var point in points)
            bounds = bounds.Union(new Rect(point, Vector2.Zero));
        return bounds.Inflate(Math.Max(StartWidth, EndWidth));
    }
}
