/*
 * Checks when routines and alarms run, in what order, and what ends them. Host gives each test a
 * started probe with an empty log; routine bodies and alarms then write notes, and a comparison
 * with the log shows both order and timing. Sixty steps make one second, which the step counts
 * rely on.
 */
using System.Collections;
using Solvane.Engine.Tests.Nodes;

namespace Solvane.Engine.Tests.Timing;

public class RoutineTests
{
    [GameFact]
    public void A_routine_begins_in_the_call_waits_in_game_time_and_ends_with_its_node()
    {
        var host = Host();
        var routine = host.StartRoutine(Body());
        Assert.Equal("begun", Probe.Heard());

        Time.Scale = 0.5f;
        // At half speed one game second takes 120 steps, so after 119 the wait still holds. The
        // next step ends it and enters Nested at once.
        Step(119);
        Assert.Equal("", Probe.Heard());
        Step();
        Assert.Equal("nested", Probe.Heard());

        host.Node.SetActive(false);
        // Switching the node on again must not revive the routine, or "never" would be noted.
        host.Node.SetActive(true);
        Step(5);
        Assert.True(routine.IsDone);
        Assert.DoesNotContain("never", Probe.Heard());

        static IEnumerator Body()
        {
            Probe.Note("begun");
            yield return Wait.Seconds(1);
            yield return Nested();
            Probe.Note("never");
        }

        static IEnumerator Nested()
        {
            Probe.Note("nested");
            yield return null;
        }
    }

    [GameFact]
    public void Alarms_ring_in_the_order_set_survive_a_throw_and_end_with_their_owner()
    {
        ExpectError("boom");
        var host = Host();
        host.After(0.5f, () => throw new InvalidOperationException("boom"));
        foreach (var name in (string[])["1", "2", "3", "4"])
            host.After(0.5f, () => Probe.Note(name));
        host.Every(0.4f, () => Probe.Note("tick"));

        WaitFor(1);
        // Ticks fall at 0.4 and 0.8, with the four alarms between them at 0.5; the alarm that
        // throws was set first and must not hold them back.
        Assert.Equal("tick 1 2 3 4 tick", Probe.Heard());

        host.DestroyNow();
        WaitFor(1);
        Assert.DoesNotContain("tick", Probe.Heard());
    }

    [GameFact]
    public void A_second_has_fifty_physics_steps()
    {
        var steps = 0;
        Host().StartRoutine(Count());
        Step(Time.StepsPerSecond);
        Assert.Equal(50, steps);

        IEnumerator Count()
        {
            // The count rises after a wait has ended, so the first pass through the loop adds
            // nothing.
            for (; ; steps++)
                yield return Wait.FixedStep;
        }
    }

    static Probe Host()
    {
        var host = Probe.On("host").Spawn().Require<Probe>();
        // Lets the probe's start-up notes happen now, so that the Heard below can throw them away.
        Step();
        Probe.Heard();
        return host;
    }
}
