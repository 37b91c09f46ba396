using Solvane.Game.Shell.Web;

namespace Solvane.Game.Tests.Shell;

static class HostilePageBenchmarks
{
    /// <summary>
    /// A page whose timer grows its document and keeps half a megabyte more each time: the longest of three hundred frames,
    /// whether the page was given up, and the managed heap that is left once collected.
    /// </summary>
    [Benchmark("web-hostile-timer")]
    static void Timer()
    {
        AtHome();
        Bench.HandBack();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        using var site = new PageHost(_ => PageHost.Page("""
            <html><body><h1>会走的页面</h1><p id="ticks">开始</p><script>
            var kept = [], ticks = 0;
            setInterval(function () {
              ticks++;
              kept.push('x'.repeat(1 << 18) + ticks);
              document.getElementById('ticks').textContent = '走了 ' + ticks;
              var more = document.createElement('p'); more.textContent = '又一行 ' + ticks; document.body.appendChild(more);
            }, 1);
            </script></body></html>
            """));
        using var host = Deployed.Host("content", site.Authority);
        Bench.Report("web_hostile_timer_page_shown", Open(site.Url("/ticking.html"), "会走的页面") ? 1 : 0, "");
        Bench.Report("web_hostile_timer_worst_frame_ms", Worst(300), "ms");
        Bench.Report("web_hostile_timer_page_given_up", IsShown("页面没有打开") ? 1 : 0, "");
        Bench.HandBack();
        Bench.Report("web_hostile_timer_heap_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6, "MB");
    }

    /// <summary>A tap on a button whose handler matches a regular expression that backtracks without end: the longest frame after it.</summary>
    [Benchmark("web-hostile-tap")]
    static void Tap()
    {
        AtHome();
        using var site = new PageHost(_ => PageHost.Page("""
            <html><body><button onclick="/^(a+)+$/.test('aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa!')">试一下</button></body></html>
            """));
        using var host = Deployed.Host("content", site.Authority);
        Bench.Report("web_hostile_tap_page_shown", Open(site.Url("/backtracking.html"), "试一下") ? 1 : 0, "");
        var button = Gestures.CenterOf(ShownNode("试一下"));
        InputFeed.PointerDown(button);
        Bench.Drawn();
        InputFeed.PointerUp(button);
        Bench.Report("web_hostile_tap_worst_frame_ms", Worst(60), "ms");
        Bench.Report("web_hostile_tap_page_given_up", IsShown("页面没有打开") ? 1 : 0, "");
    }

    /// <summary>
    /// What the budget's checks cost a page's script: a loop of three hundred thousand statements, run by an engine made as a
    /// page's is and by a bare one, each the best of five.
    /// </summary>
    [Benchmark("web-script-cost")]
    static void ScriptCost()
    {
        const string Loop = "var total = 0; for (var i = 0; i < 100000; i++) { total += i % 7; }";
        Solvane.Device.Web.ScriptBudget.LoadTime = TimeSpan.FromMinutes(1);
        var budgeted = new Solvane.Device.Web.ScriptBudget().Creator()(null!, new Jint.Options());
        var bare = new Jint.Engine();
        Bench.Report("web_script_budgeted_ms", Best(() => budgeted.Execute(Loop)), "ms");
        Bench.Report("web_script_bare_ms", Best(() => bare.Execute(Loop)), "ms");

        static double Best(Action run) => Enumerable.Range(0, 5).Min(_ => Bench.Milliseconds(run));
    }

    /// <summary>The home screen, once the work that it puts off for its first second is done: the frames measured are the page's.</summary>
    static void AtHome()
    {
        Startup.Home(chaptersDone: 2);
        Bench.Drawn(2 * Time.StepsPerSecond);
    }

    /// <summary>Opens the page and draws frames, at the window's pace, until it shows the words or ten seconds have passed.</summary>
    static bool Open(string url, string shows)
    {
        LoadTopWebView.configPageUrl = url;
        LoadTopWebView.Open(WebPage.Configured);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (!IsShown(shows) && System.Diagnostics.Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(10))
            Paced();
        return IsShown(shows);
    }

    /// <summary>The longest of so many frames, drawn at the window's pace, so that the page's timers and loading keep real time.</summary>
    static double Worst(int frames)
    {
        var worst = 0.0;
        for (var frame = 0; frame < frames; frame++)
            worst = Math.Max(worst, Paced());
        return worst;
    }

    static double Paced()
    {
        var took = Bench.Milliseconds(() => Bench.Drawn());
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / Time.StepsPerSecond - took)));
        return took;
    }
}
