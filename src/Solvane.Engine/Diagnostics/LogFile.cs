using System.Text;

namespace Solvane.Engine.Diagnostics;

/// <summary>Copies the log into a file of bounded size for as long as it is not disposed.</summary>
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

    void Write(LogEntry entry)
    {
        try
        {
            SafeFile.AppendBounded(path, Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {entry}\n"), Limit);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // A log that cannot be written has nowhere to say so, and is no reason to stop the game.
        }
    }
}
