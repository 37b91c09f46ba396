namespace Solvane.Game.Core.Logging;

/// <summary>The logger of the launcher and the bundle code, which one switch silences.</summary>
public static class SwitchedLog
{
    public static bool mLogSwitch = true;

    public static void Log(string msg)
    {
        if (mLogSwitch)
            Engine.Diagnostics.Log.Info(msg);
    }

    public static void LogWarning(string msg)
    {
        if (mLogSwitch)
            Engine.Diagnostics.Log.Warning(msg);
    }
}
