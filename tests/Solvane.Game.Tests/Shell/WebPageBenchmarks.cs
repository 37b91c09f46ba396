using System.Text;
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Tests.Shell;

static class WebPageBenchmarks
{
    const int Paragraphs = 20_000;

    /// <summary>
    /// A page of twenty thousand styled paragraphs, from the tap that opens it until its last one is drawn: how long that takes,
    /// and the median and the longest frame meanwhile; then the frames of reading it down.
    /// </summary>
    [Benchmark("web-long-page")]
    static void LongPage()
    {
        Startup.Home(chaptersDone: 2);
        Bench.HandBack();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var html = new StringBuilder("<html><head><style>p { color: #4A4668; } .row { font-size: 14px; } p:nth-child(odd) { color: #FC689D; }</style></head><body>");
        for (var row = 0; row < Paragraphs; row++)
            html.Append($"<p class=\"row\">第 {row.ToText()} 段，<b>一段</b>长长的页面</p>");
        using var site = new PageHost(_ => PageHost.Page(html.Append("</body></html>").ToString()));
        using var host = Deployed.Host("content", site.Authority);

        var first = "第 0 段，一段长长的页面";
        var last = $"第 {(Paragraphs - 1).ToText()} 段，一段长长的页面";
        var building = new List<double>();
        var shown = Bench.Milliseconds(() =>
        {
            LoadTopWebView.configPageUrl = site.Url("/long.html");
            LoadTopWebView.Open(WebPage.Configured);
            while (!Has(first))
                Bench.Drawn();

            // Looked for every so often: the search itself takes longer than a frame.
            do
                building.Add(Bench.Milliseconds(() => Bench.Drawn()));
            while (building.Count % 30 != 0 || !Has(last));
        });
        Bench.Report("web_long_page_shown_ms", shown, "ms");
        Bench.Report("web_long_page_building_frames", building.Count, "frames");
        Bench.Report("web_long_page_building_frame_median_ms", building.Order().ElementAt(building.Count / 2), "ms");
        Bench.Report("web_long_page_building_worst_frame_ms", building.Max(), "ms");

        // Once built, it is read down with the wheel, a notch every few frames.
        InputFeed.PointerMove(Screen.Rect.Center);
        var page = Stage.Find("WebView/Viewport/Content")!;
        var from = page.Y;
        Bench.Frames("web_long_page_scrolled", frame =>
        {
            if (frame % 6 == 0)
                InputFeed.Wheel(new Vector2(0, -1));
        }, count: 300);
        Bench.Report("web_long_page_scrolled_by", page.Y - from, "points");

        // What the built page holds on the managed heap, once the garbage of building it is gone.
        Bench.HandBack();
        var after = GC.GetTotalMemory(forceFullCollection: true);
        Bench.Report("web_long_page_heap_mb", after / 1e6, "MB");
        Bench.Report("web_long_page_heap_growth_mb", (after - before) / 1e6, "MB");

        // Rows far from the view are built but out of the frame's walk: they are looked for too.
        static bool Has(string words) =>
            Stage.Roots.SelectMany(root => root.GetAllInChildren<Text>(includeInactive: true)).Any(text => text.Value == words);
    }
}
