using static Solvane.Engine.Tests.Pointing.Rig;
using static Solvane.Engine.Tests.Rendering.Swatch;

namespace Solvane.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// Sprites in the world go by their sorting orders, the lowest and highest there are among them, and those of one order by
    /// where they are found; a camera's canvas takes its place among them, and an overlay's is drawn over all.
    /// </summary>
    [GameFact]
    public void VisualsAreListedByOverlayThenSortingOrderThenWhereTheyAreFound()
    {
        new Node("Camera").With(new Camera()).Spawn();
        Show(Box("overlay", 0, 0, 10, 10));
        var sprite = new Sprite(Flag());
        foreach (var (name, order) in (ReadOnlySpan<(string, int)>)[("b", 3), ("a", int.MinValue), ("e", int.MaxValue), ("c", 3), ("d", 7)])
            new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order }).Spawn();
        new Node("World").With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = 5 }).Holding(Box("camera's", 0, 0, 10, 10)).Spawn();

        var list = new DrawList(asDrawn: true);
        list.Collect();
        var names = list.Entries.ToArray().Select(entry => entry.Visual.Node.Name);
        Assert.Equal(["a", "b", "c", "camera's", "d", "e", "overlay"], names);
    }
}
