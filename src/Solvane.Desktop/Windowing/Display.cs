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

    public bool IsFullScreen => (SDL_GetWindowFlags(Window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Between the desktop's full screen and the window; either letterboxes the picture.</summary>
    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Window, !IsFullScreen);

    /// <summary>The window's place as a window: null while it fills the screen or is minimised or maximised.</summary>
    public WindowPlace? Place
    {
        get
        {
            // A move or resize by the desktop may still wait among the events.
            SDL_PumpEvents();
            var state = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
            if ((SDL_GetWindowFlags(Window) & state) != 0)
                return null;
            int x, y, width, height;
            SDL_GetWindowPosition(Window, &x, &y);
            SDL_GetWindowSize(Window, &width, &height);
            return new WindowPlace(x, y, width, height);
        }
    }

    /// <summary>
    /// Puts the window where it last stood, no larger than the screen that it is on. A place whose title bar is on no screen now
    /// (a screen since taken away) is left for the centre of the main screen.
    /// </summary>
    public void MoveTo(WindowPlace place)
    {
        var handle = new SDL_Point { x = place.Handle.X, y = place.Handle.Y };
        var screen = SDL_GetDisplayForPoint(&handle);
        SDL_Rect usable;
        if (screen == 0 || !SDL_GetDisplayUsableBounds(screen, &usable) || !SDL_PointInRect(&handle, &usable))
            return;
        SDL_SetWindowSize(Window, Math.Min(place.Width, usable.w), Math.Min(place.Height, usable.h));
        SDL_SetWindowPosition(Window, place.X, place.Y);
    }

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
