using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Solvane.Game.Tests.Figures;

/// <summary>The cast's figures: every pose inside its canvas, marks on their true side, and mirrored figures drawn as such.</summary>
public partial class FigureKitTests
{
    /// <summary>Units of the canvas to a pixel of the checks' drawings.</summary>
    const float Scale = 0.2f;

    const float Margin = 100;

    /// <summary>An outline's antialiased edge may spill a pixel.</summary>
    const float Slack = 1 / Scale;

    public static TheoryData<string> Cast => [.. FigureSheet.Cast];

    /// <summary>Below the canvas lies what the panel's edge hides, so only the sides and the top are held.</summary>
    [Theory]
    [MemberData(nameof(Cast))]
    public void Every_pose_draws_inside_the_figures_canvas_either_way_round(string person)
    {
        var strays = new List<string>();
        foreach (var (pose, expression) in FigureSheet.Poses)
        {
            foreach (var mirrored in (bool[])[false, true])
            {
                using var drawing = FigureSheet.Draw(new FigureSheet.Figure(person, pose, expression, mirrored), Scale, Margin);
                var ink = FigureSheet.Ink(drawing);
                var (left, top, right) = (ink.Left / Scale - Margin - 300, ink.Top / Scale - Margin, ink.Right / Scale - Margin - 300);
                if (ink.IsEmpty || left < -300 - Slack || right > 300 + Slack || top < -Slack)
                {
                    strays.Add($"{pose}{(mirrored ? " mirrored" : "")}: x {left} to {right}, top {top}");
                }
            }
        }

        Assert.Empty(strays);
    }

    /// <summary>
    /// A mark on one side of the head stays on that side of the person: seen from the front or turned, either way round, it is on
    /// the same side of the picture; from behind, on the other; in profile only the side that faces the viewer shows it.
    /// </summary>
    [Theory]
    [InlineData("xiaxi", "#FFD166", 1)]
    [InlineData("sutangtang", "#FFF3D6", -1)]
    public void A_mark_on_one_side_of_the_head_stays_on_that_side(string person, string colour, int side)
    {
        var mark = SKColor.Parse(colour);
        (string Pose, string? Expression, bool Mirrored, int Side)[] views =
        [
            ("rest", "calm", false, side), ("wave", "smile", true, side),
            ("threequarter", "turn-calm", false, side), ("threequarter", "turn-smile", true, side), ("run", "turn-laugh", true, side),
            ("back", null, false, -side), ("back", null, true, -side),
            ("profile", "profile-calm", false, side > 0 ? 1 : 0), ("profile", "profile-calm", true, side > 0 ? 0 : 1),
        ];

        // In profile the mark's place in the picture does not matter, only whether it shows.
        var found = views.Select(view => (view, Side: SideOf(new FigureSheet.Figure(person, view.Pose, view.Expression, view.Mirrored), mark)))
            .Select(seen => (seen.view, Side: seen.view.Pose == "profile" ? Math.Abs(seen.Side) : seen.Side));

        Assert.All(found, seen => Assert.True(seen.Side == seen.view.Side,
            $"{seen.view.Pose} {seen.view.Expression}{(seen.view.Mirrored ? " mirrored" : "")}: the mark is on side {seen.Side}, not {seen.view.Side}"));
    }

    /// <summary>
    /// A figure under a negative x scale draws the mirror- expressions, and only such a figure does, or its one-sided marks change sides.
    /// </summary>
    [Fact]
    public void Every_mirrored_figure_in_the_content_draws_its_mirrored_expression()
    {
        var cast = string.Join('|', FigureSheet.Cast);
        var head = new Regex($@"figures/({cast})\.svg#((?:mirror-)?)((?:turn-|profile-)?(?:{string.Join('|', FigureSheet.Expressions)})|look-away|back)$");
        var faults = new List<string>();
        foreach (var file in Directory.EnumerateFiles(FigureSheet.Content, "*.svg", SearchOption.AllDirectories))
        {
            if (!File.ReadAllText(file).Contains("figures/", StringComparison.Ordinal))
            {
                continue;
            }

            foreach (var use in XDocument.Load(file).Descendants().Where(element => element.Name.LocalName == "use"))
            {
                var match = head.Match(use.Attribute("href")?.Value ?? "");
                if (match.Success && IsMirrored(use) != (match.Groups[2].Length > 0))
                {
                    faults.Add($"{Path.GetRelativePath(FigureSheet.Content, file)}: #{match.Groups[2].Value}{match.Groups[3].Value}");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Whether the transforms from the element up to the root turn left into right an odd number of times.</summary>
    static bool IsMirrored(XElement element) =>
        element.AncestorsAndSelf().Sum(node => NegativeScale().Matches(node.Attribute("transform")?.Value ?? "").Count) % 2 == 1;

    /// <summary>The side of the picture where the mark's colour lies on the head: 1 right, -1 left, 0 nowhere.</summary>
    static int SideOf(FigureSheet.Figure figure, SKColor mark)
    {
        // Drawn large enough that a thin mark has pixels of its own colour, told apart from the skin beside it.
        const float scale = 0.5f;
        using var drawing = FigureSheet.Draw(figure, scale, 0);
        var xs = new List<int>();
        for (var y = 0; y < 360 * scale; y++)
        {
            for (var x = 0; x < drawing.Width; x++)
            {
                var pixel = drawing.GetPixel(x, y);
                if (pixel.Alpha > 200 && Math.Abs(pixel.Red - mark.Red) + Math.Abs(pixel.Green - mark.Green) + Math.Abs(pixel.Blue - mark.Blue) < 8)
                {
                    xs.Add(x);
                }
            }
        }

        return xs.Count < 3 ? 0 : Math.Sign(xs.Average() - drawing.Width / 2.0);
    }

    [GeneratedRegex(@"scale\(\s*-")]
    private static partial Regex NegativeScale();
}
