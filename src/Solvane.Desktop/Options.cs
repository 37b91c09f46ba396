/*
 * Turns the command line into one immutable record, which the program reads before it opens the
 * game. Parse takes the arguments from a queue in order, and its local ValueOf draws an option's
 * value from that same queue, so a value is not read again as an option. Whatever is wrong ends in
 * a StartupException whose message is meant for the player.
 */
using System.Text.Json;
using Solvane.Desktop.Windowing;

namespace Solvane.Desktop;

/// <summary>The command line.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: solvane [options]

          --data DIR       keep settings, saves and downloads in DIR
          --offline        play as a phone with no network
          --push JSON      start as if this push notification had been tapped
          --draw cpu|gl    how to draw; by default GL when it is hardware, else the CPU
          --developer      let debug keys reach the game
          --help           show this text

        In the window: F11 or Alt+Enter switches between the window and the full screen, either showing the whole
        picture with bars at its sides. The window comes back where it was, and as large, at the next start (in the
        middle of the main screen when that screen is gone), and it draws at the screen's own pixels.
        """;

    public string Data { get; init; } = DataFolder.DefaultPath;
    public bool Offline { get; init; }
    public string? Push { get; init; }
    /// <summary>
    /// Without --draw this stays at the enum's zero value, Drawing.Best.
    /// </summary>
    public Drawing Drawing { get; init; }
    public bool Developer { get; init; }
    public bool Help { get; init; }

    /// <exception cref="StartupException">An option is unknown or its value is wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each arm copies the record with one property changed, so a repeated option keeps its
            // last value. --help does not end the loop: an unknown option after it still throws.
            options = option switch
            {
                "--data" => options with { Data = ValueOf(option) },
                "--offline" => options with { Offline = true },
                "--push" => options with { Push = CheckedJson(ValueOf(option)) },
                "--draw" => options with { Drawing = DrawingOf(ValueOf(option)) },
                "--developer" => options with { Developer = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"Unknown option \"{option}\". Try --help."),
            };
        }

        return options;

        // A following option is not taken as a value: "--data --offline" throws instead of naming
        // a folder "--offline".
        string ValueOf(string option) => rest.TryDequeue(out var value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"{option} needs a value. Try --help.");
    }

    /// <summary>
    /// Names match by exact case, so "GL" is refused.
    /// </summary>
    static Drawing DrawingOf(string name) => name switch
    {
        "cpu" => Drawing.Cpu,
        "gl" => Drawing.Gl,
        _ => throw new StartupException($"--draw takes cpu or gl, not \"{name}\"."),
    };

    static string CheckedJson(string text)
    {
        try
        {
            // Parsed only to check the syntax; the text itself is passed on unchanged.
            JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (JsonException exception)
        {
            throw new StartupException("--push needs JSON as its value.", exception);
        }
    }
}
