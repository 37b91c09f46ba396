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
    /// <exception cref="StartupException">The folder cannot be written, or another process has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            root = Path.GetFullPath(path);
            if (!Directory.Exists(Root))
                MakeOwnFolder(Root);
            else if (OthersCanWrite(Root))
                throw new StartupException($"The data folder \"{path}\" can be written by other users; choose a folder of your own.");
            Directory.CreateDirectory(Files);
            Directory.CreateDirectory(Temporary);
            return new DataFolder(Claim(Path.Combine(Root, "lock")));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <summary>Whether a folder that is there lets users other than its owner put files in it.</summary>
    public static bool OthersCanWrite(string path) =>
        !OperatingSystem.IsWindows() && Directory.Exists(path) && (File.GetUnixFileMode(path) & OthersWrite) != 0;

    /// <summary>
    /// Makes the folder (and any missing folders above it) so that only its owner can use it. The mode of a folder that is
    /// already there is its owner's choice and is left alone.
    /// </summary>
    static void MakeOwnFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly);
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
#pragma warning disable RS0030 // The lock holds no data.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
#pragma warning restore RS0030
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Solvane is already running on the data folder \"{Root}\".", exception) { NeedsABox = true };
        }
    }
}
