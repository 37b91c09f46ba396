/*
 * Opens a window with an OpenGL context, lets Skia draw into that window's own framebuffer and
 * swaps the result onto the screen. TryOpen is the way in: it runs the constructor and hands the
 * display out only if Skia got a working context and the renderer passes the hardware test,
 * otherwise it disposes it and returns null. Present keeps one surface until the pixel size
 * changes, and Dispose goes from the surface down to the window's base class.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class GlDisplay : Display
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_GLContextState* context;
    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlDisplay() : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        context = SDL_GL_CreateContext(Window);
        if (context is null)
            return;
        SDL_GL_SetSwapInterval(1);

        // GLX answers for any name, so Skia would take these for real and crash in them.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>Without a graphics device, loading GL only to learn that it is software would cost start-up time and memory.</summary>
    static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>
    /// Reads the renderer's name from the current context, so it works only after the constructor
    /// has created one. A name such as "llvmpipe (LLVM)" counts as software because it contains a
    /// listed part, in whatever case.
    /// </summary>
    static bool IsSoftware
    {
        get
        {
            var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"u8);
            var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
            return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Null when there is no GL of the wanted kind.</summary>
    public static GlDisplay? TryOpen(bool onlyHardware)
    {
        if (onlyHardware && !MayHaveHardware)
            return null;

        // SDL applies these when it creates the window and the context, so they must be set before
        // the constructor runs.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        try
        {
            var display = new GlDisplay();
            if (display.gpu is not null && !(onlyHardware && IsSoftware))
                return display;
            display.Dispose();
        }
        catch (StartupException failure)
        {
            Log.Info($"No GL. {failure.Message}");
        }

        return null;
    }

    public override void Present()
    {
        var (width, height) = PixelSize;
        if (surface is null || (target!.Width, target.Height) != (width, height))
        {
            DropSurface();
            // Framebuffer 0 is the window itself, and the stencil size must match the one asked
            // for in TryOpen.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        Paint(surface, width, height);
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        DropSurface();
        // Skia releases its GL objects here, which needs the context alive, so this comes before
        // the context is destroyed.
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
