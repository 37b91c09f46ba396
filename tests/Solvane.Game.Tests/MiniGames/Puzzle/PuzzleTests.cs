/*
 * Plays the sixteen-piece swapping puzzle of step 9.1.0 by pointer and checks its drops, clock,
 * result and rewards. The setups enter the step, begin, and solve as many cells as their picture
 * needs through PuzzlePlayer. The tests read the layout and clock from the one PuzzleController,
 * and two of them let the time run out: one buys more and keeps the layout, the other starts over
 * and then skips.
 */
using Solvane.Game.MiniGames.Puzzle;
using static Solvane.Game.Tests.MiniGames.Puzzle.PuzzlePlayer;

namespace Solvane.Game.Tests.MiniGames.Puzzle;

public sealed class PuzzleTests
{
    [Setup("puzzle-start")]
    static void Start() => GameStep.Enter("9.1.0");

    [Setup("puzzle-middle")]
    static void Halfway()
    {
        Start();
        Begin();
        // Fills cells 0 to 6 and leaves the other nine as the swaps left them.
        Solve(cells: 7);
    }

    [Setup("puzzle-result")]
    static void Solved()
    {
        Start();
        Begin();
        Solve();
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void ASolvedPuzzleKeepsItsStarsAndHeartsAndTheStoryGoesOn()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        Assert.True(IsShown("GuideHand"));
        Drag(Piece("0"), Cell(0).Children.First(), seconds: 0.15);
        DoesNotSee("GuideHand");
        // The drop swaps the two pieces: "0" goes home to cell 0, and "3", which lay there, takes
        // its old place in cell 7. This relies on a fixed starting layout.
        Assert.Equal(("0", "3"), (Cell(0).Children.First().Name, Cell(7).Children.First().Name));
        Solve();
        Assert.True(Field.CheckWin());
        Assert.InRange(GameStep.Stars(PuzzleController.EggId), 1, 3);
        GameStep.TakeResult();
        Assert.Equal("9.2.0", GameStep.Current);
        Assert.Equal(hearts + 6, GameStep.Hearts());
        Assert.True(GameStep.HasEgg(PuzzleController.EggId));
    }

    [GameFact]
    public void OnlyADropOnAnotherPieceSwaps()
    {
        Start();
        Begin();
        var piece = Cell(0).Children.First();
        // Neither the frame nor the bare corner holds a piece, so both drops must send it back to
        // the middle of its own cell.
        Drag(piece, ShownNode("Frame"), seconds: 0.15);
        Drag(PointOf(piece), new Vector2(20, 20), seconds: 0.15);
        Assert.Equal(Cell(0), piece.Parent);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
        // No swap took place, so the one piece at home was there from the start.
        Assert.Equal(1, Field.GetCompletedNum());
        Sees("已归位 1/16");
    }

    [GameFact]
    public void TimeRunsOutOnAHeldPieceAndBoughtTimeKeepsTheLayout()
    {
        Start(diamonds: 100);
        Begin();
        var piece = Cell(3).Children.First();
        // Keeps the piece visibly off its cell while the finger is down, so its return can be told
        // from never having moved.
        var held = PointOf(piece) + new Vector2(60, 60);
        Press(PointOf(piece));
        MoveTo(held);
        // The run lasts 90 seconds; the limit leaves 5 to spare.
        WaitUntil(() => !Field.gameStart, within: 95, what: "the time is up");
        // The piece is back in its cell and the veil is full before the finger lifts, so the late
        // release must change nothing.
        Assert.Equal((Cell(3), 1f), (piece.Parent, Veil));
        Release(held);
        Sees("重新开始");
        var layout = Layout();

        Tap("Pay");
        WaitUntil(() => Field.gameStart, what: "the clock goes again");
        Assert.Equal(layout, Layout());
        Assert.Equal(60, Field.puzzle_TotalTime);
        Assert.Equal(0, Veil, 2);
        Solve();
        GameStep.TakeResult();
        Assert.Equal(3, GameStep.Stars(PuzzleController.EggId));

        static string[] Layout() => [.. Field.Node.Children.Select(cell => cell.Children.First().Name)];
    }

    [GameFact]
    public void ATimedOutRunGrantsNothingAndIsSkippedOrShuffledAgain()
    {
        Start();
        var hearts = GameStep.Hearts();
        Begin();
        // Cuts the clock to a tenth of a second instead of waiting out the run.
        Field.remain_Time = 0.1f;
        Sees("重新开始");
        Tap("重新开始");
        Assert.True(Field.gameStart);
        Assert.Equal(90, Field.puzzle_TotalTime);
        Field.remain_Time = 0.1f;
        Sees("跳过");
        Tap("跳过");
        WaitUntil(() => GameStep.Current == "9.2.0", what: "the story goes on");
        // Neither the timed-out run nor the skip gives hearts, stars or the egg, though the story
        // still moves on.
        Assert.Equal((hearts, 0), (GameStep.Hearts(), GameStep.Stars(PuzzleController.EggId)));
        Assert.False(GameStep.HasEgg(PuzzleController.EggId));
    }

    /// <summary>
    /// Opacity of the blurred picture: 1 when the time is up, 0 while playing.
    /// </summary>
    static float Veil => Stage.Find<ChapterPuzzleUI>()!.blurry_Image.Color.A;

    static void Start(int diamonds) => GameStep.Enter("9.1.0", diamonds);

    [Benchmark("game-puzzle")]
    static void Speed()
    {
        GameStep.MeasureOpening("puzzle", stepBefore: "9.0.0");
        Begin();
        // Every fortieth frame reports the remaining time again, so the work of a clock update is
        // part of what is measured.
        Bench.Frames("puzzle", frame =>
        {
            if (frame % 40 == 0)
                Field.OnTimeReduce(Field.remain_Time);
        });
    }
}
