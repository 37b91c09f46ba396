/*
 * Measures a short comic and a long one in the same way, so that their figures can be compared.
 * Both repeat the same few pictures of chapter 4, so only the number of panels differs. Each run
 * reports the time to open, the cost of frames while the strip is scrolled back and forth, and the
 * memory held afterwards.
 */
using System.IO.Compression;
using Solvane.Game.Tests.Resources;
using Solvane.Game.Tests.Story.ContentCheck;

namespace Solvane.Game.Tests.Story.Comics;

/// <summary>What scrolling a comic costs, and whether that grows with its length.</summary>
static class ComicBenchmarks
{
    [Benchmark("comic-10")]
    static void Short() => Scroll(10);

    [Benchmark("comic-200")]
    static void Long() => Scroll(200);

    static void Scroll(int panels)
    {
        using var drawn = ZipFile.OpenRead(Built.BundleFile("chapter_04")!);
        var pictures = drawn.Entries.Where(entry => Path.GetExtension(entry.Name) == ".jpg").Take(10).Select(Read).ToList();
        var site = new ContentSite();
        for (var number = 1; number <= panels; number++)
            site.Add($"bundles/Comic/chapter_t/strip_{number:000}.jpg", pictures[number % pictures.Count]);
        var comic = Reader.Served(site);
        Bench.UntilDrawn($"comic_{panels}_open", () => Reader.Open(comic));

        // Frames keep their real pace, which is what gives the panels ahead the time to decode.
        var notches = -1;
        MoveTo(Screen.Rect.Center);
        Bench.Frames($"comic_{panels}", frame =>
        {
            Thread.Sleep(1000 / Time.StepsPerSecond);
            if (frame % 4 != 0)
                return;
            // The wheel turns round at either end and otherwise keeps its direction, so the strip
            // goes on moving for as long as frames are measured.
            notches = Reader.View.VerticalPosition switch { < 0.001f => 1, > 0.999f => -1, _ => notches };
            InputFeed.Wheel(new Vector2(0, notches));
        });

        // Collects garbage first, so that the figure shows what is still held and not what merely
        // awaits collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Bench.Report($"comic_{panels}_memory_mb", Environment.WorkingSet / 1048576.0, "MB");
    }

    static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        // A plain read of an unpacked stream may return fewer bytes than asked for; this one fills
        // the array or throws.
        stream.ReadExactly(bytes);
        return bytes;
    }
}
