using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
sealed unsafe class CpuDisplay : Display
{
    const SDL_PixelFormat DrawnFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    SDL_Surface* staging;
    (nint Pixels, int Width, int Height) wrapped;
    SKSurface? surface;

    /// <summary>
    /// Whether the window's pixels are its own memory, which stands from one frame to the next: on X11 and Windows, where SDL
    /// shows them itself.
    /// </summary>
    readonly bool ownsPixels;

    public CpuDisplay() : base(0)
    {
        // Left to itself, SDL would show these pixels through GL. Wayland and macOS have no other way.
        ownsPixels = SDL_GetCurrentVideoDriver() is "x11" or "windows";
        if (ownsPixels)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public override void Present()
    {
        var shown = SDL_GetWindowSurface(Window);
        if (shown is null)
            throw new StartupException($"The window cannot be drawn: {SDL_GetError()}");

        var target = shown->format is DrawnFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 ? shown : StagingFor(shown);
        if (surface is null || wrapped != (target->pixels, target->w, target->h))
        {
            surface?.Dispose();
            wrapped = (target->pixels, target->w, target->h);
            surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        }

        Paint(surface, target->w, target->h, ownsPixels);
        if (target != shown)
            SDL_BlitSurface(target, null, shown, null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(staging);
        base.Dispose();
    }

    SDL_Surface* StagingFor(SDL_Surface* shown)
    {
        if (staging is null || (staging->w, staging->h) != (shown->w, shown->h))
        {
            SDL_DestroySurface(staging);
            staging = SDL_CreateSurface(shown->w, shown->h, DrawnFormat);
        }

        return staging;
    }
}
