/*
 * Checks the name before a folder or window is made, then begins the game, enters the set-up and
 * hands control to the window.
 */
using Solvane.Desktop.Windowing;

namespace Solvane.Dev;

/// <summary>Opens the window at a set-up, on a throw-away profile.</summary>
static class Play
{
    public static int Run(string name)
    {
        if (!SetupTests.All.Names.Contains(name))
            throw Selection.Unknown(name, SetupTests.All.Names);

        // Disposal runs in reverse order, so the window goes before the folder.
        using var folder = new TemporaryFolder();
        using var window = GameWindow.Open(Drawing.Best);
        Log.Written += entry => Console.WriteLine(entry);
        TestGame.Begin(typeof(World).Assembly, folder.Path);
        App.DeveloperMode = true;
        SetupTests.All.Enter(name);
        window.Run();
        TestGame.Quit();
        return 0;
    }
}
