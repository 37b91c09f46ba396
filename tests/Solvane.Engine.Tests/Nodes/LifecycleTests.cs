/*
 * Builds small node trees and checks the order of hooks, destruction, searches and layout. Probes
 * write their hooks into one shared list, and reading that list also empties it. A test therefore
 * reads it once to discard what the setup caused, acts, and reads again to compare only what
 * followed.
 */
namespace Solvane.Engine.Tests.Nodes;

public class LifecycleTests
{
    [GameFact]
    public void Create_and_enable_run_at_once_and_start_later_in_hierarchy_order()
    {
        var root = new Template(() => Probe.On("a", Probe.On("b"), Probe.On("hidden").Hidden())).Instantiate();
        Assert.Equal("a.create a.enable b.create b.enable", Probe.Heard());

        Probe.On("first").Spawn(root).SendToBack();
        root.Add(new Probe("a2"));
        // Drops the create and enable of the two late arrivals, so that only starts are compared
        // below.
        Probe.Heard();
        Step();
        // Starts follow the tree and not the order of creation: a node's own components come
        // first, then its children. "first" was spawned after b but moved in front of it.
        Assert.Equal("a.start a2.start first.start b.start", Probe.Heard());

        var hidden = root.Require("hidden");
        hidden.SetActive(true);
        Step();
        hidden.SetActive(false);
        hidden.SetActive(true);
        Step();
        // Create and start happen once in a life. Switching off and on again repeats only disable
        // and enable.
        Assert.Equal("hidden.create hidden.enable hidden.start hidden.disable hidden.enable", Probe.Heard());
    }

    [GameFact]
    public void Destroy_waits_for_the_end_of_the_frame_and_spares_the_never_created_their_hook()
    {
        var root = Probe.On("a", Probe.On("b").Pick(out Probe child), Probe.On("hidden").Hidden()).Spawn();
        Step();
        Probe.Heard();

        root.Destroy();
        // Destroy only marks the tree, so the child lives until the frame ends.
        Assert.True(child.IsAlive());
        Step();

        // The whole tree is disabled before any of it is destroyed. The hidden node was never
        // created and so stays silent.
        Assert.Equal("a.disable b.disable a.destroy b.destroy", Probe.Heard());
        Assert.False(child.IsAlive() || root.IsAlive());
        Assert.Null(Stage.Find("a"));
    }

    [GameFact]
    public void A_component_tells_of_its_end_once_after_its_hook_and_at_once_when_it_has_ended()
    {
        var probe = Probe.On("a").Spawn().Require<Probe>();
        // Kept in a variable, because forgetting needs the same delegate that was registered.
        Action forgotten = () => Probe.Note("forgotten");
        probe.WhenDestroyed(() => Probe.Note("ended"));
        probe.WhenDestroyed(forgotten);
        probe.ForgetWhenDestroyed(forgotten);
        Step();
        Probe.Heard();

        probe.DestroyNow();
        // The second call must do nothing, or the hooks and "ended" would be heard twice.
        probe.DestroyNow();
        probe.WhenDestroyed(() => Probe.Note("late"));
        Assert.Equal("a.disable a.destroy ended late", Probe.Heard());
    }

    [GameFact]
    public void A_hook_that_throws_or_switches_its_node_off_ends_only_itself()
    {
        // A logged error fails a test unless it is announced beforehand.
        ExpectError("boom");
        var updates = 0;
        Probe.On("a").Tune<Probe>(probe => probe.In["update"] = () => throw new InvalidOperationException("boom")).Spawn();
        Probe.On("b").Tune<Probe>(probe => probe.In["update"] = () => updates++).Spawn();
        Probe.Heard();

        Probe.On("shy", Probe.On("child")).Tune<Probe>(probe => probe.In["create"] = () => probe.Node.SetActive(false)).Spawn();
        // Switching the node off in its create hook also keeps back its own enable and its child's
        // create.
        Assert.Equal("shy.create", Probe.Heard());
        Step(3);
        Assert.Equal(3, updates);
    }

    [GameFact]
    public void Searches_go_depth_first_and_only_those_below_a_node_see_inactive_ones()
    {
        var root = Probe.On("a", Probe.On("b", Probe.On("c").Tagged("x")).Hidden(), Probe.On("d", Probe.On("c").Tagged("x"))).Spawn();

        Assert.Equal(["a", "d", "c"], root.GetAllInChildren<Probe>().Select(probe => probe.Node.Name));
        Assert.Equal(["a", "b", "c", "d", "c"], root.GetAllInChildren<Probe>(includeInactive: true).Select(probe => probe.Node.Name));
        // A search from a node enters the hidden b, while the stage's search by tag passes over it
        // and finds the c below d.
        Assert.Equal("a/b/c", root.Find("b/c")?.Path);
        Assert.Equal("a/d/c", Stage.FindTagged("x")?.Path);
        Assert.Null(Stage.Find("b/c"));
    }

    [GameFact]
    public void Rectangles_follow_their_parent_and_can_keep_their_place_under_another()
    {
        var parent = new Node("parent").Sized(400, 200).At(100, 50)
            .Holding(new Node("bar").AlongTop(40, distance: 10, sides: 20).As(out var bar)).Spawn();
        // Positions are measured between centres, with y upwards. The parent spans x -100 to 300
        // and y -50 to 150, so 20 off each side leaves 360, and 10 below the top puts the bar at y
        // 100 to 140.
        Assert.Equal(new Rect(-80, 100, 360, 40), bar.WorldRect);

        parent.Size = new Vector2(600, 300);
        var place = new Rect(-180, 150, 560, 40);
        Assert.Equal(place, bar.WorldRect);

        bar.SetParent(new Node("other").Sized(50).At(7, 9).Scaled(2).Rotated(90).Spawn(), keepWorldPlacement: true);
        // The new parent is moved, scaled and turned, so the bar's placement has to be worked back
        // through all three, and rounding calls for a tolerance.
        Assert.True(Vector2.Distance(place.Min, bar.WorldRect.Min) + Vector2.Distance(place.Max, bar.WorldRect.Max) < 0.01f);
    }
}
