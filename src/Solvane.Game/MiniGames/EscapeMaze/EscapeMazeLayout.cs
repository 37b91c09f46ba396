using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.EscapeMaze;

/// <summary>
/// The garden at night, seen from above: 汤圆 is lost among the hedges, and the torch's circle at the far corner of each maze is where
/// 夏汐 waits. Lead the cat with the pointer, or steer it with W, S, A and D, through three mazes before the clock runs out.
/// </summary>
static class EscapeMazeLayout
{
    public const string Path = "Prefabs/MiniGames/EscapeMaze";
    const string Folder = "MiniGames/EscapeMaze/";
    const int DefaultSeconds = 100;

    /// <summary>Where each maze's runner starts and its end lies, from the maze's centre: the corner cells of its grid.</summary>
    static readonly Vector2 Start = new(-240, -320);

    static readonly Vector2 End = new(240, 320);

    static readonly Vector2 MazePlace = new(0, -60);

    static readonly string[] Mazes = ["HedgeMaze", "BushMaze", "VineMaze"];

    [Template(Path, Form = "EscapeMaze")]
    static Node Game()
    {
        var timeBoard = new SimpleTimeBoard { MaxGameTime = DefaultSeconds };
        var root = Scenery("EscapeMaze", "Art/Places/garden_summer-night",
            Layer("Veil").With(new Image { Color = Theme.Night.WithAlpha(0.35f) }),
            Group("Levels", Mazes.Select(Level)).Hidden().As(out var levels),
            Plate("Ground", Styles.Rounded(Theme.Night.WithAlpha(0.7f), 28)).Sized(610, 770).At(MazePlace.X, MazePlace.Y),
            Picture("Maze", Folder + "maze1").At(MazePlace.X, MazePlace.Y).Pick(out Image maze),
            Picture(PlayerController.EndPointName, Folder + "end").With(new CircleCollider { IsTrigger = true, Radius = 18 }).Pick(out Image end),
            Picture("Runner", Folder + "runner").Sized(44, 44)
                .With(new RigidBody { GravityScale = 0 })
                .With(new CircleCollider { Radius = 20 })
                .As(out var runner),
            GameUi.Timer(timeBoard),
            Plate("Counter", Styles.WhitePill,
                    Label("Caption", "迷宫", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(80, 60).Pin(Anchor.Left, 18),
                    Label("Count", "", Theme.TitleSize, Theme.Ink, bold: true).Sized(110, 64).Pin(Anchor.Right, 14, 2).Pick(out Text count))
                .Sized(220, 72).InSlot(HudPlace.Score),
            GameUi.Goal("指针碰到汤圆，它就跟着走，带它走到手电筒的光里"),
            GameUi.Welcome(new BasicGameObjectBoard(), "汤圆不见了", Art.Sprite(Folder + "runner"),
                "汤圆钻进了花园的灌木丛，出不来了",
                "指针碰到汤圆，它就跟着走，也能用 W、S、A、D 键",
                "走到手电筒的光里，就进入下一片灌木",
                "时间到之前走出三片灌木丛").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "找到汤圆啦！", "它一头扎进你怀里，毛上全是草叶。").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "天太黑了", "灌木丛太密了……\n先看准光在哪个角，再往回找路").Pick(out BaseBoard fail));

        var player = new PlayerController { Player = runner };
        var rules = new MazeNodeGraphsController
        {
            TimeBoard = timeBoard,
            PlayerController = player,
            MazeRenderer = maze,
            EndPointPointer = end,
            LevelReferences = [.. levels.Children],
            LevelBoard = count,
        };
        rules.OnLevelComplete.Bind(static _ => GameSounds.Play(Folder + "Sounds/level"));
        return GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(player)
            .Also(new ServedTimeLimit { Board = timeBoard, DefaultSeconds = DefaultSeconds })
            .Also(rules, out var controller)
            .Rules(new ProceduralGameManager { NodeGraphsController = controller, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });
    }

    static Node Level(string name, int index) =>
        Picture(name, $"{Folder}maze{index + 1}").At(MazePlace.X, MazePlace.Y).Holding(
            Group("StartPoint").At(Start.X, Start.Y),
            Group("EndPoint").At(End.X, End.Y));
}
