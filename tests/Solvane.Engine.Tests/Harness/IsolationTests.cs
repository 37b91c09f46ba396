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

    [GameFact]
    public void AGameEmitsNoCodeAsThePublishedGameDoes() => Assert.False(System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported);

    [Fact]
    public void AFailureInTheGameFailsTheTest()
    {
        Assert.Contains("by assertion", FailureOf(() => Assert.Fail("by assertion")));
        Assert.Contains("by log", FailureOf(() => Log.Error("by log")));
        Assert.Contains("none was logged", FailureOf(() => ExpectError("never")));
        Assert.Contains("second game", FailureOf(() => Restart(() => Log.Error("second game"))));
    }

    [Fact]
    public void AFolderThatIsStillWrittenInAtCleanUpDoesNotFailTheTest()
    {
        var folder = new TemporaryFolder();
        using var stop = new ManualResetEventSlim();
        var writer = new Thread(() =>
        {
            // As a process that has not quite ended would: it writes, and makes its folder again when it is gone.
            for (var file = 0; !stop.IsSet; file = (file + 1) % 20)
            {
                try
                {
                    Directory.CreateDirectory(folder.Path);
                    File.WriteAllText(Path.Combine(folder.Path, $"{file}.log"), "still here");
                }
                catch (IOException)
                {
                    // The clean-up took the folder between the two, or while it was being made again (which then finds a name
                    // that is there and no folder): it is made again on the next turn.
                }
            }
        });
        writer.Start();
        SpinWait.SpinUntil(() => Directory.GetFiles(folder.Path).Length > 10);

        try
        {
            folder.Dispose();
        }
        finally
        {
            stop.Set();
            writer.Join();
        }

        if (Directory.Exists(folder.Path))
            Directory.Delete(folder.Path, recursive: true);
    }

    static string FailureOf(Action action) => Assert.Throws<GameFailedException>(() => GameProcess.Run(action)).Message;
}
