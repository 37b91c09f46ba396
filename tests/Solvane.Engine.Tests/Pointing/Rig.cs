namespace Solvane.Engine.Tests.Pointing;

/// <summary>A canvas, and a hand that works the raw input feed one frame at a time.</summary>
static class Rig
{
    public static Node Show(params Node[] nodes) => new Node("Canvas").With(new Canvas()).Holding(nodes).Spawn();

    public static Node Box(string name, float x, float y, float width, float height) =>
        new Node(name).Sized(width, height).Pin(Anchor.BottomLeft, x, y).With(new Image());

    /// <summary>Presses at the first point and moves through the others, without letting go.</summary>
    public static void Hold(params Vector2[] points)
    {
        InputFeed.PointerDown(points[0]);
        Step();
        foreach (var point in points.Skip(1))
        {
            InputFeed.PointerMove(point);
            Step();
        }
    }

    public static void LetGo()
    {
        InputFeed.PointerUp(Input.PointerPosition);
        Step();
    }

    public static void Stroke(params Vector2[] points)
    {
        Hold(points);
        LetGo();
    }

    public static void Hit(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputFeed.KeyDown(key);
            InputFeed.KeyUp(key);
            Step();
        }
    }
}
