namespace Solvane.Game.Core.Debugging;

/// <summary>The kinds of log line that the console and the developer's log file tell apart.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
