/*
 * Builds the parcel game's scene and wires its components together. Game makes the nodes and
 * boards first, catching them in out variables, then hands them to the reveal board, the damage
 * numbers and the rules, and last wraps the scene as a page with its adapter, pile and sounds.
 * Parcel runs later, whenever the manager drops one from its templates, and Weapon supplies the
 * animator that the manager triggers on taps. Parcels, reveals and pile all come from the one
 * Parcels table, which keeps their order in step.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.TearPackage;

/// <summary>
/// The hall table after the holidays: the parcels drop onto it one by one, 阿岑's glove (and, for the heavy one, his trainer) at
/// the ready, the pile of those still waiting beside it, and the damage bar of the parcel in play.
/// </summary>
static class TearPackageLayout
{
    public const string Path = "Prefabs/MiniGames/TearPackage";
    const string Folder = "MiniGames/TearPackage/";

    /// <summary>The hit points of every parcel: 24 quick taps in one combo, 47 slow ones.</summary>
    public const float ParcelHP = 700;

    /// <summary>The parcels in the order of play, and what each one held.</summary>
    public static readonly (string Name, string Picture, string Held)[] Parcels =
    [
        ("Mailer", "mailer", "reveal1"), ("SmallBox", "box_small", "reveal2"), ("TallBox", "box_tall", "reveal3"), ("Unsigned", "box_blank", "reveal4"),
    ];

    /// <summary>
    /// Shared by the landing, the crosshair, the burst and the reveal. The manager tweens a
    /// parcel's local Y to EndPoint's local Y, so both must stay in the same group: the fall is
    /// from 760 to -250 there.
    /// </summary>
    static readonly Vector2 TableTop = new(0, -250);
    const float DropFrom = 760;

    [Template(Path, Form = "TearPackage")]
    static Node Game()
    {
        // The next parcel to drop lies on top of the pile, drawn last.
        var waiting = Parcels.Select((parcel, index) => Picture($"Waiting{index}", Folder + parcel.Picture).Scaled(0.3f)
            .At(-290 + (index % 2 * 30), -470 + ((Parcels.Length - 1 - index) * 62))).ToList();
        // The waiting list keeps the order of play, since ParcelPile hides entries by index; only
        // the drawn group is reversed. Parcel 0 lies highest, at -470 + 3 * 62 = -284, and parcel
        // 3 lowest, at -470. The bar's maximum must equal ParcelHP, because the manager feeds it
        // raw damage.
        var root = Scenery("TearPackage", "Art/Places/living_winter-day",
            Picture("Bench", Folder + "bench").Pin(Anchor.Bottom, 0, 0).Sized(750, 420),
            Group("Pile", Enumerable.Reverse(waiting)),
            Group("Packages", new Node("EndPoint").At(TableTop.X, TableTop.Y).As(out var endPoint)).Fill().As(out var packages),
            Picture("CrossHair", Folder + "crosshair").At(TableTop.X, TableTop.Y).Hidden().As(out var crossHair),
            Weapon(out var weapon),
            Layer("Reveal").As(out var reveal),
            Layer("PopTexts",
                new Node("From").At(0, -20).As(out var popFrom),
                new Node("To").At(120, 220).As(out var popTo)),
            GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
            GameUi.Goal("快递落稳后连续快点，一口气拆开"),
            GameUi.Charge(new SimpleChargeBoard { MaxValue = ParcelHP }, Emblem.Star).Pin(Anchor.Top, 0, 272).Pick(out SimpleChargeBoard bar),
            Tag("Left", "", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.BottomLeft, Theme.Edge, 40).PickText(out var left),
            GameUi.Welcome(new BasicGameObjectBoard(), "拆快递", Art.Sprite(Folder + "box_blank"),
                    "快递落到桌上以后，连续点它",
                    "点得越快，连击越高，拆得越快",
                    "四个快递共用一个时间，全部拆开就赢啦")
                .Pick(out BaseBoard welcome),
            GameUi.Finish(new BusinessFinishBoard(), "快递全拆开啦", "阿岑甩了甩手：“四个！一口气！”最后那个没写寄件人的箱子，好像是给你的。")
                .Pick(out BasicFinishBoard finish),
            Group("FailAnchor").With(new BasicFailBoard(), out var fail));

        var crops = new CropBoard
        {
            Crops = [.. Parcels.Select(parcel => Art.Sprite(Folder + parcel.Held))],
            CropImage = new Template(() => Picture("Crop", (Sprite?)null).Sized(320).At(TableTop.X, TableTop.Y + 40).Scaled(0.6f)),
            ExplosionImage = new Template(() => Picture("Explosion", Folder + "burst").At(TableTop.X, TableTop.Y).Scaled(0.2f)),
            CanvasRoot = reveal,
        };
        // New texts go under popFrom's parent, so From and To must share the PopTexts layer for
        // the rise to run between them. The manager multiplies damage by 100: a first tap of 15
        // shows -1500, and a quick second of 16.25 raises the same number to -3125.
        var numbers = new PopTextController
        {
            PopTextTemplate = new Template(() => Label("Damage", "", 52, Theme.Primary, bold: true).Sized(320, 70)
                .Tune<Text>(number => number.Outline = new TextOutline(Color.White, 6))),
            PopTextRoot = popFrom,
            PopTextDestination = popTo,
            TemplateColor = Theme.Primary,
        };
        // Packages holds templates rather than nodes because a burst parcel is destroyed and a
        // restart needs fresh ones. CanvasRoot takes root as Scenery returned it, before the next
        // statement assigns it anew.
        var rules = new TearPackageManager
        {
            CropBoard = crops,
            PopTextController = numbers,
            CanvasRoot = root,
            PackageRootRect = packages,
            EndPoint = endPoint,
            Packages = [.. Parcels.Select(parcel => new Template(() => Parcel(parcel.Name, parcel.Picture)))],
            WeaponAnimator = weapon,
            CrossHairObject = crossHair,
            TimeBoard = clock,
            LifeBar = bar,
            WelcomeBoard = welcome,
            FailBoard = fail,
            FinishBoard = finish,
        };
        root = GameRoot.Of(root).Page(new MiniGame()).Adapter(new Interactive_TearPackage(), out var adapter)
            .Also(crops).Also(numbers).Rules(rules);
        adapter.ModuleGameManager = rules;
        // The parcel on the table is gone from the pile but still counted: with parcel 1 in play,
        // two pictures remain and the text says 3.
        root.With(new ParcelPile { Manager = rules, Waiting = waiting, Count = left });
        // These names must match those in the manager's audio events, which ask for a clip by
        // name.
        root.With(new BasicAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", "Box2X", "Plastic2X", "FinishVFX", "Explosion") });
        return root;
    }

    // Made above the top of the screen; the manager drops it onto the table.
    static Node Parcel(string name, string picture) =>
        Picture(name, Folder + picture).Solid().At(TableTop.X, DropFrom).With(new PackageInfo { MaxHP = ParcelHP, CurrentHP = ParcelHP });

    // The glove jabs at the parcel from the right; the trainer swings in from below for a kick.
    static Node Weapon(out Animator animator)
    {
        // The resting places repeat the first and last keys of the tracks below. Idle moves only
        // the glove's Y, so Punch has to bring X back to 250 itself, or the glove would stay out
        // over the table.
        var glove = Picture("Glove", Folder + "glove").At(250, -470).Rotated(-20);
        var shoe = Picture("Shoe", Folder + "shoe").At(330, -620).Rotated(20).Hidden();
        animator = new Animator(
                new AnimationClip("Idle") { Loop = true }
                    .Track(y => glove.Y = y, (0, -470), (0.6f, -460), (1.2f, -470)),
                new AnimationClip("Punch") { Next = "Idle" }
                    .Track(x => glove.X = x, (0, 250), (0.07f, 90), (0.2f, 250))
                    .Track(y => glove.Y = y, (0, -470), (0.07f, -300), (0.2f, -470)),
                new AnimationClip("Leg") { Next = "Idle" }
                    .Event(0, () => shoe.SetActive(true))
                    .Track(x => shoe.X = x, (0, 330), (0.09f, 110), (0.26f, 330))
                    .Track(y => shoe.Y = y, (0, -620), (0.09f, -330), (0.26f, -620))
                    .Track(angle => shoe.Rotation = angle, (0, 20), (0.09f, -10), (0.26f, 20))
                    .Event(0.26f, () => shoe.SetActive(false)))
            .OnTrigger("Punch", to: "Punch")
            .OnTrigger("Leg", to: "Leg");
        return Group("Weapon", glove, shoe).Fill().With(animator);
    }
}
