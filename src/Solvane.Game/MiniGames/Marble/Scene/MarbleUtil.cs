namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>
/// Calls into a plugin class of the phone, on Android alone. The phone's handles are shared and hold nothing of their own, so
/// there is nothing to let go of afterwards, and what the action throws goes on to the caller.
/// </summary>
public static class MarbleUtil
{
    /// <summary>Gives the action the handle of the named plugin class; does nothing on another system.</summary>
    /// <exception cref="TypeLoadException">The phone has no such class.</exception>
    public static void OnAndroidClassCallStatic(string className, Action<INativeObject> action)
    {
        if (PlatformUtil.IsAndroid())
            action(Handset.Class(className));
    }

    /// <summary>Gives the action the handle of the named plugin class and the game's activity; does nothing on another system.</summary>
    /// <exception cref="TypeLoadException">The phone has no such class.</exception>
    public static void OnAndroidClassCallStatic(string className, Action<INativeObject, INativeObject> action)
    {
        if (PlatformUtil.IsAndroid())
            action(Handset.Class(className), Handset.Activity);
    }
}
