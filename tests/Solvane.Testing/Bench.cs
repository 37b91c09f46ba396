using System.Diagnostics;
using SkiaSharp;

namespace Solvane.Testing;

/// <summary>The measuring tools of a <see cref="BenchmarkAttribute"/> method. Each prints "name value unit" lines.</summary>
public static class Bench
{
    const int WarmUpFrames = 120;

    static readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
    // Nothing else draws on it, as on a window's own pixels.
    static readonly Action draw = () => Renderer.Draw(surface, Screen.Width, Screen.Height, keepsPixels: true);

    /// <summary>The most that a figure may be, on the published build of a quiet machine (docs/testing.md).</summary>
    static readonly Dictionary<string, double> Budgets = new()
    {
        ["home_rss_mb"] = 120,
        ["home_pair_rss_mb"] = 150,
        ["rss_growth_pct"] = 3,
        ["backend_rss_growth_pct"] = 3,
        ["worst_frame_p99_ms"] = 6,
        ["worst_open_ms"] = 100,
        ["chapter_list_open_ms"] = 100,
        ["first_frame_ms"] = 300,
        ["idle_cpu_pct"] = 0.5,
        ["web_hostile_tap_worst_frame_ms"] = 16.7,
        ["web_hostile_timer_worst_frame_ms"] = 16.7,
    };

    /// <param name="of">What the figure belongs to, when it is the worst of several.</param>
    public static void Report(string name, double value, string unit, string? of = null) => Console.WriteLine(Line(name, value, unit, of));

    /// <summary>"name value unit", then what it belongs to, then "over budget" where the figure misses its budget.</summary>
    public static string Line(string name, double value, string unit, string? of = null) =>
        $"{name} {value:0.##} {unit}{(of is null ? "" : $" {of}")}"
        + (Budgets.TryGetValue(name, out var most) && Math.Round(value, 2) > most ? " over budget" : "");

    /// <summary>Runs and draws frames, as the window would, for a measurement that is not of time.</summary>
    public static void Drawn(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Redraw.Request();
            GameLoop.Step(draw);
        }
    }

    /// <summary>Collects the garbage and hands the free pages of both heaps back, as the game does after a change of scene.</summary>
    public static void HandBack()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackNow();
    }

    /// <summary>Reports NAME_ms: the time that the action takes.</summary>
    public static void Duration(string name, Action action) => Report($"{name}_ms", Milliseconds(action), "ms");

    /// <summary>Reports NAME_ms: the time from the start of the action until its outcome has been drawn.</summary>
    public static void UntilDrawn(string name, Action action) => Duration(name, () =>
    {
        action();
        GameLoop.Step(draw);
    });

    /// <summary>
    /// Runs and draws frames on the CPU, calling <paramref name="eachFrame"/> before each. Reports NAME_frame_median_ms,
    /// NAME_frame_p99_ms, and NAME_frame_alloc_bytes for the median frame. Once <paramref name="until"/> holds, the frames
    /// measured so far are all; if that is during the warm-up, nothing is reported.
    /// </summary>
    public static void Frames(string name, Action<int>? eachFrame = null, int count = 600, Func<bool>? until = null)
    {
        var times = new double[count];
        var allocations = new long[count];
        for (var frame = -WarmUpFrames; frame < count; frame++)
        {
            eachFrame?.Invoke(frame + WarmUpFrames);
            Redraw.Request();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            times[Math.Max(frame, 0)] = Milliseconds(static () => GameLoop.Step(draw));
            allocations[Math.Max(frame, 0)] = GC.GetAllocatedBytesForCurrentThread() - allocated;

            // In play the rest of each sixtieth of a second is there for decoding ahead; frames back to back would outrun it.
            if (Renderer.IsWorkingAhead)
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000.0 / Time.StepsPerSecond - times[Math.Max(frame, 0)])));
            if (until?.Invoke() == true)
            {
                if (frame <= 0)
                    return;
                (times, allocations, count) = (times[..frame], allocations[..frame], frame);
                break;
            }
        }

        Report($"{name}_frame_median_ms", times.Order().ElementAt(count / 2), "ms");
        Report($"{name}_frame_p99_ms", times.Order().ElementAt(count * 99 / 100), "ms");
        Report($"{name}_frame_alloc_bytes", allocations.Order().ElementAt(count / 2), "B");
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
