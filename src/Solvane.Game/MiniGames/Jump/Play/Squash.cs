namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>A platform's give when it is landed on: it dips and springs back.</summary>
public sealed class Squash : Component
{
    public void Play()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Tween.Sequence()
            .Append(Node.TweenScale(new Vector2(1.08f, 0.8f), 0.06f))
            .Append(Node.TweenScale(Vector2.One, 0.18f).WithEase(Ease.OutBack));
    }
}
