/*
 * Builds the ghost game's page: scenery, cart, ghost field, counter and boards, then the
 * controller and manager that run them. Game puts the page together from the nodes that the other
 * methods build, picking out the components that must be wired to each other. Touches and taps
 * reach the rules through the events of GhostBeatPlayer and Tomb, while sounds and sparks are
 * bound here beside them. Ghosts are only described here, as templates that Tomb instantiates.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>The fair's ghost train: 夏汐 and 阿岑 in a cart, with the ghosts coming out of the mist behind them.</summary>
static class GhostBeatLayout
{
    const string Folder = "MiniGames/GhostBeat/";

    /// <summary>The cart rolls towards the player, so the track runs up the screen.</summary>
    const float TrackSpeed = -0.07f;

    /// <summary>
    /// Each name is both a picture and a sound, so a new kind needs both. The first is also the
    /// counter's icon.
    /// </summary>
    static readonly string[] Kinds = ["sheet", "witch", "cat", "umbrella", "pumpkin"];
    static readonly Vector2[] SpawnPoints = [new(-280, 370), new(-150, 400), new(0, 410), new(150, 400), new(280, 370)];

    /// <summary>What is said of a win, by the lives left.</summary>
    static readonly string[] Verdicts = ["阿岑的嗓子哑了，但你们出来了", "阿岑只叫了一声，他说那是打嗝", "一只也没碰到！阿岑终于敢睁眼了"];

    [Template("Prefabs/MiniGames/GhostBeat", Form = "GhostBeat")]
    static Node Game()
    {
        // The arguments run in order, and some need earlier ones: the graveyard takes the cart's
        // node as the ghosts' target, and the finish board reads the lives.
        var page = GameRoot.Of(Layer("GhostBeat",
            Layer("Track").With(new RawImage { Texture = Art.Sprite(Folder + "track").Texture }, out var track),
            Picture("Mist", Folder + "mist").Pin(Anchor.Top),
            Cart().Pick(out GhostBeatPlayer player),
            Graveyard(player.Node).Pick(out Tomb tomb),
            TapHint().Hidden().Pick(out Image hint),
            GameUi.Lives(new BasicLifeBoard()).Pick(out BasicLifeBoard lives),
            WaveCounter(out var level, out var left).As(out var counter),
            GameUi.Goal("点掉幽灵，别让它们碰到小车"),
            LevelSign().Pick(out GhostBeatLevelBoard sign),
            GameUi.Welcome(new BasicGameObjectBoard(), "鬼屋不许怕", Art.Sprite(Folder + "welcome"),
                "幽灵追上来了，点一下就能赶走", "被碰到会失去一颗心，重来这一关", "闯过三关，把阿岑带出鬼屋").Pick(out BaseBoard welcome),
            Finish(lives).Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "被幽灵追上啦", "先点离小车最近的那一只\n阿岑说，他还能再坐一趟").Pick(out BaseBoard fail)))
        .Page(new MiniGame())
        .Also(new GhostBeatNodeGraphController
        {
            LifeBoard = lives,
            LevelBoard = sign,
            Tomb = tomb,
            Player = player,
            BackgroundImage = track,
            Hint = hint,
            ScrollDump = TrackSpeed,
        }, out var rules)
        .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });

        // The step decodes ahead only what its form holds as images.
        foreach (var name in Kinds.Concat(["track", "cart", "cart_frightened"]))
            Art.Sprite(Folder + name).Texture.Preload();

        // Added last because the readout needs the rules, which are made only after the counter's
        // labels.
        counter.With(new WaveReadout { Rules = rules, Level = level, GhostsLeft = left });
        player.OnGhostTouchStartEvent += (_, _) => GameSounds.Play(Folder + "Sounds/fright");
        sign.OnSetDataEvent += (_, _) => GameSounds.Play(Folder + "Sounds/wave");
        return page;
    }

    /// <summary>
    /// The pivot lies off centre at 0.2 of the height, and the fright scales the cart about that
    /// point. The collider's offset counters this, bringing the circle back near the middle of the
    /// picture.
    /// </summary>
    static Node Cart() =>
        new Node("Player").Sized(420, 400).Pivoted(new Vector2(0.5f, 0.2f)).At(0, -560)
            .With(new RawImage { Texture = Art.Sprite(Folder + "cart").Texture, Hittable = false })
            .With(new CircleCollider { IsTrigger = true, Radius = 165, Offset = new Vector2(0, 100) })
            .With(new GhostBeatPlayer { PlayerImages = [Art.Sprite(Folder + "cart").Texture, Art.Sprite(Folder + "cart_frightened").Texture] });

    /// <summary>
    /// Five kinds at two copies each give Tomb a pool of ten. The pool has a group of its own
    /// because clearing the field destroys all its children, which must not include the spawn
    /// points.
    /// </summary>
    static Node Graveyard(Node target) =>
        Group("Tomb",
            Group("SpawnPoints", SpawnPoints.Select(point => Group("SpawnPoint").At(point.X, point.Y))).As(out var points),
            Group("Pool").As(out var pool))
        .With(new Tomb
        {
            GhostSpawnPoints = points.Children,
            Ghosts = [.. Kinds.Select(kind => new Template(() => Spook(kind, target)))],
            PoolRoot = pool,
        });

    static Node Spook(string kind, Node target)
    {
        var node = Group("Ghost",
            Picture("Body", Folder + kind).With(new FadeIn()).Pick(out Image body),
            Group("Puff").With(GameUi.Sparks(), out var puff))
        .With(new CircleCollider { IsTrigger = true, Radius = 50 })
        .With(new Ghost { Target = target, Picture = body }, out var ghost);

        // Each ghost gets its own material, so dissolving one leaves the others whole. The dial
        // must carry the name that Ghost writes to.
        body.Material = new Material(Shaders.Dissolve(new Dial(Ghost.CutOff, From: 1, To: 0)));
        ghost.OnHitEvent.Bind(() =>
        {
            puff.Play();
            GameSounds.Play($"{Folder}Sounds/{kind}");
        });
        // Hidden, so that a pooled ghost neither drifts nor touches the cart before Tomb releases
        // it.
        return node.Hidden();
    }

    static Node WaveCounter(out Text level, out Text left) =>
        Plate("Wave", Styles.WhitePill,
            Label("Level", "", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(140, 60).Pin(Anchor.Left, 16).Pick(out level),
            Picture("Icon", Folder + Kinds[0]).Sized(60).Pin(Anchor.Right, 84),
            Label("Left", "", Theme.TitleSize, Theme.Ink, bold: true).Sized(68, 64).Pin(Anchor.Right, 18, 2).Pick(out left))
        .Sized(304, 72).Pin(Anchor.Top, 110, 44);

    /// <summary>
    /// The sign starts transparent and is faded in by its board, which puts the number in place of
    /// the X: level 2 reads 第 2 关.
    /// </summary>
    static Node LevelSign() =>
        Picture("LevelBoard", Folder + "sign").At(0, 130)
            .Holding(Label("Text", "第 X 关", Theme.DisplaySize, Color.White, bold: true).Fill(top: 44).Pick(out Text text))
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(new GhostBeatLevelBoard { Text = text, CanvasGroup = group });

    static Node Finish(BasicLifeBoard lives)
    {
        var board = new BasicFinishBoard();
        var dialog = GameUi.Finish(board, "闯出鬼屋啦！", "");
        board.OnShowEvent += (_, _) =>
        {
            // Read on showing, when the lives left are final. One life picks the first verdict and
            // three the last; a count outside 1 to 3 would throw.
            dialog.Require<Text>("Card/Text").Value = Verdicts[lives.CurrentLife - 1];
            Stars("Stars", lives.CurrentLife, 72).Spawn(dialog.Require("Card")).SiblingIndex = 2;
        };
        return dialog;
    }
}
