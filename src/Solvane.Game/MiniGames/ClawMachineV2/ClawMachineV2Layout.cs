using Solvane.Game.MiniGames.ClawMachine;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>
/// The claw machine at the house's garden fair, its glass full of prizes. The stall's machine has a handle to steer the claw and a
/// button to drop it; its twin's claw swings along the rail by itself and drops at the button.
/// </summary>
public static class ClawMachineV2Layout
{
    public const string HandleForm = "ClawMachineV2";
    public const string SwingForm = "ClawMachineV2Auto";
    public const string Folder = "MiniGames/ClawMachineV2/";
    const string Parts = "MiniGames/ClawMachine/";

    /// <summary>Odds that give a careful player the prize on the first or second drop.</summary>
    public const float Grip = 0.8f;

    /// <summary>The glass, in the screen's units: the claw and the prizes are placed within it.</summary>
    static readonly Vector2 GlassCentre = new(0, 49);
    static readonly Vector2 GlassSize = new(638, 712);

    const float RailY = 341;
    const float ShortCable = 56;
    const float LongCable = 556;
    const float PrizeY = -292;

    /// <summary>The share of a prize's width that the grab point must be over: the claw catches a prize by its middle.</summary>
    const float CatchShare = 0.4f;

    /// <summary>The prizes on the floor of the glass, left to right; the star is the one that everyone wants.</summary>
    public static readonly (string Name, float X, Vector2 Size)[] Prizes =
    [
        ("BallPink", -236, new(68, 68)), ("Bear", -160, new(104, 138)), ("Chick", -80, new(100, 116)), ("Star", 0, new(116, 116)),
        ("Cat", 80, new(104, 124)), ("BearBlue", 160, new(104, 138)), ("Ball", 236, new(68, 68)),
    ];

    [Template("Prefabs/MiniGames/" + HandleForm, Form = HandleForm)]
    static Node Steered()
    {
        var button = ActionButton().Pick(out Image buttonImage).Pick(out Button action);
        var claw = new ManualClawBehaviour
        {
            HandlePviot = new Node("HandlePviot"),
            ClawPviot = new Node("ClawPviot"),
            controller = new ClawMachineHandleController(),
            ActionButtonImage = buttonImage,
            ActionButtonSprites = [Art.Sprite(Parts + "button")!, Art.Sprite(Folder + "button-down")!],
            MinClawXPos = -236,
            MaxClawXPos = 236,
            ClawRange = 10,
            Sounds = Parts + "Sounds/",
        };
        var carriage = Head(claw.ClawPviot.At(claw.OrginClawPosition.X, 0), out var left, out var right);
        var animator = new Animator(Idle());
        var handle = claw.HandlePviot.At(-190, -520).With(claw.controller).Holding(
            Picture("Stick", Folder + "handle").Sized(84, 240).At(0, 86).Solid());
        var steered = Group("Claw", Group("Rail", carriage).At(0, RailY)).Fill()
            .With(animator).With(claw).With(new ClawFingers { animator = animator, leftFinger = left, rightFinger = right });
        return Machine(HandleForm, "cabinet", steered, button, handle,
            "拨动摇杆让爪子对准娃娃，再按下按钮", "左右拖动摇杆，爪子就会跟着移动", "对准想要的娃娃，按下“抓！”");
    }

    [Template("Prefabs/MiniGames/" + SwingForm, Form = SwingForm)]
    static Node Swinging()
    {
        var claw = new AutoClawBehaviour { ClawRange = 10 };
        var node = Head(new Node("Claw").At(0, RailY), out var left, out var right).Holding(
            Picture("Aim", Parts + "aim").At(0, -414).As(out var aim));
        aim.SendToBack();
        var animator = new Animator(Idle(), new AnimationClip("Drop") { Next = ClawBehaviour.IdleClip }
            .Track(length => Lower(node, length), (0, ShortCable), (1.4f, LongCable), (1.8f, LongCable), (3.2f, ShortCable))
            .Event(0, () => GameSounds.Play(Parts + "Sounds/down"))
            .Event(1.4f, claw.CalculateClawObjects)
            .Event(1.4f, () => GameSounds.Play(Parts + "Sounds/grab"))
            .Event(1.8f, () => GameSounds.Play(Parts + "Sounds/up"))
            .Event(3.3f, claw.RollDice))
            .OnTrigger(AutoClawBehaviour.DropTrigger, to: "Drop", from: ClawBehaviour.IdleClip);
        node.With(animator).With(claw).With(new ClawRig { animator = animator, leftFinger = left, rightFinger = right, aim = aim });
        return Machine(SwingForm, "cabinet-swing", node, ActionButton().Pick(out Button _), null,
            "等爪子摆到娃娃上方，再按下按钮", "爪子会在玻璃里左右摆动", "摆到想要的娃娃上方时，按下“抓！”");
    }

    /// <summary>The cabinet round a claw: the prizes in the glass, the lives, the sign and the welcome card.</summary>
    static Node Machine(string name, string cabinet, Node claw, Node button, Node? handle, string goal, params string[] rules)
    {
        var game = new ClawMachineManager { Probility = Grip };
        var glass = Group("Glass", Prizes.Select(Prize).Append(claw))
            .Sized(GlassSize.X, GlassSize.Y).At(GlassCentre.X, GlassCentre.Y).With(new RectMask { Radius = 26 });
        var page = GameRoot.Of(Scenery(name, Folder + cabinet,
                glass,
                handle,
                button,
                ResultSign().Pick(out ClawMachineResult sign),
                GameUi.Lives(new BusinessLifeBoard()).Pick(out BasicLifeBoard lives),
                GameUi.Goal(goal),
                GameUi.Welcome(new BasicGameObjectBoard(), "游园会抓娃娃", Art.Sprite(Folder + "star"),
                    [.. rules, "抓到的娃娃也可能滑落，有三次机会"]).Pick(out BasicGameObjectBoard welcome)))
            .Page(new MiniGame())
            .Adapter(new Interactive_ClawMachine
            {
                LifeBoard = lives,
                npcTitleText = "娃娃还在玻璃里呢~",
                npcContentText = "现在结束，就抓不到游园会的娃娃了。\n现在结束吗",
            }, out var adapter)
            .Also(new ClawMachineRound { Game = game, Lives = lives, Sign = sign })
            .Rules(game);
        game.WelcomeBoard = welcome;
        adapter.ModuleGameManager = game;
        button.Require<Button>().Clicked.Bind(game.OnClickActionButon);
        return page;
    }

    static Node Prize((string Name, float X, Vector2 Size) prize)
    {
        var picture = Picture(prize.Name, Folder + Kebab(prize.Name)).Sized(prize.Size.X, prize.Size.Y)
            .At(prize.X, PrizeY + (prize.Size.Y / 2) - 40)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(prize.Size.X * CatchShare, prize.Size.Y) })
            .With(new ClawObject());
        return prize.Name == "Star" ? picture.With(new HighlightObject { TargetImage = picture.Require<Image>() }) : picture;
    }

    static string Kebab(string name) => string.Concat(name.Select((letter, index) =>
        char.IsUpper(letter) && index > 0 ? "-" + char.ToLowerInvariant(letter) : char.ToLowerInvariant(letter).ToString()));

    /// <summary>The carriage on the rail, with the cable, the hub, the two fingers and the grab point under them.</summary>
    static Node Head(Node carriage, out Node left, out Node right)
    {
        carriage.Holding(
            new Node("Cable").Sized(6, 800).With(new Image { Color = Theme.Line, Hittable = false }).As(out var cable),
            Group("Head",
                Group(BaseClaw.RegionName).At(0, -110),
                Finger("Left", side: -1).As(out left),
                Finger("Right", side: 1).As(out right),
                Picture("Hub", Parts + "hub"))
            .At(0, -ShortCable),
            Picture("Carriage", Parts + "carriage"));
        Lower(carriage, ShortCable);
        return carriage;
    }

    static AnimationClip Idle() => new AnimationClip(ClawBehaviour.IdleClip).Track(_ => { }, (0, 0), (0.1f, 0));

    // The cable hangs from the rail, above the glass's top, down to the hub.
    static void Lower(Node carriage, float length)
    {
        carriage.Require("Head").Y = -length;
        carriage.Require("Cable").Y = 400 - (length / 2);
    }

    static Node Finger(string name, int side) =>
        Group(name, Picture("Picture", Parts + "finger").At(side * 30, -70).Scaled(side, 1)).At(side * 16, -16);

    /// <summary>The arcade machine's button, on the right of the fair machine's panel.</summary>
    static Node ActionButton() => ClawMachineLayout.ActionButton().At(160, -520);

    static Node ResultSign()
    {
        var (hidden, shown) = (new Vector2(Screen.DesignWidth, -330), new Vector2(0, -330));
        return Picture("Result", Folder + "missed").At(hidden.X, hidden.Y).Pick(out Image sign).With(new ClawMachineResult
        {
            ImageResultText = sign,
            SucessResult = Art.Sprite(Folder + "caught")!,
            FailedResult = Art.Sprite(Folder + "missed")!,
            OriginPositon = hidden,
            DisplayPosition = shown,
        });
    }
}
