using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A component that hides, from the eye and from the pointer, whatever part of its node's children lies outside it.</summary>
public abstract class Clipper : Component
{
    static readonly SKRoundRect Outline = new();

    /// <summary>The box outside which nothing shows, in the node's own space.</summary>
    internal virtual Rect Area => Node.Rect;

    /// <summary>How the corners of the area are rounded, if they are.</summary>
    private protected abstract ShapeStyle? Rounding { get; }

    /// <summary>What decides how it clips beyond its area and its place: the rounding of its corners, and its picture's changes.</summary>
    internal virtual (float Radius, int Version) Cut => (0, 0);

    internal bool Contains(Vector2 local) => Rounding?.Contains(Area, local) ?? Area.Contains(local);

    internal virtual void Open(Painter painter)
    {
        if (Rounding is not { Radius: > 0 } style)
        {
            painter.LocalCanvas().ClipRect(Area.ToSkia());
            return;
        }
        style.SetOutline(Outline, Area.ToSkia());
        painter.LocalCanvas().ClipRoundRect(Outline, antialias: true);
    }

    internal virtual void Close(Painter painter)
    {
    }
}
