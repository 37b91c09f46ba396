namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>A ball in flight from the shooter, owning one pooled node.</summary>
public sealed class FireBall(Node node)
{
    public readonly Node gameObject = node;
    public readonly SpriteRenderer render = node.Require<SpriteRenderer>();

    public Node transform => gameObject;

    public BallType Type;

    /// <summary>Its right axis: the way it flies.</summary>
    public Vector2 right = Vector2.UnitX;
}
