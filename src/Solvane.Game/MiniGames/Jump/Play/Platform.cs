/*
 * A landing body gets an upward speed of Jump_Force, and the kind then decides whether the
 * platform can be used again. Each fixed step moves the blue and the breaking ones and compares
 * the height with the camera's. Below the screen, a platform asks the generator for a successor if
 * its kind calls for one, hides itself, and is destroyed once its sounds have ended.
 * Create_NewPlatform and leaving keep the first two steps from repeating during that wait.
 */
namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>Bounces what lands on it; a platform that drops below the screen makes the next one above and goes.</summary>
public sealed class Platform : Component
{
    const float BlueStep = 0.1f;
    const float BrownFall = 0.15f;

    public float Jump_Force = 10;
    public PlatformKind kind;
    public AudioSource? sound;

    float Destroy_Distance;
    bool Create_NewPlatform;
    bool To_Right = true;
    bool Fall_Down;
    bool leaving;

    public bool IsUsable => Get<Collider>() is { Enabled: true };

    /// <summary>Whether its leaving the screen is replaced by a new platform: springs, trampolines and breaking ones are extras.</summary>
    bool MakesNext => kind is not (PlatformKind.Brown or PlatformKind.Spring or PlatformKind.Trampoline);

    public void Platform_Type()
    {
        // A white platform stays in place without its collider, while a brown one also drops by
        // BrownFall each fixed step.
        if (kind is PlatformKind.White or PlatformKind.Brown)
            Deactive();
        if (kind == PlatformKind.Brown)
            Fall_Down = true;
    }

    /// <summary>It cannot be landed on again.</summary>
    public void Deactive() => Require<Collider>().Enabled = false;

    protected override void OnCreate()
    {
        Destroy_Distance = Game_Controller.Instance?.Get_DestroyDistance() ?? 0;
        Require<Collider>().Entered.Add(Contact);
    }

    void Contact(Collider other)
    {
        if (other.Body is not { } body)
            return;
        // Direction is not checked here, because Player_Controller enables the character's box
        // only while it falls.
        body.Velocity = body.Velocity with { Y = Jump_Force };
        sound?.Play();
        Get<Squash>()?.Play();
        Platform_Type();
    }

    protected override void OnFixedUpdate()
    {
        if (kind == PlatformKind.Blue)
            Slide();
        if (Fall_Down)
            Node.Position -= new Vector2(0, BrownFall);
        if (Game_Controller.Instance is not { } game || Node.Position.Y - game.camera.Node.Position.Y >= Destroy_Distance)
            return;

        if (MakesNext && !Create_NewPlatform)
        {
            game.Generator.Generate_Platform(1);
            Create_NewPlatform = true;
        }

        if (!leaving)
        {
            leaving = true;
            foreach (var part in Node.GetAllInChildren<Collider>(includeInactive: true))
                part.Enabled = false;
            foreach (var picture in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                picture.Enabled = false;
        }

        // With no audio source found, All is true and the node goes in this same step.
        if (Node.GetAllInChildren<AudioSource>(includeInactive: true).All(static source => !source.IsPlaying))
            Node.Destroy();
    }

    void Slide()
    {
        // With the screen's left at -5 the edge is 3.8, so the platform turns at 3.8 and -3.8; the
        // step that turns it does not move it.
        var edge = -(Game_Controller.Instance?.Generator.Top_Left.X ?? 0) - 1.2f;
        if (To_Right && Node.Position.X >= edge)
            To_Right = false;
        else if (!To_Right && Node.Position.X <= -edge)
            To_Right = true;
        else
            Node.Position += new Vector2(To_Right ? BlueStep : -BlueStep, 0);
    }
}
