namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>
/// Remembers the two top tiles of the last board that was lost, deals them again as the opening tiles of a continued board, and then
/// keeps that board's spawns small beside them.
/// </summary>
public sealed class Puzzle2048Analyst
{
    public const int PUZZLE_2048_SPAWN_VALUE_1 = 2;
    public const int PUZZLE_2048_SPAWN_VALUE_2 = 4;

    public Board2048 mInstance2048 = null!;
    public int highTile;
    public int secondHighTile;

    // Whether the spawns of the board dealt last have been made small yet.
    bool isReduced;

    public static Puzzle2048Analyst New(Board2048 board) =>
        new() { mInstance2048 = board, highTile = PUZZLE_2048_SPAWN_VALUE_2, secondHighTile = PUZZLE_2048_SPAWN_VALUE_1 };

    public void RecordHighTile()
    {
        secondHighTile = 0;
        highTile = GetHighTile(mInstance2048.GridValue, out secondHighTile);
    }

    /// <summary>Deals the recorded tiles as the opening tiles of a continued board.</summary>
    public void RecoverHighTile()
    {
        if (mInstance2048.StepCount != 0)
            return;
        mInstance2048.spawnValue1 = secondHighTile;
        mInstance2048.spawnValue2 = highTile;
        isReduced = false;
    }

    /// <summary>
    /// At the first spawn after the opening tiles, the spawns become a sixteenth of the second tile and a quarter of the top one. A first
    /// swipe that moves nothing spawns nothing, so this waits for the spawn that follows a real move.
    /// </summary>
    public void SetNewTileNumberSmall()
    {
        if (mInstance2048.StepCount < 1 || isReduced)
            return;
        mInstance2048.spawnValue1 = CalcNumExponentOffset(secondHighTile, -4);
        mInstance2048.spawnValue2 = CalcNumExponentOffset(highTile, -2);
        isReduced = true;
    }

    /// <summary>
    /// The highest number on the grid, and the highest of the numbers below it; the player and the enemies are no numbers. A grid that
    /// holds one number only gives half of it as the second, at least 2.
    /// </summary>
    public static int GetHighTile(int[,] grid, out int secondNum)
    {
        var (highest, second) = (0, 0);
        foreach (var value in grid)
        {
            if (value is GridRules.Player or GridRules.Enemy)
                continue;
            if (value > highest)
                (highest, second) = (value, highest);
            else if (value < highest && value > second)
                second = value;
        }

        secondNum = second != 0 ? second : Math.Max(highest / 2, 2);
        return highest;
    }

    /// <summary>The n from 1 to 99 for which 2 to the n is the number; 1 for a number that is no such power.</summary>
    public static int CalcExponentOfTwo(int num)
    {
        if (num < 2 || (num & (num - 1)) != 0)
            return 1;
        return System.Numerics.BitOperations.Log2((uint)num);
    }

    /// <summary>The power of two whose exponent is the number's moved by the offset; never below 2, and 2 for a number that is no power.</summary>
    public static int CalcNumExponentOffset(int num, int offset)
    {
        if (num < 1 || (num & (num - 1)) != 0)
            return 2;
        var exponent = CalcExponentOfTwo(num) + offset;
        return exponent < 1 ? 2 : 1 << exponent;
    }
}
