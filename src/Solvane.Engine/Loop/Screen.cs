namespace Solvane.Engine.Loop;

/// <summary>The screen as the game sees it, in points with the origin at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    public static event Action? Resized;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>Whether the display is kept from dimming and sleeping.</summary>
    public static bool StaysAwake { get; set; }

    public static void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        Resized?.Invoke();
        Redraw.Request();
    }
}
