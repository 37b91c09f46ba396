namespace Solvane.Testing;

/// <summary>An empty folder that is removed with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    const int Attempts = 10;
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public string Path { get; } = Directory.CreateTempSubdirectory("solvane-").FullName;

    /// <summary>Writes a file below the folder and returns its full path.</summary>
    public string Write(string relativePath, string text)
    {
        var file = System.IO.Path.Combine(Path, relativePath);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>
    /// Removes the folder. One that something still writes in (a process that has not quite ended) is tried again for a
    /// moment, and then left to the system's clean-up of temporary files: what it holds is not worth failing a test for.
    /// </summary>
    public void Dispose()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
                return;
            }
            catch (DirectoryNotFoundException)
            {
                return;
            }
            catch (Exception busy) when (busy is IOException or UnauthorizedAccessException)
            {
                if (attempt == Attempts)
                    return;
                Thread.Sleep(Pause);
            }
        }
    }
}
