using System.Globalization;
using System.Text.RegularExpressions;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.WholeGame;

/// <summary>
/// Every set-up, each in a game of its own: the frames while its list is dragged, and the time to open its screen and its
/// form once more. The worst are measured again and listed, and the worst median is reported with the set-up's name.
/// </summary>
public static partial class SetupBenchmarks
{
    /// <summary>Words, apart by spaces: when it is set, only the set-ups whose names contain one of them are measured.</summary>
    public const string OnlyVariable = "SOLVANE_BENCH_SETUPS";

    const int Frames = 200;
    const int FramesOfADrag = 60;
    const int Remeasured = 5;
    const int Runs = 3;

    const string FrameFigure = "setup_frame_p99_ms";
    const string ScreenFigure = "screen_reopen_ms";
    const string FormFigure = "form_reopen_ms";

    [Benchmark("setups")]
    static void EverySetup()
    {
        var only = Environment.GetEnvironmentVariable(OnlyVariable)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        var names = SetupTests.All.Names.Where(name => only.Length == 0 || only.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));
        var first = names.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 4))
            .ToDictionary(name => name, name => (List<Dictionary<string, double>>)[Measure(name)]);
        Worst("worst_frame_p99_ms", FrameFigure);
        Worst("worst_open_ms", ScreenFigure, FormFigure);

        void Worst(string name, params string[] figures)
        {
            double? Median(string setup, string figure) =>
                first[setup].Where(run => run.ContainsKey(figure)).Select(run => run[figure]).Order().ToList() is { Count: > 0 } values
                    ? values[values.Count / 2]
                    : null;

            var candidates = first.Keys.SelectMany(setup => figures.Select(figure => (Setup: setup, Figure: figure)))
                .Where(pair => Median(pair.Setup, pair.Figure) is not null)
                .OrderByDescending(pair => Median(pair.Setup, pair.Figure))
                .Take(Remeasured).ToList();
            if (candidates.Count == 0)
                return;
            foreach (var setup in candidates.Select(pair => pair.Setup).Distinct())
            {
                while (first[setup].Count < Runs)
                    first[setup].Add(Measure(setup));
            }

            foreach (var (setup, figure) in candidates)
                Bench.Report(figure, Median(setup, figure)!.Value, "ms", setup);
            var (which, what) = candidates.MaxBy(pair => Median(pair.Setup, pair.Figure));
            Bench.Report(name, Median(which, what)!.Value, "ms", what == FormFigure ? $"{which} (its form)" : which);
        }
    }

    /// <summary>What a set-up measured; a figure that it did not reach before failing is missing.</summary>
    static Dictionary<string, double> Measure(string setup)
    {
        string printed;
        try
        {
            printed = GameProcess.Run(() => Play(setup));
        }
        catch (GameFailedException failure)
        {
            Console.Error.WriteLine($"{setup}: {failure.Message.Split('\n')[0]}");
            printed = failure.Message;
        }

        return Figure().Matches(printed).ToDictionary(
            match => match.Groups[1].Value, match => double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    static void Play(string setup)
    {
        SetupTests.All.Enter(setup);
        var scene = Stage.Active.Path;
        var form = UIManager.Instance.OpenForms.LastOrDefault();
        // A screen that leaves by itself, for another scene or as a form that was open when it was entered closes, is measured
        // until then: the next one's opening is a figure of its own.
        var forms = UIManager.Instance.OpenForms.ToList();
        Bench.Frames("setup", Dragging(), Frames,
            until: () => Stage.Active.Path != scene || Stage.IsLoading || forms.Except(UIManager.Instance.OpenForms).Any());

        if (form is not null)
        {
            UIManager.Instance.CloseUI(form);
            Step(2);
            Bench.UntilDrawn("form_reopen", () => UIManager.Instance.OpenUI(form));
        }

        if (Catalogue.FindScene(scene) is null)
            return;
        Bench.UntilDrawn("screen_reopen", () =>
        {
            SceneMgr.Instance.LoadAdditiveLevelAsync(scene);
            while (Stage.IsLoading)
                GameLoop.Step(static () => { });
        });
    }

    /// <summary>Drags the largest list on the screen one way and back, a drag a second; nothing when there is none.</summary>
    static Action<int>? Dragging()
    {
        var lists = from view in Stage.FindAll<ScrollView>()
                    let rect = Canvas.ScreenRect(view.Viewport).Intersect(Screen.Rect)
                    where rect.Width > 100 && rect.Height > 100
                    orderby rect.Width * rect.Height descending
                    select (view, rect);
        if (!lists.Any())
            return null;

        var (list, area) = lists.First();
        var reach = list.Vertical ? new Vector2(0, -area.Height * 0.4f) : new Vector2(-area.Width * 0.4f, 0);
        var (from, to) = (area.Center - reach / 2, area.Center + reach / 2);
        return frame =>
        {
            var along = frame % FramesOfADrag;
            var back = frame / FramesOfADrag % 2 == 1;
            Action<Vector2> report = along switch { 0 => InputFeed.PointerDown, FramesOfADrag - 1 => InputFeed.PointerUp, _ => InputFeed.PointerMove };
            report(Vector2.Lerp(back ? to : from, back ? from : to, along / (FramesOfADrag - 1f)));
        };
    }

    [GeneratedRegex(@"^(\w+) ([\d.]+) ms", RegexOptions.Multiline)]
    private static partial Regex Figure();
}
