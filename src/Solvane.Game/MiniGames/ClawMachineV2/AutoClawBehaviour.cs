namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// The claw that swings by itself. A drop stops the swing and plays the claw's drop, whose events grab at the bottom
/// (<see cref="BaseClaw.CalculateClawObjects"/>) and roll at the top (<see cref="BaseClaw.RollDice"/>).
/// </summary>
public sealed class AutoClawBehaviour : BaseClaw
{
    public const string SpeedParameter = "MoveSpeed";
    public const string PowerParameter = "Power";
    public const string DropTrigger = "Down";
    public const float SwingSpeed = 0.7f;

    public override void Claw()
    {
        animator?.SetFloat(SpeedParameter, 0);
        animator?.SetTrigger(DropTrigger);
    }

    public override void ResetState()
    {
        animator?.SetBool(ClosedParameter, false);
        animator?.SetFloat(PowerParameter, 0);
        animator?.SetFloat(SpeedParameter, SwingSpeed);
    }
}
