namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>
/// The character: it bounces by itself, and a finger held in the lower part of the screen steers it, gathering speed over a
/// second. It lands only while falling, and leaving one side of the screen brings it in at the other.
/// </summary>
public sealed class Player_Controller : Component
{
    public const string PlayerTag = "Player";
    const float SteeringZone = 0.3f;
    const float Wrap = 0.5f;

    public float Movement_Speed = 10;

    /// <summary>Drawn while falling, and while rising.</summary>
    public Sprite?[] Spr_Player = new Sprite?[2];

    RigidBody? Rigid;
    BoxCollider? box;
    SpriteRenderer? picture;
    float horizontal;

    public float Movement { get; private set; }

    public Propeller? Carried { get; set; }

    public RigidBody Body => Rigid ??= Require<RigidBody>();

    public BoxCollider Box => box ??= Require<BoxCollider>();

    /// <summary>Lets go of a propeller that has done its work.</summary>
    public void Propeller_Fall()
    {
        if (Carried is not { } propeller)
            return;
        Carried = null;
        propeller.Set_Fall(this);
    }

    protected override void OnCreate()
    {
        Rigid = Require<RigidBody>();
        picture = Get<SpriteRenderer>();
    }

    protected override void OnUpdate()
    {
        if (Game_Controller.Instance?.Get_GameOver() != false)
            return;
        if (Input.PointerHeld)
        {
            horizontal = Math.Clamp(horizontal + Time.Delta, 0, 1);
            if (Input.PointerPosition.Y <= Screen.Height * SteeringZone)
                Movement = horizontal * Movement_Speed * (Input.PointerPosition.X > Screen.Width / 2f ? 1 : -1);
        }
        else if (Input.PointerReleased)
        {
            (Movement, horizontal) = (0, 0);
        }

        if (picture is not null && Movement != 0)
            picture.FlipX = Movement > 0;
    }

    protected override void OnFixedUpdate()
    {
        Body.Velocity = Body.Velocity with { X = Movement };
        var falling = Body.Velocity.Y < 0;
        picture?.Sprite = Spr_Player[falling ? 0 : 1] ?? picture.Sprite;
        Box.Enabled = falling;
        if (falling)
            Propeller_Fall();

        var left = Game_Controller.Instance?.Generator.Top_Left.X ?? 0;
        if (Node.Position.X > Wrap - left)
            Node.Position = Node.Position with { X = left - Wrap };
        else if (Node.Position.X < left - Wrap)
            Node.Position = Node.Position with { X = Wrap - left };
    }
}
