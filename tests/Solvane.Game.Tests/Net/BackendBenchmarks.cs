using System.Diagnostics;
using Solvane.Game.Tests.Desktop;

namespace Solvane.Game.Tests.Net;

static class BackendBenchmarks
{
    const int Starts = 5;

    static readonly string[] Servers = ["account", "wallet", "shop", "game", "update", "message", "content", "ad-report", "promotion"];

    /// <summary>Medians of the time to the first frame, with the local backend starting beside it and with none at all.</summary>
    [Benchmark("backend-first-frame")]
    static void FirstFrame()
    {
        Bench.Report("first_frame_with_backend_ms", MedianStart(withBackend: true), "ms");
        Bench.Report("first_frame_without_backend_ms", MedianStart(withBackend: false), "ms");
    }

    static double MedianStart(bool withBackend)
    {
        using var desktop = new VirtualDesktop();
        if (!withBackend)
        {
            // Hosts that are not local are real servers, so the game starts no backend of its own.
            Directory.CreateDirectory(desktop.DataFolder);
            var hosts = Servers.ToDictionary(server => $"host.{server}", server => $"{server}.solvane.invalid");
            File.WriteAllText(Path.Combine(desktop.DataFolder, "deployment.json"), Json.Write(hosts));
        }

        var times = new List<double>();
        for (var i = 0; i < Starts; i++)
        {
            var watch = Stopwatch.StartNew();
            var game = desktop.StartGame("--draw", "cpu");
            times.Add(watch.Elapsed.TotalMilliseconds);
            VirtualDesktop.Close(game);
        }

        return times.Order().ElementAt(Starts / 2);
    }
}
