using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>How a sprite is fitted to a rect.</summary>
public enum ImageMode
{
    /// <summary>Stretched.</summary>
    Plain,

    /// <summary>Stretched between its borders.</summary>
    Sliced,

    /// <summary>Enlarged until it fills the rect, and cropped about its centre.</summary>
    Cover,
}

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

/// <summary>A sprite in a rect, tinted by its colour; with no sprite, a box of that colour.</summary>
public class Image : Graphic, ILayoutElement
{
    RasterSlot slot;

    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.Size != value?.Size;
            if (Change(ref field, value) && resized)
                InvalidateLayout();
        }
    }

    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>Shrinks the picture within the rect, about the node's pivot, so that it is not distorted.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>Above 0, only pixels of the sprite with at least this alpha are hit.</summary>
    public float AlphaHitThreshold { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;
    public float PreferredHeight => Sprite?.Size.Y ?? 0;

    protected internal override Rect? Extent => Box.Inflate(Outline?.Shadow?.Reach ?? 0);

    internal override bool IsOpaque =>
        Alpha >= 1 && FillAmount >= 1 && (Outline?.IsOpaqueBox ?? Sprite?.Texture.IsOpaque ?? true);

    private protected virtual ShapeStyle? Outline => null;

    /// <summary>The part of the node's rect that the picture takes.</summary>
    protected Rect Box
    {
        get
        {
            var rect = Node.Rect;
            if (!KeepAspect || Sprite is null)
                return rect;
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new Rect(rect.Min + (rect.Size - size) * Node.Pivot, size);
        }
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size;
    }

    public override bool IsHitAt(Vector2 local) =>
        AlphaHitThreshold > 0 && Sprite is not null
            ? Box.Contains(local) && Sprite.ColorAt((local - Box.Min) / Box.Size).A >= AlphaHitThreshold
            : base.IsHitAt(local);

    protected internal override void Draw(Painter painter) => Draw(painter, Alpha);

    internal void Draw(Painter painter, float alpha)
    {
        var box = Box;
        if (FillAmount <= 0 || box.IsEmpty)
            return;
        if (FillAmount < 1)
            box = ClipToFill(painter.LocalCanvas(), box);

        if (Sprite is null && Outline is null)
            painter.Fill(box, Color with { A = alpha });
        else
            painter.Draw(ArtworkOf(box), box, alpha, ref slot);
    }

    internal override void Anticipate(Painter painter) => painter.MakeAhead(ArtworkOf(Box));

    Artwork ArtworkOf(Rect box) => new(Sprite, box.Size, Mode, Outline) { Tint = Color.ToSkia().WithAlpha(255) };

    /// <summary>Returns the box to draw: a bare shape is shortened where a picture is cut, so that a bar keeps its round end.</summary>
    Rect ClipToFill(SKCanvas canvas, Rect box)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            ClipToSector(canvas, box);
            return box;
        }

        var horizontal = FillDirection is FillDirection.LeftToRight or FillDirection.RightToLeft;
        var start = FillDirection is FillDirection.RightToLeft or FillDirection.TopToBottom ? 1 : 0;
        var size = box.Size * (horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        if (Sprite is null && Outline is not null)
        {
            // Shorter than its two round ends it would bulge out of its track.
            var ends = new Vector2(Math.Min(Outline.Radius, Math.Min(box.Width, box.Height) / 2) * 2);
            return Part(Vector2.Max(size, ends));
        }
        canvas.ClipRect(Part(size).ToSkia());
        return box;

        Rect Part(Vector2 part) => new(box.Min + (box.Size - part) * start, part);
    }

    void ClipToSector(SKCanvas canvas, Rect box)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.ToSkia());
        var sweep = FillAmount * (FillDirection == FillDirection.Clockwise ? 360 : -360);
        builder.ArcTo(SKRect.Inflate(box.ToSkia(), box.Width, box.Height), -90, sweep, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
