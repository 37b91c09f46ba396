using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A corner of a triangle: a place in the node's own space, and one on the sprite from (0, 0), bottom left, to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>An image whose sprite is stretched over triangles. Until it is given some it is an ordinary image.</summary>
public class MeshImage : Image
{
    readonly KeptLayer layer = new();
    Vertex[] corners = [];
    Rect bounds;

    /// <summary>Counts the changes to the mesh and to the picture stretched over it, by which a mesh at rest is copied.</summary>
    long version;
    SKImage? drawnPicture;

    public bool HasMesh => corners.Length > 0;

    protected internal override Rect? Extent => HasMesh ? bounds : base.Extent;

    internal override bool IsOpaque => !HasMesh && base.IsOpaque;

    /// <summary>Each three of <paramref name="triangles"/> are the indices of one triangle's vertices.</summary>
    public void SetMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (corners.Length != triangles.Length)
        {
            corners = new Vertex[triangles.Length];
            version++;
        }
        for (var i = 0; i < corners.Length; i++)
        {
            if (Change(ref corners[i], vertices[triangles[i]]))
                version++;
            var point = new Rect(corners[i].Position, Vector2.Zero);
            bounds = i == 0 ? point : bounds.Union(point);
        }
    }

    /// <summary>Pins the whole sprite by its four corners.</summary>
    public void SetQuad(Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight) => SetMesh(
        [new(bottomLeft, Vector2.Zero), new(topLeft, Vector2.UnitY), new(topRight, Vector2.One), new(bottomRight, Vector2.UnitX)],
        [0, 1, 2, 0, 2, 3]);

    protected internal override void Draw(Painter painter)
    {
        if (!HasMesh)
        {
            base.Draw(painter);
            return;
        }

        // Filtering the picture over the triangles costs many times a copy: the mesh is drawn into pixels that are kept, and
        // copied in from there while it lies still and unchanged.
        var image = Sprite?.Texture.Decoded();
        if (image != drawnPicture)
            (drawnPicture, version) = (image, version + 1);
        var canvas = painter.LocalCanvas();
        var area = bounds.ToSkia();
        if (!KeptLayer.KeepsStillPixels || !KeptLayer.CanKeep(canvas, area))
        {
            DrawMesh(canvas, painter, image);
            return;
        }
        if (layer.Open(canvas, area, new LayerState(version, Color * painter.Tint)) is { } into)
            DrawMesh(into, painter, image);
        layer.Close(canvas);
    }

    void DrawMesh(SKCanvas canvas, Painter painter, SKImage? image)
    {
        var source = Sprite?.Source ?? default;
        var places = Array.ConvertAll(corners, corner => corner.Position.ToSkia());
        var texels = Array.ConvertAll(
            corners, corner => new SKPoint(source.Left + corner.Uv.X * source.Width, source.Bottom - corner.Uv.Y * source.Height));
        using var picture = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        var paint = picture is null ? painter.Paint(Color) : painter.PicturePaint(Color);
        paint.Shader = picture;
        canvas.DrawVertices(SKVertexMode.Triangles, places, texels, null, paint);
    }

    protected override void OnDestroy()
    {
        layer.Dispose();
        base.OnDestroy();
    }
}
