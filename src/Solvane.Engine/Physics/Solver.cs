global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Solvane.Engine.Physics;

/// <summary>Converts to and from the physics library, which counts in metres and radians.</summary>
static class Solver
{
    const float PointsPerMetre = 100;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The library is tuned for things of about a metre, so on an overlay canvas a metre is many units.</summary>
    public static float UnitsPerMetre(Node node) => Canvas.RootOf(node) is { ViewCamera: null } ? PointsPerMetre : 1;

    /// <summary>Nothing for a box that is too small to have a shape.</summary>
    public static IEnumerable<SolverShape> Box(Rect box, Matrix3x2 toBody)
    {
        const float smallestSide = 0.005f;
        var placed = box.Transform(toBody);
        if (placed.Width < smallestSide || placed.Height < smallestSide)
            yield break;
        Vector2[] corners = [placed.Min, new(placed.Right, placed.Bottom), placed.Max, new(placed.Left, placed.Top)];
        yield return new PolygonShape([.. corners.Select(ToSolver)], density: 1);
    }
}
