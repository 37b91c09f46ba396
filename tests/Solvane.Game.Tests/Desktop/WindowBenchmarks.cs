/*
 * Measures how soon the game's window shows a first frame, how much processor time a still page
 * costs, and how fast a long list scrolls. The first two run a real program on a virtual desktop,
 * while the scrolling one drives the page within the benchmark's own process. The idle and
 * scrolling runs share ListPage, so both draw the same content.
 */
using Solvane.Desktop.Windowing;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.Desktop;

static class WindowBenchmarks
{
    /// <summary>
    /// An odd number, so that the median is a real middle value: index 2 of five sorted times.
    /// </summary>
    const int Starts = 5;
    const int Rows = 200;
    const float RowHeight = 96;
    const int VisibleRows = 8;

    /// <summary>The median of several starts, from asking for the process to its first frame.</summary>
    [Benchmark("window-start")]
    static void Start()
    {
        using var desktop = new VirtualDesktop();
        Bench.Report("first_frame_ms", desktop.MedianFirstFrame(Starts), "ms");
    }

    [Benchmark("window-idle")]
    static void Idle()
    {
        var (settling, measuring) = (TimeSpan.FromSeconds(6), TimeSpan.FromSeconds(8));
        using var desktop = new VirtualDesktop();
        var game = desktop.Own(GameProcess.Start(GameCall.To(RunStillPage, desktop.DataFolder), desktop.Name));
        // The desktop is black, 0, at this point until the window has drawn there.
        VirtualDesktop.Await(() => desktop.ColorAt(Screen.Rect.Center) != 0, "a picture");
        Thread.Sleep(settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(measuring);
        // Drops the values that the Process object may have cached, so that the second reading is
        // a new one.
        game.Refresh();
        // 100% stands for one core kept busy: 0.4 s of processor time over the 8 s would give 5%.
        Bench.Report("idle_cpu_pct", 100 * ((game.TotalProcessorTime - before) / measuring), "%");
    }

    [Benchmark("list-page")]
    static void Scrolling()
    {
        var list = ListPage();
        // The position swings evenly between 0.7 and 1 and repeats every 720 frames: frame 0 gives
        // 0.7, frame 360 gives 1, and frame 720 is back at 0.7.
        Bench.Frames("list_page", frame => list.VerticalPosition = 1 - MathF.Abs(frame % 720 - 360) / 360f * 0.3f);
    }

    static void RunStillPage()
    {
        ListPage();
        using var window = GameWindow.Open(Drawing.Cpu);
        window.Run();
    }

    /// <summary>A full background, a figure and a long list of text.</summary>
    [Setup("dev-engine-list-page")]
    static ScrollView ListPage()
    {
        // Rows start 96 apart but are 88 high, which leaves a gap of 8 below each.
        var rows = Enumerable.Range(0, Rows).Select(index => new Node("row").AlongTop(RowHeight - 8, index * RowHeight)
            .With(new Shape { Style = new ShapeStyle { Radius = 28, Fill = Color.White with { A = 0.92f } } })
            .Holding(new Node("words").Fill()
                .With(new Text { Value = $"第{index + 1}天，钟楼的灯又亮了十分钟。", Color = Color.Hex("#4A4668") })));
        new Node("page").With(new Canvas()).Holding(
            new Node("place").Fill().With(new Image { Sprite = Packaged.Require<Sprite>("Art/Places/campus_day") }),
            new Node("figure").Sized(600, 1000).Pin(Anchor.Top)
                .With(new Image { Sprite = Packaged.Require<Sprite>("Art/Figures/xiaxi_smile") }),
            // The list shows whole rows where it rests: eight of them, the last one's gap left out.
            new Node("list").Fill(30, 500, 30, Screen.DesignHeight - 500 - (VisibleRows * RowHeight - 8)).With(new RectMask())
                .Holding(new Node("rows").AlongTop(Rows * RowHeight).Holding(rows).As(out var content))
                .With(new ScrollView { Content = content }, out var list)).Spawn();
        return list;
    }
}
