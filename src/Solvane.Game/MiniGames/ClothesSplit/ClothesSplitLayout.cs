/*
 * Builds the cutting page: four scraps on the fabric, a line over each, the count of cuts left, a
 * hidden next button and the blade. The scraps are made first, because each line is handed the one
 * it lets go. As the blade passes a line's zones, LineCutter counts them and reports the cut; that
 * report updates the count here and makes ClothesSplitController drop the line from its list. Once
 * that list is empty, the controller shows the button.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>
/// The mint fabric on 温屿's cutting mat, with a corner to cut away along each chalked line: trace a line from one gold end to
/// the other and its scrap falls.
/// </summary>
static class ClothesSplitLayout
{
    public const string Folder = "MiniGames/ClothesSplit/";

    /// <summary>Zones along each line, end to end.</summary>
    public const int ZonesPerLine = 5;

    public const float ZoneRadius = 24;
    public const float BladeRadius = 18;

    /// <summary>How far from its line the finger may stray before the line starts over.</summary>
    public const float BandHalfWidth = 55;

    const float FabricY = -40;
    static readonly Vector2 FabricSize = new(620, 760);

    /// <summary>Each line from its start end to its far end, in the fabric's own space, with the scrap that it holds.</summary>
    public static readonly (Vector2 From, Vector2 To, string Scrap, Vector2 Pivot)[] Lines =
    [
        (new(-310, 150), new(-110, 380), "scrap_tl", new(0.1075f, 0.899f)),
        (new(110, 380), new(310, 150), "scrap_tr", new(0.8925f, 0.899f)),
        (new(310, -150), new(110, -380), "scrap_br", new(0.8925f, 0.101f)),
        (new(-110, -380), new(-310, -150), "scrap_bl", new(0.1075f, 0.101f)),
    ];

    [Template("Prefabs/MiniGames/ClothesSplit", Form = "ClothesSplit")]
    static Node Page()
    {
        // The list is used twice, by the lines and by the Scraps group. A query run anew for each
        // would build separate nodes, and a cut would drop a scrap that is not on the page.
        var scraps = Lines.Select(line => Scrap(line.Scrap, line.Pivot)).ToList();
        var lines = Lines.Select((line, index) => Line($"Line{index + 1}", line.From, line.To, scraps[index].Require<ClothPart>())).ToList();
        var page = Scenery("ClothesSplit", Folder + "mat",
            Group("Fabric",
                    Picture("Piece", Folder + "piece").Fill(),
                    Group("Scraps", scraps).Fill(),
                    Group("Lines", lines).Fill(),
                    Group("End").Fill().Hidden().With(GameUi.Sparks(), out var sparks))
                .Sized(FabricSize.X, FabricSize.Y).At(0, FabricY),
            GameUi.Goal("沿着虚线，从一个金点剪到另一个金点"),
            Plate("Left", Styles.WhitePill,
                    Label("Text", $"还剩 {Lines.Length} 刀", Theme.BodySize, Theme.Ink, bold: true).Fill().PickText(out var left))
                .Sized(220, 64).Pin(Anchor.Top, 0, 220),
            GameUi.WideButton("Next", "继续剧情").Pin(Anchor.Bottom, 0, 70).Hidden().Pick(out Button next),
            new Node("Blade").Sized(2 * BladeRadius)
                .With(new CircleCollider { IsTrigger = true, IsSwept = true, Radius = BladeRadius })
                .With(new ClothesSlicer())
                .Holding(Picture("Scissors", Folder + "scissors").Sized(96).At(30, 30).Tune<Image>(static image => image.Hittable = false)));

        var cutting = new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/cutting") };
        page.Add(cutting);
        var rules = new ClothesSplitController
        {
            LineGroup = [.. lines.Select(line => line.Require<LineCutter>())],
            NextButton = next.Node,
            AudioSource = cutting,
            EndParticle = sparks,
            OnFinishEvent = () => GameSounds.Play(Folder + "Sounds/done"),
        };
        foreach (var line in rules.LineGroup)
        {
            line.OnCutFinishEvent += (_, _) =>
            {
                GameSounds.Play(Folder + "Sounds/snip");
                // LineCutter sets IsDead before it raises the event, so the line just cut is not
                // counted, whether or not the controller has removed it yet. The first of four
                // cuts gives 3.
                var uncut = rules.LineGroup.Count(line => !line.IsDead);
                left.Value = uncut == 0 ? "剪好啦" : $"还剩 {uncut} 刀";
            };
        }
        return page.With(rules).With(new ClothesSplitUI { nextButon = next });
    }

    /// <summary>
    /// The picture is as large as the whole fabric; placing it by its pivot's offset from the
    /// centre keeps it aligned while it turns about its own corner. For scrap_tl that is (0.1075 -
    /// 0.5) * 620 = -243 and (0.899 - 0.5) * 760 = 303, the centroid of the triangle cut off.
    /// </summary>
    static Node Scrap(string picture, Vector2 pivot) =>
        Picture(picture, Folder + picture).Sized(FabricSize.X, FabricSize.Y).Pivoted(pivot)
            .At((pivot.X - 0.5f) * FabricSize.X, (pivot.Y - 0.5f) * FabricSize.Y)
            .With(new ClothPart());

    /// <summary>A band along the line that the finger must keep to, its dotted picture, and its zones from the start end on.</summary>
    static Node Line(string name, Vector2 from, Vector2 to, ClothPart scrap)
    {
        var along = to - from;
        var length = along.Length();
        // Evenly spaced from the start end: a line about 305 long has zones at -152, -76, 0, 76
        // and 152. LineCutter steps through them by index, so their order matters.
        var zones = Enumerable.Range(0, ZonesPerLine).Select(index =>
            new Node($"Zone{index}").Sized(2 * ZoneRadius).At(-length / 2 + length * index / (ZonesPerLine - 1), 0)
                .With(new CircleCollider { IsTrigger = true, Radius = ZoneRadius })
                .With(new LineSegment { IsLeftEndPoint = index == 0, IsRightEndPoint = index == ZonesPerLine - 1 }));
        // The clear picture is there to receive the pointer, whose leaving it starts the line
        // over. The dashes and the trace are not hittable, so they do not come between.
        var node = new Node(name).Sized(length + 2 * ZoneRadius, 2 * BandHalfWidth).At((from.X + to.X) / 2, (from.Y + to.Y) / 2)
            .With(new Image { Color = Color.Clear }, out var band)
            .Holding(
                Picture("Dashes", Folder + "cutline").Sized(length + 28, 28).Tune<Image>(static image => image.Hittable = false),
                Picture("Traced", Folder + "cutline_done").Sized(length + 28, 28).Tune<Image>(static image => (image.Hittable, image.FillAmount) = (false, 0))
                    .Pick(out Image traced),
                Group("Zones", zones));
        // Turns the node's x axis to run from start end to far end, about 49 degrees for the first
        // line, so zones and fill can be laid out flat.
        node.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        var line = new LineCutter { Image = band, ClothParts = [scrap] };
        return node.With(line).With(new CutLineView { Line = line, Traced = traced });
    }
}
