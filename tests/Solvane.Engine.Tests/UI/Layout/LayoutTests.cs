/*
 * Checks columns, rows, grids and aspect fitters by reading sizes and positions straight after a
 * change, mostly with no frame run in between, so layout must be up to date whenever it is read.
 * Box makes a plain sized node, and Column makes one 400 wide whose height follows its layout.
 * Probe counts how often it is measured, which shows how far a change spreads.
 */
namespace Solvane.Engine.Tests.UI.Layout;

public class LayoutTests
{
    [GameFact]
    public void AColumnIsCurrentWheneverItIsRead()
    {
        var column = Column(new VerticalLayout { Spacing = 10, Padding = new Insets(20), Alignment = Anchor.Top },
            Box(100, 50).As(out var first), Box(200, 70).As(out var second),
            Box(10, 10).At(1, 2).With(new LayoutElement { IgnoreLayout = true }).As(out var floating)).Spawn();
        // The height is 20 + 50 + 10 + 70 + 20 = 170. Positions are those of centres, so the
        // second box is at 20 + 50 + 10 + 35 = 115 down. The floating box adds nothing and keeps
        // its own place.
        Assert.Equal((170, new Vector2(200, -115), new Vector2(1, 2)), (column.Height, second.AnchoredPosition, floating.AnchoredPosition));

        first.Height = 100;
        Assert.Equal(-165, second.Y);
        first.SetActive(false);
        Assert.Equal((110, -55), (column.Height, second.Y));

        // A child added while the column is inactive must count once it is active again: 20 + 30 +
        // 10 + 70 + 20 = 150.
        column.SetActive(false);
        Box(10, 30).Spawn(column).SendToBack();
        column.SetActive(true);
        Assert.Equal((150, -95), (column.Height, second.Y));
    }

    [GameTheory]
    [InlineData(600, 200, 400)]
    [InlineData(250, 150, 100)]
    [InlineData(50, 100, 100)]
    public void ARowSharesItsRoomFromMinimumToPreferredToFlexible(float room, float first, float second)
    {
        Box(room, 50).With(new HorizontalLayout { ControlsWidth = true }).Holding(
            Box().With(new LayoutElement { MinWidth = 100, PreferredWidth = 200 }).As(out var a),
            Box().With(new LayoutElement { MinWidth = 100, FlexibleWidth = 1 }).As(out var b)).Spawn();
        // Minimums come first, then the preferred widths, then the flexible share. In 250 the
        // minimums take 200 and the spare 50 goes to the first, which prefers 200. In 50 both keep
        // their minimum and overflow the row.
        Assert.Equal((first, second, first + second / 2), (a.Width, b.Width, b.X));
    }

    [GameFact]
    public void WrappedTextGrowsEveryLayoutAroundIt()
    {
        var outer = Column(Stretching(),
            Box().With(Stretching()).Holding(Box().With(new Text { Value = "短" }, out var text)),
            Box(0, 40).As(out var below)).Spawn();
        // The height of one line is measured rather than written down, so the checks below hold
        // whatever the font gives.
        var line = outer.Height - 40;

        text.Value = new string('长', 20);
        // Twenty characters take two lines at a width of 400 and four at 200. The new height must
        // pass through the inner layout to the outer one to move the box below.
        Assert.Equal(2 * line + 40, outer.Height, 1f);
        outer.Width = 200;
        Assert.Equal(-4 * line - 20, below.Y, 2f);

        static VerticalLayout Stretching() => new() { ControlsWidth = true, ExpandsWidth = true, ControlsHeight = true };
    }

    [GameFact]
    public void AGridWrapsToItsWidth()
    {
        var grid = Column(new GridLayout { Spacing = new Vector2(20) }, [.. Enumerable.Range(0, 7).Select(_ => Box())]).Spawn();
        // Three cells of 100 with gaps of 20 need 340 and four need 460, so a width of 400 holds
        // three columns and seven cells make three rows. At 460 there are four columns, and child
        // 4 moves to the start of the second row.
        Assert.Equal((340, new Vector2(170, -170)), (grid.Height, grid.Child(4).AnchoredPosition));
        grid.Width = 460;
        Assert.Equal((220, new Vector2(50, -170)), (grid.Height, grid.Child(4).AnchoredPosition));
    }

    [GameTheory]
    [InlineData(AspectMode.HeightFromWidth, 100, 50)]
    [InlineData(AspectMode.WidthFromHeight, 200, 100)]
    [InlineData(AspectMode.FitInParent, 300, 150)]
    [InlineData(AspectMode.CoverParent, 800, 400)]
    public void AnAspectFitterFollowsItsParent(AspectMode mode, float width, float height)
    {
        var parent = Box(50, 50).Holding(Box(100, 100).With(new AspectFitter { Mode = mode, Ratio = 2 })).Spawn();
        Step();
        // The parent changes after a frame has run, so the fitter must follow the change and not
        // only its first layout. With a ratio of 2 in 300x400, fitting gives 300x150 and covering
        // gives 800x400. The first two modes use only the child's own 100.
        parent.Size = new Vector2(300, 400);
        Assert.Equal(new Vector2(width, height), parent.Child(0).Size);
    }

    [GameFact]
    public void AChangeInOneRowOfALongListMeasuresNoOtherRow()
    {
        var probes = Enumerable.Range(0, 500).Select(_ => new Probe()).ToList();
        var rows = probes.Select(probe => Box().With(new HorizontalLayout { ControlsHeight = true }).Holding(Box().With(probe)));
        var list = Column(new VerticalLayout { ControlsHeight = true }, [.. rows]).Spawn();
        Assert.Equal(5000, list.Height);

        // The first reading of the height measured every row, so the counts start again from zero
        // here.
        probes.ForEach(probe => probe.Asked = 0);
        probes[7].Node.Add(new LayoutElement { PreferredHeight = 30 });
        // Moving the list must not cause any measuring. The height grows by 20 because row 7 now
        // asks for 30 in place of the probe's 10.
        list.Y += 100;
        Assert.Equal(5020, list.Height);
        Assert.Equal([probes[7]], probes.Where(probe => probe.Asked > 0));
    }

    static Node Box(float width = 0, float height = 0) => new Node("box").Sized(width, height);

    static Node Column(LayoutGroup layout, params Node[] children) =>
        Box(400).With(layout).With(new ContentFitter { FitsHeight = true }).Holding(children);

    sealed class Probe : Component, ILayoutElement
    {
        public int Asked { get; set; }
        public float PreferredWidth => -1;

        public float PreferredHeight
        {
            get
            {
                Asked++;
                return 10;
            }
        }
    }
}
