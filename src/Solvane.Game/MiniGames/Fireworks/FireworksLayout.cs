/*
 * Builds the page of the fireworks game: scenery, five fireworks, timer, lamp row, gauge, and the
 * welcome, finish and fail boards. Game first makes the launcher and the boards, then puts them in
 * the node tree and hands the same objects to the node graph controller, so that the rules and the
 * screen share one state. Firework and LampRow both take their numbering from Bursts, and Glow
 * later uses the launcher's index to find a lamp. One index order therefore has to hold across
 * Bursts, Colours and the lamps.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>
/// The river of the away city at night, seen from the embankment where 夏汐 and 舒野 stand. The fireworks go up from the far
/// bank; the lamps under the clock count them, and the gauge at the bottom fills with the taps.
/// </summary>
static class FireworksLayout
{
    public const string Path = "Prefabs/MiniGames/Fireworks";
    const string Folder = "MiniGames/Fireworks/";

    /// <summary>Seconds to send up all five: about four taps a second.</summary>
    public const float TimeLimit = 45;

    /// <summary>Where the far bank is, from which the shells rise.</summary>
    const float LaunchY = -250;

    /// <summary>
    /// The length sets how many fireworks, lamps and pairs of lamp pictures are made. A sixth point
    /// would also need a sixth palette, lamp pictures numbered 6, and new wording in the texts that
    /// say five.
    /// </summary>
    static readonly Vector2[] Bursts = [new(-190, 190), new(190, 250), new(-50, 300), new(200, 130), new(0, 220)];

    /// <summary>
    /// One palette per entry of Bursts, in the same order. With fewer palettes Colours[index]
    /// throws, and with more no firework is the finale, since the last palette marks it.
    /// </summary>
    static readonly Color[][] Colours =
    [
        [Color.Hex("#FF94B8"), Color.Hex("#FFD3E2"), Color.White],
        [Color.Hex("#FFC65C"), Color.Hex("#FFE7A8"), Color.White],
        [Color.Hex("#8593FF"), Color.Hex("#C9CFFF"), Color.White],
        [Color.Hex("#6FC8FF"), Color.Hex("#BDE8FF"), Color.White],
        [Color.Hex("#FF94B8"), Color.Hex("#FFC65C"), Color.Hex("#A9B3FF"), Color.Hex("#6FC8FF"), Color.White],
    ];

    [Template(Path, Form = "Fireworks")]
    static Node Game()
    {
        var launcher = new FireworkLauncher();
        var time = new SimpleTimeBoard { MaxGameTime = TimeLimit };
        var charge = new SimpleChargeBoard();
        var lamps = new FireworkBoard { SpriteResources = Lamps() };

        var root = Scenery("Fireworks", Folder + "riverside",
            Group("Launcher", Bursts.Select((burst, index) => Firework(index, burst))).With(launcher),
            GameUi.Timer(time),
            LampRow(lamps),
            GameUi.Goal("连续点屏幕，攒满能量就放一支烟花"),
            GameUi.Charge(charge).Pin(Anchor.Bottom, 0, 400),
            GameUi.Welcome(new BasicGameObjectBoard(), "烟花放给你看", Art.Sprite(Folder + "welcome"),
                    "点屏幕的任何地方，给烟花攒能量",
                    "能量条满了，对岸就升起一支烟花",
                    "时间用完前放完五支，最后一支最大")
                .Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "五支烟花都放完啦！", "江面亮了一整晚。舒野说：“比票上写的好看。”")
                .Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "烟花没放完……", "点得再快一点，一秒三四下就够了\n舒野说，他可以再等一轮").Pick(out BaseBoard fail));

        // Runs after the tree is complete, because the players are made inside Firework and are
        // reachable only through their nodes.
        foreach (var player in root.GetAllInChildren<FireworkPlayer>(includeInactive: true))
            launcher.Fireworks.Add(player);

        // Also hands out the controller before the argument of Rules is evaluated, which lets one
        // chain create it and pass it to the game manager.
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(new FireworkNodeGraphController
            {
                FireworkLauncher = launcher,
                FireworkBoard = lamps,
                TimeBoard = time,
                ChargeBoard = charge,
            }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });

        charge.OnSetDataEvent += (_, _) => GameSounds.Play(Folder + "Sounds/tap");
        lamps.OnSetDataEvent += (_, _) => GameSounds.Play(Folder + "Sounds/whistle");
        // The index is read when the event fires, so the glow goes to the firework sent up last at
        // that moment.
        lamps.OnSetDataEvent += (_, _) => Glow(lamps, launcher.CurrentPlayingIndex);
        return page;
    }

    /// <summary>One firework: a shell that rises from the far bank to its burst, smoke, and three bursts there.</summary>
    static Node Firework(int index, Vector2 burst)
    {
        var colours = Colours[index];
        var finale = index == Colours.Length - 1;
        // The node sits at the burst point, so the shell starts this far below it. The first
        // firework gives 190 - (-250) = 440: its shell leaves at 396 to 440 and lives about one
        // second, which brings it close to the burst as the player's first wait of one second
        // ends.
        var rise = burst.Y - LaunchY;
        var shell = new ParticleEmitter
        {
            PlayOnEnable = false,
            Burst = 10,
            Duration = 0,
            Direction = (88, 92),
            Speed = (rise * 0.9f, rise),
            Life = (0.95f, 1),
            Size = (6, 14),
            EndScale = 0.3f,
            Colors = [Color.Hex("#FFE7A8"), Color.White],
            Opacity = Curve.Straight((0, 1), (0.8f, 1), (1, 0)),
        };
        var smoke = new ParticleEmitter
        {
            PlayOnEnable = false,
            Burst = 7,
            Duration = 0,
            Area = new Vector2(80),
            Speed = (6, 24),
            Direction = (60, 120),
            Life = (2.4f, 3.4f),
            Size = (90, 150),
            EndScale = 1.6f,
            Colors = [Color.Hex("#8C86B0").WithAlpha(0.22f), Color.Hex("#6E6A94").WithAlpha(0.18f)],
            Opacity = Curve.Straight((0, 0), (0.2f, 1), (1, 0)),
        };

        // ToArray matters because the nodes are used twice, as the player's emitters and as
        // children. A lazy query would build a second set, and the player would then start
        // emitters outside the tree. Round 0 is a ring at the centre, round 1 a scatter up to the
        // left, and round 2 larger stars down to the right.
        var sparks = Enumerable.Range(0, 3).Select(round => new Node($"Spark{round + 1}")
            .At(round == 0 ? 0 : (round == 1 ? -40 : 44), round == 0 ? 0 : (round == 1 ? 30 : -26))
            .With(Burst(colours, finale ? 1.25f + round * 0.2f : 0.85f + round * 0.15f, round == 2 ? Art.Of(Emblem.Star) : null, ring: round == 0))).ToArray();

        // The ordinary fireworks wait a random 0.7 to 1.3 seconds before each burst. The finale
        // waits a fixed 0.8, so IntervalDelta has no effect there, and its show lasts 1 + 3 × 0.8
        // + 3 = 6.4 seconds.
        var player = new FireworkPlayer
        {
            FirewokrEmiiter = shell,
            Smoke = smoke,
            Sparks = [.. sparks.Select(spark => spark.Require<ParticleEmitter>())],
            SparkInterval = finale ? 0.8f : 1,
            RandomInterval = !finale,
            IntervalDelta = 0.3f,
        };
        player.OnSparkEvent.Add(_ => GameSounds.Play(Folder + "Sounds/boom"));

        return new Node($"Firework{index + 1}").At(burst.X, burst.Y)
            .Holding(
                new Node("Shell").At(0, -rise).With(shell),
                new Node("Smoke").With(smoke))
            .Holding(sparks)
            .With(player);
    }

    /// <summary>
    /// Scale raises both the number of sparks and their speed: 0.85 gives 102 sparks, 1.25 gives
    /// 150. A ring keeps its speeds close together, 323 to 357 at 0.85, so the sparks travel as a
    /// circle, while the wider range otherwise fills the disc.
    /// </summary>
    static ParticleEmitter Burst(Color[] colours, float scale, Sprite? sprite, bool ring) => new()
    {
        PlayOnEnable = false,
        Sprite = sprite,
        Burst = (int)(120 * scale),
        Duration = 0,
        Speed = ring ? (380 * scale, 420 * scale) : (160 * scale, 420 * scale),
        Drag = 1.4f,
        Gravity = new Vector2(0, -70),
        Life = (1.3f, 2f),
        Size = sprite is null ? (9, 17) : (18, 30),
        EndScale = 0.25f,
        Colors = colours,
        Opacity = Curve.Straight((0, 1), (0.55f, 1), (1, 0)),
    };

    static Node LampRow(FireworkBoard lamps)
    {
        var row = Row("Lamps", 10).Padded(new Insets(18, 6)).With(new Shape { Style = Styles.DarkPlate, Hittable = false });
        for (var index = 0; index < Bursts.Length; index++)
        {
            var lamp = new Image { Hittable = false };
            row.Holding(new Node($"Lamp{index + 1}").Sized(60, 72).With(lamp));
            lamps.FireworkLevels.Add(lamp);
        }

        // Comes after the loop, so that the board already holds every lamp when it is reset.
        // FireworkLevels keeps the order of Bursts, which Glow needs.
        lamps.ResetBoard();
        return row.Pin(Anchor.Top, 0, 236).With(lamps);
    }

    /// <summary>The ten lamp pictures, named as the board asks for them.</summary>
    static SpriteAtlas Lamps() =>
        new([.. Enumerable.Range(1, Bursts.Length).SelectMany(number => new[]
        {
            Named(Art.Sprite($"{Folder}Lamps/lamp_{number}_off"), string.Format(Invariant.Culture, FireworkBoard.NormalPattern, number)),
            Named(Art.Sprite($"{Folder}Lamps/lamp_{number}_on"), string.Format(Invariant.Culture, FireworkBoard.ActivationPattern, number)),
        })]);

    static Sprite Named(Sprite sprite, string name)
    {
        // The name is changed on a copy, so the sprite that Art.Sprite returned keeps its own.
        var copy = sprite.Copy();
        copy.Name = name;
        return copy;
    }

    /// <summary>A glow bursts over a lamp as it lights.</summary>
    static void Glow(FireworkBoard lamps, int index)
    {
        // The launcher reports -1 before any firework has gone up, and then no lamp glows.
        if (index < 0 || index >= lamps.FireworkLevels.Count)
            return;
        var glow = new ParticleEmitter
        {
            PlayOnEnable = false,
            Sprite = Art.Of(Emblem.Star),
            Burst = 8,
            Duration = 0,
            Speed = (80, 160),
            Drag = 3,
            Life = (0.4f, 0.7f),
            Size = (14, 24),
        };
        // The stars live at most 0.7 seconds, below the DestroyTime of 1. Keep that margin if
        // either changes, or the node goes while stars are still visible.
        new Node("Glow").With(glow).With(new FireworkItem { id = $"Lamp{index + 1}", RootParticle = glow })
            .With(new AutoDestroy { DestroyTime = 1 })
            .Spawn(lamps.FireworkLevels[index].Node);
    }
}
