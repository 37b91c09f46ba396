using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>How a sprite, a shape or a sprite in a shape looks at one size. It is a value, so equal looks share their pixels.</summary>
readonly record struct Artwork(Sprite? Sprite, Vector2 Size, ImageMode Mode = ImageMode.Plain, ShapeStyle? Style = null)
{
    const float GlossOpacity = 0.26f;

    /// <summary>An opaque colour that multiplies everything.</summary>
    public SKColor Tint { get; init; } = SKColors.White;

    /// <summary>The box from (0, 0), top left, to <see cref="Size"/>, and the shadow around it.</summary>
    public SKRect Bounds => SKRect.Inflate(Box, Margin, Margin);

    public float Margin => Style?.Shadow?.Reach ?? 0;

    SKRect Box => SKRect.Create(Size.X, Size.Y);

    /// <param name="isPassing">For a frame of a change of size: a shrunk picture then skips the filtering that a still one needs,
    /// which costs a frame's time or more for a large picture.</param>
    public void Paint(SKCanvas canvas, SKPaint paint, SKImage? source, float alpha, bool isPassing = false)
    {
        var tint = Tint.ToColor() with { A = alpha };
        if (Style is null)
        {
            PaintSprite(canvas, paint, source, tint, isPassing);
            return;
        }

        using var outline = Style.Outline(Box);
        if (Style.Shadow is { } shadow)
            PaintShadow(canvas, paint, outline, shadow, tint);
        PaintFill(canvas, paint, outline, Style, tint);
        if (source is not null)
        {
            canvas.Save();
            canvas.ClipRoundRect(outline, antialias: true);
            PaintSprite(canvas, paint, source, tint, isPassing);
            canvas.Restore();
        }
        if (Style.Gloss)
            PaintGloss(canvas, paint, tint);
        if (Style.BorderWidth > 0)
            PaintBorder(canvas, paint, outline, Style, tint);
    }

    /// <summary>The part of the texture that is shown.</summary>
    public SKRect SourceOf(Sprite sprite)
    {
        var source = sprite.Source;
        if (Mode != ImageMode.Cover)
            return source;
        var shown = Size * Math.Min(source.Width / Size.X, source.Height / Size.Y);
        return SKRect.Create(source.MidX - shown.X / 2, source.MidY - shown.Y / 2, shown.X, shown.Y);
    }

    static void Prepare(SKPaint paint, Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
    }

    static void PaintShadow(SKCanvas canvas, SKPaint paint, SKRoundRect outline, Shadow shadow, Color tint)
    {
        // Cut out of the shape, through which it would show if the fill is translucent; not quite, or a light seam would.
        using var inside = new SKRoundRect(outline);
        inside.Deflate(0.75f, 0.75f);
        canvas.Save();
        canvas.ClipRoundRect(inside, SKClipOperation.Difference, antialias: true);
        canvas.Translate(shadow.Offset.ToSkia());

        using var blur = shadow.CreateBlur();
        Prepare(paint, shadow.Color * tint);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(outline, paint);
        canvas.Restore();
    }

    static void PaintBorder(SKCanvas canvas, SKPaint paint, SKRoundRect outline, ShapeStyle style, Color tint)
    {
        outline.Deflate(style.BorderWidth / 2, style.BorderWidth / 2);
        Prepare(paint, style.BorderColor * tint);
        paint.IsStroke = true;
        paint.StrokeWidth = style.BorderWidth;
        canvas.DrawRoundRect(outline, paint);
    }

    void PaintFill(SKCanvas canvas, SKPaint paint, SKRoundRect outline, ShapeStyle style, Color tint)
    {
        if (style.FillEnd is not { } end)
        {
            Prepare(paint, style.Fill * tint);
            canvas.DrawRoundRect(outline, paint);
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.GradientAngle));
        var reach = (Math.Abs(sin) * Size.X + Math.Abs(cos) * Size.Y) / 2;
        var half = new SKPoint(sin * reach, cos * reach);
        var centre = new SKPoint(Box.MidX, Box.MidY);
        using var gradient = SKShader.CreateLinearGradient(
            centre - half, centre + half, [(style.Fill * tint).ToSkia(), (end * tint).ToSkia()], SKShaderTileMode.Clamp);
        Prepare(paint, Color.White);
        paint.Shader = gradient;
        canvas.DrawRoundRect(outline, paint);
    }

    void PaintGloss(SKCanvas canvas, SKPaint paint, Color tint)
    {
        var side = Math.Min(Size.X, Size.Y);
        var gloss = new SKRect(side * 0.3f, side * 0.08f, Size.X - side * 0.3f, side * 0.38f);
        Prepare(paint, tint with { A = tint.A * GlossOpacity });
        canvas.DrawRoundRect(gloss, gloss.Height / 2, gloss.Height / 2, paint);
    }

    void PaintSprite(SKCanvas canvas, SKPaint paint, SKImage? image, Color tint, bool isPassing)
    {
        if (Sprite is null || image is null)
            return;

        using var filter = Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        Prepare(paint, Color.White with { A = tint.A });
        paint.ColorFilter = filter;
        if (Mode == ImageMode.Sliced && Sprite.Border != default)
        {
            PaintSlices(canvas, paint, image, Sprite);
            return;
        }

        // Plain filtering skips pixels when a picture is drawn at less than half its size.
        var source = SourceOf(Sprite);
        var matrix = canvas.TotalMatrix;
        var shrunk = !isPassing && Size.X * float.Hypot(matrix.ScaleX, matrix.SkewY) < source.Width * 0.45f;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Linear : SKMipmapMode.None);
        canvas.DrawImage(image, source, Box, sampling, paint);
    }

    void PaintSlices(SKCanvas canvas, SKPaint paint, SKImage image, Sprite sprite)
    {
        var (source, border, density) = (sprite.Source, sprite.Border, sprite.Density);
        var squeeze = Math.Min(1, Math.Min(Size.X / (border.Left + border.Right), Size.Y / (border.Top + border.Bottom)));
        var (left, top, right, bottom) = (source.Left, source.Top, source.Right, source.Bottom);
        ReadOnlySpan<float> fromX = [left, left + border.Left * density, right - border.Right * density, right];
        ReadOnlySpan<float> fromY = [top, top + border.Top * density, bottom - border.Bottom * density, bottom];
        ReadOnlySpan<float> toX = [0, border.Left * squeeze, Size.X - border.Right * squeeze, Size.X];
        ReadOnlySpan<float> toY = [0, border.Top * squeeze, Size.Y - border.Bottom * squeeze, Size.Y];

        // Smoothed edges would show as seams between the slices.
        paint.IsAntialias = false;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Painter.Smooth, paint);
            }
        }
    }
}
