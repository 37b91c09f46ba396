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

        Assert.Equal("accn", heard);
    }
}
