/*
 * Turns an encoded picture into a sprite, whose facts come from a trailer that ends the file: a
 * Facts struct, then the mark. Both ways of reading meet in ToSprite, which needs only bytes that
 * end where the file does.
 */
using System.Runtime.InteropServices;

namespace Solvane.Engine.Assets;

/// <summary>Reads a built picture: an ordinary image file, to which the content build has appended the facts of its sprite.</summary>
static class PictureFile
{
    static readonly int TrailerLength = Marshal.SizeOf<Facts>() + Mark.Length;

    static ReadOnlySpan<byte> Mark => "SPRT"u8;

    public static Sprite? Read(string name, byte[] bytes) => ToSprite(Texture.FromEncoded(bytes, name), bytes);

    public static Sprite? Read(string name, string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> end = stackalloc byte[TrailerLength];
        // Clamped because a file shorter than the trailer would give a negative offset, which
        // throws.
        RandomAccess.Read(file, end, Math.Max(0, RandomAccess.GetLength(file) - TrailerLength));
        return ToSprite(Texture.FromFile(path, name), end);
    }

    static Sprite? ToSprite(Texture? texture, ReadOnlySpan<byte> bytes)
    {
        if (texture is null)
            return null;
        if (bytes.Length < TrailerLength || !bytes.EndsWith(Mark))
            return new Sprite(texture);

        var facts = MemoryMarshal.Read<Facts>(bytes[^TrailerLength..]);
        // A texture 200 pixels wide with a Size.X of 100 gets a density of 2.
        return new Sprite(texture)
        {
            Density = texture.Width / facts.Size.X,
            Border = facts.Border,
            Pivot = facts.Pivot,
            PixelsPerUnit = facts.PixelsPerUnit,
        };
    }

    /// <summary>
    /// Its memory layout is the file format, so reordering or retyping a field misreads pictures
    /// already built.
    /// </summary>
    readonly record struct Facts(Vector2 Size, Insets Border, Vector2 Pivot, float PixelsPerUnit);
}
