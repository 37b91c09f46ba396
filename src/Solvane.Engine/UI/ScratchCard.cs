using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>
/// A covering picture over its node's rect that the pointer rubs away, showing what lies beneath. It reports the share of the
/// cover that is gone, from 0 to 1, counted on a grid of cells over the pixels that it draws: a cell counts once the brush has
/// passed over its centre, and only cells that the cover paints count at all.
/// </summary>
public sealed class ScratchCard : Graphic, IPointerDownHandler, IDragHandler
{
    /// <summary>The side of a counted cell, in points.</summary>
    public const float CellSize = 8;

    SKSurface? layer;
    SKImage? picture;
    Vector2 layerSize;
    Rect layerRect;
    bool[] erased = [];
    bool[] counts = [];
    int cellColumns;
    int counted;
    int erasedCount;
    Vector2 last;

    /// <summary>The picture that covers the card; with none, a box of its colour.</summary>
    public Texture? Cover { get; set { if (Change(ref field, value)) Forget(); } }

    /// <summary>The radius of the brush, in points.</summary>
    public float BrushRadius { get; set; } = 36;

    /// <summary>The share of the cover that has been rubbed away.</summary>
    public float Progress => counted == 0 ? 0 : (float)erasedCount / counted;

    /// <summary>Raised with <see cref="Progress"/> whenever a stroke takes more of the cover away.</summary>
    public event Action<float>? ProgressChanged;

    /// <summary>Lays the whole cover back.</summary>
    public void ResetCard()
    {
        Forget();
        Changed();
    }

    /// <summary>Rubs along the segment between two points of the node's own space, so that a fast stroke leaves no gap.</summary>
    public void Erase(Vector2 from, Vector2 to)
    {
        if (!EnsureLayer())
            return;

        var scale = layerSize / layerRect.Size;
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true, Style = SKPaintStyle.Stroke })
        {
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeWidth = 2 * BrushRadius * scale.X;
            var (a, b) = (ToLayer(from, scale), ToLayer(to, scale));
            if (a == b)
            {
                paint.Style = SKPaintStyle.Fill;
                layer!.Canvas.DrawCircle(a, BrushRadius * scale.X, paint);
            }
            else
            {
                layer!.Canvas.DrawLine(a, b, paint);
            }
        }
        picture?.Dispose();
        picture = null;
        Changed();

        if (CountErased(from, to) > 0)
            ProgressChanged?.Invoke(Progress);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        last = Canvas.ScreenToLocal(Node, pointer.Position);
        Erase(last, last);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var here = Canvas.ScreenToLocal(Node, pointer.Position);
        Erase(last, here);
        last = here;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!EnsureLayer())
            return;
        picture ??= layer!.Snapshot();
        var canvas = painter.LocalCanvas();
        canvas.DrawImage(picture, Node.Rect.ToSkia(), Painter.Smooth, painter.PicturePaint(Color.White.WithAlpha(Color.A)));
    }

    protected override void OnDestroy() => Forget();

    SKPoint ToLayer(Vector2 local, Vector2 scale) =>
        new((local.X - layerRect.X) * scale.X, (layerRect.Y + layerRect.Height - local.Y) * scale.Y);

    /// <summary>Marks the cells whose centres lie within the brush along the segment, and says how many were new.</summary>
    int CountErased(Vector2 from, Vector2 to)
    {
        var reach = BrushRadius + CellSize;
        var (low, high) = (Vector2.Min(from, to) - new Vector2(reach), Vector2.Max(from, to) + new Vector2(reach));
        var rows = erased.Length / cellColumns;
        var (firstColumn, lastColumn) = (Cell(low.X - layerRect.X, cellColumns), Cell(high.X - layerRect.X, cellColumns));
        var (firstRow, lastRow) = (Cell(low.Y - layerRect.Y, rows), Cell(high.Y - layerRect.Y, rows));
        var found = 0;
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var index = row * cellColumns + column;
                if (erased[index] || !counts[index])
                    continue;
                var centre = layerRect.Min + new Vector2(column + 0.5f, row + 0.5f) * CellSize;
                if (DistanceToSegment(centre, from, to) <= BrushRadius)
                {
                    erased[index] = true;
                    found++;
                }
            }
        }
        erasedCount += found;
        return found;
    }

    static int Cell(float offset, int count) => Math.Clamp((int)MathF.Floor(offset / CellSize), 0, count - 1);

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var length = along.LengthSquared();
        var t = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1);
        return Vector2.Distance(point, from + t * along);
    }

    /// <summary>Paints the cover into a layer of the rect's size, one pixel to a point, and finds the cells that it covers.</summary>
    bool EnsureLayer()
    {
        var rect = Node.Rect;
        if (layer is not null && rect == layerRect)
            return true;
        Forget();
        if (rect.Width < 1 || rect.Height < 1)
            return false;

        var (width, height) = ((int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        layer = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (layer is null)
            return false;
        layerRect = rect;
        layerSize = new Vector2(width, height);

        var canvas = layer.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (Cover?.Decoded() is { } cover)
            canvas.DrawImage(cover, SKRect.Create(width, height), Painter.Smooth);
        else
            canvas.Clear(Color.ToSkia());

        cellColumns = Math.Max(1, (int)MathF.Ceiling(rect.Width / CellSize));
        var rows = Math.Max(1, (int)MathF.Ceiling(rect.Height / CellSize));
        erased = new bool[cellColumns * rows];
        counts = new bool[cellColumns * rows];
        using var pixels = layer.PeekPixels();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < cellColumns; column++)
            {
                var x = Math.Min(width - 1, (int)((column + 0.5f) * CellSize));
                var y = Math.Min(height - 1, (int)(height - (row + 0.5f) * CellSize));
                counts[row * cellColumns + column] = pixels.GetPixelColor(x, Math.Max(0, y)).Alpha > 0;
            }
        }
        counted = counts.Count(covers => covers);
        erasedCount = 0;
        return true;
    }

    void Forget()
    {
        picture?.Dispose();
        picture = null;
        layer?.Dispose();
        layer = null;
        (erased, counts, counted, erasedCount) = ([], [], 0, 0);
    }
}
