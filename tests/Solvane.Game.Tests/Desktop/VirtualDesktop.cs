using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Solvane.Desktop.Windowing;

namespace Solvane.Game.Tests.Desktop;

/// <summary>An X server without a monitor: real windows, a real pointer, and pixels that a test can read.</summary>
public sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TemporaryFolder folder = new();
    readonly Stack<Process> started = new();

    /// <summary>The screen is high enough for the window to open at the game's own size.</summary>
    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux only.");
        string[] options = ["-displayfd", "1", "-screen", "0", "1200x1500x24", "-fbdir", folder.Path, "-noreset", "-nocursor"];
        var server = Own(Start("Xvfb", options, display: null));
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public string DataFolder => Path.Combine(folder.Path, "data");

    /// <summary>
    /// Starts the game's program with its output captured: the one that SOLVANE_PROGRAM names (CI names the published build),
    /// else the one built beside the tests.
    /// </summary>
    public static Process StartGame(IEnumerable<string> options, string? display, string? fontConfiguration = null) =>
        Start(Program, options, display, fontConfiguration);

    static string Program => Environment.GetEnvironmentVariable("SOLVANE_PROGRAM") is { Length: > 0 } named
        ? Path.GetFullPath(named)
        : Path.Combine(AppContext.BaseDirectory, "solvane");

    /// <summary>Whether the game's program has the backend's own, compiled to native code, beside it: a published game has.</summary>
    public static bool HasNativeBackend => File.Exists(Path.Combine(Path.GetDirectoryName(Program)!, NativeBackend));

    /// <summary>The file name of the backend's own program.</summary>
    public const string NativeBackend = "solvane-backend";

    /// <summary>Waits in real time, which is the only clock that another process keeps.</summary>
    public static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(waited.Elapsed < Patience, $"Still waiting for {what}.");
    }

    /// <summary>Starts the game here, and returns once it has shown its first frame.</summary>
    public Process StartGame(params string[] options)
    {
        var earlier = TimesLogged(GameWindow.FirstFrameNote);
        var game = Own(StartGame(["--data", DataFolder, .. options], Name));
        Await(() => game.HasExited || TimesLogged(GameWindow.FirstFrameNote) > earlier, "the first frame");
        if (game.HasExited)
            Assert.Fail(game.StandardError.ReadToEnd());
        return game;
    }

    /// <summary>The median, over several starts, of the time from asking for the process to its first frame.</summary>
    public double MedianFirstFrame(int starts)
    {
        var times = new List<double>();
        for (var i = 0; i < starts; i++)
        {
            var watch = Stopwatch.StartNew();
            var game = StartGame("--draw", "cpu");
            times.Add(watch.Elapsed.TotalMilliseconds);
            Close(game);
        }

        return times.Order().ElementAt(starts / 2);
    }

    /// <summary>How often the text stands in the log of the games that were started here.</summary>
    public int TimesLogged(string text)
    {
        var log = Path.Combine(DataFolder, "solvane.log");
        if (!File.Exists(log))
            return 0;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().AsSpan().Count(text);
    }

    /// <summary>Ends the process together with the desktop.</summary>
    public Process Own(Process process)
    {
        started.Push(process);
        return process;
    }

    /// <summary>Asks a process to end, as a desktop does at log-out, and gives its exit code.</summary>
    public static int Close(Process process)
    {
        using (var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]))
            signal.WaitForExit();
        Await(() => process.HasExited, "the process to end");
        return process.ExitCode;
    }

    /// <summary>The backend that the game runs in a process of its own, once it has one.</summary>
    public static Process? BackendOf(Process game)
    {
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            var name = Path.GetFileName(folder);
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                continue;
            try
            {
                // The parent's id follows the state, after the program's name, which may itself hold spaces and brackets.
                var status = File.ReadAllText(Path.Combine(folder, "stat"));
                var parent = status[(status.LastIndexOf(')') + 2)..].Split(' ')[1];
                if (parent == game.Id.ToString(CultureInfo.InvariantCulture)
                    && File.ReadAllText(Path.Combine(folder, "cmdline")).Contains(Solvane.Server.Hosting.BackendChild.Argument, StringComparison.Ordinal))
                    return Process.GetProcessById(id);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // The process ended while it was being looked at.
            }
        }

        return null;
    }

    /// <summary>Ends a process at once, as a crash or the system's out-of-memory killer would.</summary>
    public static void Kill(Process process)
    {
        using (var signal = Process.Start("sh", ["-c", $"kill -KILL {process.Id}"]))
            signal.WaitForExit();
    }

    /// <summary>Whether a process that is not a child of this one has ended.</summary>
    public static bool HasEnded(Process process)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{process.Id}/stat");
            return status[status.LastIndexOf(')')..].StartsWith(") Z", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Runs an xdotool command.</summary>
    public string Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '), Name);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Gives the game's window the keyboard and presses a key, named as xdotool names it.</summary>
    public void Press(string key) => Do($"windowfocus --sync {Window()} key {key}");

    /// <summary>
    /// Waits for the game's message box and answers it with Return. Nothing but the game runs on this desktop, so the box is
    /// the shown window that is neither the desktop's own nor the game's: drawn by the system's dialog tool where one is
    /// installed, it has that tool's class, and drawn by the window library, it has none.
    /// </summary>
    public void AnswerMessageBox()
    {
        var box = "";
        Await(() => (box = OtherWindows().FirstOrDefault() ?? "").Length > 0, "a message box");
        Do($"windowfocus --sync {box} key Return");
    }

    IEnumerable<string> OtherWindows() => Do("search --onlyvisible --maxdepth 1 --classname .*").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Except([Do("search --maxdepth 0 --name ^$"), .. Do("search --onlyvisible --class solvane").Split('\n')]);

    public void ResizeWindow(int width, int height) => Do($"windowsize --sync {Window()} {width} {height} windowmove {Window()} 0 0");

    /// <summary>Moves the pointer to a point of the game's screen and clicks: button 1, or 5 to turn the wheel down.</summary>
    public void Click(Vector2 point, int button = 1)
    {
        var pixel = ToDesktop(point);
        Do($"mousemove {(int)pixel.X} {(int)pixel.Y} click {button}");
    }

    /// <summary>The colour that the desktop shows at a point of the game's screen, as 0xRRGGBB.</summary>
    public int ColorAt(Vector2 point)
    {
        const int RowLengthField = 48, ColorCountField = 76, ColorEntryLength = 12;
        var pixel = ToDesktop(point);
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var pixels = Field(0) + Field(ColorCountField) * ColorEntryLength;
        return BitConverter.ToInt32(dump, pixels + (int)pixel.Y * Field(RowLengthField) + (int)pixel.X * 4) & 0xFFFFFF;

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        while (started.TryPop(out var process))
        {
            using (process)
            {
                // The server comes last, and is asked nicely so that it removes its socket.
                if (started.Count == 0)
                    Close(process);
                process.Kill();
                process.WaitForExit();
            }
        }

        folder.Dispose();
    }

    static Process Start(string program, IEnumerable<string> arguments, string? display, string? fontConfiguration = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["FONTCONFIG_FILE"] = fontConfiguration,
                ["LC_ALL"] = "C.UTF-8",
            },
        };

        // The program runs as a player's does, without the harness's runtime settings.
        start.Environment.Keys.Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal)).ToList()
            .ForEach(name => start.Environment.Remove(name));
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory());
        return Process.Start(start)!;
    }

    string Window()
    {
        var window = "";
        Await(() => (window = Do("search --onlyvisible --class solvane")).Length > 0, "the window");
        return window;
    }

    Vector2 ToDesktop(Vector2 point)
    {
        var place = Geometry();
        return new Vector2(place.X, place.Y) + Letterbox.Fit(place.Width, place.Height).ToPixel(point);
    }

    /// <summary>Where the game's window stands on the desktop, and its size.</summary>
    public WindowPlace Geometry()
    {
        var place = Do($"getwindowgeometry --shell {Window()}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new WindowPlace(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    public void PlaceWindow(WindowPlace place) =>
        Do($"windowsize --sync {Window()} {place.Width} {place.Height} windowmove --sync {Window()} {place.X} {place.Y}");
}
