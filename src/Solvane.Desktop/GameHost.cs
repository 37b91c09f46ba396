using Solvane.Device;
using Solvane.Game.Core.Navigation;
using Solvane.Game.Shell.NotOpen;

namespace Solvane.Desktop;

/// <summary>The one place where engine, game, phone and backend are put together, for the window and for tests alike.</summary>
public sealed class GameHost : IDisposable
{
    const int FirstScene = 0;

    readonly DataFolder folder;

    GameHost(DataFolder folder, Options options, bool holdBackend, bool backendApart, bool backendListens)
    {
        NativeHeap.Configure();
        this.folder = folder;
        App.DeveloperMode = options.Developer;
        Catalogue.ScanAhead(typeof(SceneMgr).Assembly, typeof(VirtualPhone).Assembly);
        Backend = LocalBackend.Start(BuiltContent.Server, holdBackend, backendApart, backendListens);
        Phone = VirtualPhone.Start(new PhoneOptions(options.Offline, options.Push));
        Stage.MissingScene = NotOpenPage.Scene;
    }

    public VirtualPhone Phone { get; }

    public LocalBackend Backend { get; }

    /// <summary>Makes everything ready, and loads no scene yet.</summary>
    /// <param name="holdBackend">Whether a local backend waits for <see cref="LocalBackend.Release"/> before it starts.</param>
    /// <param name="backendApart">Whether a local backend runs in a process of its own, as the window's does; a test's shares its clock.</param>
    /// <param name="backendListens">Whether a local backend in this process listens on a loopback port, or is reached in memory.</param>
    /// <exception cref="StartupException">The data folder or the built content cannot be used.</exception>
    public static GameHost Open(Options options, bool holdBackend = false, bool backendApart = false, bool backendListens = true)
    {
        if (!Directory.Exists(BuiltContent.Root))
            throw new StartupException($"The game's content is missing: there is no folder \"{BuiltContent.Root}\".");
        var folder = DataFolder.Open(options.Data);
        try
        {
            return new GameHost(folder, options, holdBackend, backendApart, backendListens);
        }
        catch (Exception failure) when (StartupFailure(failure) is { } startup)
        {
            folder.Dispose();
            throw startup;
        }
    }

    /// <summary>A reason not to start that a type's initialiser met, such as settings that cannot be added.</summary>
    static StartupException? StartupFailure(Exception failure) => failure switch
    {
        StartupException startup => startup,
        TypeInitializationException { InnerException: { } inner } => StartupFailure(inner),
        _ => null,
    };

    /// <summary>Asks for the first scene, which the next step brings in.</summary>
    public static void Launch() => Stage.Load(FirstScene);

    /// <summary>Runs the game's pause and quit hooks, then stops what is around it.</summary>
    public void Dispose()
    {
        App.Shutdown();
        Backend.Dispose();
        Phone.Dispose();
        folder.Dispose();
    }
}
