namespace Solvane.Engine.Pointing;

/// <summary>
/// Where the window and the tests report what the player does. Positions are on the game's screen, y up.
/// Reports wait in order for the next frames, so a press and a release within one frame are both seen.
/// </summary>
public static class InputFeed
{
    internal enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }

    internal readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string Text = "");

    internal static Queue<Report> Pending { get; } = new();

    /// <summary>Whether the game has seen everything reported so far.</summary>
    public static bool IsIdle => Pending.Count == 0;

    public static void PointerMove(Vector2 position) => Pending.Enqueue(new(Kind.Move, position));

    public static void PointerDown(Vector2 position) => Pending.Enqueue(new(Kind.Press, position));

    public static void PointerUp(Vector2 position) => Pending.Enqueue(new(Kind.Release, position));

    /// <summary>The pointer has left the window.</summary>
    public static void PointerLeave() => Pending.Enqueue(new(Kind.Leave));

    /// <summary>Notches turned: y is positive away from the player, x to the right.</summary>
    public static void Wheel(Vector2 notches) => Pending.Enqueue(new(Kind.Wheel, notches));

    /// <summary>A key went down, or repeats while it is held.</summary>
    public static void KeyDown(Key key) => Pending.Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Pending.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>Text that was typed, pasted or committed by the input method.</summary>
    public static void Text(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    /// <summary>What the input method is composing; empty when it has stopped.</summary>
    public static void Composition(string text) => Pending.Enqueue(new(Kind.Composition, Text: text));
}
