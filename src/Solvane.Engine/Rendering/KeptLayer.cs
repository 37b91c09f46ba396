using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Rendering;

/// <summary>
/// A layer whose memory is kept from one frame to the next, for a visual that draws in a layer whenever it is drawn: a new
/// layer's memory is faulted in page by page, which costs more than all the drawing in it.
/// </summary>
sealed class KeptLayer : IDisposable
{
    SharedPixels? pixels;
    SKRectI area;
    bool isKept;

    /// <summary>
    /// Where to draw what goes into a layer over the bounds, given in the canvas's own space: the kept pixels, lying just
    /// where the layer would, or under a clip that is not a plain rect, the canvas itself with a layer of Skia's own.
    /// </summary>
    public SKCanvas Open(SKCanvas canvas, SKRect bounds)
    {
        var device = canvas.TotalMatrix.MapRect(bounds);
        var wanted = SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(device.Left), (int)MathF.Floor(device.Top), (int)MathF.Ceiling(device.Right), (int)MathF.Ceiling(device.Bottom)),
            canvas.DeviceClipBounds);
        isKept = canvas.IsClipRect && !wanted.IsEmpty;
        if (!isKept)
        {
            canvas.SaveLayer(bounds, null);
            return canvas;
        }

        if (pixels is null || wanted.Size != area.Size)
        {
            pixels?.Dispose();
            pixels = new SharedPixels(new SKImageInfo(wanted.Width, wanted.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        }
        area = wanted;
        var into = pixels.Surface.Canvas;
        into.Clear();
        into.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(canvas.TotalMatrix));
        return into;
    }

    /// <summary>Draws what went into the layer onto the canvas that <see cref="Open"/> was given.</summary>
    public void Close(SKCanvas canvas)
    {
        if (!isKept)
        {
            canvas.Restore();
            return;
        }
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.DrawImage(pixels!.Image, area.Left, area.Top, SKSamplingOptions.Default);
        canvas.SetMatrix(matrix);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
    }
}
