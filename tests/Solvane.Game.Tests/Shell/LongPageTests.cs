using Solvane.Device.Web;
using Solvane.Game.Shell.Web;
using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Game.Tests.Shell;

/// <summary>A long page keeps only the rows near the view in the frame's walk, and lays out and answers as if it kept all.</summary>
public sealed class LongPageTests
{
    /// <summary>The rows straight in the page's body, or all in one box of it, whose own rows then leave the walk.</summary>
    [GameTheory]
    [InlineData("", "")]
    [InlineData("<div>", "</div>")]
    public void AFarRowIsOutOfTheWalkComesBackWhenScrolledToAndTakesItsTap(string open, string close)
    {
        Startup.Home(chaptersDone: 2);
        var rows = string.Concat(Enumerable.Range(0, 300).Select(row => $"<p>第 {row} 段</p>"));
        using var site = new PageHost(_ => PageHost.Page($"""
            <html><body>{open}{rows}<p id="said">还没按</p>
            <button onclick="document.getElementById('said').textContent = '按到了'">最后一个</button>{close}</body></html>
            """));
        using var host = Deployed.Host("content", site.Authority);

        LoadTopWebView.configPageUrl = site.Url("/long.html");
        LoadTopWebView.Open(WebPage.Configured);
        Sees("第 0 段");
        Assert.True(TestGame.Happens(() => Built("还没按") is not null, Sight.Patience));
        WaitFor(0.5);
        var far = Built("还没按")!;
        var top = Built("第 0 段")!;
        Assert.False(far.Node.ActiveInHierarchy);
        Assert.True(top.Node.ActiveInHierarchy);

        ScrollTo("最后一个");
        Assert.True(far.Node.ActiveInHierarchy);
        Assert.False(top.Node.ActiveInHierarchy);
        // The page is drawn anew after the tap, and the reader stays where they were.
        Tap("最后一个");
        Sees("按到了");
    }

    [GameFact]
    public void RowsLieWhereAPlainColumnPutsThemWhetherTheirRunsAreInOrOut()
    {
        const int Count = 100;
        var plain = Column().Spawn();
        var held = Column().Spawn();
        var rows = new PageRows(held, 290);
        for (var index = 0; index < Count; index++)
        {
            plain.Holding(Row(index));
            rows.Add(Row(index));
        }

        var expected = plain.Children.Select(row => row.WorldRect).ToList();
        var shown = held.Descendants(includeInactive: true).Where(node => node.Name.StartsWith("Row ", StringComparison.Ordinal)).ToList();
        Assert.Equal(Count, shown.Count);

        // In turn: everything in, only the middle in, only the top in.
        foreach (var (bottom, top, far) in new[] { (float.MinValue, float.MaxValue, -1), Around(expected[50], far: 0), Around(expected[0], far: 99) })
        {
            rows.Keep(bottom, top, building: false);
            Assert.Equal(plain.Height, held.Height, 2);
            for (var index = 0; index < Count; index++)
            {
                if (expected[index].Top > bottom && expected[index].Bottom < top)
                    Assert.True(shown[index].ActiveInHierarchy, $"row {index} is near and out");
                if (shown[index].ActiveInHierarchy)
                    Assert.Equal((MathF.Round(expected[index].X, 2), MathF.Round(expected[index].Y, 2), expected[index].Height), Place(shown[index]));
            }

            if (far >= 0)
                Assert.False(shown[far].ActiveInHierarchy);
        }

        static (float, float, int) Around(Rect row, int far) => (row.Bottom - 1, row.Top + 1, far);

        // To a hundredth: the runs add up the same heights in another order.
        static (float, float, float) Place(Node row) =>
            row.WorldRect is var rect ? (MathF.Round(rect.X, 2), MathF.Round(rect.Y, 2), rect.Height) : default;
    }

    /// <summary>
    /// A box of nothing but text is drawn as its paragraph alone, and a box with a background as the box around it; each must
    /// lie as the box of its own, a column holding its paragraph, put it: the same place, width and lines, the next row no nearer.
    /// </summary>
    [GameFact]
    public void ABoxOfPlainTextAndAPaddedBoxLieAsAColumnAroundTheirParagraphPutsThem()
    {
        Startup.Home(chaptersDone: 2);
        using var site = new PageHost(_ => PageHost.Page("""
            <html><body><p>只有字的一段，长得要折成好几行才能放下，只有字的一段，长得要折成好几行才能放下，只有字的一段</p>
            <div style="background-color: #EEEEEE; border-radius: 8px">有底色的<b>盒子</b>，里面也只有字</div><p>最后一段</p></body></html>
            """));
        using var host = Deployed.Host("content", site.Authority);
        LoadTopWebView.configPageUrl = site.Url("/boxes.html");
        LoadTopWebView.Open(WebPage.Configured);
        Sees("最后一段");

        var body = Stage.Find("WebView/Viewport/Content")!.Children[0];
        var layout = body.Require<VerticalLayout>();
        var inner = body.Width - layout.Padding.Left - layout.Padding.Right;
        var drawn = body.GetAllInChildren<Text>().ToList();
        Assert.Equal(3, drawn.Count);
        var padded = drawn[1].Node.Parent!.Require<VerticalLayout>().Padding;
        Assert.NotNull(drawn[1].Node.Parent!.Get<Shape>());

        var reference = Box(body.Width, layout.Padding, layout.Spacing).Spawn();
        var copies = drawn.Select((text, index) =>
        {
            var (padding, width) = index == 1 ? (padded, inner - padded.Left - padded.Right) : (new Insets(layout.Spacing), inner);
            var copy = new Node("Copy").Sized(width, 0)
                .With(new Text { Value = text.Value, FontSize = text.FontSize, Bold = text.Bold, Alignment = text.Alignment, RichText = false })
                .With(new ContentFitter { FitsHeight = true });
            reference.Holding(Box(inner, padding, layout.Spacing).Holding(copy));
            return copy;
        }).ToList();

        Assert.Equal(reference.Height, body.Height, 2);
        Assert.True(drawn[0].LineCount > 1);
        for (var index = 0; index < drawn.Count; index++)
        {
            Assert.Equal(copies[index].Get<Text>()!.LineCount, drawn[index].LineCount);
            Assert.Equal(Within(copies[index].WorldRect, reference), Within(drawn[index].Node.WorldRect, body));
        }

        Assert.Equal(Whole(copies[1].Parent!.WorldRect, reference), Whole(drawn[1].Node.Parent!.WorldRect, body));

        // The text is set in the middle of its rect, so the same middle and width is the same place on the screen.
        static (float, float, float) Within(Rect rect, Node column) =>
            (MathF.Round(rect.X - column.WorldRect.X, 2), MathF.Round(column.WorldRect.Top - rect.Center.Y, 2), rect.Width);

        static (float, float, float, float) Whole(Rect rect, Node column) =>
            (MathF.Round(rect.X - column.WorldRect.X, 2), MathF.Round(column.WorldRect.Top - rect.Top, 2), rect.Width, MathF.Round(rect.Height, 2));
    }

    static Node Box(float width, Insets padding, float spacing) => new Node("Box").Sized(width, 0)
        .With(new VerticalLayout { Alignment = Anchor.Top, Spacing = spacing, Padding = padding })
        .With(new ContentFitter { FitsHeight = true });

    static Node Column() => new Node("Column").Sized(300, 0)
        .With(new VerticalLayout { Alignment = Anchor.Top, Spacing = 7, Padding = new Insets(5) })
        .With(new ContentFitter { FitsHeight = true });

    static Node Row(int index) => new Node($"Row {index}").Sized(100 + index % 3 * 90, 10 + index % 5 * 13);

    static Text? Built(string words) =>
        Stage.Roots.SelectMany(root => root.GetAllInChildren<Text>(includeInactive: true)).FirstOrDefault(text => text.Value == words);
}
