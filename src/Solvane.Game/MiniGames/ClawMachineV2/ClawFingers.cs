/*
 * Turns the right finger towards the angle that the animator's state asks for, and mirrors it on
 * the left.
 */
namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>Opens and closes the claw's two fingers as its animator's "Claw" says.</summary>
public sealed class ClawFingers : Component
{
    const float OpenAngle = 26;
    const float DegreesPerSecond = 140;

    public required Animator animator;
    public required Node leftFinger;
    public required Node rightFinger;

    protected override void OnUpdate()
    {
        var angle = animator.GetBool(BaseClaw.ClosedParameter) ? 0 : OpenAngle;
        // A full move takes 26 / 140, about 0.19 seconds, whatever the frame rate.
        rightFinger.Rotation = Mathx.MoveTowards(rightFinger.Rotation, angle, DegreesPerSecond * Time.Delta);
        leftFinger.Rotation = -rightFinger.Rotation;
    }
}
