/*
 * Reads size, pixel density, slice borders, pivot and scale from a drawing's root attributes,
 * filling in defaults, and fails with a FormatException on values it can't use. The constructor
 * settles everything once, and AppendTo then writes the facts behind the encoded picture for the
 * engine to read.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Solvane.Content.Pictures;

/// <summary>What a drawing's root element says about the sprite that it becomes.</summary>
sealed class SpriteFacts
{
    const float SmallArea = 512 * 512;
    const float BackgroundArea = 750 * 1200;

    readonly float[] slice;
    readonly float[] pivot;
    readonly float unitsPerWorldUnit;

    public SpriteFacts(XElement root, PictureUse use)
    {
        // Without a viewBox of four numbers the size is empty, and the lookups below give 0 unless
        // width and height are set.
        var size = Numbers(root, "viewBox") is [_, _, var width, var height] ? [width, height] : Array.Empty<float>();
        Width = Numbers(root, "width") is [var givenWidth] ? givenWidth : size.ElementAtOrDefault(0);
        Height = Numbers(root, "height") is [var givenHeight] ? givenHeight : size.ElementAtOrDefault(1);
        if (Width <= 0 || Height <= 0)
        {
            throw new FormatException("a picture needs a viewBox, or a width and a height");
        }

        // DefaultDensity reads Width and Height, so this must come after both are set.
        Density = Numbers(root, "data-density") is [var density] ? density : DefaultDensity(use);
        unitsPerWorldUnit = Numbers(root, "data-ppu") is [var units] ? units : 100;
        pivot = Numbers(root, "data-pivot") switch
        {
            [] => [0.5f, 0.5f],
            [var x, var y] => [x, y],
            _ => throw new FormatException("data-pivot is \"x y\""),
        };
        // Stored as left, top, right, bottom: "12 8" becomes 12, 8, 12, 8.
        slice = Numbers(root, "data-slice") switch
        {
            [] => [0, 0, 0, 0],
            [var all] => [all, all, all, all],
            [var sides, var ends] => [sides, ends, sides, ends],
            { Length: 4 } each => each,
            _ => throw new FormatException("data-slice is \"all\", \"sides ends\" or \"left top right bottom\""),
        };
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Pixels to one unit of the drawing.</summary>
    public float Density { get; }

    public bool IsSmall => Width * Height <= SmallArea;

    /// <summary>Appends the facts to an encoded picture, where decoders ignore them. The engine's PictureFile reads this layout.</summary>
    public byte[] AppendTo(ReadOnlySpan<byte> encoded)
    {
        // The trailer is nine 4-byte floats and the four bytes of the tag, 40 in all, with no
        // length prefix. Changing the order or count breaks the engine's reader.
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(encoded);
        foreach (var value in (float[])[Width, Height, .. slice, .. pivot, unitsPerWorldUnit])
        {
            writer.Write(value);
        }

        writer.Write("SPRT"u8);
        return bytes.ToArray();
    }

    /// <summary>
    /// By area: 512 x 512 still counts as small and gets 2, 600 x 600 gets 1.5, and 750 x 1334 gets
    /// 1.
    /// </summary>
    float DefaultDensity(PictureUse use)
    {
        if (use == PictureUse.Served || Width * Height >= BackgroundArea)
        {
            return 1;
        }

        return IsSmall ? 2 : 1.5f;
    }

    /// <summary>
    /// A missing attribute gives an empty array, which callers take as "use the default". "12px, 8"
    /// gives 12 and 8; text that is no number throws a FormatException.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
