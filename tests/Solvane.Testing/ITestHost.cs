namespace Solvane.Testing;

/// <summary>
/// What a test assembly puts around the engine, named by its <see cref="TestHostAttribute"/>. With none, its tests get the bare
/// engine on a data folder.
/// </summary>
public interface ITestHost
{
    /// <summary>Opens the data folder and starts the rest; disposing the result stops it all.</summary>
    IDisposable Open(string dataFolder);
}
