namespace Solvane.Engine.Loop;

/// <summary>The running application: pausing, focus and quitting.</summary>
public static class App
{
    public const string Identifier = "com.vxplay.solvane";
    public const string Version = "1.0.0";

    /// <summary>Whether debug keys and developer aids are on.</summary>
    public static bool DeveloperMode { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host then calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>True from the first quit hook on, so that nothing is created anew while the game ends.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>The game has gone to the background, or come back: runs the focus and pause hooks.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var component in Listening())
            component.TellPaused(paused);
    }

    /// <summary>Runs the pause and quit hooks and writes the settings.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;
        SetPaused(true);
        IsQuitting = true;
        foreach (var component in Listening())
            component.TellQuit();
        Prefs.Flush();
    }

    static List<Component> Listening() => [.. Stage.Roots.SelectMany(root => root.GetAllInChildren<Component>())];
}
