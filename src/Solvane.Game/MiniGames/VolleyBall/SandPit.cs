namespace Solvane.Game.MiniGames.VolleyBall;

/// <summary>The ring drawn in the sand: a ball that comes down near enough its point is in.</summary>
public sealed class SandPit : Component
{
    public const float Reach = 0.36f;

    public static readonly Vector2 DefaultOffset = new(0, 0.14f);

    public required Node DetectPoint;
    public Vector2 Offset = DefaultOffset;

    public bool IsNearSandPit(Node ball) =>
        Vector2.Distance(ball.Position / VolleyBall.PointsPerWorldUnit, DetectPoint.Position / VolleyBall.PointsPerWorldUnit + Offset) <= Reach;
}
