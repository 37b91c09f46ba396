/*
 * Measures a large bundle's download, opening and first sprite, and a content build in which
 * nothing changed. The download benchmark steps the game loop itself to record the slowest frame
 * as well as the total, then passes the installed bundle on to the opening measurements. The build
 * benchmark runs the content tool as a separate process, once to prepare and once to measure.
 */
using System.Diagnostics;
using Solvane.Content;
using Solvane.Game.Resources.Bundles;

namespace Solvane.Game.Tests.Resources;

static class ResourceBenchmarks
{
    const string Bundle = "chapter_large";

    [Benchmark("bundle-download")]
    static void Download()
    {
        const int strips = 20;
        var site = new ContentSite();
        var noise = ContentSite.Noise(1 << 20);
        var strip = new Texture(750, 1334).EncodePng();
        // Appends 1 MiB of noise to each of the 20 encoded strips, which adds 20 MiB to the
        // bundle's sources.
        for (var number = 1; number <= strips; number++)
            site.Add($"bundles/Comic/{Bundle}/strip_{number:000}.png", [.. strip, .. noise]);
        site.Publish();
        Step(2);

        // Frames run at their real pace here, beside the download, and do not wait for it as a test's do.
        HotUpdateResult? result = null;
        var total = Stopwatch.StartNew();
        // The cost of starting the update counts as the first frame. The sleep in the loop adds to
        // the total but not to the worst frame, which times only the step.
        var worst = Bench.Milliseconds(() => SimpleGameLauncher.Instance.HotUpdateFullWorkFlow([Bundle], answer => result = answer));
        while (result is null)
        {
            Thread.Sleep(1000 / Time.StepsPerSecond);
            worst = Math.Max(worst, Bench.Milliseconds(() => GameLoop.Step()));
        }

        Assert.Equal(HotUpdateResult.Success, result);
        Bench.Report("bundle_20mb_download_ms", total.Elapsed.TotalMilliseconds, "ms");
        Bench.Report("bundle_20mb_download_worst_frame_ms", worst, "ms");

        AbstractResourceInfo? info = null;
        // Opening must come first, because its callback supplies the info that the sprite
        // measurement loads from.
        Bench.Duration("bundle_20mb_open", () => ResourceModuleManager.Singleton.requstResource(Bundle, opened => info = opened));
        Bench.Duration("bundle_20mb_first_sprite", () => Assert.NotNull(info!.loadAsset<Sprite>("strip_001")));
    }

    [Benchmark("content-build")]
    static void BuildWithNothingChanged()
    {
        var artifacts = Path.GetDirectoryName(BuiltContent.Root)!;
        string[] arguments =
        [
            typeof(ContentBuild).Assembly.Location, Path.Combine(artifacts, "..", "content"),
            Path.Combine(DataFolder.Temporary, "built"), Path.Combine(artifacts, "content-cache"), typeof(UIDefines).Assembly.Location,
        ];
        // This unmeasured run fills the output folder, so that the next one finds nothing changed.
        Build();
        Bench.Duration("content_build_unchanged", Build);

        void Build()
        {
            using var tool = Process.Start("dotnet", arguments);
            tool.WaitForExit();
            Assert.Equal(0, tool.ExitCode);
        }
    }
}
