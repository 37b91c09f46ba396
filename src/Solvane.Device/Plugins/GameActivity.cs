namespace Solvane.Device.Plugins;

/// <summary>The game's own activity, and through it the system's services.</summary>
[PluginClass("android.app.Activity")]
sealed class GameActivity(VirtualPhone phone)
{
    public object? GetSystemService(string name) => name == "vibrator" ? phone.Plugin<Vibrator>() : null;

    public Display GetWindowManager() => phone.Plugin<Display>();

    public void JavaMethod(string text) => VirtualPhone.Note($"the activity was called with \"{text}\"");

    /// <summary>Copies a folder of the files that ship with the game; false when there is none, or the copy fails.</summary>
    public bool CopyAssets(string sourceDir, string destDir)
    {
        try
        {
            var source = SafePath.Combine(BuiltContent.Streaming, sourceDir);
            foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
                SafeFile.Copy(file, Path.Combine(destDir, Path.GetRelativePath(source, file)));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return false;
        }
    }

    /// <summary>Keeps the request; a desktop installs no package.</summary>
    public void InstallApk(string path)
    {
        phone.InstallRequests.Add(path);
        VirtualPhone.Note($"the install of {Path.GetFileName(path)} was requested; no package is installed on a desktop");
    }

    /// <summary>Whether the game may have packages installed, which it never may here.</summary>
    public bool CanRequestPackageInstalls() => false;
}
