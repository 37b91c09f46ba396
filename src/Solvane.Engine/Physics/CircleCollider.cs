/*
 * Keeps a circle as the square around it, and fits the solver's circle into that square once
 * scaled and offset.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Solvane.Engine.Physics;

/// <summary>A round collider about its node's pivot.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; set; }

    private protected override Rect Area => Rect.Around(Vector2.Zero, new Vector2(Radius * 2));

    private protected override IEnumerable<SolverShape> Shapes(Matrix3x2 toBody)
    {
        var placed = Area.Transform(toBody);
        // The shorter side decides: radius 1 at scale (3, 2) makes a 6 by 4 box, so a circle of
        // radius 2.
        if (!placed.IsEmpty)
            yield return new CircleShape(Math.Min(placed.Width, placed.Height) / 2, density: 1) { Position = placed.Center.ToSolver() };
    }
}
