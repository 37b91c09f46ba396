/*
 * Builds the jump game's scene in code and wires it. Scene makes the camera, the waiting figure
 * and, through Menus, the canvases, then gives Game_Controller and Platform_Generator what they
 * need, with platforms, lifts and player as factories. The small builders pass their buttons and
 * texts up through out parameters, so all building comes before the wiring in Menus. ReturnTo is
 * static state shared with JumpChapterEntry, which sets it before loading the scene and takes it
 * back if the loading fails; Leave reads it on the way out.
 */
using Solvane.Game.MiniGames.Jump.Play;
using Solvane.Game.MiniGames.Jump.Scores;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Jump;

/// <summary>
/// The jump game's scene: platforms in the world, seen by a camera that climbs with the character, and the menus, the score board
/// and the share overlay over them.
/// </summary>
public static class JumpLayout
{
    /// <summary>
    /// JumpChapterEntry both loads the scene by this path and finds it again by it among the open
    /// scenes.
    /// </summary>
    public const string ScenePath = "Scenes/Arcade/Jump";
    const string Folder = "MiniGames/Jump/Pieces/";
    /// <summary>
    /// In world units, so the camera sees a height of 18.
    /// </summary>
    const float ViewHalfHeight = 9;
    const int Rows = 10;

    /// <summary>
    /// Shared by the platforms of the run and the ground of the start screen.
    /// </summary>
    static readonly Vector2 PlatformSize = new(2, 0.4f);

    [Scene(ScenePath)]
    static Node[] Scene()
    {
        var camera = new Camera { Background = Theme.PageTop, OrthographicSize = ViewHalfHeight };
        var follow = new Camera_Follow();
        // The sky is the camera's child, so it climbs along and always fills the view: 18 high and
        // 18 * 750 / 1334, about 10.1, wide. Its order of -10 keeps it behind the platforms at 2,
        // the lifts at 3 and the character at 5.
        var cameraNode = new Node("Main Camera").Tagged("MainCamera").With(camera).With(follow).Holding(
            Sprite("Sky", "MiniGames/Jump/Sky", new(2 * ViewHalfHeight * 750 / 1334, 2 * ViewHalfHeight), -10));
        // Made before the menus, because Button_OnClick is given this node.
        var waiting = Waiting();
        var (canvas, menus, scores, share) = Menus(waiting);
        // The generator gets functions and not nodes, so each call builds a new piece with its own
        // collider and sound. The fall sound is added before Game_Controller because its out
        // variable is used in the controller's initializer. Score, Target, Tutorial and OverTips
        // are looked up by name in the canvas, so a name changed in one of the menu builders must
        // be changed here too.
        var controller = new Node(Game_Controller.NodeName)
            .With(new Platform_Generator
            {
                Platform_Green = () => Platform("Platform_Green", "green", PlatformKind.Green),
                Platform_Blue = () => Platform("Platform_Blue", "blue", PlatformKind.Blue),
                Platform_White = () => Platform("Platform_White", "white", PlatformKind.White),
                Platform_Brown = () => Platform("Platform_Brown", "brown", PlatformKind.Brown),
                Spring = () => Lift("Spring", "spring", new(0.6f), PlatformKind.Spring, 20),
                Trampoline = () => Lift("Trampoline", "trampoline", new(1.2f, 0.6f), PlatformKind.Trampoline, 15),
                Propeller = Propeller,
            })
            .With(scores)
            .With(new File_Manager())
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/jump_fall") }, out var fall)
            .With(new Game_Controller
            {
                PlayerPrefab = Player,
                Platform_Green_Prefab = () => Platform("Platform_Green", "green", PlatformKind.Green),
                cameraFollow = follow,
                camera = camera,
                Txt_Score = canvas.FindDeep("Score")!.Require<Text>(),
                mTargetScoreText = canvas.FindDeep("Target")!.Require<Text>(),
                mGameTutorialText = canvas.FindDeep("Tutorial")!.Require<Text>(),
                mGameOverTipsText = canvas.FindDeep("OverTips")!.Require<Text>(),
                title = canvas.FindDeep("Title"),
                fallSound = fall,
                hasNotch = static () => TalvernController.Instance.isNotchInScreen(),
            });
        // The score board and the share overlay are roots of their own beside the main canvas, so
        // they can be shown while its children are hidden.
        return [cameraNode, waiting, controller, canvas.With(menus).With(share), scores.HighScore_Canvas, share.Share_Canvas];
    }

    /// <summary>Where the way out of the game leads when a chapter entered it; the home screen otherwise.</summary>
    public static Action? ReturnTo { get; set; }

    /// <summary>Leaves the game: back to the chapter that entered it, or else to the home screen.</summary>
    public static void Leave()
    {
        if (ReturnTo is { } back)
        {
            // Cleared before the call, so that one entry from a chapter serves one way out; a
            // later Leave goes to the home screen unless a chapter has set it again.
            ReturnTo = null;
            back();
        }
        else
        {
            SceneMgr.Instance.LoadLevel(SceneList.MainScene);
        }
    }

    /// <summary>
    /// The size is in world units, whatever the picture's own size; a higher order is drawn in
    /// front.
    /// </summary>
    static Node Sprite(string name, string picture, Vector2 size, int order) =>
        new Node(name).With(new SpriteRenderer { Sprite = Art.Sprite(picture), Size = size, SortingOrder = order });

    /// <summary>
    /// The four kinds differ here only in name, picture and kind; size, collider and sound are the
    /// same. The one-way collider lets the character rise through a platform from below and land on
    /// its top.
    /// </summary>
    static Node Platform(string name, string picture, PlatformKind kind) =>
        Sprite(name, Folder + picture, PlatformSize, 2).Tagged(Game_Controller.ObjectTag)
            .With(new BoxCollider { IsOneWay = true })
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/jump_bounce") }, out var sound)
            .With(new Squash())
            .With(new Platform { kind = kind, sound = sound });

    /// <summary>
    /// Like a platform, but one order further in front, without the Squash and with a jump force of
    /// its own: 20 for the spring, 15 for the trampoline.
    /// </summary>
    static Node Lift(string name, string picture, Vector2 size, PlatformKind kind, float force) =>
        Sprite(name, Folder + picture, size, 3).Tagged(Game_Controller.ObjectTag)
            .With(new BoxCollider { IsOneWay = true })
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/jump_spring") }, out var sound)
            .With(new Platform { kind = kind, sound = sound, Jump_Force = force });

    /// <summary>
    /// A trigger, so the character flies through it and does not land on it. Its sound loops and,
    /// once started, goes on until it is stopped.
    /// </summary>
    static Node Propeller() =>
        Sprite("Propeller", Folder + "propeller", new(0.8f, 0.64f), 3).Tagged(Game_Controller.ObjectTag)
            .With(new BoxCollider { IsTrigger = true })
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/jump_propeller"), Loop = true }, out var sound)
            .With(new Propeller { sound = sound });

    /// <summary>
    /// Starts at -6, which is 3 above the lower edge of a view centred on 0. The collider is 0.8
    /// wide against the picture's 1.1, so the picture's edges reach past a platform without
    /// touching it. The order of the sprites counts: fall is 0 and rise is 1.
    /// </summary>
    static Node Player() =>
        Sprite("Player", Folder + "rise", new(1.1f), 5).Tagged(Player_Controller.PlayerTag).At(0, -6)
            .With(new BoxCollider { Size = new(0.8f, 1) })
            .With(new RigidBody())
            .With(new Player_Controller { Spr_Player = [Art.Sprite(Folder + "fall"), Art.Sprite(Folder + "rise")] });

    /// <summary>The character bouncing on the start screen until a run begins.</summary>
    static Node Waiting() =>
        new Node("Waiting").Holding(
            Sprite("Jumper", Folder + "rise", new(1.1f), 5).At(0, -3).With(new BoxCollider { Size = new(0.8f, 1) }).With(new RigidBody()),
            Sprite("Ground", Folder + "green", PlatformSize, 2).At(0, -5.5f)
                .With(new BoxCollider())
                .With(new AudioSource { Clip = Packaged.Load<AudioClip>("Sound/jump_bounce") }, out var sound)
                .With(new Menu_Platform { sound = sound }));

    static (Node Canvas, Button_OnClick Menus, Submit_Score Scores, Share_Score Share) Menus(Node waiting)
    {
        // The score board and the share overlay come first, since the menus below need the rows,
        // spinner and message that Board hands out.
        var scores = new Submit_Score { HighScore_Canvas = Board(out var rows, out var loading, out var message, out var closeBoard) };
        var share = new Share_Score { Share_Canvas = ShareOverlay(out var shareScore), scoreText = shareScore };
        var canvas = SceneCanvas(
                Group("Background_Canvas",
                    StartMenu(out var start),
                    GameOver(out var again, out var submit, out var board, out var shareButton).Hidden().As(out var over),
                    Success(out var shareWin, out var home).Hidden().As(out var success),
                    SubmitDialog(out var field, out var confirm, out var cancel, out var error).Hidden().As(out var submitMenu)),
                Title("Title", "跳出陷阱").Sized(400, 64).Pin(Anchor.Top, 0, 48),
                Plate("ScorePlate", Styles.WhitePill,
                    Label("Score", "分数：0", Theme.HeadingSize, Theme.Primary, bold: true).Sized(260, 48))
                .Sized(300, 68).Pin(Anchor.Top, 0, 124),
                BackButton().OnClick(Leave),
                Picture("Left", Folder + "left").Sized(72).Tinted(Theme.Secondary.WithAlpha(0.8f)).Pin(Anchor.BottomLeft, 48, 60),
                Picture("Right", Folder + "right").Sized(72).Tinted(Theme.Secondary.WithAlpha(0.8f)).Pin(Anchor.BottomRight, 48, 60))
            .Named("Main_Canvas");
        // StartMenu hands out only its button, so the menu is reached as the button's parent. The
        // button must therefore stay a direct child of the plate; inside a row, only that row
        // would be taken for the menu.
        var menus = new Button_OnClick
        {
            startMenu = start.Node.Parent!,
            gameOverMenu = over,
            successMenu = success,
            waiting = waiting,
            submitMenu = submitMenu,
            nameField = field,
            submitConfirm = confirm,
            submitCancel = cancel,
            errorText = error,
            scores = scores,
            recordList = rows,
            recordLoading = loading,
            recordMessage = message,
            mainCanvas = canvas,
        };
        start.Clicked.Add(menus.PlayOnStart);
        again.Clicked.Add(menus.Play_OnClick);
        submit.Clicked.Add(menus.TapToChange_OnClick);
        board.Clicked.Add(menus.Scores_OnClick);
        shareButton.Clicked.Add(share.Share);
        shareWin.Clicked.Add(share.Share);
        // Home takes the same way out as the back button, so a player who came from a chapter
        // returns to that chapter.
        home.Clicked.Add(Leave);
        confirm.Clicked.Add(menus.SubmitConfirm_OnClick);
        cancel.Clicked.Add(menus.SubmitCancel_OnClick);
        // Switching on the canvas's direct children leaves the menus inside Background_Canvas as
        // they were. The board is opened from the game over menu, so that one is switched on by
        // itself to lead the player back there.
        closeBoard.Clicked.Add(() =>
        {
            scores.HighScore_Canvas.SetActive(false);
            foreach (var child in canvas.Children)
                child.SetActive(true);
            menus.gameOverMenu.SetActive(true);
        });
        return (canvas, menus, scores, share);
    }

    /// <summary>
    /// Target and Tutorial are empty here; Scene finds them by name and gives them to
    /// Game_Controller.
    /// </summary>
    static Node StartMenu(out Button start) =>
        Plate("StartMenu", Styles.Card,
            Heading("Target", "").Sized(520, 48).At(0, 150),
            Paragraph("Tutorial", "", 520).Sized(520, 180).At(0, 20),
            PrimaryButton("Start", "开始").Sized(400, Theme.ButtonHeight).At(0, -150).Pick(out start))
        .Sized(600, 460).At(0, 80);

    /// <summary>
    /// The three quiet buttons take 188 + 176 + 150 = 514 of the plate's 620, which leaves 106 for
    /// the two gaps and the margins. A longer caption has to fit into that.
    /// </summary>
    static Node GameOver(out Button again, out Button submit, out Button board, out Button share) =>
        Plate("GameOverMenu", Styles.Card,
            Title("Over", "挑战失败").Sized(520, 64).At(0, 200),
            Paragraph("OverTips", "", 520).Sized(520, 100).At(0, 110),
            PrimaryButton("Again", "再试一次").Sized(400, Theme.ButtonHeight).At(0, 0).Pick(out again),
            Row("More", Theme.Gap,
                QuietButton("Submit", "提交分数").Sized(188, Theme.ButtonHeight).Pick(out submit),
                QuietButton("Board", "排行榜").Sized(176, Theme.ButtonHeight).Pick(out board),
                QuietButton("Share", "分享").Sized(150, Theme.ButtonHeight).Pick(out share))
            .At(0, -130))
        .Sized(620, 520).At(0, 40);

    /// <summary>
    /// Won and lost runs have separate menus, and both share buttons lead to the same Share_Score.
    /// </summary>
    static Node Success(out Button share, out Button home) =>
        Plate("SuccessMenu", Styles.Card,
            Title("Won", "成功跳出陷阱！").Sized(520, 64).At(0, 120),
            Paragraph("Praise", "你跳得又高又稳，陷阱再也困不住你啦~", 520).Sized(520, 80).At(0, 40),
            Row("Buttons", Theme.Gap,
                QuietButton("Home", "回到首页").Sized(240, Theme.ButtonHeight).Pick(out home),
                PrimaryButton("ShareWin", "分享").Sized(240, Theme.ButtonHeight).Pick(out share))
            .At(0, -100))
        .Sized(620, 400).At(0, 40);

    /// <summary>
    /// The error text sits on a plate that starts hidden, and only the text is handed out. Setting
    /// the text alone shows nothing: its parent plate has to be switched on as well.
    /// </summary>
    static Node SubmitDialog(out InputField field, out Button confirm, out Button cancel, out Text error) =>
        Backdrop("SubmitMenu",
            Plate("Card", Styles.Dialog,
                Title("Title", "提交分数").Sized(520, 64).At(0, 150),
                Field("Name", "你的名字").At(0, 50).Pick(out field),
                Plate("ErrorPlate", Styles.Pill(Theme.Warning.WithAlpha(0.14f)),
                        Label("Error", "", Theme.SmallSize, Theme.Warning, bold: true).Sized(480, 40).Pick(out error))
                    .Sized(520, 52).At(0, -24).Hidden(),
                Row("Buttons", Theme.Gap,
                    QuietButton("Cancel", "取消").Sized(240, Theme.ButtonHeight).Pick(out cancel),
                    PrimaryButton("Confirm", "提交").Sized(240, Theme.ButtonHeight).Pick(out confirm))
                .At(0, -120))
            .Sized(Theme.DialogWidth, 420).Solid());

    /// <summary>
    /// Builds the ten rows once, empty and hidden, to be filled later, so the board holds no more
    /// than ten records. They take 10 * 76 + 9 * 12 = 868 in height and, starting 180 below the
    /// top, end at 1048. The message, too, lies in a hidden column, which must be shown along with
    /// it. The canvas itself starts hidden.
    /// </summary>
    static Node Board(out Node rows, out Node loading, out Text message, out Button close) =>
        SceneCanvas(
                Page("Page",
                    TopBar("排行榜"),
                    Column("Rows", 620, 12, Enumerable.Range(0, Rows).Select(static row =>
                        Plate($"Row{row}", Styles.Card,
                            Label("Name", "", Theme.BodySize, Theme.Ink, bold: true).LeftAligned().Sized(420, 44).Pin(Anchor.Left, 28),
                            Label("Points", "", Theme.BodySize, Theme.Primary, bold: true).Sized(140, 44).Pin(Anchor.Right, 28))
                        .Sized(620, 76).Hidden()))
                    .Pin(Anchor.Top, 0, 180).As(out rows),
                    Spinner().Sized(96).As(out loading),
                    // What the board could not show stands on a card of its own, in the middle of the page.
                    Column("Failed", 620, Theme.Gap,
                            Symbol("Picture", Icon.Offline, Theme.SecondaryLight, 140),
                            Body("Message").Tinted(Theme.QuietInk).Sized(540, 48).Pick(out message))
                        .Padded(new Insets(40, 56))
                        .With(new Shape { Style = Styles.Card })
                        .Hidden(),
                    BackButton("Close").Pick(out close)))
            .Named("HighScore_Canvas")
            .Tune<Canvas>(static canvas => canvas.SortingOrder = 10)
            .Hidden();

    /// <summary>
    /// Its order of 11 puts it in front of the score board's 10. The number starts empty and is
    /// handed to Share_Score as its scoreText.
    /// </summary>
    static Node ShareOverlay(out Text score) =>
        SceneCanvas(
                Plate("Card", Styles.Card,
                    Caption("Lead", "我在跳出陷阱拿到了"),
                    Label("Best", "", 96, Theme.Primary, bold: true).Sized(400, 120).Pick(out score),
                    Caption("Unit", "分"))
                .Sized(480, 320))
            .Named("Share_Canvas")
            .Tune<Canvas>(static canvas => canvas.SortingOrder = 11)
            .Hidden();
}
