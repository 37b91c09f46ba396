using System.Diagnostics;
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Splash;
using Solvane.Game.Tests.Desktop;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.Shell;

static class HomeBenchmarks
{
    const int Starts = 5;

    /// <summary>
    /// A returning player's start in the real window: medians of the time to a drawn home screen, and of the memory once it rests,
    /// the game's own and, at the same moment, that of the backend that it runs in a process of its own, and the two together.
    /// </summary>
    [Benchmark("home-start")]
    static void Start()
    {
        using var desktop = new VirtualDesktop();
        GameProcess.Run(GameCall.To(BecomeAReturningPlayer, desktop.DataFolder));
        List<double> times = [], sizes = [], backendSizes = [], pairSizes = [];
        for (var i = 0; i < Starts; i++)
        {
            var earlier = desktop.TimesLogged(MainScreenScript.ReadyNote);
            var watch = Stopwatch.StartNew();
            var game = desktop.StartGame("--draw", "cpu");
            VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > earlier, "the home screen");
            times.Add(watch.Elapsed.TotalMilliseconds);
            Thread.Sleep(TimeSpan.FromSeconds(4));
            using var backend = VirtualDesktop.BackendOf(game) ?? throw new InvalidOperationException("The game has no backend process.");
            game.Refresh();
            var (own, beside) = (game.WorkingSet64 / 1024.0 / 1024, backend.WorkingSet64 / 1024.0 / 1024);
            sizes.Add(own);
            backendSizes.Add(beside);
            pairSizes.Add(own + beside);
            VirtualDesktop.Close(game);
        }

        Bench.Report("home_ready_ms", times.Order().ElementAt(Starts / 2), "ms");
        Bench.Report("home_rss_mb", sizes.Order().ElementAt(Starts / 2), "MB");
        Bench.Report("home_backend_rss_mb", backendSizes.Order().ElementAt(Starts / 2), "MB");
        Bench.Report("home_pair_rss_mb", pairSizes.Order().ElementAt(Starts / 2), "MB");
    }

    /// <summary>Where the memory of a rested home screen goes, by kind, as the game itself accounts for it.</summary>
    [Benchmark("memory")]
    static void Memory()
    {
        using var desktop = new VirtualDesktop();
        GameProcess.Run(GameCall.To(BecomeAReturningPlayer, desktop.DataFolder));
        var game = desktop.StartGame("--draw", "cpu", "--developer");
        VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > 0, "the home screen");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        desktop.Press("u");
        VirtualDesktop.Await(() => desktop.TimesLogged(MemoryReport.Note) > 0, "the memory report");
        VirtualDesktop.Close(game);

        // The log writes the report's line breaks as escapes, so that it stays one line.
        var log = File.ReadAllText(Path.Combine(desktop.DataFolder, "solvane.log"));
        var entry = log[log.LastIndexOf(MemoryReport.Note, StringComparison.Ordinal)..].Split('\n')[0];
        var report = entry.Split(@"\n").Skip(1).TakeWhile(line => line.StartsWith("  ", StringComparison.Ordinal));
        foreach (var line in report)
        {
            var (kind, value) = (line.Trim().Split(' ')[0], line.Trim().Split(' ')[1]);
            Bench.Report($"memory_{kind}_mb", double.Parse(value, System.Globalization.CultureInfo.InvariantCulture), "MB");
        }
    }

    static void BecomeAReturningPlayer()
    {
        Startup.Home(chaptersDone: 4);
        Prefs.SetInt(SplashPreConstant.KEY_FUNC_SPLASH_SHOW_COUNT, int.MaxValue);
    }
}
