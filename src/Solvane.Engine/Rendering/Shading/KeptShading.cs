using SkiaSharp;

namespace Solvane.Engine.Rendering.Shading;

/// <summary>
/// What a shader drew, kept from one frame to the next. An effect on every pixel costs many times a plain copy, and most
/// of them stand still: while the material, the place and the visual's own picture stay the same, the kept pixels are
/// copied in again. Only a shader that draws everything within one layer is kept, since that comes out the same when it
/// is drawn apart: the layer would have been copied onto the screen in just that way.
/// </summary>
sealed class KeptShading
{
    SKSurface? output, content, scratch;
    SKRectI area;
    Matrix3x2 toDevice;
    Color tint, color;
    Material? material;
    int materialVersion;
    float margin;
    bool isLayered;

    /// <summary>Draws the visual with its shader, from what was kept when nothing that it shows has changed.</summary>
    public static void Draw(Painter painter, Visual visual, Material material, Shader shader)
    {
        var pass = new ShaderPass(painter, visual, material);
        var kept = visual.KeptShading;
        if (kept is { isLayered: true } && kept.material == material && kept.materialVersion == material.Version
            && kept.TryDraw(painter, pass, shader, visual.Color))
            return;

        painter.ShaderLayer = default;
        var canvas = painter.Canvas;
        shader(pass);
        var isLayered = painter.ShaderLayer is { At: > 0, DrewOutside: false } && canvas.SaveCount >= painter.ShaderLayer.At;
        if (kept is null && !isLayered)
            return;
        kept ??= visual.KeptShading = new KeptShading();
        kept.Forget();
        (kept.isLayered, kept.material, kept.materialVersion, kept.margin) = (isLayered, material, material.Version, painter.ShaderLayer.Margin);
    }

    bool TryDraw(Painter painter, ShaderPass pass, Shader shader, Color visualColor)
    {
        var canvas = painter.Canvas;
        if (PixelsOf(pass.Box.Inflate(margin).ToSkia(), painter.ToDevice) is not { IsEmpty: false } wanted || !IsWhollyShown(canvas, wanted))
            return false;

        var isSame = output is not null && wanted == area && painter.ToDevice == toDevice && painter.Tint == tint && visualColor == color;
        if (!isSame)
        {
            Forget();
            var info = new SKImageInfo(wanted.Width, wanted.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            (output, content, scratch) = (SKSurface.Create(info), SKSurface.Create(info), SKSurface.Create(info));
            (area, toDevice, tint, color) = (wanted, painter.ToDevice, painter.Tint, visualColor);
        }

        // The visual's own picture tells whether anything that the shader works on has changed.
        DrawContent(painter, pass, scratch!);
        (scratch, content) = (content, scratch);
        if (!isSame || !scratch!.PeekPixels().GetPixelSpan().SequenceEqual(content!.PeekPixels().GetPixelSpan()))
        {
            output!.Canvas.Clear();
            painter.ShaderLayer = default;
            var saved = output.Canvas.Save();
            using (painter.Redirect(output.Canvas, area.Location))
                shader(pass);
            var isLayered = painter.ShaderLayer is { At: > 0, DrewOutside: false } && output.Canvas.SaveCount >= painter.ShaderLayer.At;
            output.Canvas.RestoreToCount(saved);
            if (!isLayered)
            {
                Forget();
                this.isLayered = false;
                return false;
            }
        }

        canvas.ResetMatrix();
        canvas.DrawSurface(output, area.Left, area.Top);
        return true;
    }

    void DrawContent(Painter painter, ShaderPass pass, SKSurface target)
    {
        target.Canvas.Clear();
        var saved = target.Canvas.Save();
        using (painter.Redirect(target.Canvas, area.Location))
            pass.DrawContent();
        target.Canvas.RestoreToCount(saved);
    }

    /// <summary>The pixels that the rect touches, with one more all round for smoothed edges.</summary>
    static SKRectI PixelsOf(SKRect local, Matrix3x2 toDevice)
    {
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(local.Left, local.Top), toDevice),
            Vector2.Transform(new Vector2(local.Right, local.Top), toDevice),
            Vector2.Transform(new Vector2(local.Left, local.Bottom), toDevice),
            Vector2.Transform(new Vector2(local.Right, local.Bottom), toDevice),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y) || (max.X - min.X) * (max.Y - min.Y) > 4_000_000)
            return SKRectI.Empty;
        return new SKRectI((int)MathF.Floor(min.X) - 1, (int)MathF.Floor(min.Y) - 1, (int)MathF.Ceiling(max.X) + 1, (int)MathF.Ceiling(max.Y) + 1);
    }

    /// <summary>
    /// Whether a plain rect clip leaves every one of those pixels whole. A smoothed clip edge through them would thin the
    /// layer once as it is drawn and again as it is copied in, but the kept pixels only once.
    /// </summary>
    static bool IsWhollyShown(SKCanvas canvas, SKRectI pixels)
    {
        if (!canvas.IsClipRect)
            return false;
        var shown = canvas.DeviceClipBounds;
        return shown.Left < pixels.Left && shown.Top < pixels.Top && shown.Right > pixels.Right && shown.Bottom > pixels.Bottom;
    }

    public void Forget()
    {
        output?.Dispose();
        content?.Dispose();
        scratch?.Dispose();
        (output, content, scratch) = (null, null, null);
    }
}
