/*
 * Checks the link between the real game and its backend process, in both directions: the backend
 * ends with the game, and the game starts a new one after losing it. Each test first runs a
 * windowless game to prepare a returning player's data folder, then starts the real program on
 * that folder inside a virtual desktop. From there the tests follow it through its log, the pixels
 * on the desktop and the process entries under /proc.
 */
using System.Diagnostics;
using System.Text.Json;
using Solvane.Desktop;
using Solvane.Game.Shell.Home;
using Solvane.Game.Tests.Story.Progression;
using Solvane.Testing.Isolation;
using static Solvane.Game.Tests.Desktop.WindowRoadTests;

namespace Solvane.Game.Tests.Desktop;

/// <summary>The program's backend runs in a process of its own, which lives exactly as long as the game's.</summary>
public sealed class BackendProcessTests
{
    /// <summary>
    /// The web server's files. The game still maps the backend's own assembly, for the options that it hands over. The backend's
    /// native program holds them within itself.
    /// </summary>
    const string ServerFiles = "Microsoft.AspNetCore.";

    [Fact]
    public void TheHomeScreenIsServedByAChildThatEndsWhenTheGameIsKilled()
    {
        using var desktop = new VirtualDesktop();
        GameProcess.Run(GameCall.To(() => Startup.Returning(3), desktop.DataFolder));
        var game = desktop.StartGame();
        VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > 0, "the home screen");
        VirtualDesktop.Await(() => desktop.TimesLogged(LocalBackend.UpApartNote) > 0, "the backend");

        var backend = VirtualDesktop.BackendOf(game) ?? throw new InvalidOperationException("The game has no backend process.");
        // The game itself must not load the web server, which is the point of running the backend
        // apart.
        Assert.DoesNotContain(ServerFiles, Maps(game));
        if (VirtualDesktop.HasNativeBackend)
        {
            Assert.Contains("/" + VirtualDesktop.NativeBackend, Maps(backend));
            Assert.DoesNotContain(ServerFiles, Maps(backend));
        }
        else
        {
            Assert.Contains(ServerFiles, Maps(backend));
        }

        // SIGKILL leaves the game no chance to shut its backend down, so the backend has to end
        // without being told.
        VirtualDesktop.Kill(game);
        VirtualDesktop.Await(() => VirtualDesktop.HasEnded(backend), "the backend to end with the game");
    }

    [Fact]
    public void AKilledBackendIsStartedAgainWhenTheGameNextNeedsIt()
    {
        using var desktop = new VirtualDesktop();
        // The marks are worked out in a folder beside the data folder, so that this trial game
        // leaves the real game's data and log alone.
        var (button, list) = FindTheChapterList(Path.Combine(desktop.DataFolder, "..", "list"));
        GameProcess.Run(GameCall.To(() => Startup.Returning(3), desktop.DataFolder));
        var game = desktop.StartGame();
        VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > 0, "the home screen");
        VirtualDesktop.Await(() => desktop.TimesLogged(LocalBackend.UpApartNote) > 0, "the backend");
        AwaitMark(button, "the chapter button");

        var first = VirtualDesktop.BackendOf(game)!;
        VirtualDesktop.Kill(first);
        // The click has to wait until the game knows of the loss. Only then does opening the list
        // show that a need for the backend starts a new one.
        VirtualDesktop.Await(() => desktop.TimesLogged(LocalBackend.EndedNote) > 0, "the game to see its backend end");
        desktop.Click(new Vector2(button.X, button.Y));
        AwaitMark(list, "the chapter list");

        // One note is from the first backend and one from its replacement, so nothing was started
        // in between.
        Assert.Equal(2, desktop.TimesLogged(LocalBackend.UpApartNote));
        var second = VirtualDesktop.BackendOf(game);
        Assert.NotNull(second);
        Assert.NotEqual(first.Id, second.Id);
        Assert.Equal(0, VirtualDesktop.Close(game));
        VirtualDesktop.Await(() => VirtualDesktop.HasEnded(second), "the backend to end with the game");
        // Killing the backend logs the one error allowed. The ordinary close above must not report
        // the second backend's end as another.
        var errors = File.ReadAllLines(Path.Combine(desktop.DataFolder, "solvane.log")).Where(line => line.Contains(" Error ", StringComparison.Ordinal));
        Assert.Contains(LocalBackend.EndedNote, Assert.Single(errors));

        void AwaitMark(Mark mark, string what) =>
            VirtualDesktop.Await(() => IsNear(desktop.ColorAt(new Vector2(mark.X, mark.Y)), mark.Color), what + " to show");
    }

    /// <summary>
    /// Linux lists here the files mapped into a process, so a library's name in the text shows that
    /// the process has loaded it.
    /// </summary>
    static string Maps(Process process) => File.ReadAllText($"/proc/{process.Id}/maps");

    /// <summary>Where the home screen's chapter button is, and a point whose colour tells the chapter list from home, in a game without a window.</summary>
    static (Mark Button, Mark List) FindTheChapterList(string folder)
    {
        var found = Path.Combine(folder, "marks.json");
        // The action runs in another process, so its result comes back through a file. The array's
        // order, button and then list, is what the return below relies on.
        GameProcess.Run(GameCall.To(
            () =>
            {
                Startup.Home(chaptersDone: 3);
                var button = MarkAt(PointOf("chapterBtn"));
                var home = MarkAt(Screen.Rect.Center);
                Tap("chapterBtn");
                ChapterList.Arrive();
                var list = MarkAt(Screen.Rect.Center);
                // If both screens had nearly the same colour at the centre, waiting for the list
                // would succeed while home was still showing.
                Assert.False(IsNear(home.Color, list.Color), "The chapter list looks like home at the mark.");
                SafeFile.WriteText(found, JsonSerializer.Serialize(new[] { button, list }));
            },
            folder));
        var marks = JsonSerializer.Deserialize<Mark[]>(File.ReadAllText(found))!;
        return (marks[0], marks[1]);
    }
}
