namespace Solvane.Engine.UI;

/// <summary>An image whose outline, fill, border, shadow and gloss are a style. Its sprite, if any, is cut to the outline.</summary>
public class Shape : Image
{
    static readonly ShapeStyle WhiteBox = new();

    public Shape() => Mode = ImageMode.Cover;

    public ShapeStyle Style { get; set => Change(ref field, value); } = WhiteBox;

    private protected override ShapeStyle? Outline => Style;
}
