using Solvane.Game.Shell.Splash;

namespace Solvane.Game.Shell.Start;

/// <summary>The scene that the game starts in: the title card, the objects that last for the whole run, and the splash page.</summary>
public static class FirstScene
{
    public const string Path = "Scenes/Splash";

    const string Garden = "Art/Places/garden_day";
    const string Logo = "UI/Shell/logo";

    /// <summary>The title card's pictures while they are decoded ahead: the store holds a picture only while someone does.</summary>
    static List<Sprite>? decodingAhead;

    [Scene(Path, Index = 0)]
    static IEnumerable<Node> Layout()
    {
        Node[] nodes =
        [
            new Node(nameof(SimpleGameLauncher)).With(new SimpleGameLauncher()),
            new Node("CloudConfig").With(new GetCloudConfigScript()),
            Ui.SceneCanvas(TitleCard("Title"), SplashLayout.Page().Hidden().As(out var splash))
                .With(new SplashControllerScripts { _splashView = splash }).With(new ShownOnce()),
        ];
        decodingAhead = null;
        return nodes;
    }

    /// <summary>
    /// The scene is not returned to: once it ends, its pictures go unless the next screen draws them too, instead of staying
    /// for a return (the garden and the logo alone are 4.5 MB).
    /// </summary>
    sealed class ShownOnce : Component
    {
        protected override void OnDestroy()
        {
            foreach (var image in Node.GetAllInChildren<Image>(includeInactive: true))
                image.Sprite?.Texture.LetGoUnlessShown();
        }
    }

    /// <summary>The game's name over the garden.</summary>
    public static Node TitleCard(string name, params IEnumerable<Node?> children) =>
        Ui.Scenery(name, Garden, Ui.Picture("Logo", Logo).Pin(Anchor.Top, 0, 40)).Holding(children);

    /// <summary>
    /// Has another thread decode the title card's pictures while the window opens and the scene is built, which the first frame
    /// would otherwise do itself (about 20 ms). The pictures are found here, on the frame's thread.
    /// </summary>
    public static void DecodeAhead()
    {
        var sprites = decodingAhead = [Art.Sprite(Garden), Art.Sprite(Logo)];
        _ = Task.Run(() =>
        {
            foreach (var sprite in sprites)
                sprite.Texture.DecodeAhead();
        });
    }
}
