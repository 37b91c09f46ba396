using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>Turns the engine's values into Skia's. The engine's y axis points up and Skia's down, so places change sign.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static Color ToColor(this SKColor color) => Color.Bytes(color.Red, color.Green, color.Blue, color.Alpha);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    /// <summary>
    /// Whether whole pixels lie within: Skia calls only the rect of all noughts empty, and the meeting of two rects that touch
    /// at an edge is a line with none.
    /// </summary>
    internal static bool HasPixels(this SKRectI pixels) => pixels.Width > 0 && pixels.Height > 0;

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
