using System.Runtime;
using Solvane.Desktop;
using Solvane.Desktop.Windowing;
using Solvane.Engine.Platform;
using Solvane.Game.Core.Library;
using Solvane.Game.Shell.Start;
using Solvane.Server.Hosting;

// Before the font search and the backend start threads of their own.
NativeHeap.Configure();
if (BackendChild.IsAsked(args))
    return BackendChild.Run();
try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    // What the last start compiled at run time before its first frame (the framework's collections over the game's own
    // types, mostly) is compiled on another core from the first moments of this one, before the main thread wants it. The
    // runtime keeps the list in the data folder; a start without one only writes it.
    if (DataFolder.IsOwn(options.Data))
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(options.Data));
        ProfileOptimization.StartProfile("compiled.jit");
    }

    // Searching the system's fonts takes about as long as opening everything else.
    _ = Task.Run(() => Fonts.Problem);
    // So does the JSON library's first use, which the first screen would otherwise wait for.
    _ = Task.Run(Json.Prepare);
    // Starting the backend costs as much as the first frame, on every core: it waits until that frame is out.
    using var host = OpenBeside(() => GameHost.Open(options, holdBackend: true, backendApart: true), GameWindow.Connect);
    FirstScene.DecodeAhead();
    using var window = GameWindow.Open(options.Drawing, Path.Combine(options.Data, WindowPlace.FileName));
    GameHost.Launch();
    window.Run(() =>
    {
        host.Backend.Release();
        // What is compiled later differs from one play to the next, and compiling it ahead would only map more of the code.
        ProfileOptimization.StartProfile(null);
    });
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine($"solvane: {failure.Message.ReplaceLineEndings(" ")}");
    if (failure.NeedsABox)
        MessageBox.Show(failure.Message);

    // Waits for the font search: ending the process while that is in native code can crash it.
    _ = Fonts.Problem;
    return 1;
}

// Connecting to the display needs nothing of the game, so it goes beside the game's opening rather than after it. What is
// wrong with the data folder or the content is still told first.
static GameHost OpenBeside(Func<GameHost> open, Action connect)
{
    // What opening throws, its value throws again here.
    var opening = new Lazy<GameHost>(open);
    _ = Task.Run(() => opening.Value);
    try
    {
        connect();
    }
    catch (StartupException)
    {
        opening.Value.Dispose();
        throw;
    }

    return opening.Value;
}
