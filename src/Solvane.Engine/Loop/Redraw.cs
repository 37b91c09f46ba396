namespace Solvane.Engine.Loop;

/// <summary>Whether the picture has changed since it was last drawn. Whatever changes how the game looks asks here.</summary>
public static class Redraw
{
    public static bool IsNeeded { get; private set; } = true;

    public static void Request() => IsNeeded = true;

    /// <summary>Called by whoever is about to draw.</summary>
    public static void Clear() => IsNeeded = false;
}
