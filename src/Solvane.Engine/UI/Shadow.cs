using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>The shadow of a shape or a text. It fades over <c>Blur</c> points; an offset with a negative y puts it below.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default)
{
    /// <summary>How far it shows beyond what casts it.</summary>
    internal float Reach => MathF.Ceiling(Blur * 1.4f + Math.Max(Math.Abs(Offset.X), Math.Abs(Offset.Y)));

    internal SKMaskFilter? CreateBlur() => Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
}
