using Solvane.Game.MiniGames.LightPipe;

namespace Solvane.Game.Tests.MiniGames.LightPipe;

/// <summary>Mends the cheering board with the pointer.</summary>
static class PipePlayer
{
    /// <summary>How each circuit must lie. A dot is a piece that does not matter.</summary>
    static readonly string[][] Solutions =
    [
        [".┐.", ".│.", ".└>"],
        ["^.┌>", "│┌┘.", "└┴┐.", "...."],
        ["<─┐.^", ".┌┴─┘", ".┤...", ".└──>"],
        ["^┌─┐^", "└┤.└┘", ".└┬┐.", "┌─┤└┐", "v...v"],
    ];

    public static LightPipeManager Board => Stage.Find<LightPipeManager>()!;

    public static void Turn(Cell cell) => TapAt(Board.CurrentLevel!.CurrentTilemap.CenterOf(cell));

    public static char PieceAt(Cell cell) => Board.CurrentLevel!.GetWire(cell)!.WireType.Letter;

    /// <summary>Puts the current circuit right from the bottom up, or as far as some taps go, and counts the taps.</summary>
    public static int Solve(int atMost = int.MaxValue)
    {
        var taps = 0;
        foreach (var (y, row) in Enumerable.Reverse(Solutions[Board.CurrentLevelIndex]).Index())
        {
            foreach (var (x, letter) in row.Index().Where(piece => piece.Item != '.'))
            {
                for (var turns = 0; PieceAt(new Cell(x, y)) != letter && taps < atMost; turns++, taps++)
                {
                    Assert.True(turns < 3, $"The piece at {x}, {y} does not turn into {letter}.");
                    Turn(new Cell(x, y));
                }
            }
        }

        return taps;
    }

    /// <summary>Starts the board, mends every circuit and goes on with the story.</summary>
    [Plays("LightPipe")]
    public static void Win()
    {
        Tap("开始");
        ReachLastLevel();
        Solve();
        GameStep.TakeResult();
    }

    public static void ReachLastLevel()
    {
        while (Board.CurrentLevelIndex < Solutions.Length - 1)
        {
            Solve();
            Tap("下一块电路");
        }
    }
}
