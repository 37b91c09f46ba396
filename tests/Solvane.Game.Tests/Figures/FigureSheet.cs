using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Solvane.Content.Pictures;
using Svg.Skia;

namespace Solvane.Game.Tests.Figures;

/// <summary>Draws the cast's figures, pose by pose and expression by expression, as the content build draws a panel.</summary>
public static class FigureSheet
{
    public static readonly string[] Cast = ["xiaxi", "shuye", "cenweiyang", "guchuan", "wenyu", "sutangtang", "yezhenzhen"];

    public static readonly string[] Expressions = ["calm", "smile", "laugh", "surprise", "blush", "sad", "cross", "dry", "serene"];

    /// <summary>Each pose with the expression that suits its head: a front one, a turned one, a profile one, or none.</summary>
    public static readonly (string Pose, string? Expression)[] Poses =
    [
        ("rest", "calm"), ("wave", "smile"), ("hold", "calm"), ("hip", "cross"), ("reach", "smile"), ("sit", "calm"),
        ("threequarter", "turn-calm"), ("run", "turn-laugh"), ("profile", "profile-calm"), ("back", null),
        ("eat", "smile"), ("phone", "calm"), ("sketch", "calm"), ("sew", "calm"), ("throw", "laugh"), ("walk", "turn-smile"),
    ];

    /// <summary>The poses whose hand comes in front of the face, drawn after the expression as "<c>pose</c>-hand".</summary>
    public static readonly string[] HandOverFace = ["eat", "phone"];

    /// <summary>The figure's own canvas: x from -300 to 300, y from 0 to 1000.</summary>
    public static readonly SKRect Canvas = new(-300, 0, 300, 1000);

    const float CellScale = 0.25f;
    const int Column = 160;
    const int Row = 260;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>One cell: a pose and its expression, mirrored or not, with the held prop where the pose holds one.</summary>
    public sealed record Figure(string Person, string Pose, string? Expression, bool Mirrored = false)
    {
        public IEnumerable<XElement> Parts(string art)
        {
            var file = Path.Combine(art, "figures", Person + ".svg");
            // A pose carries what is worn on one side of the clothes, and from behind the head too, so it has a mirrored form.
            yield return Use(file, (Mirrored ? "mirror-" : "") + Pose);
            if (Pose == "hold")
            {
                yield return new XElement(Svg + "use", new XAttribute("href", Path.Combine(art, "props.svg") + "#gift"),
                    new XAttribute("transform", "translate(0 470) scale(.7)"));
                yield return Use(file, "grip");
            }

            if (Expression is not null)
            {
                yield return Use(file, (Mirrored ? "mirror-" : "") + Expression);
            }

            if (HandOverFace.Contains(Pose))
            {
                yield return Use(file, Pose + "-hand");
            }
        }

        static XElement Use(string file, string id) => new(Svg + "use", new XAttribute("href", file + "#" + id));
    }

    /// <summary>The content folder of the repository that these tests were built from.</summary>
    public static string Content => Path.GetFullPath(Path.Combine(BuiltContent.Root, "..", "..", "content"));

    /// <summary>The figure alone on a canvas that reaches <paramref name="margin"/> beyond its own on every side.</summary>
    public static SKBitmap Draw(Figure figure, float scale, float margin)
    {
        var width = Canvas.Width + 2 * margin;
        var height = Canvas.Height + 2 * margin;
        var group = Place(figure, $"translate({F(margin - Canvas.Left)} {F(margin)})");
        return Render(group, width, height, scale);
    }

    /// <summary>Every pose of one person, then each pose mirrored, then every expression front, turned and in profile.</summary>
    public static SKBitmap Sheet(string person)
    {
        List<Figure[]> rows =
        [
            [.. Poses.Select(pose => new Figure(person, pose.Pose, pose.Expression))],
            [.. Poses.Select(pose => new Figure(person, pose.Pose, pose.Expression, Mirrored: true))],
            [.. Expressions.Select(expression => new Figure(person, "rest", expression))],
            [.. Expressions.Select(expression => new Figure(person, "threequarter", "turn-" + expression)),
                new Figure(person, "threequarter", "look-away")],
            [.. Expressions.Select(expression => new Figure(person, "profile", "profile-" + expression))],
        ];
        var cells = rows.SelectMany((row, y) => row.Select((figure, x) =>
            Place(figure, $"translate({x * Column + Column / 2} {y * Row + 5}) scale({F(CellScale)})")));
        var sheet = new XElement(Svg + "g", cells);
        return Render(sheet, rows.Max(row => row.Length) * Column, rows.Count * Row, 1);
    }

    static XElement Place(Figure figure, string transform)
    {
        var mirror = figure.Mirrored ? " scale(-1 1)" : "";
        return new XElement(Svg + "g", new XAttribute("transform", transform + mirror), figure.Parts(Path.Combine(Content, "art")));
    }

    static SKBitmap Render(XElement body, float width, float height, float scale)
    {
        var folder = Directory.CreateTempSubdirectory("figures");
        try
        {
            var main = Path.Combine(folder.FullName, "sheet.svg");
            new XElement(Svg + "svg", new XAttribute("width", F(width)), new XAttribute("height", F(height)), body).Save(main);
            var drawing = SvgLinker.Link(main, Content);

            using var svg = new SKSvg();
            var picture = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("not a drawing");
            var bitmap = new SKBitmap((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
            return bitmap;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The smallest rectangle that holds every pixel that is more than faintly drawn.</summary>
    public static SKRectI Ink(SKBitmap bitmap)
    {
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 24)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    public static void Save(SKBitmap bitmap, string path, SKColor ground)
    {
        using var surface = new SKBitmap(bitmap.Width, bitmap.Height);
        using (var canvas = new SKCanvas(surface))
        {
            canvas.Clear(ground);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        surface.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
