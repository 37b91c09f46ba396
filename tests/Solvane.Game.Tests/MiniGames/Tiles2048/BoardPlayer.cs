using Solvane.Game.MiniGames.Tiles2048;
using static Solvane.Game.MiniGames.Tiles2048.Board2048;

namespace Solvane.Game.Tests.MiniGames.Tiles2048;

/// <summary>Plays the board with the pointer, swiping over it.</summary>
public static class BoardPlayer
{
    const float Reach = 220;

    /// <summary>The middle of the board on the screen.</summary>
    static readonly Vector2 Middle = new(375, 667 - 150);

    public static Board2048 Board => Stage.Find<Board2048>()!;

    public static void Swipe(Direction toward)
    {
        var by = toward switch
        {
            Direction.up => new Vector2(0, Reach),
            Direction.down => new Vector2(0, -Reach),
            Direction.left => new Vector2(-Reach, 0),
            _ => new Vector2(Reach, 0),
        };
        Drag(Middle, Middle + by, seconds: 0.05);
    }

    /// <summary>Swipes and waits until the board takes swipes again.</summary>
    public static void Move(Direction toward)
    {
        WaitUntil(() => (Board.canReceiveTouchInput && Board.gameState == GameState.inGame) || Board.gameState == GameState.paused);
        if (Board.gameState == GameState.paused)
            return;
        var before = Board.StepCount;
        Swipe(toward);
        WaitUntil(() => Board.StepCount != before || Board.gameState != GameState.inGame);
    }

    /// <summary>Takes the start card and waits for the board to be dealt and ready.</summary>
    public static void Start()
    {
        Tap("开始");
        Ready();
    }

    /// <summary>Waits until a board that has just been dealt takes swipes, past the second unlocking a second after the deal.</summary>
    public static void Ready()
    {
        WaitUntil(() => Board.canReceiveTouchInput && Board.gameState == GameState.inGame);
        WaitFor(0.6);
    }

    /// <summary>Lays out a board, each row written from the top, left to right.</summary>
    public static void Deal(params int[][] rows)
    {
        var board = Board;
        board.RestartGame();
        board.stepCount = 1;
        board.gameState = GameState.inGame;
        for (var row = 0; row < GridRules.Size; row++)
        {
            for (var x = 0; x < GridRules.Size; x++)
            {
                if (rows[row][x] != 0)
                    board.Place(x, GridRules.Size - 1 - row, rows[row][x]);
            }
        }

        Step(20);
    }

    /// <summary>The move that a careful player makes: into the bottom left corner, up only when nothing else moves.</summary>
    public static Direction Choose(int[,] grid)
    {
        foreach (var toward in (Direction[])[Direction.down, Direction.left, Direction.right, Direction.up])
        {
            var copy = (int[,])grid.Clone();
            if (GridRules.Shift(copy, toward).Moved)
                return toward;
        }

        return Direction.down;
    }

    /// <summary>
    /// Plays carefully until the first star, takes it, and goes on with the story. A board that fills up first is started again
    /// for free, as a player would.
    /// </summary>
    [Plays("Puzzle2048")]
    public static void Win()
    {
        Start();
        for (var moves = 0; !IsShown("StarToast"); moves++)
        {
            Assert.True(moves < 2000, "No star after 2000 moves.");
            Assert.NotEqual(GameState.progression, Board.gameState);
            if (Board.gameState == GameState.paused)
            {
                Tap("重新开始");
                Ready();
            }

            Move(Choose(Board.GridValue));
        }

        Tap("接着合");
        Tap("跳过");
    }
}
