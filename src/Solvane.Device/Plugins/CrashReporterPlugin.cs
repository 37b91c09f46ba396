namespace Solvane.Device.Plugins;

/// <summary>The crash reporter's switches. The <see cref="CrashFile"/> records from the start, so they change nothing.</summary>
[PluginClass("com.vxvx.android_plugins.crash.CrashReporter")]
sealed class CrashReporterPlugin
{
    public void SetDebugMode(bool on) => VirtualPhone.Note($"the crash reporter's debug mode is {(on ? "on" : "off")}");

    public void Init(string appId) => VirtualPhone.Note("crash reports stay on this machine");

    public void EnableExceptionHandler() => VirtualPhone.Note("unhandled errors go to phone/crash.log");
}
