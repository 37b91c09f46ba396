using Solvane.Testing.Isolation;

namespace Solvane.Engine.Tests.Harness;

public class IsolationTests
{
    static int runs;

    [GameTheory]
    [InlineData(0.5, 30)]
    [InlineData(2, 120)]
    public void EachRowStartsAfresh(float seconds, int frames)
    {
        WaitFor(seconds);
        Assert.Equal((1, frames), (++runs, Time.Frame));
    }

    [GameFact]
    public void ARestartKeepsTheFolderAndTheCalendarButNoStatics()
    {
        runs = 5;
        Prefs.SetInt("coins", 7);
        SkipAhead(TimeSpan.FromDays(2));
        var today = Clock.Today;
        Restart(() => Assert.Equal((0, 7, today), (runs, Prefs.GetInt("coins"), Clock.Today)));
    }

    [Fact]
    public void AFailureInTheGameFailsTheTest()
    {
        Assert.Contains("by assertion", FailureOf(() => Assert.Fail("by assertion")));
        Assert.Contains("by log", FailureOf(() => Log.Error("by log")));
        Assert.Contains("none was logged", FailureOf(() => ExpectError("never")));
        Assert.Contains("second game", FailureOf(() => Restart(() => Log.Error("second game"))));
    }

    static string FailureOf(Action action) => Assert.Throws<GameFailedException>(() => GameProcess.Run(action)).Message;
}
