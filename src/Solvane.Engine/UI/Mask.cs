using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>Clips its node's children to the node's image: to a shape's outline, or to where a sprite is not transparent.</summary>
public sealed class Mask : Clipper
{
    static readonly SKPaint KeepCovered = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>Whether the image itself is drawn too, behind the children.</summary>
    public bool ShowGraphic { get; set => Redraw.Change(ref field, value); } = true;

    private protected override ShapeStyle? Rounding => Node.Get<Shape>()?.Style;

    /// <summary>Whether it draws its children in a layer of their own, which its image then cuts.</summary>
    internal bool HasLayer => Stencil is not null;

    internal override (float Radius, int Version) Cut => (0, Node.Get<Image>() is { } image ? image.Version : 0);

    Image? Stencil => Node.Get<Image>() is { Sprite: not null } image and not Shape ? image : null;

    internal override void Open(Painter painter)
    {
        base.Open(painter);
        if (Stencil is not null)
            painter.LocalCanvas().SaveLayer();
    }

    internal override void Close(Painter painter)
    {
        if (Stencil is not { } stencil)
            return;
        var canvas = painter.LocalCanvas();
        canvas.SaveLayer(KeepCovered);
        stencil.Draw(painter, Color.White);
        canvas.Restore();
        canvas.Restore();
    }
}
