/*
 * Builds the one-prize machine's page and wires its parts together. Game assembles the cabinet,
 * the claw, the button, the sign and the lives, then hands them to a ClawMachineManager and binds
 * both taps to it. A press makes the manager drop the claw, and events in the Drop clip time the
 * grab, the sounds and the roll. ActionButton also serves the layout in ClawMachineV2.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The arcade's claw machine, with the plush rabbit in it.</summary>
static class ClawMachineLayout
{
    const string Folder = "MiniGames/ClawMachine/";

    /// <summary>High, so that the stars are for aim more than for luck.</summary>
    const float Grip = 0.92f;

    /// <summary>The width over which the claw catches the rabbit. It crosses that in about a third of a second.</summary>
    const float CatchWidth = 104;
    const float RailY = 306;
    const float ShortCable = 56;
    /// <summary>
    /// The grab point hangs 110 below the head, so in the carriage's parent it goes from 306 - 56 -
    /// 110 = 140 at rest to 306 - 356 - 110 = -160 at the bottom.
    /// </summary>
    const float LongCable = 356;

    [Template("Prefabs/MiniGames/RagdollCatch", Form = "RagdollCatch")]
    static Node Game()
    {
        // Arguments are evaluated in order: prizes and rabbit must be set before Claw(prizes,
        // rabbit) reads them, and lives, claw and result before Adapter and Rules do.
        var page = GameRoot.Of(Scenery("RagdollCatch", Folder + "cabinet",
            Group("Prizes",
                Picture("Rabbit", Folder + "rabbit").At(ClawBehaviour.RestingPlace.X, ClawBehaviour.RestingPlace.Y)
                    .With(new BoxCollider { IsTrigger = true, Size = new Vector2(CatchWidth, 180) }).As(out var rabbit))
            .At(0, -128).As(out var prizes),
            Claw(prizes, rabbit).Pick(out ClawBehaviour claw),
            ActionButton().Pick(out Button action),
            ResultSign().Pick(out ClawMachineResult result).Pick(out Button dismiss),
            GameUi.Lives(new BusinessLifeBoard()).Pick(out BasicLifeBoard lives),
            GameUi.Goal("等爪子对准兔子，再按下按钮")))
        .Page(new ClawMachineModule())
        .Adapter(new Interactive_ClawMachine { LifeBoard = lives })
        .Rules(new ClawMachineManager { CurrentClaw = claw, ResultPanel = result, LifeBoard = lives, Probility = Grip }, out var game);

        action.Clicked.Bind(game.OnClickActionButon);
        // The sign itself is the button; the manager ignores the tap while the sign is hidden.
        dismiss.Clicked.Bind(game.OnClickResultButon);
        return page;
    }

    static Node Claw(Node prizes, Node rabbit)
    {
        var carriage = Group("Claw",
            Picture("Aim", Folder + "aim").At(0, -339).As(out var aim),
            new Node("Cable").Sized(6, ShortCable).Pin(Anchor.Top).With(new Image { Color = Theme.Line, Hittable = false }).As(out var cable),
            Group("Head",
                Group("ClawPoint").At(0, -110).As(out var point),
                Finger("Left", side: -1).As(out var left),
                Finger("Right", side: 1).As(out var right),
                Picture("Hub", Folder + "hub"))
            .As(out var head),
            Picture("Carriage", Folder + "carriage"))
        .At(0, RailY)
        .With(new ClawBehaviour { CanvasRect = prizes, ClawPoint = point, Target = rabbit }, out var claw);

        // One drop: the cable is fully out at 1, rests until 1.4 while the fingers close, and is
        // back at 2.5. The roll waits until 2.8, when the claw is at the top again. Moving a key
        // means moving its events too.
        var animator = new Animator(
                new AnimationClip(ClawBehaviour.IdleClip).Track(Lower, (0, ShortCable), (0.1f, ShortCable)),
                new AnimationClip("Drop")
                    .Track(Lower, (0, ShortCable), (1, LongCable), (1.4f, LongCable), (2.5f, ShortCable))
                    .Event(0, () => GameSounds.Play(Folder + "Sounds/down"))
                    .Event(1, claw.CalculateClawObjects)
                    .Event(1, () => GameSounds.Play(Folder + "Sounds/grab"))
                    .Event(1.4f, () => GameSounds.Play(Folder + "Sounds/up"))
                    .Event(2.8f, claw.RollDice))
            .OnTrigger(ClawBehaviour.DropTrigger, to: "Drop");
        // The rig sets the carriage's X and the clips only the cable and head, so the two don't
        // fight over a property.
        return carriage.With(animator).With(new ClawRig { animator = animator, leftFinger = left, rightFinger = right, aim = aim });

        // Changes both together, so that the head stays at the cable's end.
        void Lower(float length) => (cable.Height, head.Y) = (length, -length);
    }

    /// <summary>
    /// With side -1 the offsets and the picture are mirrored. The rig turns the outer group, so the
    /// finger swings about its top, not about the picture's centre.
    /// </summary>
    static Node Finger(string name, int side) =>
        Group(name, Picture("Picture", Folder + "finger").At(side * 30, -70).Scaled(side, 1)).At(side * 16, -16);

    internal static Node ActionButton()
    {
        // The image and the blink component share this material: the component's input becomes the
        // alpha drawn here.
        var blink = new Material(static pass => pass.DrawContent(Color.White.WithAlpha(pass.Material[ClawMachineButtonBlink.Input])));
        return Picture("Action", Folder + "button").At(0, -520).Tappable()
            .Tune<Image>(image => image.Material = blink)
            .With(new ClawMachineButtonBlink { material = blink })
            .Holding(Label("Text", "抓！", Theme.DisplaySize, Color.White, bold: true).Sized(200, 84).At(14, 16));
    }

    static Node ResultSign()
    {
        // Hidden is one design width to the right, at the same height, so the sign slides sideways
        // only.
        var (hidden, shown) = (new Vector2(Screen.DesignWidth, -360), new Vector2(0, -360));
        return Picture("Result", Folder + "missed").At(hidden.X, hidden.Y).Tappable().Pick(out Image sign).With(new ClawMachineResult
        {
            ImageResultText = sign,
            SucessResult = Art.Sprite(Folder + "caught"),
            FailedResult = Art.Sprite(Folder + "missed"),
            OriginPositon = hidden,
            DisplayPosition = shown,
        });
    }
}
