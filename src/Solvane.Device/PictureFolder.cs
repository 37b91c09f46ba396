namespace Solvane.Device;

/// <summary>A folder that stands for the photo album or the share sheet. Nothing in it is ever overwritten.</summary>
public sealed class PictureFolder(string location)
{
    public string Location => location;

    /// <summary>The files in it, newest first.</summary>
    public IReadOnlyList<string> Files =>
        Directory.Exists(location) ? [.. Directory.GetFiles(location).OrderByDescending(File.GetLastWriteTimeUtc)] : [];

    /// <summary>Copies a file in; false, with the reason logged, when that fails.</summary>
    internal bool AddCopy(string source) => Add(Path.GetFileName(source), path => SafeFile.Copy(source, path));

    internal bool AddText(string text) => Add("text.txt", path => SafeFile.WriteText(path, text));

    bool Add(string name, Action<string> write)
    {
        var path = Path.Combine(location, name);
        for (var number = 2; File.Exists(path); number++)
            path = Path.Combine(location, $"{Path.GetFileNameWithoutExtension(name)}-{number}{Path.GetExtension(name)}");
        try
        {
            write(path);
            VirtualPhone.Note($"saved {path}");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"{name} cannot be saved to {location}: {exception.Message}");
            return false;
        }
    }
}
