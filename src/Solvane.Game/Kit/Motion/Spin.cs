namespace Solvane.Game.Kit.Motion;

/// <summary>Turns its node clockwise for as long as it is shown.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 300;

    protected override void OnUpdate() => Node.Rotation = Mathx.Repeat(Node.Rotation - DegreesPerSecond * Time.RealDelta, 360);
}
