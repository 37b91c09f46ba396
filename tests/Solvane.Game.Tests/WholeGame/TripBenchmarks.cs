using System.Diagnostics;
using Solvane.Game.Tests.Desktop;
using Solvane.Game.Tests.Story.Progression;

namespace Solvane.Game.Tests.WholeGame;

static class TripBenchmarks
{
    const int Count = 50;

    /// <summary>
    /// How much more memory the game holds after many trips from home into a chapter and back than after the first, and its
    /// backend, which runs in a process of its own as the window's does.
    /// </summary>
    [Benchmark("trips")]
    static void Trips()
    {
        using var apart = World.BackendApart();
        Startup.Home(chaptersDone: 4);
        using var backend = VirtualDesktop.BackendOf(Process.GetCurrentProcess()) ?? throw new InvalidOperationException("The backend is not running apart.");
        var sizes = new SortedDictionary<int, double>();
        var backendSizes = new SortedDictionary<int, double>();
        for (var trip = 1; trip <= Count; trip++)
        {
            Trip();
            if (trip is 1 or 2 or Count / 2 or Count)
            {
                sizes[trip] = Resident();
                backend.Refresh();
                backendSizes[trip] = backend.WorkingSet64;
            }
        }

        Bench.Report("rss_growth_pct", 100 * (sizes[Count] / sizes[1] - 1), "%");
        Bench.Report("backend_rss_growth_pct", 100 * (backendSizes[Count] / backendSizes[1] - 1), "%");
        foreach (var (trip, size) in sizes)
            Bench.Report($"rss_after_trip_{trip}_mb", size / (1 << 20), "MB");
    }

    /// <summary>From home into a chapter that was read before, a few screens of it, and back home.</summary>
    static void Trip()
    {
        Tap("chapterBtn");
        ChapterList.Arrive();
        Bench.Drawn(10);
        ChapterList.TapItem(3);
        WaitUntil(() => Stage.Active.Path != SceneList.ScreenChapterSelect && !Stage.IsLoading);
        Sees("ScrollView");
        for (var turn = 0; turn < 6; turn++)
        {
            Wheel(5);
            Bench.Drawn(10);
        }

        while (Stage.Active.Path != SceneList.MainScene)
        {
            Back();
            WaitFor(1);
        }

        Bench.Drawn(10);
    }

    /// <summary>
    /// The game's resident memory once its garbage is collected and the free pages of both heaps handed back, as the game itself
    /// does after a change of scene: a plain collection keeps a few megabytes of free regions for the next allocations, and the
    /// C library the pages that the collected pictures freed, more or fewer depending on their history, which made the first
    /// trip's figure move by as much as the growth that it measures.
    /// </summary>
    static double Resident()
    {
        ForgetLog();
        Bench.HandBack();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
