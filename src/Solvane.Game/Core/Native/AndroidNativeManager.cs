/*
 * Forwards calls to the Android activity that init fetches, so init has to run first.
 */
namespace Solvane.Game.Core.Native;

/// <summary>Calls the methods of the game's own activity.</summary>
public sealed class AndroidNativeManager : NativeManager
{
    /// <summary>
    /// Stays null before init and off Android; the null-conditional calls then do nothing beyond
    /// their log line.
    /// </summary>
    INativeObject? mAndroidActivity;

    public override void init()
    {
        Log.Info("AndroidNativeManager:init()");
        if (!PlatformUtil.IsAndroid())
            return;
        mAndroidActivity = Handset.Activity;
        Log.Info("AndroidNativeManager has the current activity.");
    }

    public override void callNativeMethod()
    {
        Log.Info("AndroidNativeManager:callNativeMethod()");
        mAndroidActivity?.Call("javaMethod", "cs param");
    }

    public void installAPK(string apkfilepath)
    {
        Log.Info("AndroidNativeManager:installAPK()");
        mAndroidActivity?.Call("installAPK", apkfilepath);
    }
}
