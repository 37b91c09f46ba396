namespace Solvane.Engine.Storage;

/// <summary>The one folder that holds everything the game stores. While it is open, no other process can use it.</summary>
public sealed class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    static string? root;

    readonly FileStream claim;
    readonly LogFile log;

    DataFolder(FileStream claim)
    {
        this.claim = claim;
        log = new LogFile(Path.Combine(Root, "solvane.log"));
        Prefs.Load(Path.Combine(Root, "settings.json"));
        Deployment.Load(Path.Combine(Root, "deployment.json"));
    }

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Solvane");

    public static string Root => root ?? throw new InvalidOperationException("No data folder is open.");

    /// <summary>The game's own lasting files: records, downloads and caches.</summary>
    public static string Files => Path.Combine(Root, "files");

    /// <summary>Files that may be thrown away between runs.</summary>
    public static string Temporary => Path.Combine(Root, "temp");

    /// <summary>Claims the folder, starts the log and reads the settings.</summary>
    /// <exception cref="StartupException">
    /// The folder cannot be written, another process has it, or it is not the player's alone: another user owns it or may
    /// write in it, or it holds a symbolic link or an entry of another user's.
    /// </exception>
    public static DataFolder Open(string path)
    {
        try
        {
            root = Path.GetFullPath(path);
            UnixEntry.MakeOwnerOnly();
            if (!Directory.Exists(Root))
                MakeOwnFolder(Root);
            else if (!OperatingSystem.IsWindows())
                MakeOwn(path, Root);
            MakeOwnFolder(Files);
            MakeOwnFolder(Temporary);
            return new DataFolder(Claim(Path.Combine(Root, "lock")));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>Whether a folder is there and is the player's: theirs, and closed to other users' writes.</summary>
    public static bool IsOwn(string path) =>
        Directory.Exists(path) && !OthersCanWrite(path) && (OperatingSystem.IsWindows() || UnixEntry.Of(path, followLink: true)?.Owner == UnixEntry.User);

    /// <summary>Whether a folder that is there lets users other than its owner put files in it.</summary>
    public static bool OthersCanWrite(string path) =>
        !OperatingSystem.IsWindows() && Directory.Exists(path) && (File.GetUnixFileMode(path) & OthersWrite) != 0;

    /// <summary>
    /// Makes the folder (and any missing folders above it) so that only its owner can use it, whatever the process's mask.
    /// </summary>
    static void MakeOwnFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        if (!Directory.Exists(path))
            Directory.CreateDirectory(path, OwnerOnly);
        if ((File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
            File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>
    /// Takes a folder that is already there for the player's alone, or refuses it: it must be the player's, and nobody else
    /// may write in it. Then it and everything in it are closed to other users (folders 0700, files 0600), and any symbolic
    /// link or entry of another user's in it is refused, since the game would write through it, or read what it was handed.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void MakeOwn(string asked, string folder)
    {
        if (UnixEntry.Of(folder, followLink: true) is { } entry && entry.Owner != UnixEntry.User)
            throw new StartupException($"The data folder \"{asked}\" belongs to another user; choose a folder of your own with --data DIR.");
        if (OthersCanWrite(folder))
            throw new StartupException($"The data folder \"{asked}\" can be written by other users; choose a folder of your own.");
        MakeOwnFolder(folder);
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0, IgnoreInaccessible = false }))
        {
            if (UnixEntry.Of(path) is not { } inside)
                continue;
            if (inside.Kind == UnixEntryKind.Link)
                throw new StartupException($"\"{path}\" in the data folder is a symbolic link, and the game opens none of its files through one; remove it, or choose another folder.");
            if (inside.Owner != UnixEntry.User)
                throw new StartupException($"\"{path}\" in the data folder belongs to another user; remove it, or choose another folder.");
            if ((inside.Mode & ~OwnerOnly) != 0)
                File.SetUnixFileMode(path, inside.Mode & OwnerOnly);
        }
    }

    public void Dispose()
    {
        Prefs.Close();
        log.Dispose();
        claim.Dispose();
    }

    static FileStream Claim(string path)
    {
        try
        {
            return SafeFile.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Solvane is already running on the data folder \"{Root}\".", exception) { NeedsABox = true };
        }
    }
}
