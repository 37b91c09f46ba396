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

    protected internal override void Draw(Painter painter) => Draw(painter, Color);

    internal void Draw(Painter painter, Color color)
    {
        var box = Box;
        if (FillAmount <= 0 || box.IsEmpty)
            return;

        // A bare shape is shortened where a picture is cut, so that a bar keeps its round end.
        if (Sprite is null && Outline is { } style && !FillDirection.IsRound())
            box = Filling.Part(box, FillDirection, FillAmount, least: style.RadiusIn(box.Size) * 2);
        else if (FillAmount < 1)
            Filling.Clip(painter.LocalCanvas(), box, FillDirection, FillAmount);

        if (Sprite is null && Outline is null)
            painter.Fill(box, color);
        else
            painter.Draw(ArtworkOf(box), box, color, ref slot);
    }

    internal override void Anticipate(Painter painter) => painter.MakeAhead(ArtworkOf(Box), Color);

    Artwork ArtworkOf(Rect box) => new(Sprite, box.Size, Mode, Outline);
}
