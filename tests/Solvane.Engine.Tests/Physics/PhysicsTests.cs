/*
 * Builds small scenes, advances them by steps or by seconds, and checks where bodies stop and
 * which contacts or clicks were signalled. Handlers are added before the steps that should fire
 * them, since the checks read only what those handlers collected. Show and Stroke come from Rig:
 * one spawns nodes under a canvas, the other presses and lets go through the input feed.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.Physics;

public class PhysicsTests
{
    [GameFact]
    public void ASweptCursorMeetsWhatItPassesInOrderUnlessItJumps()
    {
        var met = new List<string>();
        var cursor = new Node("cursor").With(new CircleCollider { Radius = 5, IsSwept = true }, out var tip);
        // The zones are listed out of order along the path, so the order met must come from the
        // sweep and not from creation.
        Show([cursor.At(-300, 0), .. ((int[])[200, -100, 50]).Select(x => Zone(x).At(x, 0))]);
        Step(2);

        cursor.X = 300;
        Step(4);
        // A cursor tested only where it ends, at 300, would meet nothing, as the last zone stops
        // at 210.
        Assert.Equal(["+-100", "+50", "+200"], met.Take(3));
        Assert.Equal(6, met.Count);

        met.Clear();
        // The way back crosses the zones at 200 and 50, which must stay silent; switching the
        // cursor off then ends the contact at -100, heard as "--100".
        tip.SkipSweep();
        cursor.X = -100;
        Step(10);
        cursor.SetActive(false);
        Step(2);
        Assert.Equal(["+-100", "--100"], met);

        Node Zone(int name)
        {
            var zone = new BoxCollider { IsTrigger = true };
            zone.Entered.Add(_ => met.Add($"+{name}"));
            zone.Exited.Add(_ => met.Add($"-{name}"));
            return new Node("zone").Sized(20).With(zone);
        }
    }

    [GameFact]
    public void ABodyJumpsUpThroughAOneWayPlatformAndLandsOnIt()
    {
        var platform = Node.Create("platform").At(0, 2).Add(new BoxCollider { Size = new Vector2(3, 0.2f), IsOneWay = true });
        var landings = 0;
        platform.Entered.Add(_ => landings++);
        var jumper = new Node("jumper").With(new BoxCollider { Size = Vector2.One }).With(new RigidBody(), out var body).Spawn();

        body.AddImpulse(new Vector2(0, 12));
        WaitFor(1);
        Assert.Equal(0, landings);
        WaitFor(3);
        Assert.Equal(1, landings);
        // The platform's top is at 2 + 0.1, and the jumper's centre rests half its height above:
        // 2.6.
        Assert.Equal(2.6, jumper.Y, 0.03);

        jumper.SetActive(false);
        // At x = 5 the platform is out of reach. Falling 4.9 in one second means starting from
        // rest, with no speed kept from before.
        jumper.At(5, 0).SetActive(true);
        WaitFor(1);
        Assert.Equal(-4.9, jumper.Y, 0.25);
    }

    [GameFact]
    public void TheSolidPartsOfASpriteStopAMoveAndAnswerQueries()
    {
        var maze = new Texture(400, 400);
        // Columns 300 to 319 start 100 pixels right of the centre, at x = 1 with 100 pixels to a
        // unit, so a circle of radius 0.2 stops at 0.8.
        maze.SetPixels(300, 0, 20, 400, [.. Enumerable.Repeat(Color.Black, 20 * 400)]);
        new Node("maze").With(new SpriteRenderer { Sprite = new Sprite(maze) }).With(new SpriteCollider(), out var walls).Spawn();
        var runner = new Node("runner").With(new RigidBody { GravityScale = 0 }, out var body).With(new CircleCollider { Radius = 0.2f }).Spawn();

        for (var i = 0; i < 20; i++)
        {
            body.MoveTo(new Vector2(1.8f, 0));
            Step();
        }
        Assert.Equal(0.8, runner.X, 0.03);
        Assert.Equal([walls], PhysicsWorld.OverlapPoint(new Vector2(1.1f, 1)));
        Assert.Empty(PhysicsWorld.OverlapCircle(new Vector2(0, 1), 0.5f));
        Assert.Equal([walls], PhysicsWorld.OverlapCircle(new Vector2(0.7f, 1), 0.5f));
    }

    [GameFact]
    public void APressReachesAColliderThatNoGraphicCovers()
    {
        var presses = 0;
        Node.Create("Camera").Add<Camera>();
        new Node("ghost").With(new CircleCollider { Radius = 1 }).With(new Button(), out var button).Spawn();
        button.Clicked.Add(() => presses++);

        Stroke(Screen.Size / 2 + new Vector2(100, 0));
        Stroke(Screen.Size / 2 + new Vector2(150, 0));
        // The dialog covers the whole canvas, so a press at the circle's centre no longer reaches
        // the button.
        Show(Box("dialog", 0, 0, 750, 1334));
        Stroke(Screen.Size / 2);
        Assert.Equal(1, presses);
    }
}
