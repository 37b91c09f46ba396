using System.Diagnostics.CodeAnalysis;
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
    SharedPixels? output;
    SKSurface? content, scratch;
    SKRectI area, shown;
    Matrix3x2 toDevice;
    Color tint, color;
    Material? material;
    int materialVersion;
    float margin;
    bool isLayered;

    /// <summary>How many sweeps have been drawn apart from their first frame, never having drawn a layer before.</summary>
    internal static int StartedApart { get; private set; }

    /// <summary>How far past the visual's extent, in its node's units, its shader last drew.</summary>
    public float Margin => margin;

    /// <summary>Whether <c>content</c> holds the visual's own picture that <c>output</c> was drawn from.</summary>
    bool isContentKnown;

    /// <summary>Draws the visual with its shader, from what was kept when nothing that it shows has changed.</summary>
    public static void Draw(Painter painter, Visual visual, Material material, Shader shader)
    {
        var pass = new ShaderPass(painter, visual, material);
        var kept = visual.KeptShading;
        // A shader that drew plainly since its last sweep is kept again as soon as its inputs change: the sweep that they
        // begin then starts in the pixels that the last one left, rather than in a new layer and then in new memory.
        var isSweeping = kept is { output: not null } && material.Version != kept.materialVersion;
        // One that draws any effect in one layer, but has only drawn plainly so far (a dissolve that has not begun), is drawn
        // apart from the first frame of its first sweep: drawn plainly once more, a large one would cost that frame as much
        // again as the sweep's later frames.
        var isStarting = kept is { output: null, isLayered: false } && material.Version != kept.materialVersion && Shaders.DrawsInOneLayer(shader);
        if (kept is not null && (kept.isLayered || isSweeping || isStarting) && kept.material == material
            && kept.TryDraw(painter, pass, shader, visual.Color))
        {
            if (isStarting)
                StartedApart++;
            return;
        }

        painter.ShaderLayer = default;
        var canvas = painter.Canvas;
        shader(pass);
        var isLayered = painter.ShaderLayer is { At: > 0, DrewOutside: false } && canvas.SaveCount >= painter.ShaderLayer.At;
        if (kept is null && !isLayered && !Shaders.DrawsInOneLayer(shader))
            return;
        kept ??= visual.KeptShading = new KeptShading();
        if (kept.material != material)
            kept.Forget();
        else
            kept.ForgetContent();
        (kept.isLayered, kept.material, kept.materialVersion, kept.margin) = (isLayered, material, material.Version, painter.ShaderLayer.Margin);
    }

    bool TryDraw(Painter painter, ShaderPass pass, Shader shader, Color visualColor)
    {
        var canvas = painter.Canvas;
        if (PixelsOf(pass.Box.Inflate(margin).ToSkia(), painter.ToDevice) is var wanted && !wanted.HasPixels() || !IsShownThroughPlainClip(canvas, wanted))
            return false;

        // A shader whose inputs change in every frame, as a sweep's do, draws anew each time, but into the same pixels:
        // a new layer's memory costs more than all the drawing in it.
        if (output is null || wanted.Size != area.Size)
        {
            ForgetContent();
            // A visual whose size changes, as a pressed card's does, draws into the memory that it drew into before: fresh
            // memory costs a fault on each of its pages as it is first cleared.
            if (output?.TryResize(Info(wanted)) != true)
            {
                var old = output;
                output = new SharedPixels(Info(wanted), isGrowing: old is not null);
                old?.Dispose();
            }
        }
        var visible = SKRectI.Intersect(canvas.DeviceClipBounds, wanted);
        var isSame = wanted == area && visible == shown && painter.ToDevice == toDevice && painter.Tint == tint && visualColor == color
            && pass.Material.Version == materialVersion;
        (area, shown, toDevice, tint, color, materialVersion) = (wanted, visible, painter.ToDevice, painter.Tint, visualColor, pass.Material.Version);

        // The visual's own picture tells whether anything that the shader works on has changed.
        var isUnchanged = false;
        if (isSame)
        {
            content ??= SKSurface.Create(Info(wanted));
            scratch ??= SKSurface.Create(Info(wanted));
            DrawContent(painter, pass, scratch);
            (scratch, content) = (content, scratch);
            isUnchanged = isContentKnown && scratch.PeekPixels().GetPixelSpan().SequenceEqual(content.PeekPixels().GetPixelSpan());
            isContentKnown = true;
        }
        else
        {
            isContentKnown = false;
        }

        if (!isUnchanged)
        {
            var into = output.Surface.Canvas;
            var saved = into.Save();
            // Only what shows is drawn: the clip would hide the rest.
            var drawn = SKRectI.Create(shown.Left - area.Left, shown.Top - area.Top, shown.Width, shown.Height);
            into.ClipRect(drawn);
            PixelRows.Clear(output.Pixmap, drawn);
            painter.ShaderLayer = default;
            using (painter.Redirect(into, area.Location, isApart: true, output.Pixmap))
                shader(pass with { Kept = output });
            var isLayered = painter.ShaderLayer is { At: > 0, DrewOutside: false } && into.SaveCount >= painter.ShaderLayer.At;
            into.RestoreToCount(saved);
            // A layer of another margin, as a rim's that widens, is not the one that these pixels were sized for: it is drawn
            // plainly once, which sizes them anew.
            if (!isLayered || painter.ShaderLayer.Margin != margin)
            {
                ForgetContent();
                this.isLayered = false;
                return false;
            }
        }

        if (!painter.LaidKept(output.Pixmap, area.Location))
        {
            canvas.ResetMatrix();
            canvas.DrawImage(output.Image, area.Left, area.Top, SKSamplingOptions.Default);
        }
        return true;
    }

    static SKImageInfo Info(SKRectI pixels) =>
        new(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    void DrawContent(Painter painter, ShaderPass pass, SKSurface target)
    {
        target.Canvas.Clear();
        var saved = target.Canvas.Save();
        using (painter.Redirect(target.Canvas, area.Location))
            pass.DrawContent();
        target.Canvas.RestoreToCount(saved);
    }

    /// <summary>The pixels that the rect touches, which are those of a layer over it.</summary>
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
        return new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>
    /// Whether some of those pixels show through a clip that is a plain rect. A smoothed clip edge through them would thin
    /// the layer once as it is drawn and again as it is copied in, but the kept pixels only once; a plain one cuts both
    /// alike.
    /// </summary>
    static bool IsShownThroughPlainClip(SKCanvas canvas, SKRectI pixels) =>
        canvas.IsClipRect && canvas.DeviceClipBounds.IntersectsWith(pixels);

    public void Forget()
    {
        output?.Dispose();
        output = null;
        ForgetContent();
    }

    /// <summary>
    /// Keeps only the pixels that the shader draws into, for a shader that draws plainly between its sweeps: the next sweep
    /// then needs no new memory.
    /// </summary>
    void ForgetContent()
    {
        content?.Dispose();
        scratch?.Dispose();
        (content, scratch, isContentKnown) = (null, null, false);
    }
}

/// <summary>
/// A surface and an image over the same memory. Copying in what was drawn onto it then takes no snapshot, which would copy
/// the pixels whenever they are drawn anew.
/// </summary>
sealed class SharedPixels : IDisposable
{
    /// <summary>The room that memory for pixels whose size has changed leaves to grow, as a share of their size.</summary>
    const float Room = 0.25f;

    readonly SKData memory;
    bool isDisposed;

    /// <param name="isGrowing">Whether the pixels have changed size before, and so may grow again.</param>
    /// <exception cref="ArgumentOutOfRangeException">The size holds no pixel, or more than Skia draws onto.</exception>
    public SharedPixels(SKImageInfo info, bool isGrowing = false)
    {
        if (info.Width <= 0 || info.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(info), $"Pixels of {info.Width}x{info.Height} hold nothing to draw.");
        memory = SKData.Create(isGrowing ? (long)(info.BytesSize64 * (1 + Room)) : info.BytesSize64)
            ?? throw new ArgumentOutOfRangeException(nameof(info), $"No memory for pixels of {info.Width}x{info.Height}.");
        if (Wrapped(info) is not var (surface, image, pixmap))
        {
            memory.Dispose();
            throw new ArgumentOutOfRangeException(nameof(info), $"Skia draws onto no pixels of {info.Width}x{info.Height}.");
        }
        (Surface, Image, Pixmap) = (surface, image, pixmap);
    }

    public SKSurface Surface { get; private set; }

    public SKImage Image { get; private set; }

    public SKPixmap Pixmap { get; private set; }

    public int Width => Pixmap.Width;

    public int Height => Pixmap.Height;

    /// <summary>
    /// Takes a new size within the same memory, if it fits and needs at least half of it. A size refused leaves the pixels as
    /// they were.
    /// </summary>
    public bool TryResize(SKImageInfo info)
    {
        if (isDisposed || info.Width <= 0 || info.Height <= 0 || info.BytesSize64 > memory.Size || info.BytesSize64 * 2 < memory.Size
            || Wrapped(info) is not var (surface, image, pixmap))
            return false;
        Unwrap();
        (Surface, Image, Pixmap) = (surface, image, pixmap);
        return true;
    }

    /// <summary>A surface, an image and a pixmap of that size over the memory, or null where Skia takes none of them.</summary>
    (SKSurface, SKImage, SKPixmap)? Wrapped(SKImageInfo info)
    {
        var surface = SKSurface.Create(info, memory.Data, info.RowBytes);
        var image = SKImage.FromPixels(info, memory, info.RowBytes);
        if (surface is null || image is null)
        {
            surface?.Dispose();
            image?.Dispose();
            return null;
        }
        return (surface, image, new SKPixmap(info, memory.Data, info.RowBytes));
    }

    void Unwrap()
    {
        Pixmap.Dispose();
        Image.Dispose();
        Surface.Dispose();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Unwrap();
        memory.Dispose();
    }
}
