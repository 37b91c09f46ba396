using System.Text;

#pragma warning disable RS0030 // This is the helper that the ban points to.

namespace Solvane.Engine.Storage;

/// <summary>
/// The one way to store a file: written aside, flushed and renamed over the old one, so that a kill at any moment leaves the
/// old file or the new one. Missing folders are created. What is made is its owner's alone (files 0600, folders 0700), and
/// no file is opened through a symbolic link. Failures are thrown; see <see cref="IsFileFault"/>.
/// </summary>
public static class SafeFile
{
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;

    static readonly Lock appending = new();

    /// <summary>Opens a file of the game's own, made for its owner alone when it is new.</summary>
    /// <exception cref="IOException">The path is a symbolic link.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        RefuseLink(path);
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
            options.UnixCreateMode = OwnerFile;
        return new FileStream(path, options);
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in the code.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlyMemory<byte> bytes) => Write(path, stream => stream.Write(bytes.Span));

    public static void Copy(string from, string to)
    {
        using var source = File.OpenRead(from);
        Write(to, source.CopyTo);
    }

    /// <summary>With <paramref name="keepPrevious"/>, the file that is replaced stays for <see cref="ReadOrRecover"/>.</summary>
    public static void Write(string path, Action<Stream> write, bool keepPrevious = false)
    {
        CreateFolderOf(path);
        var aside = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            // What a cut-short write left is taken away first: made anew, the file cannot be one that was put in its place.
            File.Delete(aside);
            using (var stream = Open(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            if (keepPrevious && File.Exists(path))
                File.Replace(aside, path, PreviousOf(path));
            else
                File.Move(aside, path, overwrite: true);
        }
        catch when (File.Exists(aside))
        {
            File.Delete(aside);
            throw;
        }
    }

    /// <summary>Adds to a log. Past <paramref name="limit"/> bytes the log becomes the one older file and starts afresh.</summary>
    public static void AppendBounded(string path, ReadOnlySpan<byte> bytes, long limit)
    {
        lock (appending)
        {
            CreateFolderOf(path);
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > limit)
                File.Move(path, path + ".old", overwrite: true);
            using var stream = Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            stream.Write(bytes);
        }
    }

    /// <summary>
    /// Parses a stored file, or else its previous copy; null when neither is usable. A file that <paramref name="parse"/>
    /// throws on, or answers with null, is set aside.
    /// </summary>
    public static T? ReadOrRecover<T>(string path, Func<byte[], T?> parse) where T : class => ReadOrRecover(path, parse, out _);

    /// <inheritdoc cref="ReadOrRecover{T}(string, Func{byte[], T}?)"/>
    /// <param name="state">Whether the file was sound, or its previous copy had to be used, or a stored file was lost.</param>
    public static T? ReadOrRecover<T>(string path, Func<byte[], T?> parse, out StoredState state) where T : class
    {
        var damaged = false;
        if (Read(path, parse, ref damaged) is { } value)
        {
            state = StoredState.Sound;
            return value;
        }

        var previous = Read(PreviousOf(path), parse, ref damaged);
        state = previous is not null ? StoredState.Restored : damaged ? StoredState.Lost : StoredState.Sound;
        return previous;
    }

    /// <summary>Renames a damaged file so that nothing overwrites it, and logs that.</summary>
    public static void SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target); number++)
            target = $"{path}.damaged{number}";
        File.Move(path, target);
        Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(target)}.");
    }

    /// <summary>Whether a file in a listed folder is one that was set aside, or one whose writing was cut short.</summary>
    public static bool IsLeftOver(string path) =>
        Path.GetExtension(path) is var extension && (extension == ".tmp" || extension.StartsWith(".damaged", StringComparison.Ordinal));

    static T? Read<T>(string path, Func<byte[], T?> parse, ref bool damaged) where T : class
    {
        if (!File.Exists(path))
            return null;
        RefuseLink(path);
        var bytes = File.ReadAllBytes(path);
        try
        {
            if (parse(bytes) is { } value)
                return value;
        }
        catch (Exception exception)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {exception.GetType().Name}");
        }

        SetAside(path);
        damaged = true;
        return null;
    }

    static string PreviousOf(string path) => path + ".previous";

    static void CreateFolderOf(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder, OwnerFolder);
    }

    /// <exception cref="IOException">The path is a symbolic link.</exception>
    static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw new IOException($"{Path.GetFileName(path)} is a symbolic link, which the game does not open.");
    }
}

/// <summary>What became of a stored file as it was read.</summary>
public enum StoredState
{
    /// <summary>Read as it stood, or nothing was stored.</summary>
    Sound,

    /// <summary>The file was damaged, and its last good copy was read.</summary>
    Restored,

    /// <summary>The file and its copy were damaged, and were set aside.</summary>
    Lost,
}
