/*
 * Makes a node hop in an endless ping-pong tween while the game is in State3, and sets it down at
 * its starting position in any other state. OnStart records that position before it subscribes,
 * because StartJump and StopJump both measure from it.
 */
namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>The chick on the counter, which hops while the cream is whipped.</summary>
public sealed class ChickJump : Component
{
    public required GameManager GameManager;
    public required Node Chick;
    public float JumpHeight = 50;
    public float JumpTime = 0.8f;

    Vector2 OrginPositon;

    public void StartJump()
    {
        // Ending the running tween first keeps repeated starts from piling up loops on the node.
        StopJump();
        Chick.TweenAnchoredY(OrginPositon.Y + JumpHeight, JumpTime).WithEase(Ease.InBounce).WithLoops(Tween.Forever, LoopMode.PingPong);
    }

    public void StopJump()
    {
        Chick.KillTweens();
        Chick.AnchoredPosition = OrginPositon;
    }

    protected override void OnStart()
    {
        OrginPositon = Chick.AnchoredPosition;
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (state == GameManager.State.State3)
                StartJump();
            else
                StopJump();
        };
    }
}
