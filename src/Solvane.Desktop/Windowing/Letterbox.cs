namespace Solvane.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window, in whole pixels from the window's top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>The largest centred area of the screen's shape.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - Left) / Width, 1 - (pixel.Y - Top) / Height) * Screen.Size;

    public Vector2 ToPixel(Vector2 point) => new(Left + point.X / Screen.Width * Width, Top + (1 - point.Y / Screen.Height) * Height);
}
