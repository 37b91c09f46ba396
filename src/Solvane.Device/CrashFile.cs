/*
 * Listens to the log and to the runtime's unhandled exceptions from construction until Dispose,
 * and appends a time-stamped report of each to one bounded file. Both handlers go through Record,
 * which turns a file fault into a warning.
 */
using System.Text;

namespace Solvane.Device;

/// <summary>The crash reporter: it keeps every exception that no game code handled in a local file of bounded size.</summary>
sealed class CrashFile : IDisposable
{
    const long Limit = 512 * 1024;

    readonly string path;

    public CrashFile(string path)
    {
        this.path = path;
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    void OnLogged(LogEntry entry)
    {
        if (entry.Exception is not null)
            Record(entry.ToString());
    }

    void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Record($"The game ended: {crash.ExceptionObject}");

    void Record(string report)
    {
        try
        {
            SafeFile.AppendBounded(path, Encoding.UTF8.GetBytes($"{Clock.Now:yyyy-MM-dd HH:mm:ss} {report}\n\n"), Limit);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // Passes the message alone: an entry that carried the exception would pass the test in
            // OnLogged and be recorded again.
            Log.Warning($"The crash file cannot be written: {exception.Message}");
        }
    }
}
