/*
 * Runs one grab as a chain: Claw stops the swing and starts the drop, CalculateClawObjects shuts
 * the claw and takes hold of a prize within reach, and RollDice tells the manager the result.
 * IsClawed carries the catch from the second step to the third, and ResetState clears it for the
 * next round. A caught prize hangs under ClawPoint and returns to CanvasRect when dropped or
 * reset.
 */
namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The claw. Its animation calls <see cref="CalculateClawObjects"/> at the bottom and <see cref="RollDice"/> at the top.</summary>
public sealed class ClawBehaviour : Component
{
    public const string SpeedParameter = "MoveSpeed";
    public const string ClosedParameter = "Claw";
    public const string PowerParameter = "Power";
    public const string DropTrigger = "Down";
    public const string IdleClip = "Idle";
    public const float SwingSpeed = 0.7f;

    const float Reach = 5;
    const float FallSeconds = 1.3f;

    /// <summary>Where the prize lies in <see cref="CanvasRect"/> when a round begins.</summary>
    public static readonly Vector2 RestingPlace = new(-4.6f, -62.7f);

    public required Node CanvasRect;
    public required Node ClawPoint;
    public required Node Target;
    public bool IsClawed;
    public Vector2 TargetOrginPosition;

    Animator animator => Require<Animator>();

    ClawMachineManager manager => Node.GetInParent<ClawMachineManager>()!;

    public void Claw()
    {
        animator.SetFloat(SpeedParameter, 0);
        animator.SetTrigger(DropTrigger);
    }

    public void CalculateClawObjects()
    {
        animator.SetBool(ClosedParameter, true);
        if (!PhysicsWorld.OverlapCircle(ClawPoint.Position, Reach).Exists(collider => collider.Node == Target))
            return;

        IsClawed = true;
        // The prize may still be falling from the last round, and that tween would pull it out of
        // the claw.
        Target.KillTweens();
        Target.SetParent(ClawPoint, keepWorldPlacement: true);
        Target.TweenAnchoredX(0, Theme.PopSeconds);
    }

    public void RollDice()
    {
        // The manager's chance is asked first, so it is drawn even when nothing was caught; a win
        // needs both.
        var isWon = manager.CalculateProbility() && IsClawed;
        if (!isWon)
            LetGo();
        manager.OnNotify(isWon);
    }

    /// <summary>Sets the claw swinging again. A prize that is still falling goes on falling.</summary>
    public void ResetState()
    {
        IsClawed = false;
        animator.Play(IdleClip);
        animator.SetBool(ClosedParameter, false);
        animator.SetFloat(PowerParameter, 0);
        animator.SetFloat(SpeedParameter, SwingSpeed);
        // After a win the prize still hangs from ClawPoint, because only a loss calls LetGo.
        Target.SetParent(CanvasRect, keepWorldPlacement: true);
        if (!Tween.IsTweening(Target))
            Target.AnchoredPosition = RestingPlace;
    }

    protected override void OnCreate()
    {
        TargetOrginPosition = Target.AnchoredPosition;
        animator.SetFloat(SpeedParameter, SwingSpeed);
    }

    void LetGo()
    {
        animator.SetBool(ClosedParameter, false);
        if (!IsClawed)
            return;
        Target.SetParent(CanvasRect, keepWorldPlacement: true);
        Target.TweenAnchored(TargetOrginPosition, FallSeconds).WithEase(Ease.OutBounce);
    }
}
