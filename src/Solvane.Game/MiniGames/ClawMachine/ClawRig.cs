namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>Moves the claw's carriage and fingers by its animator's parameters. A clip could not resume a swing where it stopped.</summary>
public sealed class ClawRig : Component
{
    const float Swing = 205;
    const float RadiansPerSecond = 2.1f;
    const float OpenAngle = 26;
    const float DegreesPerSecond = 140;

    public required Animator animator;
    public required Node leftFinger;
    public required Node rightFinger;

    /// <summary>The line that shows where the claw would land.</summary>
    public required Node aim;

    float phase;

    protected override void OnUpdate()
    {
        var speed = animator.GetFloat(ClawBehaviour.SpeedParameter);
        phase += speed * RadiansPerSecond * Time.Delta;
        Node.X = -Swing * MathF.Cos(phase);
        aim.SetActive(speed > 0);

        var angle = animator.GetBool(ClawBehaviour.ClosedParameter) ? 0 : OpenAngle;
        rightFinger.Rotation = Mathx.MoveTowards(rightFinger.Rotation, angle, DegreesPerSecond * Time.Delta);
        leftFinger.Rotation = -rightFinger.Rotation;
    }
}
