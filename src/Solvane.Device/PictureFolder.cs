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

    /// <summary>
    /// Keeps one share of a picture with its words: the picture, and beside it a text file of the same name that holds them, as the
    /// sheet that a chooser of that title opened would have received them together.
    /// </summary>
    internal bool AddShare(string picture, string text, string chooserTitle)
    {
        var name = Path.GetFileNameWithoutExtension(picture);
        var extension = Path.GetExtension(picture);
        var stem = name;
        for (var number = 2; File.Exists(Path.Combine(location, stem + extension)) || File.Exists(Path.Combine(location, stem + ".txt")); number++)
            stem = $"{name}-{number}";
        try
        {
            SafeFile.Copy(picture, Path.Combine(location, stem + extension));
            SafeFile.WriteText(Path.Combine(location, stem + ".txt"), text);
            VirtualPhone.Note($"shared {stem}{extension} with its text on \"{chooserTitle}\"");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"{stem}{extension} cannot be shared to {location}: {exception.Message}");
            return false;
        }
    }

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
