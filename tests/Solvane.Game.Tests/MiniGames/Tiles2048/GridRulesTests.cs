/*
 * Checks the 2048 rules on plain four by four arrays, with no page, stage or frames. Shift changes
 * the grid it is given and returns the score gained and whether anything moved, and it can also
 * list each tile's steps. The other tests cover finding a possible merge, turning a drag into a
 * direction, and the analyst's choice of top numbers and spawn values. Grids are indexed by column
 * and then by height, where up leads to the higher index.
 */
using Solvane.Game.MiniGames.Tiles2048;
using static Solvane.Game.MiniGames.Tiles2048.Board2048;

namespace Solvane.Game.Tests.MiniGames.Tiles2048;

public sealed class GridRulesTests
{
    /// <summary>One row moved right, written from the left as it lies: what it becomes, the score it earns and whether it moved.</summary>
    [Theory]
    [InlineData("2 2 2 2", "0 0 4 4", 8)]
    [InlineData("4 2 2 0", "0 0 4 4", 4)]
    [InlineData("8 4 4 0", "0 0 8 8", 8)]
    [InlineData("2 2 2 0", "0 0 2 4", 4)]
    [InlineData("4 0 4 4", "0 0 4 8", 8)]
    [InlineData("2 4 8 16", "2 4 8 16", 0)]
    [InlineData("0 3 3 0", "0 0 3 3", 0)]
    [InlineData("1 3 0 0", "0 0 1 3", 0)]
    [InlineData("0 0 0 0", "0 0 0 0", 0)]
    public void ALineSlidesTowardItsEdgeAndEachTileMergesOnce(string before, string after, int gained)
    {
        // Only the row at height 2 is filled, so whatever is gained or moved comes from that one
        // line. In 4 2 2 0 the 2s become a 4 at the edge that does not merge with the older 4, so
        // the gain is 4 and not 12.
        var grid = new int[4, 4];
        var values = Numbers(before);
        for (var x = 0; x < 4; x++)
            grid[x, 2] = values[x];
        var result = GridRules.Shift(grid, Direction.right);
        Assert.Equal(Numbers(after), Enumerable.Range(0, 4).Select(x => grid[x, 2]).ToArray());
        Assert.Equal((gained, before != after), (result.Gained, result.Moved));
    }

    [Theory]
    [InlineData(Direction.up, 0, 3)]
    [InlineData(Direction.down, 0, 0)]
    [InlineData(Direction.left, 0, 1)]
    [InlineData(Direction.right, 3, 1)]
    public void EachDirectionPushesTowardItsOwnEdge(Direction toward, int x, int y)
    {
        var grid = new int[4, 4];
        // The tile starts in the left column at height 1, so the push left is the case where it
        // stays put.
        grid[0, 1] = 8;
        GridRules.Shift(grid, toward);
        Assert.Equal(8, grid[x, y]);
    }

    [Fact]
    public void AMoveListsItsStepsAndBumpsTheFirstTileOfEachLineOnly()
    {
        var grid = new int[4, 4];
        (grid[0, 0], grid[1, 0], grid[3, 1]) = (2, 2, 4);
        var steps = new List<TileStep>();
        var result = GridRules.Shift(grid, Direction.left, steps);
        // The 4 crosses three cells as three single steps, and only the first is marked as a
        // clash. The bottom row's one step is both its merge and its clash.
        Assert.Equal(
            [new TileStep(1, 0, 0, 0, Merge: true, Clash: true), new TileStep(3, 1, 2, 1, false, true), new TileStep(2, 1, 1, 1, false, false),
                new TileStep(1, 1, 0, 1, false, false)],
            steps);
        Assert.Equal((true, true, 4, 1.01f), (result.Moved, result.Merged, result.Gained, result.Pitch));
    }

    /// <summary>
    /// The third case has two 3s next to each other, which must not count as a pair.
    /// </summary>
    [Theory]
    [InlineData("2 4 2 4|4 2 4 2|2 4 2 4|4 2 4 2", false)]
    [InlineData("2 4 2 4|4 2 4 2|2 4 2 4|4 2 4 4", true)]
    [InlineData("3 4 2 4|3 2 4 2|2 4 2 4|4 2 4 2", false)]
    [InlineData("2 4 2 4|4 2 4 2|2 2 2 4|4 8 4 2", true)]
    public void OnlyEqualNumbersSideBySideCanStillMerge(string rows, bool canMerge)
    {
        var grid = new int[4, 4];
        foreach (var (y, row) in rows.Split('|').Index())
        {
            foreach (var (x, value) in Numbers(row).Index())
                grid[x, y] = value;
        }

        Assert.Equal(canMerge, GridRules.HasMergeablePair(grid));
    }

    [Theory]
    [InlineData(0.2f, 1, Direction.up)]
    [InlineData(0.1f, -1, Direction.down)]
    [InlineData(-1, 0.3f, Direction.left)]
    [InlineData(1, -0.4f, Direction.right)]
    [InlineData(0.7f, 0.7f, Direction.left)]
    [InlineData(0, 0, Direction.left)]
    public void ADragNearADiagonalOrATapRepeatsTheLastDirection(float x, float y, Direction found)
    {
        // Normalizing a zero vector would give NaN, so a tap is passed on as zero.
        var swipe = x == 0 && y == 0 ? Vector2.Zero : Vector2.Normalize(new Vector2(x, y));
        Assert.Equal(found, DirectionOf(swipe, Direction.left));
    }

    /// <summary>
    /// The second number may come after the highest, as the 8 does in 2 16 8. Three equal 64s give
    /// 32 as the second, a lone 2 gives itself, and the 3 and the 1 are passed over.
    /// </summary>
    [Theory]
    [InlineData("2 16 8", 16, 8)]
    [InlineData("256 128 4 2", 256, 128)]
    [InlineData("64 64 64", 64, 32)]
    [InlineData("2", 2, 2)]
    [InlineData("3 1 8 4", 8, 4)]
    public void TheAnalystRecordsTheTrueTopTwoNumbers(string scan, int high, int second)
    {
        var grid = new int[4, 4];
        foreach (var (index, value) in Numbers(scan).Index())
            grid[index / 4, index % 4] = value;
        Assert.Equal((high, second), (Puzzle2048Analyst.GetHighTile(grid, out var found), found));
    }

    /// <summary>
    /// 16 lowered by four powers of two would be 1 and is raised to 2. 12, which is not a power of
    /// two, also gives 2.
    /// </summary>
    [Theory]
    [InlineData(128, -4, 8)]
    [InlineData(256, -2, 64)]
    [InlineData(16, -4, 2)]
    [InlineData(2, -1, 2)]
    [InlineData(12, -1, 2)]
    [InlineData(1024, -1, 512)]
    public void SpawnValuesShrinkByPowersOfTwoAndNeverBelowTwo(int num, int offset, int value) =>
        Assert.Equal(value, Puzzle2048Analyst.CalcNumExponentOffset(num, offset));

    static int[] Numbers(string text) => [.. text.Split(' ').Select(int.Parse)];
}
