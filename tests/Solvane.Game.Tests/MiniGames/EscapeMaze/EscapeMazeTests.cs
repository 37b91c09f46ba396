/*
 * Tests the three-maze chase: its counter, its clock, and how keys and pointer move the runner.
 * Most tests start play through Playing and then either jump the runner onto the end marker, to
 * test the rules quickly, or feed real keys and pointer moves, to test the walking. Mazes, Runner
 * and Game look their objects up on the stage at each use, so the step must be open before they
 * are read. Only the test of the whole game leaves the start to MazePlayer, which taps the button
 * itself.
 */
using Solvane.Game.MiniGames.EscapeMaze;
using static Solvane.Game.MiniGames.Framework.GameManager;

namespace Solvane.Game.Tests.MiniGames.EscapeMaze;

public sealed class EscapeMazeTests
{
    static MazeNodeGraphsController Mazes => Stage.Find<MazeNodeGraphsController>()!;

    static PlayerController Runner => Mazes.PlayerController;

    static ProceduralGameManager Game => Stage.Find<ProceduralGameManager>()!;

    [Setup("escape-maze-start")]
    static void Open() => GameStep.Enter("30.4.0");

    [Setup("escape-maze-playing")]
    static void Playing() => Playing(seconds: null);

    [Setup("escape-maze-second")]
    static void Second()
    {
        Playing();
        ReachEnd();
        WaitFor(0.5);
    }

    [Setup("escape-maze-lost")]
    static void Lost()
    {
        Playing(seconds: 1);
        WaitFor(1.5);
    }

    /// <summary>
    /// Starts play and returns once the runner can move. A limit has to be set after the step is
    /// opened, when the clock exists, and before the start is tapped; null keeps the game's own
    /// limit.
    /// </summary>
    static void Playing(float? seconds)
    {
        Open();
        if (seconds is { } limit)
            Mazes.TimeBoard!.MaxGameTime = limit;
        Tap("开始");
        WaitUntil(() => Runner.IsActive, within: 2);
    }

    /// <summary>Puts the runner on the end marker, as if it had walked there.</summary>
    static void ReachEnd()
    {
        // The jump skips hedges and input, and the short wait gives the game frames in which to
        // notice the runner on the marker.
        Mazes.PlayerJumpToPosition(Mazes.EndPointPointer.Node.Position);
        WaitFor(0.1);
    }

    [GameFact]
    public void ThreeMazesCountOneToThreeReportTheirNamesAndTheLastWinsWithTheClockStopped()
    {
        // The three jumps take about 0.3 seconds together, well inside the limit of 3, while the
        // wait of 3.5 seconds further down would run past it if the clock still ticked.
        Playing(seconds: 3);
        var completed = new List<string>();
        var counts = new List<string>();
        var ends = 0;
        Mazes.OnLevelComplete.Add(completed.Add);
        // Wins and losses share one counter, so a total of 1 shows both that the game ended once
        // and that no loss followed the win.
        Game.OnFinsihEvent += (_, _) => ends++;
        Game.OnFailEvent += (_, _) => ends++;
        for (var i = 0; i < 3; i++)
        {
            // Read before the end is reached, because reaching it moves the counter and the runner
            // on to the next maze.
            counts.Add(Mazes.LevelBoard.Value);
            Assert.Equal(Mazes.LevelReferences[i].Require("StartPoint").Position, Runner.Player.Position);
            ReachEnd();
        }

        Assert.Equal([" 1/3", " 2/3", " 3/3"], counts);
        Assert.Equal(["HedgeMaze", "BushMaze", "VineMaze"], completed);
        Assert.Equal(State.Sucess, Game.CurrentGameState);

        // The runner standing on the last end again, and the clock's limit passing, end nothing more.
        ReachEnd();
        WaitFor(3.5);
        Assert.Equal((State.Sucess, 1, 3), (Game.CurrentGameState, ends, completed.Count));
        Assert.False(Mazes.TimeBoard!.IsTicking);
    }

    [GameFact]
    public void TheClockPausesBetweenMazesAndRunsOnInTheNext()
    {
        Playing();
        var board = Mazes.TimeBoard!;
        WaitFor(1);
        ReachEnd();
        // Read when the second maze has already begun, so the second that follows is measured
        // wholly inside it.
        var spent = board.CurrentGameTime;
        Assert.True(board.IsTicking);
        WaitFor(1);
        Assert.InRange(board.CurrentGameTime - spent, 0.9, 1.1);
    }

    [GameFact]
    public void ATimeOutLosesAndStopsTheRunnerSoThatNoEndCanStillBeReached()
    {
        Playing(seconds: 1);
        var completed = new List<string>();
        Mazes.OnLevelComplete.Add(completed.Add);
        WaitFor(1.5);
        Assert.Equal(State.Fail, Game.CurrentGameState);
        Assert.False(Runner.IsActive);

        // W has open way above the start, so a runner that still listened to the keys would leave
        // this spot.
        var at = Runner.Player.Position;
        InputFeed.KeyDown(Key.D);
        InputFeed.KeyDown(Key.W);
        WaitFor(0.3);
        InputFeed.KeyUp(Key.D);
        InputFeed.KeyUp(Key.W);
        WaitFor(0.1);
        Assert.Equal(at, Runner.Player.Position);

        // The jump does put the runner on the marker, so the empty list shows that the lost game
        // no longer counts it.
        ReachEnd();
        Assert.Empty(completed);
        Assert.Equal(State.Fail, Game.CurrentGameState);
    }

    /// <summary>The start lies in the bottom left corner: left and down run into the outer hedge within a few steps, up into the hedge a cell above.</summary>
    [GameTheory]
    [InlineData(Key.A, -1, 0, 2, 14)]
    [InlineData(Key.S, 0, -1, 2, 14)]
    [InlineData(Key.W, 0, 1, 60, 100)]
    public void AKeyMovesTheRunnerAStepAFrameUntilAWallStopsIt(Key key, int x, int y, float nearest, float farthest)
    {
        Playing();
        var start = Runner.Player.Position;
        InputFeed.KeyDown(key);
        // Two frames at 60 a second: the runner has moved 2 to 7 units by then, which rules out
        // both a delay and a jump.
        WaitFor(2.0 / 60);
        var early = Runner.Player.Position - start;
        WaitFor(1);
        InputFeed.KeyUp(key);
        WaitFor(0.1);

        Assert.InRange(Vector2.Dot(early, new Vector2(x, y)), 2, 7);
        // The dot product measures the way along the key's direction only. For W it comes to 60 to
        // 100 units, about one cell of the maze; for A and S the outer hedge ends it after at most
        // 14.
        var moved = Vector2.Dot(Runner.Player.Position - start, new Vector2(x, y));
        Assert.InRange(moved, nearest, farthest);
    }

    [GameFact]
    public void ADragMovesTheRunnerOnlyFromTheRunnerAndOnlyTowardsAPointerMoreThanHalfAUnitAway()
    {
        Playing();
        var runner = Runner.Player;
        var start = runner.Position;
        var screen = CenterOf(runner);
        // One runner unit as a screen vector. Subtracting two converted points cancels the
        // runner's own place and leaves the scale and direction.
        var unit = Canvas.LocalToScreen(runner, new Vector2(PlayerController.Unit, 0)) - Canvas.LocalToScreen(runner, Vector2.Zero);

        // Two units to the side is off the runner, so holding the button there must not draw it
        // over.
        Press(screen + unit * 2);
        WaitFor(0.3);
        Release(screen + unit * 2);
        Assert.Equal(start, runner.Position);

        Press(screen);
        // This press does hold the runner, but 0.4 of a unit is less than the half unit needed to
        // move it.
        MoveTo(screen + unit * 0.4f);
        WaitFor(0.3);
        Assert.Equal(start, runner.Position);
        Release(screen + unit * 0.4f);

        var open = Mazes.LevelReferences[0].Require("StartPoint").Position;
        Press(screen);
        // The runner has not moved yet, so the first centre still holds. The pointer goes three
        // units left, but the hedge stops the runner within 14.
        MoveTo(screen - unit * 3);
        WaitFor(0.5);
        Release(screen - unit * 3);
        Assert.True(runner.Position.X < open.X);
        Assert.True(runner.Position.X > open.X - 14);

        // Without a press, the pointer coming over the runner takes it along, up the open way, until a press is let go.
        var up = Canvas.LocalToScreen(runner, new Vector2(0, PlayerController.Unit)) - Canvas.LocalToScreen(runner, Vector2.Zero);
        var from = runner.Position;
        MoveTo(CenterOf(runner));
        // 0.6 of a unit is just over the threshold, so the runner follows only a short way, 5 to
        // 20 units.
        MoveTo(CenterOf(runner) + up * 0.6f);
        WaitFor(0.3);
        Assert.InRange(runner.Position.Y - from.Y, 5, 20);
        Press(CenterOf(runner) + up * 0.8f);
        Release(CenterOf(runner) + up * 0.8f);
        // Gives the release two frames to take effect before the resting place is noted.
        Step(2);
        var stopped = runner.Position;
        WaitFor(0.3);
        Assert.Equal(stopped, runner.Position);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APointerAloneLeadsTheRunnerThroughAllThreeMazesWithinTheClockPressedOrNot(bool pressed)
    {
        Open();
        // Both are fetched before the play, which ends by going on with the story, so the checks
        // need not find them on the stage afterwards.
        var (time, game) = (Mazes.TimeBoard!, Game);
        MazePlayer.Win(pressed);
        Assert.Equal(State.Sucess, game.CurrentGameState);
        // At least 10 seconds shows that the runner walked the way, and the upper bound keeps a
        // fifth of the limit in hand.
        Assert.InRange(time.CurrentGameTime, 10, time.MaxGameTime * 0.8f);
    }

    [GameFact]
    public void ARestartInTheMiddleOfAMazeReportsNoMazeAndBeginsAtTheFirst()
    {
        Playing();
        ReachEnd();
        // Listens only from the second maze on, so the first maze's name is not in the list and a
        // restart that reported a maze would show.
        var completed = new List<string>();
        Mazes.OnLevelComplete.Add(completed.Add);
        Game.ReStartGame();
        WaitFor(0.2);
        Assert.Empty(completed);
        // The clock already runs again after the wait of 0.2 seconds, so any reading up to 0.5 is
        // taken as 0 to allow an exact comparison.
        Assert.Equal((" 1/3", 0f), (Mazes.LevelBoard.Value, Mazes.TimeBoard!.CurrentGameTime > 0.5f ? 1f : 0f));
        Assert.Equal(Mazes.LevelReferences[0].Require("StartPoint").Position, Runner.Player.Position);
    }
}
