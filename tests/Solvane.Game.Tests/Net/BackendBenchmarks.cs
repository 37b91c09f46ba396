using Solvane.Game.Tests.Desktop;

namespace Solvane.Game.Tests.Net;

static class BackendBenchmarks
{
    const int Rounds = 7;

    static readonly string[] Servers = ["account", "wallet", "shop", "game", "update", "message", "content", "ad-report", "promotion"];

    /// <summary>
    /// Medians of the time to the first frame with the local backend starting beside it, and with none at all. The two kinds of
    /// start take turns, so that both meet the same load of the machine.
    /// </summary>
    [Benchmark("backend-first-frame")]
    static void FirstFrame()
    {
        using var withBackend = new VirtualDesktop();
        using var without = new VirtualDesktop();

        // Hosts that are not local are real servers, so the game starts no backend of its own.
        Directory.CreateDirectory(without.DataFolder);
        var hosts = Servers.ToDictionary(server => $"host.{server}", server => $"{server}.solvane.invalid");
        File.WriteAllText(Path.Combine(without.DataFolder, "deployment.json"), Json.Write(hosts));

        List<double> times = [], timesWithout = [];
        for (var round = 0; round < Rounds; round++)
        {
            times.Add(withBackend.MedianFirstFrame(1));
            timesWithout.Add(without.MedianFirstFrame(1));
        }

        Bench.Report("first_frame_with_backend_ms", times.Order().ElementAt(Rounds / 2), "ms");
        Bench.Report("first_frame_without_backend_ms", timesWithout.Order().ElementAt(Rounds / 2), "ms");
    }
}
