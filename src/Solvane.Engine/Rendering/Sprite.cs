using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>A part of a texture, with the size at which it is meant to be shown.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;
    public string Name { get; set; } = texture.Name;

    /// <summary>In the texture's pixels, from its bottom left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The point that a <see cref="SpriteRenderer"/> puts at its node's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that a sliced image does not stretch, in points.</summary>
    public Insets Border { get; init; }

    /// <summary>Texture pixels per point: 2 for art rasterised at twice its size.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Points per world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The native size, in points.</summary>
    public Vector2 Size => Region.Size / Density;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary><see cref="Region"/> as Skia counts, from the top.</summary>
    internal SKRect Source => SKRect.Create(Region.X, Texture.Height - Region.Y - Region.Height, Region.Width, Region.Height);

    public Sprite Copy() => (Sprite)MemberwiseClone();

    /// <summary>The colour at a place given from (0, 0), bottom left, to (1, 1).</summary>
    public Color ColorAt(Vector2 place) =>
        Texture.GetPixel((int)MathF.Floor(Region.X + place.X * Region.Width), (int)MathF.Floor(Region.Y + place.Y * Region.Height));
}
