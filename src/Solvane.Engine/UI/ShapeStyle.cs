using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>The corners of a shape that are rounded.</summary>
[Flags]
public enum Corners
{
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 4,
    BottomLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}

/// <summary>The look of a <see cref="Shape"/>. Derive one from another by <c>with</c>.</summary>
public sealed record ShapeStyle
{
    /// <summary>The radius that makes a pill of any box, and a circle of a square one.</summary>
    public const float Round = float.MaxValue;

    public static ShapeStyle Pill { get; } = new() { Radius = Round };

    public float Radius { get; init; }
    public Corners Corners { get; init; } = Corners.All;
    public Color Fill { get; init; } = Color.White;

    /// <summary>If set, the fill is a gradient from <see cref="Fill"/> to this.</summary>
    public Color? FillEnd { get; init; }

    /// <summary>In degrees: 0 runs from top to bottom, 90 from left to right.</summary>
    public float GradientAngle { get; init; }

    /// <summary>The border lies inside the box.</summary>
    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; } = Color.White;
    public Shadow? Shadow { get; init; }

    /// <summary>A streak of light along the top, as on a button.</summary>
    public bool Gloss { get; init; }

    internal bool IsOpaqueBox => Radius == 0 && Shadow is null && Fill.A >= 1 && (FillEnd?.A ?? 1) >= 1;

    internal SKRoundRect Outline(SKRect box)
    {
        var outline = new SKRoundRect();
        SetOutline(outline, box);
        return outline;
    }

    internal void SetOutline(SKRoundRect outline, SKRect box)
    {
        var radius = RadiusIn(new Vector2(box.Width, box.Height));
        Span<SKPoint> radii = stackalloc SKPoint[4];
        for (var corner = 0; corner < radii.Length; corner++)
            radii[corner] = ((int)Corners & (1 << corner)) != 0 ? new SKPoint(radius, radius) : default;
        outline.SetRectRadii(box, radii);
    }

    internal bool Contains(Rect box, Vector2 point)
    {
        var offset = point - box.Center;
        var corner = (offset.Y > 0 ? Corners.Top : Corners.Bottom) & (offset.X > 0 ? Corners.Right : Corners.Left);
        var radius = (Corners & corner) != 0 ? RadiusIn(box.Size) : 0;
        return Vector2.Max(Vector2.Abs(offset) - box.Size / 2 + new Vector2(radius), Vector2.Zero).Length() <= radius;
    }

    internal float RadiusIn(Vector2 size) => Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
}
