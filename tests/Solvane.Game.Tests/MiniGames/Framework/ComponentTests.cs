/*
 * Checks the small reusable components of the mini-games: spotlight, draggable items, cursor, path
 * follower, triggers, lines, notch fitting and timed effects. Show puts nodes on a drawn page, and
 * the tests then move the pointer or step time and read positions or events. Handlers write words
 * into the shared list heard, whose order and length are then compared. Show already runs one
 * step, which tests that count steps exactly must include.
 */
namespace Solvane.Game.Tests.MiniGames.Framework;

public class ComponentTests
{
    /// <summary>
    /// The centre of the 750 by 1334 page, where nodes without a position of their own are found.
    /// </summary>
    static readonly Vector2 Middle = new(375, 667);

    readonly List<string> heard = [];

    static Node Show(params Node[] nodes)
    {
        // The camera and canvas must be spawned and one step run before the nodes can be laid out
        // and hit by the pointer.
        Ui.MainCamera().Spawn();
        var page = Ui.Scenery("Page", "Art/Places/garden_night", nodes);
        Ui.SceneCanvas(page).Spawn();
        Step();
        return page;
    }

    static Node Tile(string name) => Ui.Picture(name, "Art/Avatars/cat").Sized(160).Tune<Image>(image => image.Hittable = true);

    static SpotLightController Torch()
    {
        Show(Ui.Layer("Dark", Ui.Group("Centre").As(out var centre), Ui.TapHint().Hidden().Pick(out Image hint))
            .With(new Image(), out var mask)
            .With(new SpotLightController { SpotLightMask = mask, HintImage = hint, CenterRect = centre }, out var torch));
        torch.InitializeController();
        // The hint appears only after a delay, so waiting for it here gives the tests a known
        // starting point.
        Sees("TapHint", within: 3.2);
        return torch;
    }

    [Setup("minigame-spotlight")]
    static void Spotlight()
    {
        Torch();
        Drag(Middle, new Vector2(520, 480));
    }

    [GameFact]
    public void TheSpotlightIsDraggedOnlyFromNearbyAndStaysOnThePage()
    {
        var torch = Torch();
        torch.OnEndDragEvent.Bind(() => heard.Add("dropped"));
        torch.OnClickEvent.Bind(point => heard.Add($"tap {point.X}"));

        // This drag starts far from the light at the centre, so the light stays put, the hint
        // remains and no drop is announced.
        Drag(new Vector2(60, 100), Middle);
        Sees("TapHint");
        // The target lies beyond the page's right edge but within its height. The light therefore
        // keeps 0.5 across and takes 0.75 up, as each axis is judged by itself.
        Drag(Middle, new Vector2(900, 1334 * 0.75f));
        TapAt(100, 100);

        DoesNotSee("TapHint");
        Assert.Equal((0.5f, 0.75f), (torch.Spotlight["_CenterX"], torch.Spotlight["_CenterY"]));
        Assert.Equal(["dropped", "tap 100"], heard);
    }

    [GameFact]
    public void ItemsAnnounceTapsAndDragsAndAPieceFollowsThePointerUnlessItIsHeld()
    {
        var page = Show(
            Tile("Piece").With(new DragBase { isCanMove = false }, out var piece),
            Ui.Group("key", Ui.TapArea("Button").Sized(100)).At(0, 400).With(new BasicSearchItem(), out var key),
            Tile("Sock").At(0, -400).With(new BasicDragItem(), out var sock));
        key.OnClickEvent += (_, _) => heard.Add(key.ID);
        sock.OnDragStartEvent += (_, _) => heard.Add("lifted");
        sock.OnDragEvent += (_, _) => heard.Add("moved");
        sock.OnDragEndEvent += (_, _) => heard.Add("dropped");

        // A drag's end without a start must announce nothing; otherwise "dropped" would come first
        // in the list.
        sock.OnEndDrag(new PointerEvent());
        Tap("key/Button");
        Drag("Sock", new Vector2(100, 0));
        // A drag may announce many moves, so repeats are removed and just the order of first
        // occurrences is compared.
        Assert.Equal(["key", "lifted", "moved", "dropped"], heard.Distinct());

        Drag(Middle, new Vector2(100, 700));
        // A held piece does not move, yet the touch still brings it to the end of its siblings.
        Assert.Equal((Middle, piece.Node), (piece.Node.Position, page.Children[^1]));
        piece.isCanMove = true;
        // Grabbed 30 off its centre, the piece still ends with its centre on the pointer: the
        // grip's offset is not kept.
        Drag(Middle + new Vector2(30), new Vector2(100, 700));
        Assert.Equal(new Vector2(100, 700), piece.Node.Position);
    }

    [GameFact]
    public void ACursorFollowsAndEmitsOnlyWhileThePointerIsHeld()
    {
        Show(Ui.Group("Cursor").As(out var cursor)
            .With(new ParticleEmitter { PlayOnEnable = false, Rate = 30 }, out var trail)
            .With(new ParticleCursor { CursorTransform = cursor }));

        Press(new Vector2(100, 100));
        MoveTo(new Vector2(200, 300));
        Assert.True(trail.IsEmitting);
        Release(new Vector2(200, 300));
        MoveTo(Middle);
        // After the release the cursor stays where the pointer was let go, and the later move to
        // the middle is ignored.
        Assert.Equal((false, new Vector2(200, 300)), (trail.IsEmitting, cursor.Position));
    }

    [GameFact]
    public void AFollowerTakesASecondALegAndCanBeSentAnotherWay()
    {
        var walker = Node.Create("Walker");
        var route = walker.Add(new WayPointFollower { Follower = walker });
        route.OnTaskFinishEvnent += (_, _) => heard.Add("arrived");
        Step();
        route.Stop();
        route.WayPoints.AddRange(Vector2.Zero, new Vector2(10, 0), new Vector2(99, 99));
        // Removing from index 0 leaves the route as it was: the walker still sets out for (10, 0),
        // and index 2 can still be inserted at below.
        route.RemvoeAllWayPointsFrom(0);
        route.StartFollow();

        WaitFor(0.5);
        // Half a second covers half of the first leg, so the route is changed while the walker is
        // under way.
        Assert.Equal(5, walker.Position.X, 0.2f);
        route.InsertWayPoints(2, [new Vector2(10, 4)]);
        // The insertion pushed (99, 99) to index 3, so this cuts it off and (10, 4) becomes the
        // end. Arrival is announced once, not at each point.
        route.RemvoeAllWayPointsFrom(3);
        WaitFor(3);
        Assert.Equal((new Vector2(10, 4), 1), (walker.Position, heard.Count));
    }

    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void AViewportTriggerFiresBelowItsLine(bool isLoop, int times)
    {
        Show(Tile("Cat").As(out var cat).With(new ViewportTrigger { ObserveTransform = cat, IsLoop = isLoop }, out var trigger));
        trigger.TriggerEvent.Bind(() => heard.Add("seen"));
        // Five steps above the line must fire nothing. Of the five below it, a looping trigger
        // fires on each and a plain one on the first.
        Step(5);
        cat.Y = -300;
        Step(5);
        Assert.Equal(times, heard.Count);
    }

    [GameFact]
    public void ANewLineKeepsNothingOfTheOld()
    {
        var line = Node.Create("Line").Add<SimpleLineRenderer>();
        Step();
        line.AddPointsByTransform([new Node("A").At(1, 1), new Node("B").At(2, 2)]);
        line.GenearteNewRenderer([new Node("C").At(3, 3)]);
        // Only the point from the new call is left, in the renderer as well as in Points.
        Assert.Equal((1, new Vector2(3)), (line.LineRenderer.Count, line.LineRenderer[0]));
        Assert.Single(line.Points);
    }

    [GameTheory]
    [InlineData(true, 0)]
    [InlineData(false, -40)]
    public void ALayoutMakesRoomOnlyForANotch(bool shrinks, float bottom)
    {
        Show(Ui.Layer("Root").As(out var root).With(new NotchScreenFitter { RootRect = root, IsScaleFit = shrinks }, out var fitter));
        Assert.Equal(1334, root.WorldRect.Top);
        fitter.FitScreen();
        // The notch takes 40 from the top, 1334 to 1294. Shrinking keeps the bottom at 0, while
        // shifting moves the whole layout down to -40.
        Assert.Equal((bottom, 1294f), (root.WorldRect.Bottom, root.WorldRect.Top));
    }

    [GameFact]
    public void TheTimedEffectsKeepTheirPace()
    {
        var shine = FlashFlow.Shine();
        Show(
            Tile("Badge").Tune<Image>(image => image.Material = shine).With(new FlashFlow()),
            Ui.Group("Clock", Ui.Group("Hour").As(out var hour), Ui.Group("Minute").As(out var minute))
                .With(new ClockAnim { HourHand = hour, MinuteHand = minute, speed = 90 }),
            Tile("Puff").With(new AutoDestroy { DestroyTime = 2 }, out var puff));
        puff.OnDestroyEvent.Bind(() => heard.Add("gone"));

        // With the step already run by Show this makes sixty, one second. At speed 90 the minute
        // hand has turned 90 degrees and the hour hand a sixth of that, 15.
        Step(59);
        Assert.Equal(-90, minute.Rotation, 0.1f);
        Assert.Equal(-15, hour.Rotation, 0.1f);
        Assert.InRange(shine[FlashFlow.ProcessInput], 9, 10);
        Assert.Empty(heard);

        // At about 3.9 seconds the two-second DestroyTime has long passed, yet its event was
        // raised just once, and the shine has started over from a low value.
        WaitFor(2.9);
        Assert.InRange(shine[FlashFlow.ProcessInput], -5, 0);
        Assert.Equal(["gone"], heard);
    }
}
