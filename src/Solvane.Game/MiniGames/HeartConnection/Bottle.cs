namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>The wish bottle, which sparkles once its animation has played.</summary>
public sealed class Bottle : Component
{
    public required AnimationListener AnimationListener;
    public required Animator Animator;
    public required Node BottleParticle;

    public void SetFinish() => Animator.SetBool("IsFinish", true);

    protected override void OnStart() => AnimationListener.OnAnimationEndEvnet += (_, _) => BottleParticle.SetActive(true);
}
