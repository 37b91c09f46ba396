/*
 * Builds the marble scene's node tree in code and wires its components together. Scene computes
 * the ball path once and returns three roots: the camera, the board with the path, shooter and
 * ball molds, and the canvas with the controls. Controls collects its nodes and texts through out
 * variables and then hands them to MarbleUIManager and Interactive_MarbleGame. Some links go by
 * node name instead, so a rename here must be matched where the name is looked up.
 */
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Tips;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Marble.Scene;

/// <summary>
/// The marble game's scene: the garden path that the chain follows, seen whole by the camera, the shooter in its middle, and the
/// controls over it.
/// </summary>
static class MarbleLayout
{
    /// <summary>
    /// Half the garden's height in world units. The picture is 2 * 5.69 = 11.38 high and 11.38 *
    /// 750 / 1334, about 6.4, wide, so corners at 2.75 either side stay within it.
    /// MarbleGameManager gets the same value.
    /// </summary>
    const float HalfHeight = 5.69f;
    const float CornerRadius = 0.5f;

    /// <summary>
    /// The path, from the hole at the top left once round the board and half round again, to the flowerpot beside the shooter. The garden's picture draws the
    /// track along the same corners, so that the background is one still picture behind the moving balls.
    /// </summary>
    public static readonly Vector2[] Corners =
    [
        new(-2.75f, 4.05f), new(2.75f, 4.05f), new(2.75f, -4.55f), new(-2.75f, -4.55f),
        new(-2.75f, 3), new(1.75f, 3), new(1.75f, -0.5f),
    ];

    public static Vector2[] Path() => MarblePath.Build(Corners, CornerRadius, BallArt.Diameter);

    [Scene(SceneList.SceneMarbleGame)]
    static Node[] Scene()
    {
        // The same array places the hole and the pot and becomes the map's path, so both ends of
        // the track follow any change to the corners.
        var path = Path();
        return [MainCamera().Tune<Camera>(camera => camera.Background = Theme.PageTop), Board(path), Controls()];
    }

    /// <summary>
    /// The sorting orders layer the board: garden 0, hole 4, the manager's balls 5, shooter and
    /// arrow 6, loaded and fired balls 7, bursts 8, pot 9. Balls thus pass over the hole but behind
    /// the pot. Shots sits at the shooter's own position, so the two must be moved together. The
    /// molds are functions, and each call builds a new node.
    /// </summary>
    static Node Board(Vector2[] path) =>
        new Node("Board").Holding(
                World("Garden", "MiniGames/Marble/Garden", new(2 * HalfHeight * 750 / 1334, 2 * HalfHeight), 0),
                World("Hole", BallArt.Folder + "hole", new(0.9f), 4).At(path[0].X - 0.1f, path[0].Y),
                World("Pot", BallArt.Folder + "pot", new(1, 1.15f), 9).At(path[^1].X, path[^1].Y + 0.1f),
                new Node("Map"),
                Shooter().At(0, -0.4f),
                new Node("Shots").At(0, -0.4f).With(new FireBallManager { ballMold = () => Ball(7) }),
                new Node("Bursts").With(new Fx { mold = Burst }))
            .With(new GamePool())
            .With(new MarbleGameManager
            {
                mMapConfig = new MapConfig { MapInfo = path, mBallTypeSprite = BallArt.Colours() },
                mBallMold = () => Ball(5),
                halfHeight = HalfHeight,
            });

    /// <summary>
    /// NPCFire finds these children by the names "arrow" and "bullet". Without the arrow the aim is
    /// not drawn; without the bullet no press can start a shot.
    /// </summary>
    static Node Shooter() =>
        World("Shooter", BallArt.Folder + "shooter", new(1.3f), 6).Holding(
                World("arrow", BallArt.Folder + "arrow", new(1.9f, 0.32f), 6).At(0.2f, 0),
                World("bullet", BallArt.Folder + "red0", new(BallArt.Diameter), 7))
            .With(new NPCFire());

    static Node Ball(int order) => World("Ball", BallArt.Folder + "red0", new(BallArt.Diameter), order).Hidden();

    static Node Burst() => World("Burst", BallArt.Folder + "burst", new(0.8f), 8).With(new PopIn()).Hidden();

    static Node World(string name, string picture, Vector2 size, int order) =>
        new Node(name).With(new SpriteRenderer { Sprite = Art.Sprite(picture), Size = size, SortingOrder = order });

    /// <summary>The lives, whose time to the next one this scene writes in full, with its hours.</summary>
    static Node Lives(out Text nextLife)
    {
        const float Wider = 34;
        var lives = HeartListView.Layout();
        // Taking the label from the view stops its own "02:05" writes, leaving MarbleUIManager as
        // the one writer, with "00:02:05" for the same 125 seconds.
        lives.FindDeep("Icons")!.Require<HeartListView>().countDown = null;
        var countDown = lives.Require("CountDown");
        // Label and plate grow by the same 34, from 100 to 134 and from 280 to 314, so the label,
        // pinned to the right, takes no room from the icons.
        countDown.Width += Wider;
        lives.Width += Wider;
        nextLife = countDown.Require<Text>();

        // Its word for no life left is kept to its own width, so that the time beside it has room.
        lives.Require("NoLife").Width = 136;
        return lives;
    }

    /// <summary>
    /// The back button asks SysBackPageManager for the current handler, which is MarbleUIManager
    /// while that is enabled, and so it acts like the quit button. The goal card is a child of the
    /// start button and vanishes with it. Once and Quit, however, are siblings of the result card
    /// rather than its children, so hiding the card does not hide them: each has to be switched on
    /// its own. Continue, Once, Quit, the launcher hint and the card all start hidden.
    /// </summary>
    static Node Controls() =>
        SceneCanvas(
            BackButton().OnClick(() => SysBackPageManager.GetInstance().GetHandle()?.OnClickSystemBack()),
            Lives(out var nextLife).Pin(Anchor.Top, -22, 42).As(out var lives),
            Counter("Coins", Emblem.Coin).Sized(190, 68).Pin(Anchor.TopRight, 32, 42).Tappable().As(out var coins).PickText(out var coinText),
            Plate("Score", Styles.WhitePill,
                Caption("Label", "得分").Sized(72, 40).Pin(Anchor.Left, 22),
                Label("Points", "0", Theme.HeadingSize, Theme.Primary, bold: true).Sized(120, 48).Pin(Anchor.Right, 18).PickText(out var points))
            .Sized(230, 64).At(40, 246),
            Label("CountDown", "", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(120, 40).At(40, 190)
                .PickText(out var countDown).With(new TimeManager()),
            PrimaryButton("Start", "开始游戏").Sized(400, Theme.ButtonHeight).At(0, -200).As(out var start).Holding(
                Plate("Goal", Styles.Card,
                    Heading("Title", "花园弹珠").Sized(480, 48).At(0, 70),
                    Paragraph("Rule", "按住屏幕瞄准，松手发射。三个同色弹珠连在一起就会消除，别让弹珠滚进花盆！", 480).Sized(480, 120).At(0, -24))
                .Sized(540, 250).At(0, 230)),
            Caption("Launcher", "按住瞄准，松手发射").Sized(400, 40).Pin(Anchor.Bottom, 0, 40).Hidden().As(out var launcher),
            Plate("Result", Styles.Card,
                    Heading("Title", MarbleUIManager.LossTitle).Sized(480, 48).At(0, 200),
                    Paragraph("Text", "", 480).Sized(480, 80).At(0, 120).PickText(out var result))
                .Sized(560, 560).At(0, 0).Hidden().As(out var resultCard),
            PrimaryButton("Continue", "继续游戏").Sized(400, Theme.ButtonHeight).At(0, -60).Hidden().As(out var continueButton),
            PrimaryButton("Once", "再来一局").Sized(400, Theme.ButtonHeight).At(0, 0).Hidden().As(out var once),
            QuietButton("Quit", "回到首页").Sized(400, Theme.ButtonHeight).At(0, -130).Hidden().As(out var quit),
            Layer("Tips").As(out var tips))
        .Named("MarbleCanvas")
        .With(new MarbleUIManager
        {
            startBtn = start,
            chanceBtn = lives,
            coinShowUI = coins,
            continueBtn = continueButton,
            onceBtn = once,
            quitBtn = quit,
            launcherUI = launcher,
            pointText = points,
            coinText = coinText,
            setTimeShow = nextLife,
            countDownText = countDown,
            resultCard = resultCard,
            resultText = result,
        })
        .With(new Interactive_MarbleGame
        {
            canvas = tips,
            modeTip = Packaged.Require<Template>("Prefabs/Common/General_Tips"),
            modeAchievement = new Template(MarbleAchievementLayout.List),
            centerNormalSp = BallArt.Sprite("life"),
            centerRewardSp = BallArt.Sprite("coins"),
            ggSprite = Styles.WhitePill,
            paySprite = Styles.Primary,
            ggPlayIcon = Art.Of(Icon.Play),
        });
}
