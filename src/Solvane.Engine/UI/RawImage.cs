namespace Solvane.Engine.UI;

/// <summary>A whole texture stretched over a rect; with no texture, a box of its colour.</summary>
public class RawImage : Graphic
{
    RasterSlot slot;

    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>Scrolls the texture, which repeats: at (0, 0.5) its middle row is at the bottom of the rect.</summary>
    public Vector2 UvOffset { get; set => Change(ref field, value); }

    internal override bool IsOpaque => Alpha >= 1 && (Texture?.IsOpaque ?? true);

    Artwork Artwork => new(Texture?.Whole, Node.Rect.Size);

    /// <summary>Gives the node one point for each of the texture's pixels.</summary>
    public void SetNativeSize()
    {
        if (Texture is null)
            return;
        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Texture.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (Texture is null)
        {
            painter.Fill(rect, Color);
            return;
        }

        var shift = new Vector2(Mathx.Repeat(UvOffset.X, 1), Mathx.Repeat(UvOffset.Y, 1));
        if (shift != Vector2.Zero)
            painter.LocalCanvas().ClipRect(rect.ToSkia());
        for (var y = -shift.Y; y < 1; y++)
        {
            for (var x = -shift.X; x < 1; x++)
                painter.Draw(Artwork, new Rect(rect.Min + new Vector2(x, y) * rect.Size, rect.Size), Color, ref slot);
        }
    }

    internal override void Anticipate(Painter painter) => painter.MakeAhead(Artwork, Color);
}
