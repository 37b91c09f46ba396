using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.TearDrafts;

/// <summary>
/// The living-room table at night, buried in drafts of the article on the house: the bad pages rain down and are torn with a swipe,
/// and the deadline bombs that fall among them must be left alone. The clock stands at the top, and the score under the goal.
/// </summary>
static class TearDraftsLayout
{
    public const string Path = "Prefabs/MiniGames/TearDrafts";
    const string Folder = "MiniGames/TearDrafts/";

    /// <summary>Above the top of the screen, spread over its width.</summary>
    static readonly float[] SpawnX = [-255, -85, 85, 255];
    const float SpawnY = 780;

    static readonly string[] Drafts = ["draft_lined", "draft_note", "draft_sketch"];

    [Template(Path, Form = "TearDrafts")]
    static Node Game()
    {
        var timeBoard = new SimpleTimeBoard();
        var root = Scenery("TearDrafts", Folder + "desk",
            Group("Points", SpawnX.Select((x, index) => Group($"Point{index + 1}").At(x, SpawnY))).As(out var points),
            Group("Falling").As(out var falling),
            Slicer().Pick(out TearDraftSlicer slicer),
            GameUi.Timer(timeBoard),
            ScorePlate(out var score, out var scoreBadge),
            GameUi.Goal("划过废稿把它撕掉，别碰截稿炸弹"),
            Group("Pops", Group("PopRoot").At(0, 120).As(out var popRoot)),
            GameUi.Welcome(new BasicGameObjectBoard(), "撕掉废稿", Art.Sprite(Folder + "welcome"),
                "按住划过飘落的废稿，就能把它撕掉",
                "一划撕得越多，连击加分越多；停下来这一划就结束",
                "碰到截稿炸弹要扣 30 分",
                "时间到时超过 999 分，稿子就能重新开始写").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "桌面清空啦！", "顾川按停秒表：“一，十七个开头都撕完了。二，第十八个会好的。”").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "废稿还是太多了", "顾川：“一，一次划过好几张，分最多。二，炸弹让它自己掉下去。”").Pick(out BaseBoard fail));

        var spawner = new TearDraftSpawner
        {
            Templates = [new Template(Bomb), .. Drafts.Select(name => new Template(() => Draft(name)))],
            PointsRect = points.Children,
            SpawnCanvas = falling,
        };
        falling.With(spawner);

        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(new ServedTimeLimit { Board = timeBoard, DefaultSeconds = TearDraftGraphController.DefaultSeconds })
            .Also(new TearDraftGraphController { Spawner = spawner, Slicer = slicer, TimeBoard = timeBoard }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });

        scoreBadge.With(new TearDraftScoreBoard
        {
            TearDraftGraphController = rules,
            ScoreText = score,
            PopTextTemplate = new Template(PopText),
            PopTextRoot = popRoot,
            PopTextDestination = scoreBadge,
            PlusScoreColor = Theme.Primary,
            MinusScoreColor = Theme.Alert,
        }, out var scoreBoard);
        scoreBoard.InitializeBoard();
        scoreBoard.ResetBoard();
        // The total goes back to 0 with each game, and a retry must not show the last game's until the first tear.
        rules.OnInitializeEvent += (_, _) => scoreBoard.ResetBoard();

        rules.OnComboScoreEvent += points =>
        {
            if (points < 0)
                GameSounds.Play(Folder + "Sounds/boom");
            else if (points > TearDraftGraphController.DraftPoints)
                GameSounds.Play(Folder + "Sounds/combo");
        };
        slicer.OnSliceEvent += count =>
        {
            if (count > 0)
                GameSounds.Play(Folder + "Sounds/rip");
        };

        // A draft is drawn tilted in its picture, for a picture turned on the page is turned anew in the frame it appears in; its
        // halves are decoded ahead with it, or the first tear would decode them.
        foreach (var name in Drafts.SelectMany(static name => new[] { name, name + "_left", name + "_right" }).Append("bomb"))
            Art.Sprite(Folder + name).Texture.Preload();
        return page;
    }

    /// <summary>The tip of the swipe: a small swept circle that leaves a short bright trail.</summary>
    static Node Slicer()
    {
        var node = new Node("Slicer").Sized(48).At(0, -2000)
            .With(new CircleCollider { IsTrigger = true, IsSwept = true, Radius = 24 })
            .With(new TrailRenderer { Lifetime = 0.18f, StartWidth = 4, EndWidth = 22, StartColor = Color.White.WithAlpha(0), EndColor = Theme.PrimaryLight });
        return node.With(new TearDraftSlicer { CursorTransform = node });
    }

    static Node Draft(string name) =>
        Group(name,
                Picture("Whole", Folder + name).Sized(160, 200),
                Picture("Left", Folder + name + "_left").Sized(160, 200).Hidden().Pick(out Image left),
                Picture("Right", Folder + name + "_right").Sized(160, 200).Hidden().Pick(out Image right))
            .Sized(160, 200)
            .With(new RigidBody())
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(140, 180) })
            .With(new TearDraftSliceItem { Crops = [left, right] })
            .Hidden();

    static Node Bomb() =>
        Group("Bomb",
                Picture("Whole", Folder + "bomb").Sized(130),
                Group("Burst").With(GameUi.Sparks(), out var burst))
            .Sized(130)
            .With(new RigidBody())
            .With(new CircleCollider { IsTrigger = true, Radius = 52 })
            .With(new TearDraftSliceItem { IsBomb = true, Burst = burst })
            .Hidden();

    static Node ScorePlate(out Text score, out Node badge) =>
        Plate("Score", Styles.WhitePill,
                Picture("Icon", Folder + "draft_lined").Sized(52, 64).Pin(Anchor.Left, 18),
                Label("Value", "0", Theme.TitleSize, Theme.Ink, bold: true).Sized(110, 64).Pin(Anchor.Left, 76, 2).Pick(out score),
                Label("Goal", "/1000", Theme.CaptionSize, Theme.QuietInk, bold: true).Sized(84, 40).Pin(Anchor.Left, 186, -2))
            .Sized(286, 72).Pin(Anchor.Top, 0, 216).As(out badge);

    static Node PopText() =>
        Label("Pop", "", Theme.DisplaySize, Theme.Primary, bold: true).Sized(220, 80).Hidden();
}
