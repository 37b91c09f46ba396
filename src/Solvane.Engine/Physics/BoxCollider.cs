namespace Solvane.Engine.Physics;

/// <summary>A rectangular collider. A flat one serves as a platform's edge.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>About the node's pivot. By default the box is that of the node's sprite renderer, or else its rect.</summary>
    public Vector2? Size { get; set; }

    private protected override Rect Area =>
        Size is { } size ? Rect.Around(Vector2.Zero, size) : Get<SpriteRenderer>()?.Extent ?? Node.Rect;

    private protected override IEnumerable<SolverShape> Shapes(Matrix3x2 toBody) => Solver.Box(Area, toBody);
}
