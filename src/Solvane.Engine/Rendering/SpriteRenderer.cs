namespace Solvane.Engine.Rendering;

/// <summary>A sprite in the world, with its pivot at the node's position.</summary>
public sealed class SpriteRenderer : Visual
{
    RasterSlot slot;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>In the node's units, if not the sprite's own <see cref="Sprite.WorldSize"/>.</summary>
    public Vector2? Size { get; set => Change(ref field, value); }

    public bool FlipX { get; set => Change(ref field, value); }

    /// <summary>The box around it in world space.</summary>
    public Rect Bounds => Extent!.Value.Transform(Node.WorldMatrix);

    protected internal override Rect? Extent => FlipX ? Box.Transform(Mirror) : Box;

    internal override bool IsOpaque => Alpha >= 1 && Sprite is { Texture.IsOpaque: true };

    static Matrix3x2 Mirror => Matrix3x2.CreateScale(-1, 1);

    Rect Box
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Size ?? Sprite.WorldSize;
            return new Rect(-Sprite.Pivot * size, size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (FlipX)
            painter.Transform(Mirror);
        painter.Draw(new Artwork(Sprite, Box.Size), Box, Color, ref slot);
    }
}
