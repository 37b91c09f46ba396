namespace Solvane.Game.Core.Logging;

/// <summary>How much a line of <see cref="VXDebug"/> matters.</summary>
public enum LogLevel
{
    Test = 1,
    Normal = 2,
    Important = 3,
}

/// <summary>The features' logger: it drops lines below a chosen level.</summary>
public static class VXDebug
{
    static LogLevel limitLogLevel = LogLevel.Test;

    public static void Log(string? info, LogLevel logLevel = LogLevel.Test)
    {
        if (logLevel >= limitLogLevel)
            Engine.Diagnostics.Log.Info(info ?? "");
    }

    public static void LogError(string? info, LogLevel logLevel = LogLevel.Test)
    {
        if (logLevel >= limitLogLevel)
            Engine.Diagnostics.Log.Error(info ?? "");
    }

    public static void SetLogLimit(int limit) => limitLogLevel = (LogLevel)limit;
}
