/*
 * Passes messages on to the game's log only while one switch is on. The switch is read from the
 * stored preferences at its first use and kept in memory from then on; setting it updates both.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>The resource module's diagnostics, which reach the log only while a stored switch is on.</summary>
public static class ResourceLogger
{
    const string LogSwitchPrefsKey = "ResourceLogSwitch";

    static bool? mLogSwitch;

    public static bool LogSwitch
    {
        get => mLogSwitch ??= Prefs.GetInt(LogSwitchPrefsKey) != 0;
        set
        {
            // Logged past the switch, so that turning it off is announced too.
            if (value != LogSwitch)
                Log.Info($"当前资源开关:{value}");
            mLogSwitch = value;
            Prefs.SetInt(LogSwitchPrefsKey, value ? 1 : 0);
        }
    }

    public static void log(string content) => Write(Log.Info, content);

    public static void logWar(string content) => Write(Log.Warning, content);

    public static void logErr(string content) => Write(Log.Error, content);

    static void Write(Action<string> write, string content)
    {
        if (LogSwitch)
            write(content);
    }
}
