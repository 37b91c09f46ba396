namespace Solvane.Engine.UI;

/// <summary>A whole texture stretched over a rect; with no texture, a box of its colour.</summary>
public class RawImage : Graphic
{
    RasterSlot slot;

    public Texture? Texture { get; set => Change(ref field, value); }

    internal override bool IsOpaque => Alpha >= 1 && (Texture?.IsOpaque ?? true);

    Artwork Artwork => new(Texture?.Whole, Node.Rect.Size) { Tint = Color.ToSkia().WithAlpha(255) };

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
        if (Texture is null)
            painter.Fill(Node.Rect, Color);
        else
            painter.Draw(Artwork, Node.Rect, Alpha, ref slot);
    }

    internal override void Anticipate(Painter painter) => painter.MakeAhead(Artwork);
}
