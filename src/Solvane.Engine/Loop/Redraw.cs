namespace Solvane.Engine.Loop;

/// <summary>Whether the picture has changed since it was last drawn. Whatever changes how the game looks asks here.</summary>
public static class Redraw
{
    public static bool IsNeeded { get; private set; } = true;

    public static void Request() => IsNeeded = true;

    /// <summary>Sets a field that the picture depends on. True if that changed it.</summary>
    public static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Request();
        return true;
    }

    /// <summary>Called by whoever is about to draw.</summary>
    public static void Clear() => IsNeeded = false;
}
