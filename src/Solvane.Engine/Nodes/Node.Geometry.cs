namespace Solvane.Engine.Nodes;

// Where a node is. The anchors mark a box inside the parent's rectangle; the node's size is that box plus SizeDelta, and its
// pivot lies AnchoredPosition away from the matching point of the box. Whatever layout can change is settled before it is read.
public sealed partial class Node
{
    internal LayoutState Layout;

    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta;
    Vector2 size;
    Vector2 scale = Vector2.One;
    float rotation;
    Matrix3x2 worldMatrix;
    bool worldIsStale = true;

    public Vector2 AnchorMin { get => anchorMin; set => ChangeShape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => ChangeShape(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is positioned, scaled and rotated about: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get => pivot; set => ChangeShape(ref pivot, value); }

    public Vector2 AnchoredPosition { get => Settled(ref anchoredPosition); set => ChangePlacement(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => Settled(ref sizeDelta); set => ChangeShape(ref sizeDelta, value); }

    public Vector2 Scale { get => scale; set => ChangePlacement(ref scale, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get => rotation; set => ChangePlacement(ref rotation, value); }

    /// <summary>A further scale about the centre that only drawing sees, so a pressed button keeps its hit area and its own scale.</summary>
    public float DrawScale { get; set => ChangePlacement(ref field, value); } = 1;

    /// <summary>A further opacity of the node and all below it that only drawing sees; an unavailable control is faded by it.</summary>
    public float DrawAlpha { get; set => ChangePlacement(ref field, value); } = 1;

    public Vector2 Size { get => Settled(ref size); set => SizeDelta = value - AnchorSpan; }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The x of <see cref="AnchoredPosition"/>.</summary>
    public float X { get => AnchoredPosition.X; set => AnchoredPosition = anchoredPosition with { X = value }; }

    /// <summary>The y of <see cref="AnchoredPosition"/>.</summary>
    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = anchoredPosition with { Y = value }; }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * pivot, size);

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set
        {
            LayoutQueue.Settle();
            AnchoredPosition = value - AnchorPoint;
        }
    }

    /// <summary>The pivot in the world, which on an overlay canvas is the screen.</summary>
    public Vector2 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation { get => rotation + (Parent?.WorldRotation ?? 0); set => Rotation = value - (Parent?.WorldRotation ?? 0); }

    /// <summary>The upright box around the node's rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>From the node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary><see cref="LocalMatrix"/> with <see cref="DrawScale"/>.</summary>
    public Matrix3x2 DrawMatrix => DrawScale == 1 ? LocalMatrix : Matrix3x2.CreateScale(DrawScale, Rect.Center) * LocalMatrix;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            LayoutQueue.Settle();
            if (worldIsStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return worldMatrix;
        }
    }

    Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (anchorMax - anchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in the node's space; zero while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => WorldMatrix.Undo(world);

    /// <summary>Whether a world point lies in the node's rectangle.</summary>
    public bool Contains(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    static Vector2 Settled(ref Vector2 value)
    {
        LayoutQueue.Settle();
        return value;
    }

    void PlaceInWorld(Matrix3x2 world, Vector2 wantedSize)
    {
        var local = world;
        if (Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
            local *= inverse;
        var xAxis = new Vector2(local.M11, local.M12) * (scale.X < 0 ? -1 : 1);
        Size = wantedSize;
        if (xAxis != Vector2.Zero)
        {
            var scaleX = MathF.CopySign(xAxis.Length(), scale.X);
            Rotation = xAxis.Angle();
            Scale = new Vector2(scaleX, local.GetDeterminant() / scaleX);
        }

        LocalPosition = local.Translation;
    }

    void ChangePlacement<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Moved();
    }

    void ChangeShape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Reshape();
    }

    void Reshape()
    {
        Moved();
        var wanted = AnchorSpan + sizeDelta;
        if (wanted == size)
            return;
        size = wanted;
        for (var index = 0; index < children.Count; index++)
            children[index].Reshape();
        if (!ActiveInHierarchy)
            return;
        LayoutQueue.Invalidate(this);
        for (var index = 0; index < components.Length; index++)
        {
            if (components[index].IsRunning)
                components[index].TellResize();
        }
    }

    void Moved()
    {
        if (ActiveInHierarchy)
            Redraw.Request();
        MarkWorldStale();
    }

    void MarkWorldStale()
    {
        // A matrix is only ever worked out after its parent's, so below a stale node all are stale.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.MarkWorldStale();
    }
}
