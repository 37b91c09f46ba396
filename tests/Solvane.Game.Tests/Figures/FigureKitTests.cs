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
    /// A mark on one side of the head or the clothes stays on that side of the person: seen from the front or turned, either way
    /// round, it is on the same side of the picture; from behind, on the other; in profile only the side that faces the viewer
    /// shows it. Every pose is held where the mark is on the clothes, which each pose draws.
    /// </summary>
    [Theory]
    [InlineData("xiaxi", "#FFD166", 1, false)]
    [InlineData("sutangtang", "#FFF3D6", -1, false)]
    [InlineData("shuye", "#FFD166", 1, true)]
    public void A_mark_on_one_side_stays_on_that_side(string person, string colour, int side, bool worn)
    {
        var mark = SKColor.Parse(colour);
        (string Pose, string? Expression)[] poses = worn
            // Held, the gift has the star's colour, and the arm that holds it covers the star; so do the bowl, the sketchbook and
            // the sewing held at the chest.
            ? [.. FigureSheet.Poses.Where(pose => pose.Pose is not ("hold" or "eat" or "sketch" or "sew"))]
            : [("rest", "calm"), ("wave", "smile"), ("threequarter", "turn-calm"), ("run", "turn-laugh"), ("back", null), ("profile", "profile-calm")];
        var views = poses.SelectMany(_ => (bool[])[false, true], (pose, mirrored) => new FigureSheet.Figure(person, pose.Pose, pose.Expression, mirrored));

        // Seen from behind, a mark on the front of the clothes is hidden. In profile the mark's place in the picture does not
        // matter, only whether it shows.
        int Expected(FigureSheet.Figure view) => view.Pose switch
        {
            "back" => worn ? 0 : -side,
            "profile" => (side > 0) != view.Mirrored ? 1 : 0,
            _ => side,
        };
        int Seen(FigureSheet.Figure view) => view.Pose == "profile" ? Math.Abs(SideOf(view, mark, worn)) : SideOf(view, mark, worn);
        var found = views.Select(view => (view, Side: Seen(view)));

        Assert.All(found, seen => Assert.True(seen.Side == Expected(seen.view),
            $"{seen.view.Pose} {seen.view.Expression}{(seen.view.Mirrored ? " mirrored" : "")}: the mark is on side {seen.Side}, not {Expected(seen.view)}"));
    }

    /// <summary>
    /// A figure under a negative x scale draws the mirror- poses and expressions, and only such a figure does, or its one-sided
    /// marks change sides.
    /// </summary>
    [Fact]
    public void Every_mirrored_figure_in_the_content_draws_its_mirrored_pose_and_expression()
    {
        var cast = string.Join('|', FigureSheet.Cast);
        var poses = string.Join('|', FigureSheet.Poses.Select(pose => pose.Pose));
        var head = new Regex($@"figures/({cast})\.svg#((?:mirror-)?)(?:winter-)?((?:turn-|profile-)?(?:{string.Join('|', FigureSheet.Expressions)})|look-away|{poses})$");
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

    /// <summary>
    /// The side of the picture where the mark's colour lies on the head, or else on the clothes from the shoulders to the waist:
    /// 1 right, -1 left, 0 nowhere.
    /// </summary>
    static int SideOf(FigureSheet.Figure figure, SKColor mark, bool worn = false)
    {
        // Drawn large enough that a thin mark has pixels of its own colour, told apart from the skin beside it.
        const float scale = 0.5f;
        using var drawing = FigureSheet.Draw(figure, scale, 0);
        var xs = new List<int>();
        var (from, to) = worn ? (390, 640) : (0, 360);
        for (var y = (int)(from * scale); y < to * scale; y++)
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
