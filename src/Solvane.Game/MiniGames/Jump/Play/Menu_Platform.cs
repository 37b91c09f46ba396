namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>The platform of the start screen, on which the character bounces while it waits.</summary>
public sealed class Menu_Platform : Component
{
    public float Jump_Force = 8;
    public AudioSource? sound;

    protected override void OnCreate() => Require<Collider>().Entered.Add(other =>
    {
        if (other.Body is not { } body || body.Velocity.Y > 0)
            return;
        body.Velocity = body.Velocity with { Y = Jump_Force };
        sound?.Play();
    });
}
