using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>A native window, and a way to put the game's picture into it.</summary>
abstract unsafe class Display : IDisposable
{
    public const string Title = "星语花园";
    const float ShareOfDesktop = 0.92f;

    static readonly SKColor Bars = new(0x2B, 0x28, 0x40);

    protected Display(SDL_WindowFlags flags)
    {
        var size = Vector2.Round(Screen.Size * FittingScale());
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (Window is null)
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Window, Screen.Width / 4, Screen.Height / 4);
    }

    public SDL_Window* Window { get; }

    /// <summary>Pixels to one unit of the window's own coordinates, in which the pointer is reported.</summary>
    public float Density => SDL_GetWindowPixelDensity(Window);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return (width, height);
        }
    }

    public Letterbox Letterbox => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    public void SetIcon(Texture icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        foreach (var (i, color) in icon.GetPixels().Index())
            SDL_WriteSurfacePixelFloat(surface, i % icon.Width, icon.Height - 1 - i / icon.Width, color.R, color.G, color.B, color.A);
        SDL_SetWindowIcon(Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <param name="keepsPixels">Whether the surface's pixels stand from one frame to the next, untouched between.</param>
    protected static void Paint(SKSurface surface, int width, int height, bool keepsPixels = false)
    {
        var canvas = surface.Canvas;
        var box = Letterbox.Fit(width, height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(box.Left, box.Top, box.Width, box.Height), SKClipOperation.Difference);
        canvas.Clear(Bars);
        canvas.Restore();

        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        Renderer.Draw(surface, box.Width, box.Height, keepsPixels);
        canvas.Restore();
    }

    static float FittingScale()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return 0.5f;
        var fitting = ShareOfDesktop * MathF.Min((float)desktop.w / Screen.Width, (float)desktop.h / Screen.Height);
        return MathF.Min(fitting, MathF.Max(1, SDL_GetDisplayContentScale(display)));
    }
}
