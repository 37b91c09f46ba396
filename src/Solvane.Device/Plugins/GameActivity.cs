namespace Solvane.Device.Plugins;

/// <summary>The game's own activity, and through it the system's services.</summary>
[PluginClass("android.app.Activity")]
sealed class GameActivity(VirtualPhone phone)
{
    public object? GetSystemService(string name) => name == "vibrator" ? phone.Plugin<Vibrator>() : null;

    public Display GetWindowManager() => phone.Plugin<Display>();

    public void JavaMethod(string text) => VirtualPhone.Note($"the activity was called with \"{text}\"");

    public void InstallApk(string path) => VirtualPhone.Note($"no installer for {path}");
}
