/*
 * Drags, flicks and wheels scroll views and checks where their content comes to rest and who gets
 * the pointer. List shows a view of 400x400 over content 2400 high, which leaves 2000 points to
 * scroll, and the tests read the content's Y as the distance scrolled.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.UI.Controls;

public class ScrollViewTests
{
    [GameFact]
    public void AFlickOnAButtonGlidesTheListAndATapOnlyCatchesIt()
    {
        var view = List();
        var clicks = 0;
        Box("row", 0, 0, 400, 2400).Spawn(view.Content).Add<Button>().Clicked.Add(() => clicks++);
        Stroke(At(100), At(140), At(180), At(220));
        Step(10);
        // The pointer itself moved only 120 points, so anything from 200 up shows that the list
        // glided on after the release.
        Assert.InRange(view.Content.Y, 200, 1000);

        // This tap lands while the list still glides: it stops the list where it is and must not
        // click the row. The same tap on the resting list below does click.
        Stroke(At(100));
        var caughtAt = view.Content.Y;
        Step(10);
        Assert.Equal((caughtAt, 0), (view.Content.Y, clicks));
        Stroke(At(100));
        Assert.Equal(1, clicks);
    }

    [GameTheory]
    [InlineData(ScrollMovement.Elastic, -150, -50)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void PulledPastItsEndItComesToRestThere(ScrollMovement movement, float least, float most)
    {
        var view = List();
        view.Movement = movement;
        // Pulls 200 points past the start. An elastic view gives way by only part of that, and a
        // clamped one does not move.
        Hold(At(300), At(100));
        Assert.InRange(view.Content.Y, least, most);
        LetGo();
        WaitFor(1.5);
        // Clearing the flag and running one more frame proves that a view at rest stops asking for
        // redraws.
        Redraw.Clear();
        Step();
        Assert.Equal(0, view.Content.Y, 0.03f);
        Assert.False(Redraw.IsNeeded);
    }

    [GameFact]
    public void TheWheelAndCodeBothRaiseTheChange()
    {
        var view = List();
        var last = -1f;
        view.ValueChanged.Add(position => last = position.Y);
        // Half of the 2000 points is 1000. The position falls as the list scrolls down, so the far
        // end, reached by the big wheel turn below, is 0.
        view.VerticalPosition = 0.5f;
        Step();
        Assert.Equal((1000, 0.5f), (view.Content.Y, last));

        InputFeed.PointerMove(At(100));
        InputFeed.Wheel(new Vector2(0, -2));
        WaitFor(1);
        Assert.Equal(1000 + 2 * Input.WheelStep, view.Content.Y, 0.1f);
        InputFeed.Wheel(new Vector2(0, -50));
        WaitFor(1);
        Assert.Equal(0, last, 0.0001f);
    }

    [GameFact]
    public void ASidewaysListHandsUpwardDragsToTheListAroundIt()
    {
        var outer = List();
        var strip = Box("strip", 0, 0, 900, 400);
        Box("inner", 0, 2000, 400, 400).Holding(strip)
            .With(new ScrollView { Content = strip, Horizontal = true, Vertical = false, Inertia = false }).Spawn(outer.Content);
        // This drag goes 80 sideways and 10 up, so the strip takes it. The next goes 10 sideways
        // and 60 up, so the outer list takes it and the strip stays at -80.
        Stroke(At(100), new Vector2(120, 110));
        Hold(At(100), new Vector2(190, 160));
        Assert.Equal((-80, 60), (strip.X, outer.Content.Y));
    }

    static Vector2 At(float y) => new(200, y);

    static ScrollView List()
    {
        var content = new Node("content").AlongTop(2400);
        Show(Box("list", 0, 0, 400, 400).Holding(content).With(new ScrollView { Content = content }, out var view));
        Step();
        return view;
    }
}
