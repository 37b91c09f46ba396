using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solvane.Desktop.Windowing;

/// <summary>Runs the game in a window: 60 logic steps a second, and a picture whenever one of them has changed it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged once the player can see the game.</summary>
    public const string FirstFrameNote = "The first frame is on the screen.";

    /// <summary>After a longer stall the game loses the time, instead of racing to make it up.</summary>
    const int MostStepsAtOnce = 6;

    /// <summary>
    /// Waking up is most of what a still screen costs, so its steps run a few at a time. Any input ends the doze; it stays short
    /// enough that the steps after it make up all of its time, with room for a late wake.
    /// </summary>
    const int DozeMilliseconds = 80;

    const int MinimisedWaitMilliseconds = 200;

    static readonly long StepTicks = Stopwatch.Frequency / Time.StepsPerSecond;

    readonly Display display;
    readonly WindowInput input;
    readonly Speaker speaker = new();
    readonly Action present;
    readonly string? placeFile;
    long nextStep;
    int lastBusyFrame;

    GameWindow(Display display, string? placeFile)
    {
        this.display = display;
        this.placeFile = placeFile;
        if (placeFile is not null && WindowPlace.Read(placeFile) is { } place)
            display.MoveTo(place);
        input = new WindowInput(display);
        present = Present;
    }

    /// <summary>Connects to the display, which <see cref="Open"/> does too if this was not called first.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Connect()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        SDL_SetHint(SDL_HINT_APP_ID, "solvane"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // With no display SDL would settle for an off-screen driver, and the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <param name="placeFile">Where the window's place is kept from one start to the next; null keeps none.</param>
    /// <exception cref="StartupException">There is no display, or no Chinese font.</exception>
    public static GameWindow Open(Drawing drawing, string? placeFile = null)
    {
        Connect();
        if (Fonts.Problem is { } problem)
            throw new StartupException(problem);

        return new GameWindow(drawing switch
        {
            Drawing.Cpu => new CpuDisplay(),
            Drawing.Gl => GlDisplay.TryOpen(onlyHardware: false) ?? throw new StartupException("There is no OpenGL here. Try --draw cpu."),
            _ => (Display?)GlDisplay.TryOpen(onlyHardware: true) ?? new CpuDisplay(),
        }, placeFile);
    }

    /// <summary>Returns when the window is closed, the process is told to end, or the game quits.</summary>
    /// <param name="firstFrameShown">Called once the player can see the game.</param>
    public void Run(Action? firstFrameShown = null)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        ShowFirstFrame(firstFrameShown);
        if (Packaged.Load<Texture>("App/icon") is { } icon)
            display.SetIcon(icon);
        speaker.Open();

        nextStep = Stopwatch.GetTimestamp();
        while (!App.QuitRequested)
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                Take(happened);

            _ = Screen.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            if (App.IsPaused)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                StepAndRest();
        }
    }

    public void Dispose()
    {
        if (placeFile is not null)
            display.Place?.Write(placeFile);
        speaker.Dispose();
        display.Dispose();
        SDL_Quit();
    }

    static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    void ShowFirstFrame(Action? shown)
    {
        // A scene comes in at the end of a step, so this step has nothing to draw yet.
        GameLoop.Step();
        SDL_ShowWindow(display.Window);
        Redraw.Request();

        // Noted as soon as the picture is out, before the step's scene loads, which the player does not wait for.
        GameLoop.Step(() =>
        {
            Present();
            Log.Info(FirstFrameNote);
            shown?.Invoke();
        });
    }

    void StepAndRest()
    {
        var now = Stopwatch.GetTimestamp();
        nextStep = Math.Max(nextStep, now - (MostStepsAtOnce - 1) * StepTicks);
        while (nextStep <= now)
        {
            nextStep += StepTicks;
            GameLoop.Step(nextStep > now ? present : null);

            // A developer's U writes where the memory goes to the log, for the memory benchmark.
            if (Input.DebugKeyPressed(Key.U))
                Log.Info(MemoryReport.Describe());
        }

        input.FollowGame();
        var rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextStep);
        if (Time.Frame - lastBusyFrame > Time.StepsPerSecond)
            SDL_WaitEventTimeout(null, DozeMilliseconds);
        else if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    void Present()
    {
        lastBusyFrame = Time.Frame;
        display.Present();
    }

    void Take(in SDL_Event happened)
    {
        lastBusyFrame = Time.Frame;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenKey(happened.key):
                if (!happened.key.repeat)
                    display.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            default:
                input.Take(happened);
                break;
        }
    }

    /// <summary>F11, or Alt and Enter.</summary>
    static bool IsFullScreenKey(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_F11
        || (press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>A minimised window is the phone's "in the background": the game stands still and is silent.</summary>
    void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        speaker.SetPaused(paused);
        Redraw.Request();
    }
}
