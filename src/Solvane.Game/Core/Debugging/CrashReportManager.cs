namespace Solvane.Game.Core.Debugging;

/// <summary>Starts the crash reporter under this deployment's application id.</summary>
public sealed class CrashReportManager : Component
{
    /// <summary>Crashes on purpose, to try the reporter out.</summary>
    public static void IndexOutOfRangeException()
    {
        Log.Info(nameof(IndexOutOfRangeException));
        var one = new int[1];
        Log.Info(one[one.Length].ToText());
    }

    protected override void OnCreate()
    {
        Log.Info("CrashReportManager: start");
        var reporter = Handset.Class("com.vxvx.android_plugins.crash.CrashReporter");
        reporter.Call("setDebugMode", false);
        reporter.Call("init", Deployment.Get("crashReporter.appId", Deployment.NewSecret(10)));
        reporter.Call("enableExceptionHandler");
    }
}
