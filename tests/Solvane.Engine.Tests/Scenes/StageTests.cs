/*
 * Loads, adds and unloads scenes through Stage and checks the order in which nodes, listeners and
 * waiting routines hear of it. A load is only requested by the call and takes effect during a
 * later step, so the tests step the game before they look. Order is compared as text: probes note
 * their lifecycle calls in a shared log, and Stage's events are written into a list.
 */
using System.Collections;
using Solvane.Engine.Tests.Nodes;

namespace Solvane.Engine.Tests.Scenes;

public class StageTests
{
    [GameFact]
    public void A_load_takes_effect_after_drawing_in_the_promised_order()
    {
        Probe.On("old").Spawn();
        var kept = Probe.On("kept").Spawn();
        kept.KeepAcrossLoads();
        Step();
        // Heard empties the log as it returns it, so the notes of the setup do not reach the final
        // comparison.
        Probe.Heard();
        Stage.Loaded.Add(_ => Probe.Note("loaded"));

        // The routine runs on the kept node because the load destroys "old", and a routine ends
        // with its node; "waiter" would then never be noted.
        kept.Require<Probe>().StartRoutine(Load());
        Redraw.Request();
        GameLoop.Step(() => Probe.Note("drawn"));
        Step();

        Assert.Equal("drawn old.disable old.destroy new.create new.enable loaded waiter new.start", Probe.Heard());
        Assert.True(kept.ActiveInHierarchy);

        static IEnumerator Load()
        {
            yield return Stage.Load(SceneOf("new"));
            Probe.Note("waiter");
        }
    }

    [GameFact]
    public void An_additive_scene_comes_and_goes_beside_the_active_one()
    {
        var events = new List<string>();
        Stage.Loaded.Add(load => events.Add($"loaded {load.Scene.Name} {load.Mode}"));
        Stage.Unloaded.Add(scene => events.Add($"unloaded {scene.Name}"));
        Stage.ActiveChanged.Add(change => events.Add($"active {change.From.Name}>{change.To.Name}"));

        Stage.Load(Numbered.Index);
        // Both loads are requested before the step and carried out in the order asked: the single
        // one replaces Empty, then the additive one joins it.
        Stage.Load(SceneOf("over"), LoadMode.Additive);
        Step();
        Assert.Equal("numbered", Stage.Active.Name);
        Stage.SetActive(Stage.Find("over")!.Scene!);

        // The scene being unloaded is the active one, so numbered has to become active again, and
        // this is told before "unloaded over".
        Stage.Unload(Stage.Find("over")!.Scene!);
        Step();
        Assert.Equal(["numbered"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Null(Stage.Find("over"));
        Assert.Equal(
            [
                "unloaded Empty", "active Empty>numbered", "loaded numbered Single", "loaded over Additive",
                "active numbered>over", "active over>numbered", "unloaded over",
            ],
            events);
    }

    [GameFact]
    public void A_scene_that_is_missing_or_throws_leaves_the_old_one_standing()
    {
        ExpectError("no scene Nowhere");
        ExpectError("boom");
        var old = Node.Create("old");

        // One load fails at finding the scene, the other at building it. Both are single loads, so
        // success would have removed "old".
        SceneChange[] loads = [Stage.Load("Nowhere"), Stage.Load(new SceneSource("Broken", -1, () => throw new InvalidOperationException("boom")))];
        Step();

        Assert.All(loads, load => Assert.True(load.IsDone && load.Failed));
        Assert.True(old.ActiveInHierarchy);
    }

    static SceneSource SceneOf(string name) => new($"Scenes/{name}", -1, () => [Probe.On(name)]);

    static class Numbered
    {
        public const int Index = 7;

        /// <summary>
        /// Load(7) finds this layout through the attribute's index; the scene's name is the last
        /// part of the path.
        /// </summary>
        [Scene("Scenes/numbered", Index = Index)]
        static Node Layout() => Probe.On("numbered");
    }
}
