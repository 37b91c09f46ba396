using Solvane.Game.Shell.Web;

namespace Solvane.Game.Tests.Shell;

static class HostilePageBenchmarks
{
    /// <summary>
    /// Pages that do what a hostile one would, from the frame's side. One has a timer that grows its document and keeps a
    /// megabyte more each time: the longest frame of three hundred, whether it was given up, and the managed heap that is left
    /// once collected. Another has a button whose handler matches a regular expression that backtracks without end: the longest
    /// frame after the tap.
    /// </summary>
    [Benchmark("web-hostile-page")]
    static void HostilePage()
    {
        Startup.Home(chaptersDone: 2);
        Bench.HandBack();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        using var site = new PageHost(path => PageHost.Page(path == "/ticking.html"
            ? """
              <html><body><h1>会走的页面</h1><p id="ticks">开始</p><script>
              var kept = [], ticks = 0;
              setInterval(function () {
                ticks++;
                kept.push('x'.repeat(1 << 19) + ticks);
                document.getElementById('ticks').textContent = '走了 ' + ticks;
                var more = document.createElement('p'); more.textContent = '又一行 ' + ticks; document.body.appendChild(more);
              }, 1);
              </script></body></html>
              """
            : """
              <html><body><button onclick="/^(a+)+$/.test('aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa!')">试一下</button></body></html>
              """));
        using var host = Deployed.Host("content", site.Authority);

        Open(site.Url("/ticking.html"), "会走的页面");
        Bench.Report("web_hostile_timer_worst_frame_ms", Worst(300), "ms");
        Bench.Report("web_hostile_timer_page_given_up", IsShown("页面没有打开") ? 1 : 0, "");
        Bench.HandBack();
        Bench.Report("web_hostile_timer_heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6, "MB");

        if (Stage.Find<LoadTopWebView>()?.Node.Scene is { } scene)
            Stage.Unload(scene);
        Bench.Drawn(5);
        Open(site.Url("/backtracking.html"), "试一下");
        var button = Gestures.CenterOf(ShownNode("试一下"));
        InputFeed.PointerDown(button);
        Bench.Drawn();
        InputFeed.PointerUp(button);
        Bench.Report("web_hostile_tap_worst_frame_ms", Worst(60), "ms");
        Bench.Report("web_hostile_tap_page_given_up", IsShown("页面没有打开") ? 1 : 0, "");

        static void Open(string url, string shows)
        {
            LoadTopWebView.configPageUrl = url;
            LoadTopWebView.Open(WebPage.Configured);
            for (var frame = 0; frame < 600 && !IsShown(shows); frame++)
                Bench.Drawn();
        }

        static double Worst(int frames)
        {
            var worst = 0.0;
            for (var frame = 0; frame < frames; frame++)
                worst = Math.Max(worst, Bench.Milliseconds(() => Bench.Drawn()));
            return worst;
        }
    }
}
