using System.Text;

namespace Solvane.Engine.Diagnostics;

/// <summary>
/// Copies the log into a file of bounded size for as long as it is not disposed. Each entry is one line that starts with its
/// time: whatever a message holds (a server's reply, a page's text) cannot begin a line of its own.
/// </summary>
public sealed class LogFile : IDisposable
{
    const long Limit = 2 * 1024 * 1024;

    readonly string path;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>
    /// A message as one line: its control characters, line and paragraph separators among them, written as escapes. An
    /// exception's report follows on lines of its own, each indented, so that none of them reads as an entry.
    /// </summary>
    public static string Line(LogEntry entry)
    {
        var line = new StringBuilder(entry.Message.Length + 64);
        Escape(line, entry.Message);
        if (entry.Exception is { } exception)
        {
            foreach (var part in exception.ToString().Split('\n'))
            {
                line.Append("\n\t");
                Escape(line, part.TrimEnd('\r'));
            }
        }

        return line.ToString();
    }

    static void Escape(StringBuilder line, string text)
    {
        foreach (var character in text)
        {
            if (!char.IsControl(character) && character is not ('\u2028' or '\u2029'))
                line.Append(character);
            else
                line.Append(character switch
                {
                    '\n' => @"\n",
                    '\r' => @"\r",
                    '\t' => @"\t",
                    _ => $@"\u{(int)character:x4}",
                });
        }
    }

    void Write(LogEntry entry)
    {
        try
        {
            SafeFile.AppendBounded(path, Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {Line(entry)}\n"), Limit);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
        }
    }
}
