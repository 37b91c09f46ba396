/*
 * Checks the marble board: its path, how shots join the chain, how runs are removed and gaps
 * close, and how rounds start and end. Most tests call Enter and then either Lay a chain from
 * letters at a path index or start a round with its button. A ball's processIndex is its place
 * along the path, with neighbours one apart, and mSnakeSegment holds the separate pieces of the
 * chain, the front one last. Hold lets removals run while the chain stands still.
 */
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Scene;
using static Solvane.Game.Tests.MiniGames.Marble.MarbleSetups;

namespace Solvane.Game.Tests.MiniGames.Marble;

public sealed class MarbleBoardTests
{
    /// <summary>Where the path passes beside the shooter, with nothing between them.</summary>
    static readonly Vector2 BesideShooter = new(-2.75f, -0.4f);

    static NPCFire Shooter => Stage.Find<NPCFire>()!;

    /// <summary>
    /// Compares only the end of the name, so a clip's folder does not matter.
    /// </summary>
    static bool Played(string clip) => Mixer.Playing.Any(playing => playing.Name.EndsWith(clip, StringComparison.Ordinal));

    [Fact]
    public void ThePathKeepsItsBallsOneApartAndOnTheBoard()
    {
        var path = MarbleLayout.Path();
        Assert.InRange(path.Length, 60, 80);
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.Equal(BallArt.Diameter, Vector2.Distance(pair.First, pair.Second), 0.001f));
        Assert.All(path, point => Assert.InRange(point.X, -MarbleGameManager.HalfWidth, MarbleGameManager.HalfWidth));
    }

    /// <summary>
    /// L stands for the loaded colour, A and C for the other two. Shooting L into ALC gives ALLC
    /// without a score; shooting it into ALLC makes three L, which go for 3 points and leave A and
    /// C apart.
    /// </summary>
    [GameTheory]
    [InlineData("ALC", new[] { "ALLC" }, 0, "marble_11")]
    [InlineData("ALLC", new[] { "A", "C" }, 3, "marble_02")]
    public void AShotIsInsertedBesideTheBallItHitsAndARunOfThreeGoes(string laid, string[] pieces, int score, string sound)
    {
        Enter();
        MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
        var (l, a, c) = Colours(Shooter.LoadedType);
        // The chain is laid from one index earlier, so its second ball, the one aimed at, lies
        // beside the shooter.
        var middle = IndexNear(BesideShooter);
        var balls = Lay(laid.Replace('L', l).Replace('A', a).Replace('C', c), middle - 1);
        var front = balls[^1].processIndex;

        ShootAt(balls[1].transform.Position);
        // A removal splits the single piece and an insertion makes it longer, so either one shows
        // that the shot has landed.
        WaitUntil(() => Pieces().Length != 1 || Pieces()[0].Length > laid.Length);
        Step(2);

        Assert.Equal([.. pieces.Select(piece => piece.Replace('L', l).Replace('A', a).Replace('C', c))], Pieces());
        Assert.Equal(score, PointManager.GetPoint());
        Assert.True(Played(sound));
        WaitFor(0.5f);
        // An inserted ball pushes the front on by one index, while a removal pulls it back by one.
        Assert.Equal(front + (score > 0 ? -1 : 1), Board.mSnakeSegment[^1].Tail.processIndex, 0.35f);
    }

    /// <summary>
    /// Removing RRR from YBRRRBBY brings B and BB together, which go as well: 6 points and YY. In
    /// YBRRRBY the two B only join, and in YBRRRGY the gap between B and G stays open. The last
    /// case removes two runs at once and leaves three pieces.
    /// </summary>
    [GameTheory]
    [InlineData("YBRRRBBY", new[] { 2 }, new[] { "YY" }, 6)]
    [InlineData("YBRRRBY", new[] { 2 }, new[] { "YBBY" }, 3)]
    [InlineData("YBRRRGY", new[] { 2 }, new[] { "YB", "GY" }, 3)]
    [InlineData("YRRRBRRRY", new[] { 1, 5 }, new[] { "Y", "B", "Y" }, 6)]
    public void GapsOfOneColourCloseAndRemoveAgainWhileOthersWait(string laid, int[] checks, string[] pieces, int score)
    {
        Enter();
        var balls = Lay(laid, 20);
        foreach (var check in checks)
            Board.EliminateQueue.Add(balls[check]);
        Hold(2);

        Assert.Equal(pieces, Pieces());
        Assert.Equal(score, PointManager.GetPoint());
        // Closing a gap must leave each ball's position in step with its index.
        Assert.All(Board.Balls, ball => Assert.Equal(Board.mMapConfig.GetPoint(ball.processIndex), ball.transform.LocalPosition));
    }

    [GameFact]
    public void TheMiddleOfTwoRemovedRunsIsPushedOnWithTheChain()
    {
        Enter();
        var balls = Lay("YRRRBRRRY", 20);
        Board.EliminateQueue.AddRange([balls[1], balls[5]]);
        Step(1);
        Tap("开始游戏");
        // The moving rear piece closes both gaps as it pushes on, until one piece is left.
        WaitUntil(() => Board.mSnakeSegment.Count == 1);

        var chain = MarbleGameManager.Chain(Board.mSnakeSegment[0]).ToList();
        // Looks at the last three only, since the running round may have added balls behind them.
        Assert.Equal("YBY", string.Concat(chain.TakeLast(3).Select(static ball => ball.Type.ToString().ToUpperInvariant()[0])));
        Assert.All(chain.Zip(chain.Skip(1)), pair => Assert.True(pair.Second.processIndex >= pair.First.processIndex + 1 - 0.001f));
    }

    [GameFact]
    public void TheFrontReachingTheFailurePointEndsTheRound()
    {
        Enter();
        // Puts the third ball 0.02 short of the failure point, so the round is lost almost as soon
        // as the chain moves.
        Lay("RBY", Board.mMapConfig.FailurePoint - 2.02f);
        Tap("开始游戏");
        Sees("挑战失败");
        Assert.True(Played("marble_12"));
        Assert.False(Shooter.BallFlag);
        Assert.Equal(0, Board.mAttackState);
    }

    [GameFact]
    public void StartingWithoutALifeOffersOneAndTheChainStaysPut()
    {
        Enter(lives: 0);
        Tap("开始游戏");
        Sees("补充生命值");
        Assert.Equal(0, Board.mAttackState);
        Assert.Empty(Board.mSnakeSegment);
        Assert.True(IsShown("开始游戏") || ShownNode("Start").ActiveSelf);
    }

    [GameFact]
    public void ARoundIsPlayedByPointerToItsEndAndLeftForHome()
    {
        Enter();
        Tap("开始游戏");
        for (var shot = 0; shot < 6; shot++)
        {
            WaitFor(1);
            ShootAt(Board.mSnakeSegment[^1].Tail.transform.Position);
        }

        Sees("挑战失败", within: 120);
        // Two offers follow a lost round, and each is closed before the way home can be tapped.
        Tap("bg/CloseButton");
        Tap("bg/CloseButton");
        Tap("回到首页");
        Sees("继续故事");
        Assert.Equal(2, HeartManager.GetHeartNum());
        Assert.Equal(0, PointManager.GetPoint());
    }

    [GameFact]
    public void ThePortraitBoardStaysWholeInAWideWindow()
    {
        Screen.Resize(1334, 1334);
        Enter();
        var camera = Camera.Main!;
        // The window is square, so the camera's size has to grow until half its width covers the
        // board.
        Assert.True(camera.OrthographicSize * camera.Aspect >= MarbleGameManager.HalfWidth);
        Assert.All(Board.mMapConfig.MapInfo, point => Assert.InRange(camera.WorldToViewport(point).Y, 0, 1));
    }

    [GameFact]
    public void TheFirstColourIsRedAndGreenNeverComes()
    {
        // Draws often enough for each of the three colours in use to turn up.
        var colours = Enumerable.Range(0, 300).Select(static _ => GameBulletinBoard.GameStrategy()).ToList();
        Assert.Equal(BallType.red, colours[0]);
        Assert.DoesNotContain(BallType.green, colours);
        Assert.Equal(3, colours.Distinct().Count());
    }

    [GameFact]
    public void TheDevelopersKeysGiveALifeAndRunTheRoundsCountdown()
    {
        App.DeveloperMode = true;
        Enter(lives: 1);
        // Leaves out the last digit, so the seconds may run a little before the text is read.
        Sees("00:09:5");
        PressKey(Key.N);
        Step(1);
        Assert.Equal(2, HeartManager.GetHeartNum());
        PressKey(Key.K);
        WaitFor(1.05f);
        Sees("0:30");
        WaitFor(30);
        Sees("0:00");
        Assert.Contains(Logged, static entry => entry.Message == "没有此ID");
        // Goes on past the end to show that the countdown rests at zero.
        WaitFor(3);
        Sees("0:00");
    }

    [GameFact]
    public void TheDevelopersKeysDoNothingForAPlayer()
    {
        Enter(lives: 1);
        foreach (var key in new[] { Key.N, Key.M, Key.K, Key.B })
            PressKey(key);
        WaitFor(1.5f);
        Assert.Equal(1, HeartManager.GetHeartNum());
        Assert.Equal("", Stage.Find<MarbleUIManager>()!.countDownText.Value);
    }

    /// <summary>Lets time pass with the chain standing, without the pull-back of each removal, whose end would start it.</summary>
    static void Hold(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
        {
            // Both are reset before every frame, because a removal during the step can set the
            // chain moving again.
            Board.StopBallRegression(0);
            Board.mAttackState = 0;
            Step(1);
        }
    }

    /// <summary>The loaded colour and two others.</summary>
    static (char Loaded, char Other, char Third) Colours(BallType loaded)
    {
        // Keeps the order of RBY: a loaded B gives B, R, Y. A loaded colour outside these three
        // makes Single throw.
        var letters = "RBY".Where(letter => Colour(letter) != loaded).ToArray();
        return ("RBY".Single(letter => Colour(letter) == loaded), letters[0], letters[1]);
    }
}
