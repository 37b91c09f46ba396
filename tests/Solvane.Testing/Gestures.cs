namespace Solvane.Testing;

/// <summary>What the player does. It goes through real hit testing, so a covered button cannot be tapped.</summary>
public static class Gestures
{
    /// <summary>The places in a target that a finger tries, as fractions of it: the middle first.</summary>
    static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>Taps a target (see <see cref="Sight"/>) once it can be reached; of several that can, the one at that index.</summary>
    public static void Tap(string target, int index = 0) => TapAt(PointOf(target, index));

    public static void Tap(Node node) => TapAt(PointOf(node));

    public static void Tap(Component component) => Tap(component.Node);

    public static void TapAt(float x, float y) => TapAt(new Vector2(x, y));

    public static void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public static void Press(Vector2 point)
    {
        InputFeed.PointerDown(point);
        Deliver();
    }

    public static void MoveTo(Vector2 point)
    {
        InputFeed.PointerMove(point);
        Deliver();
    }

    public static void Release(Vector2 point)
    {
        InputFeed.PointerUp(point);
        Deliver();
    }

    public static void Drag(string from, string to, double seconds = 0.3) => Drag(PointOf(from), CenterOf(Sight.ShownNode(to)), seconds);

    public static void Drag(Node from, Node to, double seconds = 0.3) => Drag(PointOf(from), CenterOf(to), seconds);

    public static void Drag(string from, Vector2 by, double seconds = 0.3)
    {
        var start = PointOf(from);
        Drag(start, start + by, seconds);
    }

    public static void Drag(Vector2 from, Vector2 to, double seconds = 0.3) => DragAlong([from, to], seconds);

    /// <summary>Presses at the first point, moves through the others, taking that long for each leg, and lets go.</summary>
    public static void DragAlong(IReadOnlyList<Vector2> path, double secondsPerLeg = 0.1)
    {
        var frames = Math.Max(1, (int)(secondsPerLeg * Time.StepsPerSecond));
        Press(path[0]);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (var frame = 1; frame <= frames; frame++)
                MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release(path[^1]);
    }

    /// <summary>Turns the wheel over a point, by default the middle of the screen. Positive notches go further down the page.</summary>
    public static void Wheel(float notches, Vector2? at = null)
    {
        MoveTo(at ?? Screen.Rect.Center);
        InputFeed.Wheel(new Vector2(0, -notches));
        Deliver();
    }

    /// <summary>Turns the wheel until the target can be tapped.</summary>
    public static void ScrollTo(string target, Vector2? at = null, int notchLimit = 300)
    {
        for (var notches = 0; Reachable(target).Count == 0; notches++)
        {
            if (notches == notchLimit)
                Sight.Fail($"Scrolling does not bring \"{target}\" within reach.");
            Wheel(1, at);
            TestGame.WaitFor(0.25);
        }
    }

    /// <summary>Types into the field that has the focus.</summary>
    public static void TypeText(string text)
    {
        if (!TextEntry.IsActive)
            Sight.Fail("No field has the focus.");
        InputFeed.Text(text);
        Deliver();
    }

    public static void PressKey(Key key)
    {
        InputFeed.KeyDown(key);
        Deliver();
        InputFeed.KeyUp(key);
        Deliver();
    }

    public static void Back() => PressKey(Key.Escape);

    /// <summary>The middle of a node, on the screen.</summary>
    public static Vector2 CenterOf(Node node) => Canvas.LocalToScreen(node, node.Rect.Center);

    /// <summary>A point of the screen at which a finger reaches the target.</summary>
    public static Vector2 PointOf(string target, int index = 0)
    {
        if (TestGame.Happens(() => Reachable(target).Count > index, Sight.Patience))
            return Reachable(target)[index];

        Sight.Fail(Sight.Match(target).Skip(index).ToList() is [var (node, area), ..]
            ? Covered(node, area)
            : $"\"{target}\" is not on the screen{(index > 0 ? $" {index + 1} times" : "")}.");
        return default;
    }

    public static Vector2 PointOf(Node node)
    {
        if (!TestGame.Happens(() => node.ActiveInHierarchy && Reach(node, Canvas.ScreenRect(node)) is not null, Sight.Patience))
            Sight.Fail(node.ActiveInHierarchy ? Covered(node, Canvas.ScreenRect(node)) : $"{node.Path} is not active.");
        return Reach(node, Canvas.ScreenRect(node))!.Value;
    }

    static string Covered(Node node, Rect area) =>
        $"{node.Path} cannot be reached: a finger at {area.Center} lands on {PointerEvents.NodeAt(area.Center)?.Path ?? "nothing"}.";

    static List<Vector2> Reachable(string target) =>
        [.. Sight.Match(target).Select(match => Reach(match.Node, match.Area)).OfType<Vector2>()];

    // A player waits for a choice that has just come up before taking it, as its guard asks.
    static Vector2? Reach(Node node, Rect area) =>
        PointerEvents.Nearest<IPointerClickHandler>(node)?.Get<Pressable>() is { IsArming: true } ? null : Aims.Select(aim => area.Min + aim * area.Size).Where(point => Lands(node, point)).Cast<Vector2?>().FirstOrDefault();

    /// <summary>A finger lands on a node when it hits the node, a part of it, or the control that it is a part of.</summary>
    static bool Lands(Node node, Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return false;
        if (PointerEvents.NodeAt(point) is not { } hit)
            return PointerEvents.Nearest<IPointerClickHandler>(node) is null;
        var control = PointerEvents.Nearest<IPointerClickHandler>(node);
        return hit.IsWithin(node) || (control is null ? node.IsWithin(hit) : PointerEvents.Nearest<IPointerClickHandler>(hit) == control);
    }

    static void Deliver()
    {
        do
            TestGame.Step();
        while (!InputFeed.IsIdle);
    }
}
