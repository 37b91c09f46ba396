/*
 * Zooms by tweening the agent node's scale and anchored position together, and restores the pose
 * that OnStart recorded. One sequence is kept, so that a new zoom or a reset kills the running one
 * before it can overwrite the pose.
 */
namespace Solvane.Game.MiniGames.SelectBreakfast;

/// <summary>Moves in on the scene by scaling and shifting the node that holds it.</summary>
public sealed class VirtualCamera : Component
{
    public Node? CameraAgent;
    public Sequence? ActionSeqeunce;
    public Vector2 OrginPosition;
    public Vector2 OriginScale = Vector2.One;

    public void ZoomInAnchor(Vector2 scale, Vector2 position, float duration, Action? callback)
    {
        // Without an agent the callback is not run either, and DeliveryNode goes on only through
        // that callback.
        if (CameraAgent is not { } agent)
            return;
        ActionSeqeunce?.Kill();
        ActionSeqeunce = Tween.Sequence()
            .Append(agent.TweenScale(scale, duration))
            .Join(agent.TweenAnchored(position, duration))
            .WithTarget(this)
            .OnComplete(callback);
    }

    public void ResetCamera()
    {
        ActionSeqeunce?.Kill();
        if (CameraAgent is not { } agent)
            return;
        (agent.AnchoredPosition, agent.Scale) = (OrginPosition, OriginScale);
    }

    protected override void OnStart()
    {
        if (CameraAgent is { } agent)
            (OrginPosition, OriginScale) = (agent.AnchoredPosition, agent.Scale);
    }
}
