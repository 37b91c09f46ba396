namespace Solvane.Game.MiniGames.Jump.Play;

/// <summary>Puts new platforms above the last one, with now and then a breaking one between them or a lift on top.</summary>
public sealed class Platform_Generator : Component
{
    public required Func<Node> Platform_Green;
    public required Func<Node> Platform_Blue;
    public required Func<Node> Platform_White;
    public required Func<Node> Platform_Brown;
    public required Func<Node> Spring;
    public required Func<Node> Trampoline;
    public required Func<Node> Propeller;

    /// <summary>The height of the last main platform.</summary>
    public float Current_Y;
    public float Offset;

    /// <summary>The screen's bottom left in the world; its right edge is taken as the mirror of its left.</summary>
    public Vector2 Top_Left;

    public Node? Platform { get; private set; }

    public Node? Random_Object { get; private set; }

    public void Init(Camera camera)
    {
        Offset = 1.2f;
        Top_Left = camera.ScreenToWorld(Vector2.Zero);
    }

    public void Generate_Platform(int Num)
    {
        var left = Top_Left.X;
        for (var i = 0; i < Num; i++)
        {
            var x = Rng.Range(left + Offset, -left - Offset);
            var gap = Rng.Range(2f, 5f);
            if (Rng.Range(1, 8) == 1)
                Place(Platform_Brown, Rng.Range(left + Offset, -left - Offset), Rng.Range(Current_Y + 1, Current_Y + gap - 1));
            Current_Y += gap;
            var kind = Rng.Range(1, 10);
            Platform = Place(kind == 2 ? Platform_White : kind == 1 ? Platform_Blue : Platform_Green, x, Current_Y);
            if (kind == 2)
                continue;
            Random_Object = Rng.Range(1, 40) switch
            {
                15 => Attach(Propeller, x + 0.13f, Current_Y + 0.15f),
                7 => Attach(Trampoline, x + 0.13f, Current_Y + 0.53f),
                4 => Attach(Spring, x + 0.5f, Current_Y + 0.5f),
                _ => null,
            };
        }
    }

    static Node Place(Func<Node> template, float x, float y)
    {
        var platform = template().Spawn();
        platform.Position = new(x, y);
        return platform;
    }

    Node Attach(Func<Node> template, float x, float y)
    {
        var thing = Place(template, x, y);
        thing.SetParent(Platform, keepWorldPlacement: true);
        return thing;
    }
}
