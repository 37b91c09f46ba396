using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>The way in which an image fills as its <see cref="Image.FillAmount"/> grows. The round ones start at the top.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>The part of a box that a fill covers.</summary>
static class Filling
{
    public static bool IsRound(this FillDirection direction) => direction is FillDirection.Clockwise or FillDirection.CounterClockwise;

    /// <summary>The part that a straight fill covers, with neither side shorter than <paramref name="least"/>.</summary>
    public static Rect Part(Rect box, FillDirection direction, float amount, float least = 0)
    {
        var horizontal = direction is FillDirection.LeftToRight or FillDirection.RightToLeft;
        var size = Vector2.Max(box.Size * (horizontal ? new Vector2(amount, 1) : new Vector2(1, amount)), new Vector2(least));
        return new Rect(direction is FillDirection.RightToLeft or FillDirection.TopToBottom ? box.Max - size : box.Min, size);
    }

    public static void Clip(SKCanvas canvas, Rect box, FillDirection direction, float amount)
    {
        if (amount >= 1)
            return;
        if (!direction.IsRound())
        {
            canvas.ClipRect(Part(box, direction, amount).ToSkia());
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.ToSkia());
        var sweep = amount * (direction == FillDirection.Clockwise ? 360 : -360);
        builder.ArcTo(SKRect.Inflate(box.ToSkia(), box.Width, box.Height), -90, sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
