/*
 * Checks which graphics lie under a point and in which order. One test lists all hits through
 * HitTest.All from front to back; the other asks HitTest.Top at points chosen to fall on or beside
 * masks, groups, see-through pixels and a box scaled to nothing.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.UI;

public class HitTestTests
{
    [GameFact]
    public void HitsGoBySortingOrderAndThenByHierarchy()
    {
        var raised = Box("raised", 0, 0, 100, 100).With(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        Show(raised, Box("parent", 0, 0, 100, 100).Holding(Box("child", 0, 0, 100, 100)), Box("sibling", 0, 0, 100, 100));
        Node.Create("Camera").At(3, 2).Add<Camera>();
        // A canvas in Camera mode comes after the screen's graphics, even with a SortingOrder of
        // 9.
        new Node("World").With(new Canvas { Mode = CanvasMode.Camera, SortingOrder = 9 }).Holding(Box("world", 0, 0, 100, 100)).Spawn();

        var hits = new List<Graphic>();
        HitTest.All(new Vector2(50, 50), hits);
        // Raised is first in the hierarchy but wins by its sorting order. Among the rest, later
        // siblings come before earlier ones and children before their parent.
        Assert.Equal(["raised", "sibling", "child", "parent", "world"], hits.Select(hit => hit.Node.Name));
    }

    [GameFact]
    public void MasksGroupsAndClearPixelsLetThePointerThrough()
    {
        var half = new Texture(2, 1);
        half.SetPixel(1, 0, Color.White);
        Show(
            new Node("mask").Sized(100).Pin(Anchor.BottomLeft).With(new RectMask { Radius = 50 }).Holding(Box("masked", 0, 0, 200, 100)),
            Box("group", 200, 0, 100, 100).With(new CanvasGroup { BlocksHits = false }).Holding(Box("grouped", 0, 0, 100, 100)),
            Box("half", 300, 0, 100, 100).Tune<Image>(image => (image.Sprite, image.AlphaHitThreshold) = (new Sprite(half), 0.5f)),
            Box("clear", 400, 0, 100, 100).Tune<Image>(image => image.Alpha = 0),
            Box("flat", 500, 0, 100, 100).Scaled(0));

        (float X, float Y, string? Name)[] cases =
        [
            (50, 50, "masked"), (5, 5, null), (150, 50, null), (250, 50, null),
            (320, 50, null), (380, 50, "half"), (450, 50, "clear"), (500, 0.5f, "clear"), (550, 50, null),
        ];
        // The point (5, 5) is inside the mask's square but about 64 from its centre, beyond the
        // radius of 50. At 320 the sprite's left pixel has alpha 0, under the threshold of 0.5,
        // while "clear" is hit at alpha 0 because it sets no threshold. At 500 its edge still
        // counts and the flat box does not.
        Assert.All(cases, row => Assert.Equal(row.Name, HitTest.Top(new Vector2(row.X, row.Y))?.Node.Name));
    }
}
