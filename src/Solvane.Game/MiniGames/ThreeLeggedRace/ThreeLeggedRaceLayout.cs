using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.ThreeLeggedRace;

/// <summary>
/// The home straight of the sports ground, seen from behind the start: four pairs in four lanes run away towards the stand and
/// grow smaller as they go, and the line where they finish is the one painted on the track. The gauge stands at the right.
/// </summary>
static class ThreeLeggedRaceLayout
{
    /// <summary>Where the lanes meet, under the stand.</summary>
    public static readonly Vector2 EndPoint = new(0, 262);

    /// <summary>The painted finish line.</summary>
    public const float FinishY = 103;
    public const float StartY = -413;

    /// <summary>The seconds to the line of a pair that runs at its full speed all the way.</summary>
    public const float FullSpeedSeconds = 9;

    /// <summary>The gauge, tuned so that about five taps a second win, four come second and three come last.</summary>
    public const float Decay = 0.3f;
    public const float ProgressPerTouch = 0.12f;

    const string Folder = "MiniGames/ThreeLeggedRace/";
    const float TubeHeight = 360;

    /// <summary>Her lane first: hers is the second from the left.</summary>
    static readonly float[] Lanes = [-88, -261, 87, 261];

    /// <summary>
    /// The other pairs' speed over the seconds since the start: one strong, one steady, and one that stumbles at the start and
    /// comes back.
    /// </summary>
    static readonly Curve[] Rivals =
    [
        Curve.Straight((0, 0.3f), (1.2f, 0.85f), (30, 0.8f)),
        Curve.Straight((0, 0.25f), (1.5f, 0.75f), (30, 0.7f)),
        Curve.Straight((0, 0.2f), (2, 0.65f), (5, 0.5f), (9, 0.7f), (30, 0.62f)),
    ];

    [Template("Prefabs/MiniGames/ThreeLeggedRace", Form = "ThreeLeggedRace")]
    static Node Game()
    {
        var runners = Lanes.Select((x, lane) => Pair(lane, x)).ToArray();
        var root = Scenery("ThreeLeggedRace", "Art/Places/field_winter-day",
            new Node(RunItem.EndPointName).At(EndPoint.X, EndPoint.Y),
            new Node("FinishLine").Sized(Screen.DesignWidth, 14).At(0, FinishY)
                .With(new BoxCollider { IsTrigger = true, Size = new Vector2(Screen.DesignWidth, 14) }, out var line),
            Group("Arrived").As(out var arrived),
            Group("Track", runners.Reverse().Select(static runner => runner.Node)).As(out var track),
            Gauge(out var gauge),
            Tag("Guide", "快点屏幕！点得越快，跑得越快", Styles.DarkPlate, Theme.BodySize).At(0, -160).Hidden().As(out var guide),
            GameUi.Goal("和阿岑绑好脚踝，点屏幕一起冲线"),
            Start(out var start).As(out var startCard),
            Success(out var success),
            Fail(out var fail));

        var end = line.Node.With(new ThreeLeggedRaceEnd { endItemParent = arrived }).Get<ThreeLeggedRaceEnd>()!;
        var rules = new ThreeLeggedRaceModule
        {
            items = runners,
            ItemDatas = [.. runners.Select((runner, index) => Data(index, runner.Node.LocalPosition))],
            endInspector = end,
            Guide = guide,
            speedSource = gauge,
            startUI = startCard,
            failUI = fail,
            successUI = success,
            startClip = Packaged.Require<AudioClip>(Folder + "Sounds/start"),
            comeOnClip = Packaged.Require<AudioClip>(Folder + "Sounds/comeon"),
            successClip = Packaged.Require<AudioClip>(Folder + "Sounds/win"),
            failClip = Packaged.Require<AudioClip>(Folder + "Sounds/lose"),
            sourceParent = track,
        };
        success.GameManager = fail.GameManager = rules;
        start.Clicked.Bind(() =>
        {
            startCard.SetActive(false);
            rules.StartGame();
        });
        root.Holding(new Node("Normal").With(new ThreeLegged_Normal()));
        return GameRoot.Of(root).Page(new MiniGame()).Rules(rules);
    }

    /// <summary>Her pair runs at the gauge's level; each other pair at its curve. Each goes as fast as its lane is long.</summary>
    static ItemData Data(int index, Vector2 start)
    {
        var toLine = Vector2.Distance(start, EndPoint) * (FinishY - StartY) / (EndPoint.Y - StartY);
        var speed = toLine / FullSpeedSeconds;
        return new ItemData(index, index == 0 ? Curve.Straight((0, 0), (1, 0)) : Rivals[index - 1], speed);
    }

    static RunItem Pair(int lane, float x)
    {
        new Node($"Pair{lane}").At(x, StartY)
            .Holding(Picture("Picture", Folder + $"pair{lane}").Sized(200, 264).Pivoted(new Vector2(0.5f, 0.04f)).Scaled(0.78f))
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(40, 8) })
            .With(new Stride())
            .With(new RunItem(), out var runner);
        return runner;
    }

    /// <summary>The tube at the right that fills with her taps, with a bulb at its foot.</summary>
    static Node Gauge(out ThermometerController gauge)
    {
        var fill = ShapeStyle.Pill with { Fill = Theme.PrimaryLight, FillEnd = Theme.Primary, GradientAngle = 90 };
        var tube = Group("Thermometer",
            Picture("Tube", Folder + "tube").Sized(72, TubeHeight + 60).At(0, TubeHeight / 2),
            new Node("Fill").Pin(Anchor.Bottom).Sized(44, 0).With(new RectMask { Radius = 22 }).As(out var mask)
                .Holding(Plate("Mercury", fill).Pin(Anchor.Bottom).Sized(44, TubeHeight)),
            Picture("Bulb", Folder + "bulb").Sized(104).At(0, -10));
        var hearts = Group("Gauge", tube.At(300, 590)).At(0, -Screen.DesignHeight / 2);
        gauge = new ThermometerController
        {
            mask = mask,
            heartPrefab = () => Picture("Heart", Folder + "heart").Sized(80, 72),
            deltaX = 44,
            fullDeltaY = TubeHeight,
            decay = Decay,
            progressPerTouch = ProgressPerTouch,
            particles = new ParticleEmitter { Sprite = Art.Sprite(Folder + "heart"), PlayOnEnable = false, Size = (16, 28), Speed = (60, 140), Direction = (60, 120) },
        };
        tube.Holding(new Node("Bubbles").At(0, 0).With(gauge.particles));
        return hearts.With(gauge);
    }

    static Node Start(out Button go) =>
        Dialog("Start",
            Title("Title", "两人三足"),
            Column("Rules", Theme.DialogContentWidth, 16,
                    Paragraph("Rule1", "1. 倒数结束后，不停地点屏幕"),
                    Paragraph("Rule2", "2. 点得越快，右边的温度计越高，你们跑得越快"),
                    Paragraph("Rule3", "3. 停下来它就会掉下去，坚持到终点线"))
                .Padded(new Insets(Theme.Gap)).With(new Shape { Style = Styles.Well }),
            GameUi.WideButton("Go", "开始比赛").Pick(out go));

    static Node Success(out ThreeLegged_Success board)
    {
        var card = Dialog("Success",
            Picture("Trophy", GameUi.Folder + "trophy").As(out var effect),
            Title("Title", "冲线！"),
            Paragraph("Tip", "").Tinted(Theme.QuietInk).PickText(out var tip),
            ButtonRow(QuietButton("Again", "再跑一次").Pick(out Button again), PrimaryButton("Next", "继续剧情").Pick(out Button next)));
        board = new ThreeLegged_Success { GameManager = null!, tip = tip, nextButton = next, againButton = again, successEffect = effect };
        return card.With(board).Hidden();
    }

    static Node Fail(out ThreeLegged_Fail board)
    {
        var card = Dialog("Fail",
            Picture("Cloud", GameUi.Folder + "cloud"),
            Title("Title", "第四名"),
            Paragraph("Tip", "").Tinted(Theme.QuietInk).PickText(out var tip),
            ButtonRow(QuietButton("Next", "继续剧情").Pick(out Button next), PrimaryButton("Again", "再跑一次").Pick(out Button again)));
        board = new ThreeLegged_Fail { GameManager = null!, tip = tip, nextButton = next, againButton = again };
        return card.With(board).Hidden();
    }
}
