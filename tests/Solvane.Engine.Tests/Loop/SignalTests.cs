/*
 * Changes a signal's listeners from within a listener and raises it twice, to pin down which
 * changes count at once and which wait for the next raise.
 */
namespace Solvane.Engine.Tests.Loop;

public class SignalTests
{
    [Fact]
    public void Clearing_during_a_dispatch_stops_the_later_listeners_but_not_the_bound_ones()
    {
        var signal = new Signal();
        var heard = "";
        signal.Add(() =>
        {
            heard += "a";
            signal.Clear();
            signal.Add(() => heard += "n");
        });
        signal.Add(() => heard += "b");
        signal.Bind(() => heard += "c");

        signal.Raise();
        signal.Raise();

        // The first raise gives "ac": b was cleared, c is bound and n waits. The second gives
        // "cn", as the clearing took the first listener too.
        Assert.Equal("accn", heard);
    }

    [Fact]
    public void A_listener_removed_during_a_dispatch_does_not_run_and_one_added_waits()
    {
        var signal = new Signal<int>();
        var heard = new List<string>();
        Action<int> later = value => heard.Add($"later {value}");
        signal.Add(value =>
        {
            heard.Add($"first {value}");
            signal.Remove(later);
            signal.Add(added => heard.Add($"added {added}"));
        });
        signal.Add(later);

        signal.Raise(1);
        signal.Raise(2);

        // Each raise adds another listener, but the one added during the second raise has not run
        // yet, so "added 2" appears once.
        Assert.Equal(["first 1", "first 2", "added 2"], heard);
    }
}
