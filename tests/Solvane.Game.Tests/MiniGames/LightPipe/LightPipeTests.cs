/*
 * Mends the four circuits of the cheering board by pointer and checks the rating, the clock, the
 * lights and the ways out. The set-ups form a chain: First starts play, Solved and Middle go on
 * from it, and Lost and Won carry those two to a defeat and a victory. Solve returns the taps it
 * needed, which the tests use to tell whether pieces kept their positions.
 */
using Solvane.Game.Tests.MiniGames.Framework;
using static Solvane.Game.Tests.MiniGames.LightPipe.PipePlayer;

namespace Solvane.Game.Tests.MiniGames.LightPipe;

public class LightPipeTests
{
    const int Diamonds = 100;

    [Setup("pipe-start")]
    static void Start() => GameStep.Enter("11.1.0", Diamonds);

    [Setup("pipe-first")]
    static void First()
    {
        Start();
        Tap("开始");
    }

    [Setup("pipe-solved")]
    static void Solved()
    {
        First();
        Solve();
        Tap("下一块电路");
        Solve();
    }

    /// <summary>
    /// Fifteen of the last circuit's 25 taps are made, which leaves 10 to win it.
    /// </summary>
    [Setup("pipe-middle")]
    static void Middle()
    {
        First();
        ReachLastLevel();
        Solve(atMost: 15);
    }

    [Setup("pipe-won")]
    static void Won()
    {
        Middle();
        Solve();
        Sees("重新开始");
        WaitFor(1.5);
    }

    /// <summary>
    /// Two circuits are solved and the third is left untouched until its time is up.
    /// </summary>
    [Setup("pipe-lost")]
    static void Lost()
    {
        Solved();
        Tap("下一块电路");
        Sees("失败啦", within: 62);
    }

    [Benchmark("pipe")]
    static void Speed()
    {
        GameStep.MeasureOpening("pipe", stepBefore: "11.0.0");
        Tap("开始");
        ReachLastLevel();
        Solve(atMost: 15);
        // Rows count from the bottom, so this is the T-piece in the second row up. Turning it
        // cannot finish the circuit, as ten other taps are still missing.
        var junction = Board.CurrentLevel!.CurrentTilemap.CenterOf(new Cell(2, 1));
        Bench.Frames("pipe", frame =>
        {
            if (frame % 20 != 0)
                return;
            InputFeed.PointerDown(junction);
            InputFeed.PointerUp(junction);
        });
    }

    [GameTheory]
    [InlineData(25, 3)]
    [InlineData(35, 2)]
    [InlineData(50, 1)]
    public void OnlyTheLastCircuitIsRatedAndAWinGrantsTheHeart(int secondsOfThought, int stars)
    {
        First();
        // These 50 seconds go into the first circuit. Were they added to the last one's time, even
        // the 25-second case would run past the limit of about a minute.
        WaitFor(50);
        ReachLastLevel();
        WaitFor(secondsOfThought);
        Assert.Equal(25, Solve());

        GameStep.TakeResult();
        WaitUntil(() => GameStep.Current == "11.2.0");
        Assert.Equal((stars, 5), (GameStep.Stars("11_1"), GameStep.Hearts()));
    }

    [GameFact]
    public void OnlyPiecesTurnAndOnlyWhileTheirLevelIsPlayed()
    {
        var (battery, corner, bulb) = (new Cell(0, 2), new Cell(1, 2), new Cell(2, 0));
        First();
        Turn(battery);
        Turn(new Cell(0, 0));
        Turn(corner);
        Assert.Equal("R┐", $"{PieceAt(battery)}{PieceAt(corner)}");
        Assert.Equal("CornerDownLeft_Light", Board.Levels[0][corner]!.Name);
        Sees("灯泡 0/1");

        Solve();
        Turn(bulb);
        // Longer than a circuit's time limit, so a clock still running after the win would bring
        // up the defeat.
        WaitFor(70);
        Sees("灯泡 1/1");
        DoesNotSee("失败啦");
    }

    /// <summary>The board lights a little after the first circuit, a character after the second, two after the third and all after the last.</summary>
    [GameFact]
    public void ATimeOutShowsNoEarlierStarsAndARestartPutsEveryPieceBackAndDarkensTheBoard()
    {
        ChapterManager.Inatance.SaveChapterInteractiveData(2, "4_1");
        // A method group, not a call: each board() searches the scene again.
        var board = Stage.Find<Solvane.Game.MiniGames.LightPipe.LCDTextBoard>;
        Lost();
        Assert.Equal(0.25f, board()!.Lit);
        Tap("重新开始");
        Sees("电路 1/4");
        Assert.True(board()!.Lit < 0);
        // Lost had already solved the first two circuits. Needing 3 and then 9 taps again, not 0,
        // shows that their pieces were put back.
        Assert.Equal(3, Solve());
        Assert.Equal(0.05f, board()!.Lit);
        Tap("下一块电路");
        Assert.Equal(9, Solve());
        Assert.Equal(0.25f, board()!.Lit);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingGrantsTheSmallHeart(bool afterTimeOut)
    {
        (afterTimeOut ? (Action)Lost : First)();
        Tap(afterTimeOut ? "Skip" : "GiveUp");
        WaitUntil(() => GameStep.Current == "11.2.0");
        WaitFor(1);
        Assert.Equal(("11.2.0", 1), (GameStep.Current, GameStep.Hearts()));
    }

    [GameFact]
    public void BoughtTimeGoesOnInTheSameCircuitAndAWinInItHasThreeStars()
    {
        Middle();
        Sees("失败啦", within: 62);
        Tap("Pay");
        WaitFor(50);
        // 25 taps less the 15 from Middle: the pieces stayed as they were when the time ran out.
        Assert.Equal(10, Solve());
        Sees("太厉害啦");
        Assert.Equal(3, GameStep.Stars("11_1"));
        Assert.True(Drill.Diamonds() < Diamonds);
    }

    [GameFact]
    public void ABoughtStarDoesNotRestartTheClock()
    {
        Middle();
        WaitFor(40);
        Solve();
        Tap("Pay");
        Sees("太厉害啦");
        Assert.False(Board.TimeBoard.IsTicking);
    }
}
