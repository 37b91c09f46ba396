/*
 * A touch by a character that carries nothing attaches the propeller and sets an upward speed
 * once, rather than pushing throughout the climb. The character holds it in Carried until its own
 * speed turns downward, then calls Set_Fall, and OnFixedUpdate spins and drops the node until it
 * is below the screen. Attach and Fall are never reset, so a propeller serves one ride.
 */
namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>A lift that the character picks up in passing: it carries it far up and drops away when the climb is over.</summary>
public sealed class Propeller : Component
{
    const float Lift = 80;
    const float Spin = -3.5f;
    const float Drop = 0.3f;
    const int CarriedOrder = 13;

    public AudioSource? sound;

    float Destroy_Distance;

    public bool Attach { get; private set; }

    public bool Fall { get; private set; }

    public void Set_Fall(Player_Controller player)
    {
        Fall = true;
        sound?.Stop();
        player.Box.Enabled = true;
        Node.SetParent(null, keepWorldPlacement: true);
    }

    protected override void OnCreate()
    {
        Destroy_Distance = Game_Controller.Instance?.Get_DestroyDistance() ?? 0;
        Require<Collider>().Entered.Add(Contact);
    }

    void Contact(Collider other)
    {
        if (Attach || other.Node.Tag != Player_Controller.PlayerTag || other.Get<Player_Controller>() is not { Carried: null } player)
            return;
        // The new parent takes it out of its platform's children, whose colliders and pictures are
        // switched off when that platform leaves the screen.
        Node.SetParent(player.Node);
        Node.LocalPosition = new(0, 0.5f);
        Require<Collider>().Enabled = false;
        player.Body.Velocity = player.Body.Velocity with { Y = Lift };
        sound?.Play();
        Get<SpriteRenderer>()?.SortingOrder = CarriedOrder;
        Attach = true;
        player.Carried = this;
    }

    protected override void OnFixedUpdate()
    {
        if (!Fall)
            return;
        Node.Rotation += Spin;
        Node.Position -= new Vector2(0, Drop);
        if (Game_Controller.Instance is { } game && Node.Position.Y - game.camera.Node.Position.Y < Destroy_Distance)
            Node.Destroy();
    }
}
