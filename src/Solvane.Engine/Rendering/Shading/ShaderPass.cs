using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Solvane.Engine.Rendering.Shading;

/// <summary>
/// Draws a visual in a special way. Shaders are made of clips, layers and gradients and not of per-pixel programs, which
/// take far longer than a frame over a whole screen when there is no graphics card.
/// </summary>
public delegate void Shader(ShaderPass pass);

/// <summary>What a <see cref="Shader"/> works with. Clips and layers that it leaves open are closed after it.</summary>
public readonly struct ShaderPass(Painter painter, Visual visual, Material material)
{
    public Material Material => material;

    /// <summary>The visual's extent in its node's own space.</summary>
    public Rect Box { get; } = visual.Extent ?? visual.Node.Rect;

    /// <summary>The visual's own colour times the material's.</summary>
    public Color Color => visual.Color * material.Color;

    /// <inheritdoc cref="Painter.LocalCanvas"/>
    public SKCanvas Canvas => painter.LocalCanvas();

    /// <inheritdoc cref="Painter.Paint"/>
    public SKPaint Paint(Color color) => painter.Paint(color);

    /// <summary>The kept pixels that the shader draws into when it draws apart.</summary>
    internal SharedPixels? Kept { get; init; }

    /// <summary>
    /// The pixels that the shader draws into, the clip over them and the way to them from the box's space (with y pointing
    /// down, as on <see cref="Canvas"/>), while they are its first layer itself and nothing is open over that layer: a shader
    /// may then blend into them by itself.
    /// </summary>
    internal bool TryGetPixels([NotNullWhen(true)] out SKPixmap? pixels, out SKRectI clip, out SKMatrix toPixels)
    {
        var canvas = Canvas;
        (pixels, clip, toPixels) = (null, default, default);
        if (Kept is not { } kept || !painter.IsDrawingApart || canvas.Handle != kept.Surface.Canvas.Handle
            || painter.ShaderLayer.At == 0 || canvas.SaveCount != painter.ShaderLayer.At || !canvas.IsClipRect)
            return false;
        (pixels, clip, toPixels) = (kept.Pixmap, canvas.DeviceClipBounds, canvas.TotalMatrix);
        return true;
    }

    /// <summary>Draws the visual as it is without a shader, tinted by the material's colour.</summary>
    public void DrawContent(Vector2 offset = default) => DrawContent(material.Color, offset);

    public void DrawContent(Color tint, Vector2 offset = default)
    {
        NoteDrawing();
        using (painter.Adjust(tint, offset))
            visual.Draw(painter);
    }

    /// <summary>Draws a texture so that it covers the box; the visual itself if there is no texture.</summary>
    public void DrawTexture(Texture? texture, float alpha = 1, Vector2 offset = default)
    {
        var tint = material.Color with { A = material.Color.A * alpha };
        if (texture is null)
        {
            DrawContent(tint, offset);
            return;
        }

        NoteDrawing();
        var slot = new RasterSlot { IsShared = true };
        var mode = (visual as Image)?.Mode ?? ImageMode.Plain;
        using (painter.Adjust(tint, offset))
            painter.Draw(new Artwork(texture.Whole, Box.Size, mode), Box, visual.Color, ref slot);
    }

    /// <summary>Starts a transparent layer over the box, so that blend modes see only what is drawn from now on.</summary>
    public void BeginLayer(SKColorFilter? filter = null, float margin = 0)
    {
        var bounds = Box.Inflate(margin).ToSkia();
        var isFirst = painter.ShaderLayer is { At: 0, DrewOutside: false };
        var canvas = Canvas;
        if (isFirst && filter is null && painter.IsDrawingApart)
        {
            // The surface is the layer: only its bounds are kept, as the layer's pixels would be.
            canvas.Save();
            var pixels = canvas.TotalMatrix.MapRect(bounds);
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top), MathF.Ceiling(pixels.Right), MathF.Ceiling(pixels.Bottom)));
            painter.EnterSurfaceLayer();
        }
        else
        {
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(bounds, paint);
        }
        if (isFirst)
            painter.ShaderLayer = (canvas.SaveCount, margin, false);
    }

    void NoteDrawing()
    {
        if (painter.ShaderLayer.At == 0 || painter.Canvas.SaveCount < painter.ShaderLayer.At)
            painter.ShaderLayer.DrewOutside = true;
    }
}
