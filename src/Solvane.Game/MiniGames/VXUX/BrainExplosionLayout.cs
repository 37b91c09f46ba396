using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.VXUX;

/// <summary>
/// 夏汐 tries to read what 舒野 wants from his face alone, the two of them at the breakfast table: they throb as the gauge fills by
/// itself, the warning blinks, and her head gives up with a bang. The page ends when the shake is over. The player only watches, as
/// its line says: a tap anywhere asks for patience and changes nothing.
/// </summary>
static class BrainExplosionLayout
{
    public const string Path = "Prefabs/MiniGames/BrainExplosion";
    const string Folder = "MiniGames/VXUX/";

    /// <summary>Charge a second: the gauge is full after five seconds.</summary>
    public const float FillSpeed = 0.2f;

    public const string Watch = "不用点，看她读心就好";
    public const string Patience = "别急，她还在读……";

    [Template(Path, Form = "BrainExplosion")]
    static Node Page()
    {
        var charge = new SimpleChargeBoard();
        var root = Scenery("BrainExplosion", "Art/Places/kitchen_day",
            Layer("Wash").With(new Image { Color = Color.Hex("#2E2A6C").WithAlpha(0.35f), Hittable = false }),
            Layer("Patience").With(new Image { Color = Color.Clear }).Tappable().Pick(out Button patience),
            // Seated behind the table, which hides them from the lap down.
            Group("Diners",
                    Seated("People1", "seated_xiaxi", -170, out var first),
                    Seated("People2", "seated_shuye", 170, out var second))
                .Sized(Screen.DesignWidth, TableTop).Pin(Anchor.Top, 0, 0).With(new RectMask()),
            new Node("Warning").Sized(170).At(0, 380)
                .With(new RawImage { Texture = Art.Sprite(Folder + "warning").Texture, Hittable = false }, out RawImage warning),
            new Node("Burst").At(0, 380).With(Burst(), out var burst),
            Label("Caption", "读不出来……脑子要烧坏了！", Theme.DisplaySize, Theme.Primary.WithAlpha(0), bold: true)
                .Sized(700, 90).At(0, -260).Pick(out Text caption),
            Tag("Hint", Watch, Styles.DarkPlate, Theme.SmallSize, Color.White).At(0, -260).PickText(out var hint),
            GameUi.Goal("他一个字也不说……他到底想吃什么？"),
            Tag("Gauge", "脑力", Styles.DarkPlate, Theme.SmallSize, Color.White).Pin(Anchor.Bottom, 0, 190),
            GameUi.Charge(charge, Emblem.Star).Pin(Anchor.Bottom, 0, 110));
        caption.Outline = new TextOutline(Color.White, 6);

        var explosion = new BrainExplosionController
        {
            ChargeBoard = charge,
            WarningSign = warning,
            People1Shadow = first,
            People2Shadow = second,
            ExplosionText = caption,
            ExplosionParticle = burst,
            Speed = FillSpeed,
            IsAutoPlay = true,
        };
        explosion.OnCompleteEvent.Bind(() => Bus.ClosePanelFindEnd.RaiseFrom(explosion));
        charge.OnChargeFilledEvent += (_, _) =>
        {
            hint.Node.SetActive(false);
            GameSounds.Play(Folder + "Sounds/bang");
        };
        patience.Clicked.Add(() =>
        {
            hint.Value = Patience;
            hint.Node.PunchScale(new Vector2(0.12f), 0.3f);
        });
        return GameRoot.Of(root).Page(new MiniGame()).Rules(explosion);
    }

    /// <summary>The top of the kitchen's table, from the top of the page.</summary>
    const float TableTop = 1112;

    // Head to hip, the hip at the table's edge, where a throb grows from.
    static Node Seated(string name, string picture, float x, out RawImage figure) =>
        new Node(name).Sized(360, 600).Pivoted(new Vector2(0.5f, 0)).Pin(Anchor.Bottom, x, -100)
            .With(new RawImage { Texture = Art.Sprite(Folder + picture).Texture, Hittable = false }, out figure);

    static ParticleEmitter Burst() => new()
    {
        PlayOnEnable = false,
        Sprite = Art.Of(Emblem.Star),
        Burst = 40,
        Duration = 0,
        Speed = (260, 520),
        Drag = 2.2f,
        Life = (0.7f, 1.3f),
        Size = (22, 44),
        EndScale = 0.3f,
        Colors = [Theme.Primary, Color.Hex("#FFC65C"), Color.White],
    };
}
