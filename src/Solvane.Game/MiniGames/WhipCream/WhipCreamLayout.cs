/*
 * Builds the whole whipped-cream scene in code and wires its components together. Game creates the
 * node tree, with Bowl and MakeEgg adding their yolks, creams and eggs to shared lists as they go.
 * It then creates the two phase controllers and the WhipCreamManager that rules them, and joins
 * them in both directions. Last, it attaches everything to the game root and the adapter. List
 * order matters here, because the controllers pick yolks and creams by index.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>
/// The kitchen's worktop at night: a bowl in the middle, a carton of eggs to its left, the mixer on a shelf to its right and the
/// chick timer, which hops while the cream is whipped.
/// </summary>
static class WhipCreamLayout
{
    public const string Path = "Prefabs/MiniGames/WhipCream";
    /// <summary>
    /// Ends in a slash because asset names are appended directly, as in "MiniGames/WhipCream/yolk".
    /// </summary>
    const string Folder = "MiniGames/WhipCream/";

    /// <summary>What fills the gauge: with the space bar held, or a brisk shake, about four seconds of whipping.</summary>
    public const float Force = 800;

    static readonly Vector2 BowlAt = new(0, -250);
    /// <summary>
    /// One egg is made for each x position. Bowl makes three yolks to match; a fourth egg would
    /// still be counted by EggController but would reveal no yolk.
    /// </summary>
    static readonly float[] EggsAt = [-300, -190, -80];

    [Template(Path, Form = "WhipCream")]
    static Node Game()
    {
        // These lists start empty and are filled by MakeEgg and Bowl while the tree is built. The
        // controllers receive the same instances, so they see the nodes in the order in which they
        // were added.
        var eggs = new List<Egg>();
        var yolks = new List<Node>();
        var creams = new List<Node>();
        var crack = new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/crack") };
        // Looped so that it lasts the whole phase. It sits on a hidden node, which
        // BlenderController shows before Play and hides again after Stop.
        var whirr = new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/blender"), Loop = true };
        var root = Scenery("WhipCream", "Art/Places/kitchen_winter-night",
            Picture("Worktop", Folder + "worktop").Pin(Anchor.Bottom, 0, 0).Sized(750, 600),
            Picture("Shelf", Folder + "shelf").At(200, -8),
            Picture("Carton", Folder + "carton").At(-190, -560),
            Bowl(yolks, creams, out var inPot, out var pot, out var blendZone, out var particle),
            Group("Eggs", EggsAt.Select((x, index) => MakeEgg(index, x, eggs))),
            Group("ShelfMixer", Picture("Mixer", Folder + "mixer").Solid().Pick(out Image mixerPicture))
                .Sized(160, 260).At(200, 118).With(new Blender { Picture = mixerPicture }, out var blender),
            Picture("Chick", Folder + "chick").At(-290, -230).As(out var chick),
            Picture("Arrow", Folder + "arrow").At(-130, -380).Rotated(-8).Hidden().Pick(out Image arrow),
            Tag("EggHint", "把鸡蛋一个个拖进碗里", Styles.DarkPlate, Theme.SmallSize).At(190, -540).Hidden().As(out var eggHint),
            GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
            GameUi.Goal("打蛋、放打蛋器，再摇一摇把奶油打发"),
            GameUi.Charge(new SimpleChargeBoard(), Emblem.Heart).Pin(Anchor.Top, 0, 272).Pick(out SimpleChargeBoard gauge),
            Column("Start", 560, 16,
                    Tag("Shake", $"摇一摇手机（或按住空格键），把奶油打发", Styles.DarkPlate, Theme.SmallSize),
                    PrimaryButton("StartButton", "开始打发").Sized(360, 104).Pick(out Button start))
                .At(0, -470).Hidden().As(out var startBoard),
            Group("Whirr").With(whirr).Hidden().As(out var sound),
            Group("Crack").With(crack),
            GameUi.Welcome(new BasicGameObjectBoard(), "秘密奶油", Art.Sprite(Folder + "cream3"),
                    "把三个鸡蛋拖进碗里打开",
                    "把架子上的打蛋器放进碗里，点开始",
                    "摇一摇手机（电脑上拖着鼠标来回晃，或按住空格键），在时间用完前把奶油打发")
                .Pick(out BaseBoard welcome),
            GameUi.Finish(new BusinessFinishBoard(), "奶油打发好啦", "软软的尖角立起来了。门口，还没有人咳嗽。")
                .Pick(out BasicFinishBoard finish),
            Group("FailAnchor").With(new BasicFailBoard(), out var fail));

        var game = GameRoot.Of(root).Page(new MiniGame()).Adapter(new Interactive_WhipCream(), out var adapter);
        // The controllers and the manager need each other, so one side has to be created first.
        // The null! only satisfies the required member until rules exists.
        var eggPhase = new EggController
        {
            Manager = null!,
            Eggs = eggs,
            Yolks = yolks,
            MessageHint = eggHint,
            ArrowHint = arrow,
            AudioSource = crack,
        };
        var mixerPhase = new BlenderController
        {
            BlenderOnTheShelf = blender,
            GameManager = null!,
            BlenderInPot = inPot,
            Creams = creams,
            StartBoard = startBoard,
            CreamParticle = particle,
            ColiiderObject = blendZone,
            AudioSource = whirr,
        };
        // Force replaces the manager's default MinForce of 100 and also becomes the target for the
        // creams. At 10 per shaken frame, 80 frames reach 800, while CheckForce at time-out wants
        // more than 800, so 81. The later creams appear above 240, 400 and 680.
        var rules = new WhipCreamManager
        {
            WelcomeBoard = welcome,
            SimpleTimeBoard = clock,
            ChargeBoard = gauge,
            FinishBoard = finish,
            FailBoard = fail,
            EggController = eggPhase,
            BlenderController = mixerPhase,
            MinForce = Force,
        };
        // Closes the circle before the components start: both controllers subscribe to the
        // manager's state event in OnStart and would meet null there.
        eggPhase.Manager = rules;
        mixerPhase.GameManager = rules;
        var chickJump = new ChickJump { GameManager = rules, Chick = chick };
        root = game.Also(eggPhase).Also(mixerPhase).Also(chickJump).Rules(rules);
        adapter.ModuleGameManager = rules;
        // Handing over the controller spares the adapter its search through the scene; it needs it
        // to resume whipping after more time is granted.
        adapter.blender = mixerPhase;
        // The button takes the same path as moving the phone: it hides the start board and raises
        // the event that lets the manager enter State3.
        start.Clicked.Bind(mixerPhase.OnClickStartButton);
        // Nothing needs a reference to the egg zone: it is visible from the start and is
        // recognised by its name when an egg is released.
        _ = pot;
        return root;
    }

    /// <summary>
    /// The two drop zones must be named Egg.PotName and Blender.PotName, since CarriedItem compares
    /// the name under the pointer with them and sends the item back on a mismatch. The egg zone is
    /// clear but hittable; the mixer's zone stays hidden until BlenderController turns it on in
    /// State2. Yolks land at x -70, 0 and 70 with y -8, 2 and -8. All four creams are needed,
    /// because BlenderController indexes 0 to 3.
    /// </summary>
    static Node Bowl(List<Node> yolks, List<Node> creams, out Node inPot, out Node pot, out Node blendZone, out Node particle) =>
        Group("Bowl",
                Picture("Picture", Folder + "bowl"),
                Group("Yolks", Enumerable.Range(0, 3).Select(index => Picture($"Yolk{index + 1}", Folder + "yolk")
                    .At(-70 + (70 * index), -8 + (index % 2 * 10)).Hidden().Also(yolks))),
                Group("Creams", Enumerable.Range(0, 4).Select(index => Picture($"Cream{index}", Folder + $"cream{index}")
                    .Pivoted(new Vector2(0.5f, 0.3f)).At(0, -30).Hidden().Also(creams))),
                Picture("MixerInPot", Folder + "mixer").At(30, 70).Rotated(-12).Hidden().As(out inPot),
                Group("Splash").Sized(300, 40).At(0, 10).With(new ParticleEmitter
                {
                    Sprite = Art.Sprite(Folder + "dollop"),
                    Rate = 18,
                    Area = new Vector2(260, 20),
                    Life = (0.4f, 0.7f),
                    Size = (14, 26),
                    Speed = (120, 220),
                    Direction = (60, 120),
                    Gravity = new Vector2(0, -600),
                }).Hidden().As(out particle),
                new Node(Egg.PotName).Sized(400, 220).At(0, 10).With(new Shape { Style = ShapeStyle.Pill with { Fill = Color.Clear }, Hittable = true })
                    .As(out pot),
                new Node(Blender.PotName).Sized(420, 260).At(0, 20)
                    .With(new Shape { Style = Styles.Pill(Theme.Primary.WithAlpha(0.18f)) with { BorderWidth = 4 }, Hittable = true })
                    .Hidden().As(out blendZone))
            .At(BowlAt.X, BowlAt.Y);

    /// <summary>
    /// Index 0 gives "Egg1" at x -300. The two shell halves are separate pictures so that they can
    /// swing apart, and Egg switches the hittable flag on both while it is carried.
    /// </summary>
    static Node MakeEgg(int index, float x, List<Egg> eggs)
    {
        var node = Group($"Egg{index + 1}",
                Picture("Inner", Folder + "yolk").Hidden().Pick(out Image inner),
                Picture("Left", Folder + "egg_left").At(-28, 0).Solid().Pick(out Image left),
                Picture("Right", Folder + "egg_right").At(28, 0).Solid().Pick(out Image right))
            .Sized(112, 124).At(x, -510);
        // The animator's event needs the egg and the egg requires the animator. The lambda
        // captures this variable, not its value, so it sees the egg assigned further down.
        Egg? egg = null;
        // In Break the halves first turn slightly one way, 6 by 0.12 s, then 28 the other way by
        // 0.4 s, with opposite signs, while their colour moves 0.4 of the way to GoldWash. The
        // event at 0.45 s comes after the last key and calls OnEggBreak, which gets the egg
        // counted; without it the eggs' phase would not end.
        var animator = new Animator(
                new AnimationClip("Idle") { Loop = true }.Track(angle => node.Rotation = angle, (0, 0), (1, 0)),
                new AnimationClip("Break")
                    .Track(angle => left.Node.Rotation = angle, (0, 0), (0.12f, -6), (0.4f, 28))
                    .Track(angle => right.Node.Rotation = angle, (0, 0), (0.12f, 6), (0.4f, -28))
                    .Track(shade => (left.Color, right.Color) = (Color.Lerp(Color.White, Theme.GoldWash, shade), Color.Lerp(Color.White, Theme.GoldWash, shade)), (0, 0), (0.4f, 0.4f))
                    .Event(0.45f, () => egg?.OnEggBreak()))
            .OnTrigger(Egg.BreakTrigger, to: "Break");
        node.With(animator);
        node.With(egg = new Egg { LeftPart = left, RightPart = right, InnerPart = inner, Animator = animator });
        eggs.Add(egg);
        return node;
    }

    /// <summary>
    /// Returns the node so that it can join a list in the middle of a building chain; the order of
    /// the calls decides its index.
    /// </summary>
    static Node Also(this Node node, List<Node> list)
    {
        list.Add(node);
        return node;
    }
}
