/*
 * Checks ListView, which shows long lists with a few reused cells, and measures its scrolling.
 * Entries tells it how many items there are and which of them are titles. Plain builds square
 * cells of 100 for tests that reckon positions, and Diary builds styled rows for the setup and the
 * benchmark. Both go through View, and the tests read the result back through List, Cells and
 * Shown.
 */
using Solvane.Game.UI.Layout;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class ListViewTests
{
    static ListView List => Stage.Find<ListView>()!;

    /// <summary>
    /// Sorted by index, because reused cells need not lie in the list's order under the node.
    /// </summary>
    static List<ListViewCell> Cells => [.. List.Node.GetAllInChildren<ListViewCell>().OrderBy(cell => cell.CellInfo!.index)];

    static IEnumerable<int> Shown => Cells.Select(cell => cell.CellInfo!.index);

    [Setup("dev-ui-list-view")]
    static void Sections() => Diary(new Entries(40) { SectionLength = 4 });

    [Benchmark("list-100", 100)]
    [Benchmark("list-10000", 10_000)]
    static void Scrolling(int rows)
    {
        Diary(new Entries(rows));
        // Starts 4000 units before the middle, so the benchmark's frames, 10 units apart, run
        // through the inner part of the list.
        var middle = List.Node.Y + List.Node.Height / 2 - 4000;
        Bench.Frames($"list_{rows}_rows", frame => List.Node.Y = middle + frame * 10);
    }

    [GameFact]
    public void ScrollingReusesAScreenfulOfCellsAndAnnouncesEachItemOnce()
    {
        Plain(new Entries(10_000));
        var announced = new List<int>();
        List.OnItemPreShowListener = announced.Add;
        Assert.Equal(Enumerable.Range(0, 6), Shown);

        List.Node.Y += 350;
        Step();
        // 350 units are three and a half rows, so rows 3 to 8 are in view. One more on each side
        // gives 2 to 9.
        Assert.Equal(Enumerable.Range(2, 8), Shown);
        // The listener was set after the first fill, so 0 to 5 are missing, and the cells that
        // stayed in view are not announced again.
        Assert.Equal([6, 7, 8, 9], announced);

        List.GotoIndex(5000, 0.2f);
        WaitFor(0.3);
        Assert.Equal(Enumerable.Range(4999, 7), Shown);
        // No position so far needed more than eight cells, and the jump across thousands of rows
        // adds none.
        Assert.Equal(8, List.Node.ChildCount);
    }

    [GameFact]
    public void ASectionStaysClosedAcrossRefreshesAndAShrunkListDropsItsCells()
    {
        var entries = new Entries(12) { SectionLength = 4 };
        Plain(entries);
        Tap(Cells[0]);
        // Item 0 is a title, and tapping it closes 1 to 3. The next items move up to fill the
        // view.
        Assert.Equal([0, 4, 5, 6, 7, 8], Shown);

        entries.Count = 6;
        List.ReFillData();
        Assert.Equal([0, 4, 5], Shown);
        // Three cells need 300 units, but the content is no lower than the view.
        Assert.Equal(500, List.Node.Height);

        List.Initialize();
        Step();
        // Starting over on a list that already has cells must not pile up a second set beside the
        // first.
        Assert.Equal(6, List.Node.ChildCount);
    }

    /// <summary>
    /// Places count from the bottom left corner. Item 4 in three columns is the second of the
    /// second row: x 150, y 500 - 150 = 350. From right to left, item 1 stands at x 500 - 150 =
    /// 350.
    /// </summary>
    [GameTheory]
    [InlineData(false, true, 3, 4, 150, 350)]
    [InlineData(true, true, 1, 1, 150, 250)]
    [InlineData(true, false, 1, 1, 350, 250)]
    public void GridsAndSidewaysListsPlaceTheirItems(bool sideways, bool left2Right, int columns, int index, float x, float y)
    {
        Plain(new Entries(7), sideways, list => (list.left2Right, list.constrain) = (left2Right, columns));
        Assert.Equal(new Vector2(x, y), Cells[index].Node.Position);
    }

    [GameFact]
    public void AGridWithTitlesIsRefused()
    {
        ExpectError("this.constrain > 1 && have title cell");
        Plain(new Entries(8) { SectionLength = 4 }, adjust: list => list.constrain = 2);
        Assert.Empty(Cells);
    }

    /// <summary>Cells of 100 by 100 in a view of 500 by 500.</summary>
    static void Plain(Entries entries, bool sideways = false, Action<ListView>? adjust = null)
    {
        var cell = new Template(() => Ui.TapArea("Cell").Sized(100).With(new ListViewCell()));
        var list = new ListView { prefabs = [cell, cell], Adapter = entries };
        // Applied before the list is shown, so that its direction and columns are set when it lays
        // out its first cells.
        adjust?.Invoke(list);
        Show(Ui.Group("Corner", View(list, sideways)).Sized(500).Pin(Anchor.BottomLeft));
        Step();
    }

    static void Diary(Entries entries)
    {
        // The order matters: Entries asks for prefab 0 for a row and 1 for a title.
        var list = new ListView { prefabs = [new Template(DiaryRow), new Template(DiaryTitle)], space = 16, Adapter = entries };
        Paper("花园日记", View(list, sideways: false).Fill(top: Theme.TopBarHeight));
        Step();
    }

    static Node View(ListView list, bool sideways) =>
        Ui.Layer("List", Ui.Layer("Viewport", Ui.Layer("Content").With(list).As(out var content)).With(new RectMask()))
            .With(new Image { Color = Color.Clear })
            .With(new ScrollView { Content = content, Horizontal = sideways, Vertical = !sideways });

    static Node DiaryRow() =>
        Ui.ListRow("Row", Ui.Symbol("Star", Emblem.Star, 64), "", "给星语花浇了水").With(new NumberedCell("第{0}天"));

    static Node DiaryTitle() =>
        Ui.Plate("Title", Styles.Quiet, Ui.Heading("Text").Tinted(Theme.Secondary), Ui.Symbol("Arrow", Icon.Down, Theme.Secondary, 40).At(280, 0))
            .Sized(Theme.ContentWidth, 80).Tappable().With(new NumberedCell("从第{0}天起"));

    sealed class NumberedCell(string format) : ListViewCell
    {
        /// <summary>
        /// The first value is the item's index from zero, so index 0 reads "第1天".
        /// </summary>
        public override void FillData(params object?[] data) => Node.GetInChildren<Text>()!.Value = Invariant.Format(format, (int)data[0]! + 1);
    }

    sealed class Entries(int count) : ListViewAdapter
    {
        public int Count { get; set; } = count;
        public int SectionLength { get; init; }

        public override int GetCount() => Count;

        /// <summary>
        /// A length of zero means no titles, and testing it first avoids a division by zero. With
        /// 4, the titles are 0, 4, 8 and so on.
        /// </summary>
        public override bool IsTitleCell(int index) => SectionLength > 0 && index % SectionLength == 0;

        public override int GetCellPrefabIndex(int index) => IsTitleCell(index) ? 1 : 0;
    }
}
