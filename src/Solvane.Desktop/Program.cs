using Solvane.Desktop;
using Solvane.Desktop.Windowing;
using Solvane.Engine.Platform;
using Solvane.Game.Core.Library;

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

    // Searching the system's fonts takes about as long as opening everything else.
    _ = Task.Run(() => Fonts.Problem);
    // So does the JSON library's first use, which the first screen would otherwise wait for.
    _ = Task.Run(Json.Prepare);
    // Starting the backend costs as much as the first frame, on every core: it waits until that frame is out.
    using var host = OpenBeside(() => GameHost.Open(options, holdBackend: true, backendApart: true), GameWindow.Connect);
    using var window = GameWindow.Open(options.Drawing);
    GameHost.Launch();
    window.Run(host.Backend.Release);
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
