/*
 * Gives the picture tests a two-coloured texture with a known layout and a check of single pixels
 * against expected colours, within a small tolerance.
 */
namespace Solvane.Engine.Tests.Rendering;

/// <summary>Small pictures, and a way to say what colours a picture has.</summary>
static class Swatch
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>Red below and green above.</summary>
    public static Texture Flag(int side = 8)
    {
        var texture = new Texture(side, side);
        // Row 0 is the bottom one: with a side of 8, the first 32 pixels, rows 0 to 3, are red.
        texture.SetPixels([.. Enumerable.Range(0, side * side).Select(i => i < side * side / 2 ? Red : Green)]);
        return texture;
    }

    public static void Shows(Texture picture, params (int X, int Y, Color Color)[] points) => Assert.All(points, point =>
    {
        var (found, wanted) = (picture.GetPixel(point.X, point.Y), point.Color);
        // The distance spans all four channels, so a wrong alpha fails as a wrong colour does.
        var error = new Vector4(found.R - wanted.R, found.G - wanted.G, found.B - wanted.B, found.A - wanted.A).Length();
        Assert.True(error < 0.03f, $"({point.X}, {point.Y}) is {found}, not {wanted}");
    });
}
