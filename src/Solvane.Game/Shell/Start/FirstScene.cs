using Solvane.Game.Shell.Splash;

namespace Solvane.Game.Shell.Start;

/// <summary>The scene that the game starts in: the title card, the objects that last for the whole run, and the splash page.</summary>
public static class FirstScene
{
    public const string Path = "Scenes/Splash";

    [Scene(Path, Index = 0)]
    static IEnumerable<Node> Layout() =>
    [
        new Node(nameof(SimpleGameLauncher)).With(new SimpleGameLauncher()),
        new Node("CloudConfig").With(new GetCloudConfigScript()),
        Ui.SceneCanvas(TitleCard("Title"), SplashLayout.Page().Hidden().As(out var splash))
            .With(new SplashControllerScripts { _splashView = splash }),
    ];

    /// <summary>The game's name over the garden.</summary>
    public static Node TitleCard(string name, params IEnumerable<Node?> children) =>
        Ui.Scenery(name, "Art/Places/garden_day", Ui.Picture("Logo", "UI/Shell/logo").Pin(Anchor.Top, 0, 40)).Holding(children);
}
