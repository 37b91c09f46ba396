namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>One thing that a tile does in a move: it slides to an empty cell, or into an equal tile that it merges with.</summary>
public readonly record struct TileStep(int FromX, int FromY, int ToX, int ToY, bool Merge, bool Clash);

/// <summary>What a move did to the grid.</summary>
public readonly record struct ShiftResult(bool Moved, bool Merged, int Gained, float Pitch);

/// <summary>
/// The rules of one move on the 4x4 grid, which knows nothing of the tiles that show it. The first index is the column (0 at the left),
/// the second the row (0 at the bottom); 0 is empty, 1 the player, 3 an enemy, which never merges.
/// </summary>
public static class GridRules
{
    public const int Size = 4;
    public const int Empty = 0;
    public const int Player = 1;
    public const int Enemy = 3;

    /// <summary>
    /// Slides every line toward the edge of the move, nearest the edge first. A tile merges at most once, and a merged tile never
    /// merges again in the same move; the steps are listed in the order in which they happen.
    /// </summary>
    public static ShiftResult Shift(int[,] grid, Board2048.Direction dir, List<TileStep>? steps = null)
    {
        var (moved, merged, gained, pitch) = (false, false, 0, 1f);
        var vertical = dir is Board2048.Direction.up or Board2048.Direction.down;
        var forward = dir is Board2048.Direction.up or Board2048.Direction.right;
        var edge = forward ? Size - 1 : 0;
        var toward = forward ? 1 : -1;
        for (var line = 0; line < Size; line++)
        {
            var settled = new bool[Size];
            var clashed = false;
            for (var start = edge - toward; start is >= 0 and < Size; start -= toward)
            {
                var at = start;
                if (Value(at) == Empty)
                    continue;
                while (at + toward is >= 0 and < Size)
                {
                    var next = at + toward;
                    if (settled[next])
                        break;
                    if (Value(next) == Empty)
                    {
                        Set(next, Value(at));
                        Set(at, Empty);
                        Record(at, next, merge: false);
                        moved = true;
                        at = next;
                        continue;
                    }

                    if (Value(next) == Value(at) && Value(at) != Enemy)
                    {
                        var sum = Value(at) * 2;
                        Set(next, sum);
                        Set(at, Empty);
                        Record(at, next, merge: true);
                        (moved, merged) = (true, true);
                        gained += sum;
                        pitch = MathF.Max(pitch, PitchOf(sum));
                        for (var beyond = next; beyond is >= 0 and < Size; beyond += toward)
                            settled[beyond] = true;
                    }

                    break;
                }
            }

            int Value(int index) => vertical ? grid[line, index] : grid[index, line];

            void Set(int index, int value)
            {
                if (vertical)
                    grid[line, index] = value;
                else
                    grid[index, line] = value;
            }

            void Record(int from, int to, bool merge)
            {
                var step = vertical
                    ? new TileStep(line, from, line, to, merge, !clashed)
                    : new TileStep(from, line, to, line, merge, !clashed);
                clashed = true;
                steps?.Add(step);
            }
        }

        return new ShiftResult(moved, merged, gained, pitch);
    }

    /// <summary>The pitch of the merge sound for a value: higher for bigger tiles.</summary>
    public static float PitchOf(int value) => value switch
    {
        4 => 1.01f,
        8 => 1.02f,
        16 => 1.03f,
        32 => 1.04f,
        64 => 1.05f,
        128 => 1.06f,
        256 => 1.07f,
        512 => 1.08f,
        1024 => 1.09f,
        2048 => 1.10f,
        _ => 1.0f,
    };

    public static bool HasEmpty(int[,] grid) => Cells().Any(cell => grid[cell.X, cell.Y] == Empty);

    /// <summary>Two cells side by side in a row or a column with equal values, enemies apart.</summary>
    public static bool HasMergeablePair(int[,] grid) =>
        Cells().Any(cell =>
        {
            var value = grid[cell.X, cell.Y];
            return value != Enemy && value != Empty &&
                ((cell.X + 1 < Size && grid[cell.X + 1, cell.Y] == value) || (cell.Y + 1 < Size && grid[cell.X, cell.Y + 1] == value));
        });

    /// <summary>Every cell, columns from the left and within each the rows from the bottom.</summary>
    public static IEnumerable<(int X, int Y)> Cells()
    {
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
                yield return (x, y);
        }
    }
}
