using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>
/// The attic from above, taller than the screen: the boards run up between boxes and old furniture to the tin of photographs under the
/// round window. She stands a little below the middle of the page; the four buttons are at the bottom, the clock at the top.
/// </summary>
static class FindPhotoLayout
{
    public const string Path = "Prefabs/MiniGames/FindPhoto";
    const string Folder = "MiniGames/FindPhoto/";

    public const float AtticHeight = 3000;

    /// <summary>Points a step: the attic moves a fifth of it.</summary>
    public const float MoveSpeed = 8;

    /// <summary>Where she stands on the page.</summary>
    public static readonly Vector2 Standing = new(0, -200);

    /// <summary>What stands in the way, by its middle measured from the attic's bottom, with the size that it is drawn and judged at.</summary>
    public static readonly (string Picture, float X, float Y, float Width, float Height)[] Obstacles =
    [
        ("boxes", -190, 850, 340, 150), ("trunk", 260, 850, 220, 130),
        ("wardrobe", -60, 1180, 460, 150),
        ("chair", -280, 1500, 150, 140), ("boxes", 170, 1500, 360, 150),
        ("horse", 40, 1820, 230, 160), ("bookcase", 330, 1820, 120, 210),
        ("sofa", -260, 2140, 220, 170),
    ];

    /// <summary>The tin, and the guide point just ahead of where she starts.</summary>
    public static readonly Vector2 Tin = new(120, 2150);
    public static readonly Vector2 Guide = new(0, 650);

    [Template(Path, Form = "FindPhoto")]
    static Node Game()
    {
        var timeBoard = new SimpleTimeBoard();
        var root = Layer("FindPhoto",
            new Node("Attic").Fill().With(new RectMask()).Holding(
                Picture("Content", Folder + "attic").Sized(750, AtticHeight).Holding(
                    Obstacles.Select((thing, index) => Obstacle(thing, index)).Append(TinOfPhotos()).Append(GuidePoint(out var hint, out var guide)))
                    .As(out var content)).As(out var attic),
            Girl(out var player),
            Pad(player),
            GameUi.Timer(timeBoard),
            GameUi.Goal("绕开杂物，走到阁楼尽头的铁盒那里"),
            GameUi.Welcome(new BasicGameObjectBoard(), "阁楼上的铁盒", Art.Sprite(Folder + "welcome"),
                "按住“上”“下”，在阁楼里往前走或往回走",
                "按住“左”“右”，绕开箱子和旧家具",
                "碰到杂物就要重新来过",
                "时间用完之前，走到铁盒那里").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "找到铁盒了！", "盒子里是一沓旧照片。最上面那张，是个抱着星星灯的小男孩。").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "没走到铁盒那儿", "阁楼里东西太多了……\n先绕到空处，再往上走").Pick(out BaseBoard fail));

        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(new ServedTimeLimit { Board = timeBoard, DefaultSeconds = FindPhotoNodeGraphController.DefaultSeconds })
            .Also(new FindPhotoBackgroundScorller { BackgroundScrollRect = attic, Content = content }, out var scroller)
            .Also(new FindPhotoNodeGraphController
            {
                TimeBoard = timeBoard,
                Player = player,
                BackgroundScorller = scroller,
                GuideIndicator = guide,
            }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });

        player.OnTouchEvent += name =>
        {
            if (name == FindPhotoNodeGraphController.Obstacle)
                GameSounds.Play(Folder + "Sounds/bump");
        };
        guide.OnTouchGuidePoint.Bind(() => GameSounds.Play(Folder + "Sounds/go"));
        _ = hint;
        Art.Sprite(Folder + "attic").Texture.Preload();
        return page;
    }

    static Node Obstacle((string Picture, float X, float Y, float Width, float Height) thing, int index) =>
        Picture(FindPhotoNodeGraphController.Obstacle, Folder + thing.Picture).Sized(thing.Width, thing.Height)
            .At(thing.X, thing.Y - AtticHeight / 2)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(thing.Width - 8, thing.Height - 8) });

    static Node TinOfPhotos() =>
        Picture(FindPhotoNodeGraphController.EndPoint, Folder + "tin").Sized(150, 110).At(Tin.X, Tin.Y - AtticHeight / 2)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(140, 100) });

    static Node GuidePoint(out Node hint, out FindPhotoGuideIndicator guide) =>
        Group("GuidePoint",
                Group("Hint",
                    Picture("Glow", Folder + "guide").Sized(150),
                    Tag("Text", "按住“上”走到这里", Styles.DarkPlate, Theme.SmallSize).At(0, 110)).Hidden().As(out hint))
            .Sized(120).At(Guide.X, Guide.Y - AtticHeight / 2)
            .With(new CircleCollider { IsTrigger = true, Radius = 40 })
            .With(new FindPhotoGuideIndicator { Hint = hint }, out guide);

    static Node Girl(out FindPhotoPlayer player)
    {
        var node = Picture("Player", Folder + "girl").Sized(96, 120).At(Standing.X, Standing.Y)
            .With(new CircleCollider { IsTrigger = true, Radius = 34 });
        return node.With(new FindPhotoPlayer { PlayerImage = node, MoveSpeed = MoveSpeed }, out player);
    }

    /// <summary>A cross of four round buttons, each named for its way.</summary>
    static Node Pad(FindPhotoPlayer player) =>
        Group("Pad",
            Way("Up", 0, -410, 0, player),
            Way("Left", -160, -490, 90, player),
            Way("Right", 160, -490, -90, player),
            Way("Down", 0, -570, 180, player));

    static Node Way(string name, float x, float y, float degrees, FindPhotoPlayer player) =>
        Picture(name, Folder + "arrow").Sized(120).At(x, y).Rotated(degrees).Solid().With(new FindPhotoButton { Player = player });
}
