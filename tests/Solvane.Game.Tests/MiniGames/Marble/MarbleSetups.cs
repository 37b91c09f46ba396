using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;

namespace Solvane.Game.Tests.MiniGames.Marble;

/// <summary>The marble game as a player reaches it, from the task screen, and a hand to lay out its chain.</summary>
static class MarbleSetups
{
    public static MarbleGameManager Board => Stage.Find<MarbleGameManager>()!;

    static MapConfig Map => Board.mMapConfig;

    [Setup("marble-start")]
    public static void Enter() => Enter(HeartManager.heartLimt);

    /// <summary>Enters with so many lives; on a first visit the list of coin tasks opens by itself, and is closed.</summary>
    public static void Enter(int lives, bool firstVisit = true)
    {
        Startup.Home(chaptersDone: 1);
        HeartManager.ReSet();
        HeartManager.ReduceHeartNum(HeartManager.heartLimt);
        HeartManager.AddHeartNum(lives);
        Tap("任务");
        Tap("去弹珠赢金币");
        if (firstVisit)
            Tap("Achievements/Card/Close");
        Sees("开始游戏");
        WaitUntil(() => Board.mgameState == GameState.runningTime);
    }

    [Setup("marble-play")]
    public static void Playing()
    {
        Enter();
        Tap("开始游戏");
        WaitFor(20);
    }

    /// <summary>The chain at its longest, filling the path from the hole and still rolling, some seconds short of the failure point.</summary>
    [Setup("marble-full")]
    public static void Full()
    {
        Enter();
        WaitFor(1.2f);
        var length = (int)Board.mMapConfig.FailurePoint - 14;
        Lay(string.Concat(Enumerable.Range(0, length).Select(static index => "RRBBYY"[index % 6])), 0.5f);
        Tap("开始游戏");
        WaitFor(0.5f);
    }

    /// <summary>Lays a short chain just before the failure point and starts the round, which it ends at once.</summary>
    public static void FailARound()
    {
        Lay("RBY", Board.mMapConfig.FailurePoint - 2.02f);
        Tap("开始游戏");
        Sees("挑战失败");
    }

    /// <summary>The index of the path's point nearest a place in the world.</summary>
    public static int IndexNear(Vector2 place) =>
        Enumerable.Range(0, Map.Length).MinBy(index => Vector2.DistanceSquared(Map.GetMapPointInfo(index), place));

    /// <summary>
    /// Lays a piece of chain, packed, with its first ball at the index, after the pieces already laid. The letters are the colours:
    /// R, B, Y and G.
    /// </summary>
    public static List<Ball> Lay(string colours, float first)
    {
        var balls = colours.Select((letter, offset) =>
        {
            var ball = Board.BallPool!.GetObject();
            ball.OnInit(Colour(letter), Map);
            ball.processIndex = first + offset;
            ball.transform.LocalPosition = Map.GetPoint(ball.processIndex);
            return ball;
        }).ToList();
        foreach (var (before, after) in balls.Zip(balls.Skip(1)))
            (before.Next, after.Pre) = (after, before);
        Board.mSnakeSegment.Add(balls[0]);
        return balls;
    }

    public static BallType Colour(char letter) => letter switch
    {
        'R' => BallType.red,
        'B' => BallType.blue,
        'Y' => BallType.yellow,
        _ => BallType.green,
    };

    /// <summary>The colours of each piece, front last, as letters.</summary>
    public static string[] Pieces() =>
        [.. Board.mSnakeSegment.Select(static head => string.Concat(MarbleGameManager.Chain(head).Select(static ball => Letter(ball.Type))))];

    static char Letter(BallType type) => type.ToString().ToUpperInvariant()[0];

    /// <summary>Fires the loaded ball as a player does, by pressing at a place in the world and letting go.</summary>
    public static void ShootAt(Vector2 place)
    {
        var point = Camera.Main!.WorldToScreen(place);
        TapAt(point);
    }
}
