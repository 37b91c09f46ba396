/*
 * Builds the two scenes of the result page, the form with its scratch cover and the hidden stage,
 * and wires them to the rules. Game makes the whole tree first, then looks up the scratch card by
 * its path and hands it, with the root, to ContestResultController, whose steps work on these
 * nodes. When the controller raises OnSignLit, the goal text changes and the sign's button starts
 * to answer. Nodes are found by name, so renaming one means changing the paths that lead to it.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ContestResult;

/// <summary>The night of the final: the registration form on the dressing table, then the stage with its host and light sign.</summary>
static class ContestResultLayout
{
    public const string Folder = "MiniGames/ContestResult/";

    /// <summary>The result box of the form, from the form's centre, which the silver cover hides.</summary>
    static readonly Vector2 ResultBox = new(-8, -120);

    [Template("Prefabs/MiniGames/ContestResult", Form = "ContestResult")]
    static Node Game()
    {
        var root = Layer("ContestResult",
            Registration().As(out var registration),
            Stage().Hidden(),
            GameUi.Goal("刮开报名表，看看温屿入围了没有").PickText(out var goal),
            GameUi.Welcome(new BasicGameObjectBoard(), "聚光灯下", Art.Sprite(Folder + "welcome"),
                "报名表的审核结果，藏在银色涂层下面", "按住拖动，把涂层刮开", "灯牌亮起来以后，点它一下").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "演出开始啦！", "灯暗下来的那一刻，\n温屿在后台轻轻说了声“走吧”。").Pick(out BaseBoard finish));

        // The path starts below the registration layer. The component sits on the ScratchCard
        // group, not on the ImageCard inside it.
        var scratch = registration.Require<ScratchCardManager>("FormRoot/ScratchCard");
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(new ContestResultController { ScratchCardManager = scratch, Scene = root }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish });

        // The stage is hidden until the form has gone: its pictures are decoded ahead, while the form is being rubbed.
        foreach (var name in new[] { "hall", "stage", "step", "audience", "sign", "sign_glow", "host", "screen" })
            Art.Sprite(Folder + name).Texture.Preload();

        // The rasp of the coin, at most every few frames however fast the pointer goes.
        var scraped = int.MinValue;
        scratch.OnProgress += _ =>
        {
            if (Time.Frame - scraped < 9)
                return;
            scraped = Time.Frame;
            GameSounds.Play(Folder + "Sounds/scratch");
        };
        // The sign answers a tap only once it is lit, as the stage does.
        var lit = false;
        // Both handlers capture the same lit variable, so setting it here is what opens the tap
        // handler below.
        rules.OnSignLit += () => (goal.Value, lit) = ("灯牌亮了，点它一下", true);
        // The sign's own picture is not hittable; the tap lands on the child node "Button" that
        // fills it.
        root.Require<RawImage>("StageRoot/LightSign").Node.Require<Button>("Button").Clicked.Bind(() =>
        {
            if (!lit)
                return;
            goal.Value = "嘘——演出要开始了";
            GameSounds.Play(Folder + "Sounds/applause");
        });
        return page;
    }

    /// <summary>
    /// The cover lies in the form's space and the hint in the layer's, where the form is 10 lower.
    /// The cover's centre is thus at (-8, -130) there and the finger's at (112, -190), in the lower
    /// right part of the box. The finger and its text start with alpha 0.
    /// </summary>
    static Node Registration() =>
        Layer("RegistrationRoot",
            Picture("Desk", Folder + "desk").Fill(),
            Group("FormRoot",
                Picture("Form", Folder + "form").Sized(560, 780),
                Group("ScratchCard",
                    new Node("ImageCard").Sized(440, 220).With(new ScratchCard { Cover = Art.Sprite(Folder + "cover").Texture, BrushRadius = 34 }, out var card))
                .At(ResultBox.X, ResultBox.Y).Sized(440, 220).Hidden()
                .With(new ScratchCardManager { Card = card }))
            .Sized(560, 780).At(0, -10),
            new Node("Hint").Sized(160).At(ResultBox.X + 120, ResultBox.Y - 70)
                .With(new RawImage { Texture = Art.Sprite(Folder + "finger").Texture, Color = Color.White.WithAlpha(0), Hittable = false }),
            Label("HintText", "用手指刮开银色涂层", Theme.BodySize, Theme.Ink, bold: true).Sized(560, 56).At(0, -470)
                .Tune<Text>(static text => text.Alpha = 0))
        .With(new CanvasGroup());

    /// <summary>
    /// The whole layer starts at alpha 0, besides being hidden by Game, so activating the node is
    /// not enough to show it. HostRoot has a CanvasGroup of its own, which keeps the host unseen
    /// independently of the stage. The sparkle does not play on enable, so it has to be started.
    /// </summary>
    static Node Stage() =>
        Layer("StageRoot",
            Backdrop("Background", "hall").Fill(),
            Screen().At(0, 320),
            Backdrop("Stage", "stage").Sized(750, 460).Pin(Anchor.Bottom, 0, 150),
            Backdrop("Step", "step").Sized(380, 120).Pin(Anchor.Bottom, 0, 120),
            Layer("HostRoot", Picture("Host", Folder + "host").Sized(300, 500).Pin(Anchor.Bottom, -225, 190))
                .With(new CanvasGroup { Alpha = 0 }),
            Backdrop("LightSign", "sign").Sized(500, 170).At(0, 90).Holding(
                Group("Sparkle").Fill().With(new ParticleEmitter
                {
                    PlayOnEnable = false,
                    Rate = 14,
                    Area = new Vector2(480, 150),
                    Size = (14, 26),
                    Speed = (10, 40),
                    Colors = [Color.Hex("#FFE89A"), Color.White, Color.Hex("#FF9FB7")],
                    Sprite = Art.Of(Emblem.Star),
                    Life = (0.8f, 1.4f),
                }),
                new Node("Button").Fill().With(new RawImage { Texture = Art.Sprite(Folder + "sign_glow").Texture }).With(new Button())),
            Backdrop("Audience", "audience").Sized(750, 320).Pin(Anchor.Bottom))
        .With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// Uses a RawImage, which the lookup of "StageRoot/LightSign" requires, and lets taps through.
    /// Size and place are left to the caller.
    /// </summary>
    static Node Backdrop(string name, string picture) =>
        new Node(name).With(new RawImage { Texture = Art.Sprite(Folder + picture).Texture, Hittable = false });

    /// <summary>The screen over the stage, pinned by four corners that fold it away when it switches off.</summary>
    static Node Screen()
    {
        var (halfWidth, halfHeight) = (270f, 160f);
        var node = new Node("Screen").Sized(2 * halfWidth, 2 * halfHeight).With(new MeshImage { Sprite = Art.Sprite(Folder + "screen"), Hittable = false }, out var picture);
        // The order top left, top right, down left, down right is relied on twice: the loop below
        // works out each corner's side from its index, and ScreenWave is given the corners by
        // index. The array also makes sure that the nodes held, animated and passed on are the
        // same four.
        var corners = new[] { ("TopLeft", -1, 1), ("TopRight", 1, 1), ("DownLeft", -1, -1), ("DownRight", 1, -1) }
            .Select(corner => new Node(corner.Item1).At(corner.Item2 * halfWidth, corner.Item3 * halfHeight))
            .ToArray();
        node.Holding(corners);

        // The old set's switch-off: top and bottom meet in a bright line, which then shrinks to its middle.
        var close = new AnimationClip("Close");
        foreach (var (corner, index) in corners.Select((corner, index) => (corner, index)))
        {
            // Even indexes are on the left and the first two at the top: index 2, down left, gives
            // side -1 and top -1.
            var (side, top) = (index % 2 == 0 ? -1 : 1, index < 2 ? 1 : -1);
            close.Track(y => corner.Y = y, (0, top * halfHeight), (0.25f, top * 4), (0.6f, 0));
            close.Track(x => corner.X = x, (0, side * halfWidth), (0.25f, side * halfWidth), (0.6f, 0));
        }
        // "Shown" has a track that changes nothing, so the screen stays open until the trigger
        // "Close" starts the clip of that name.
        var animator = new Animator(new AnimationClip("Shown").Track(static _ => { }, (0, 0), (0.1f, 0)), close).OnTrigger("Close", to: "Close");
        return node.With(animator).With(new ScreenWave
        {
            Picture = picture,
            TopLeftTrans = corners[0],
            TopRightTrans = corners[1],
            DownLeftTrans = corners[2],
            DownRightTrans = corners[3],
            Animator = animator,
        });
    }
}
