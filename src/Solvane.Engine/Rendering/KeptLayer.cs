using SkiaSharp;
using Solvane.Engine.Rendering.Shading;

namespace Solvane.Engine.Rendering;

/// <summary>What a visual's pixels in a <see cref="KeptLayer"/> were drawn from: a count of its changes, and its colour on the canvas.</summary>
readonly record struct LayerState(long Version, Color Color);

/// <summary>
/// A layer whose memory is kept from one frame to the next, for a visual that draws in a layer whenever it is drawn: a new
/// layer's memory is faulted in page by page, which costs more than all the drawing in it. A visual that says what it drew
/// from is not drawn again while that and its place stay the same: the kept pixels are copied in.
/// </summary>
sealed class KeptLayer : IDisposable
{
    SharedPixels? pixels;
    SKRectI area;
    bool isKept;

    /// <summary>What the kept pixels show, if they were drawn whole from a state: the matrix and the visual's state.</summary>
    (SKMatrix Matrix, LayerState State)? held;

    /// <summary>Whether a visual's kept pixels are copied in while it lies still and unchanged; off only to compare the two.</summary>
    internal static bool KeepsStillPixels { get; set; } = true;

    /// <summary>Whether it can keep pixels under the canvas's clip: a plain rect, that leaves something of the bounds.</summary>
    public static bool CanKeep(SKCanvas canvas, SKRect bounds) => canvas.IsClipRect && Wanted(canvas, bounds).HasPixels();

    /// <summary>
    /// Where to draw what goes into a layer over the bounds, given in the canvas's own space: the kept pixels, lying just
    /// where the layer would, or under a clip that is not a plain rect, the canvas itself with a layer of Skia's own.
    /// </summary>
    public SKCanvas Open(SKCanvas canvas, SKRect bounds) => Open(canvas, bounds, state: null)!;

    /// <summary>
    /// Like <see cref="Open"/>, but null where the kept pixels already show what would be drawn: from the same state, over the
    /// same area, through the same matrix. <see cref="Close"/> draws them in either way.
    /// </summary>
    public SKCanvas? Open(SKCanvas canvas, SKRect bounds, LayerState? state)
    {
        var wanted = Wanted(canvas, bounds);
        isKept = canvas.IsClipRect && wanted.HasPixels();
        if (!isKept)
        {
            held = null;
            canvas.SaveLayer(bounds, null);
            return canvas;
        }

        var now = state is { } drawn && KeepsStillPixels ? (canvas.TotalMatrix, drawn) : ((SKMatrix, LayerState)?)null;
        if (now is not null && held == now && wanted == area && pixels is not null)
            return null;
        if (pixels is null || wanted.Size != area.Size)
        {
            var old = pixels;
            pixels = new SharedPixels(new SKImageInfo(wanted.Width, wanted.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            old?.Dispose();
        }
        (area, held) = (wanted, now);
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

    /// <summary>Lets go of the kept pixels.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        pixels = null;
        held = null;
    }

    static SKRectI Wanted(SKCanvas canvas, SKRect bounds)
    {
        var device = canvas.TotalMatrix.MapRect(bounds);
        return SKRectI.Intersect(
            new SKRectI((int)MathF.Floor(device.Left), (int)MathF.Floor(device.Top), (int)MathF.Ceiling(device.Right), (int)MathF.Ceiling(device.Bottom)),
            canvas.DeviceClipBounds);
    }
}
