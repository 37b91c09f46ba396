/*
 * Builds the sewing page and wires its parts to the rules in MakeClothesManager. The blouse's
 * corner list is resampled into 36 evenly spaced points, which serve three uses: the line drawn
 * under the pen, the checkpoints the cursor must touch, and the path the machine runs along. The
 * cloth picture lies over the fabric with its opacity driven by the sewing progress. Hints, the
 * machine's group and the final card start hidden, and the manager shows them as its states
 * change.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>His sewing table: a length of mint cloth with a blouse chalked on it, the pen and the scissors, and the machine.</summary>
static class MakeClothesLayout
{
    const string Folder = "MiniGames/MakeClothes/";
    const int FinePoints = 36;
    /// <summary>
    /// Must equal the part size that ClothLineRenderer sets when it starts, and must divide
    /// FinePoints: 36 / 4 gives nine parts, each drawn when the checkpoint at its far end is
    /// reached.
    /// </summary>
    const int PointsPerPart = 4;
    /// <summary>
    /// Added to the cursor's own radius of 12, this lets a checkpoint count once the tip comes
    /// within 46 of its centre.
    /// </summary>
    const float CheckpointReach = 34;

    static readonly Vector2 FabricCentre = new(0, 70);

    /// <summary>The blouse's outline on the cloth, from its middle, as the cloth's picture draws it.</summary>
    static readonly Vector2[] Outline =
    [
        new(-140, -200), new(-140, 110), new(-180, 70), new(-230, 120), new(-150, 200), new(-60, 220), new(0, 170),
        new(60, 220), new(150, 200), new(230, 120), new(180, 70), new(140, 110), new(140, -200),
    ];

    /// <summary>
    /// Draws the blouse with the sewing progress as its opacity, clamped to 0..1, so 0 leaves it
    /// invisible. The page uses a copy, which keeps its progress out of this shared material.
    /// </summary>
    static readonly Material Reveal = new(static pass => pass.DrawContent(Color.White.WithAlpha(Math.Clamp(pass.Material[SewingMachine.Process], 0, 1))));

    [Template("Prefabs/MiniGames/MakeClothes", Form = "MakeClothes")]
    static Node Game()
    {
        // The list is built once because the outline group, the line renderer and the checkpoints
        // must all refer to the same nodes.
        var fine = Spaced(Outline, FinePoints).Select(static (point, index) =>
            Group("Fine" + index).At(FabricCentre.X + point.X, FabricCentre.Y + point.Y)).ToList();
        // One checkpoint more than there are parts: indices 0 to 9 sit on fine points 0, 4, 8 and
        // so on up to 32, and the modulo puts the last, 36 % 36 = 0, back on the start to close
        // the loop. Their order matters, as ClothEdgePoint takes its turn from its sibling index.
        var checkpoints = Enumerable.Range(0, FinePoints / PointsPerPart + 1).Select(index =>
            {
                var at = fine[index * PointsPerPart % FinePoints].AnchoredPosition;
                return Picture("Point" + index, Folder + "dot").Sized(40).At(at.X, at.Y)
                    .With(new CircleCollider { IsTrigger = true, Radius = CheckpointReach })
                    .With(new ClothEdgePoint());
            }).ToList();
        var line = new LineRenderer { Width = 8 };
        var cloth = new Image { Sprite = Art.Sprite(Folder + "blouse"), Material = Reveal.Copy(), Hittable = false };

        var root = Scenery("MakeClothes", Folder + "table",
            Picture("Fabric", Folder + "fabric").Sized(560, 560).At(FabricCentre.X, FabricCentre.Y),
            new Node("Cloth").Sized(560, 560).At(FabricCentre.X, FabricCentre.Y).With(cloth),
            Group("Outline", fine),
            new Node("Line").With(line).With(new ClothLineRenderer { LineRenderer = line, PointsTrans = [.. fine] }, out var outline),
            Group("Checkpoints", checkpoints),
            Hint("State1Hint", "用笔沿着虚线，一点一点描一圈", out var penHint),
            Hint("State2Hint", "再用剪刀沿着这条线剪下来", out var cutHint),
            Tool(SewToolItem.Pen, "pen", -150, out var pen),
            Tool(SewToolItem.Scissor, "scissors", 0, out var scissors),
            Machine(outline, cloth, out var machine, out var sewing),
            Card("Done",
                    Picture("Blouse", Folder + "blouse").Sized(200).At(-180, 0),
                    Title("Title", "做好啦！").LeftAligned().Sized(300, 56).At(100, 50),
                    GameUi.WideButton("Next", "继续剧情").Sized(340, Theme.ButtonHeight).EndsPage()
                        .At(100, -40))
                .Sized(690, 220).At(0, -296).With(new PopIn()).Hidden().As(out var done),
            new Node("Cursor").Sized(30).With(new CircleCollider { IsTrigger = true, IsSwept = true, Radius = 12 }).With(new ClothCursor()),
            GameUi.Goal("先拿笔描线，再拿剪刀剪布"));

        root.With(new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/done") });
        return GameRoot.Of(root).Page(new ClosingPage()).Rules(new MakeClothesManager
        {
            ClothLineRenderer = outline,
            ClothEdgePoints = [.. checkpoints.Select(static point => point.Require<ClothEdgePoint>())],
            SewTools = [pen, scissors],
            State1Hint = penHint,
            State1Color = Theme.Secondary,
            State2Hint = cutHint,
            State2Color = Theme.Primary,
            State3Object = sewing,
            SewingMachine = machine,
            SucessObject = done,
            ClothImage = cloth,
        });
    }

    static Node Hint(string name, string text, out Node hint)
    {
        var group = new CanvasGroup();
        // The trigger name must match the manager's Inverse constant, which fires it when a trace
        // is complete; the tag then fades out over 0.4 seconds.
        var fade = new Animator(
                new AnimationClip("Shown").Track(alpha => group.Alpha = alpha, (0, 1), (0.1f, 1)),
                new AnimationClip("Gone").Track(alpha => group.Alpha = alpha, (0, 1), (0.4f, 0)))
            .OnTrigger("Inverse", to: "Gone");
        hint = Tag(name, text, Styles.DarkPlate, Theme.SmallSize).At(0, -270).With(group).With(fade).Hidden();
        return hint;
    }

    static Node Tool(string id, string picture, float x, out SewToolItem tool) =>
        Picture(id, Folder + picture).Sized(140).At(x, -480).Tappable()
            .Holding(Tag("Name", id == SewToolItem.Pen ? "笔" : "剪刀", Styles.Secondary, Theme.SmallSize).At(0, -80))
            .With(new SewToolItem { id = id }, out tool);

    static Node Machine(ClothLineRenderer outline, Image cloth, out SewingMachine machine, out Node sewing)
    {
        var spool = Loader("Spool", "spool", 180);
        var needle = Loader("Needle", "needle", 300);
        sewing = Group("Sewing",
                spool,
                needle,
                Picture("Machine", Folder + "machine").Sized(180, 160).At(200, 400).Pick(out Image body)
                    .With(new CircleCollider { IsTrigger = true, Radius = 80 }))
            .Hidden();
        machine = new SewingMachine
        {
            PrepareTools = [spool.Require<SewToolItem>(), needle.Require<SewToolItem>()],
            ClothImage = cloth,
            SewingMachineImage = body,
            PreparedMachineImage = Art.Sprite(Folder + "machine-ready"),
            ClothLineRenderer = outline,
        };
        // The sound sits on the machine's own node because SewingMachine looks up its AudioSource
        // there, as it does the trigger collider added above.
        sewing.Require("Machine").With(new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/sewing"), Loop = true });
        sewing.Require("Machine").With(machine);
        return sewing;
    }

    /// <summary>
    /// Unlike the pen and scissors, a loader may be dragged and has a collider, which the machine's
    /// trigger needs to notice it.
    /// </summary>
    static Node Loader(string id, string picture, float x) =>
        Picture(id, Folder + picture).Sized(100).At(x, -480).Tappable()
            .With(new CircleCollider { IsTrigger = true, Radius = 30 })
            .With(new SewToolItem { id = id, IsAllowDrag = true });

    /// <summary>Points at equal distances along a closed outline, from its first corner.</summary>
    static IEnumerable<Vector2> Spaced(Vector2[] corners, int count)
    {
        var sides = corners.Select((corner, index) => (From: corner, To: corners[(index + 1) % corners.Length])).ToList();
        var length = sides.Sum(static side => Vector2.Distance(side.From, side.To));
        // The side reached and the length before it carry over from point to point, which works
        // because the wanted distance only grows.
        var (side, along) = (0, 0f);
        for (var point = 0; point < count; point++)
        {
            var wanted = length * point / count;
            while (along + Vector2.Distance(sides[side].From, sides[side].To) < wanted)
                along += Vector2.Distance(sides[side].From, sides[side++].To);
            var (from, to) = sides[side];
            // With a perimeter of about 1721, point 7 of 36 wants 334.7. The first side is 310
            // long, so the point lies 24.7 into the second, 56.6 long: a fraction of 0.44, near
            // (-157, 93). Neighbouring corners must differ, since a side's length is the divisor.
            yield return Vector2.Lerp(from, to, (wanted - along) / Vector2.Distance(from, to));
        }
    }
}
