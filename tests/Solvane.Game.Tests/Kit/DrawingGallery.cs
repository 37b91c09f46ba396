/*
 * Draws a reference page of shader, mesh, particle, line and rich text effects, and measures the
 * frames of a long moving strip of pictures. Effects lays its tiles out by index: Column and Row
 * turn the index into a place, and Names captions the same index. The order of the shaders, of the
 * two tiles after them and of Names must therefore stay in step.
 */
namespace Solvane.Game.Tests.Kit;

/// <summary>The engine's shaders, lines and particles side by side, and what a long strip of pictures costs.</summary>
public static class DrawingGallery
{
    /// <summary>
    /// The property name shared by the shaders and HalfWay; a shader reads the value only if both
    /// sides use the same string.
    /// </summary>
    const string Half = "half";

    [Setup("dev-kit-effects")]
    static void Effects()
    {
        // These ten take tiles 0 to 9, and the mesh and the particles are placed by hand at 10 and
        // 11. A shader added here would land on the mesh's tile unless both move on.
        Shader[] shaders =
        [
            Shaders.Shine(Half), Shaders.Grey(Half), Shaders.Glow(Half), Shaders.Dissolve(Half),
            Shaders.Reveal(Half, FillDirection.Clockwise), Shaders.Outline("four"), Shaders.Crossfade(Half, "other"),
            Shaders.Slide(Half, "other"), Shaders.Blinds(Half, "four"), Shaders.Spotlight(_ => new Vector2(0.4f), 70),
        ];
        var line = new LineRenderer { InWorldSpace = false, StartWidth = 4, EndWidth = 24, StartColor = Color.Clear, EndColor = Color.White };
        // Thirty points 20 apart, from x = -300 to 280, along a sine wave 40 high.
        line.SetPoints([.. Enumerable.Range(0, 30).Select(i => new Vector2(i * 20 - 300, 40 * MathF.Sin(i / 3f)))]);
        var net = new MeshImage { Sprite = Avatar("shuye") };
        // The corners run bottom left, top left, top right, bottom right, and make a trapezium 200
        // wide at the top and 100 at the foot.
        net.SetQuad(new Vector2(-50, -90), new Vector2(-100, 90), new Vector2(100, 90), new Vector2(50, -90));
        var caption = new Text
        {
            Value = "星语<color=#FFC65C><size=64>花园</size></color>，Solvane ♥",
            FontSize = 44,
            Bold = true,
            Outline = new TextOutline(Color.Hex("#4A4668"), 3),
            Shadow = new Shadow(Color.Black.WithAlpha(0.5f), 8, new Vector2(0, -6)),
        };

        new Node("Canvas").With(new Canvas()).Holding(
        [
            new Node("ground").Fill().With(new Image { Color = Color.Hex("#A9B3FF") }),
            .. shaders.Select((shader, i) => Tile(i).With(new Image { Sprite = Avatar("xiaxi"), Material = HalfWay(shader) })),
            Tile(10).With(net),
            Tile(11).With(new ParticleEmitter { Rate = 60, Sprite = Art.Of(Emblem.Heart), Size = (20, 40), Spin = (-90, 90) }),
            .. Names.Select((name, i) => Ui.Tag(name, name, Styles.DarkPlate, Theme.TinySize, Color.White).At(Column(i), Row(i) - 114)),
            new Node("line").At(0, -420).With(line),
            new Node("caption").Sized(700, 100).At(0, -560).With(caption),
        ]).Spawn();
        // Gives the emitter time to fill its tile before the set-up counts as entered.
        WaitFor(1);
    }

    [Benchmark("picture-strip")]
    static void PictureStrip()
    {
        var places = Packaged.LoadAll<Sprite>("Art/Places");
        // Each panel hangs 1334 below the one before, its own height, so the pictures join without
        // a gap.
        var strip = new Node("strip").Holding(
            places.Select((place, i) => new Node("panel").Sized(750, 1334).At(0, -1334 * i).With(new Image { Sprite = place })));
        new Node("Canvas").With(new Canvas()).Holding(strip).Spawn();
        // The strip climbs 25.3 a frame, so a new panel comes up about every 53 frames (1334 /
        // 25.3).
        Bench.Frames("picture_strip", frame => strip.Y = frame * 25.3f);
    }

    static Sprite Avatar(string id) => Packaged.Require<Sprite>($"Art/Avatars/{id}");

    /// <summary>What each tile shows, in their order, so that the page can be read as a reference.</summary>
    static readonly string[] Names =
        ["Shine", "Grey", "Glow", "Dissolve", "Reveal", "Outline", "Crossfade", "Slide", "Blinds", "Spotlight", "Mesh", "Particles"];

    static Node Tile(int index) => new Node("tile").Sized(180).At(Column(index), Row(index));

    static float Column(int index) => index % 3 * 230 - 230;

    /// <summary>
    /// Integer division puts three tiles in a row: index 7 gives 540 - 2 * 240 = 60, and Column
    /// gives it 7 % 3 = 1, the middle at 0.
    /// </summary>
    static float Row(int index) => 540 - index / 3 * 240;

    /// <summary>
    /// Sets every property that the shaders above are built with, whether or not this one uses it,
    /// so that one helper serves them all. At 0.5 an effect is caught midway.
    /// </summary>
    static Material HalfWay(Shader shader)
    {
        var material = new Material(shader) { [Half] = 0.5f, ["four"] = 4 };
        material.SetTexture("other", Avatar("shuye").Texture);
        return material;
    }
}
