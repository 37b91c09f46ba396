/*
 * Checks the shared parts of a mini-game: its rules, result boards, clocks, star rating, lives and
 * sounds. Some tests play the example game by taps, while others join a bare Rules object to one
 * board and count the events that come out. The nested Rules class lets a test end a game or ask
 * for a sound directly. Boards that answer to a game must be initialised with it before it ends.
 */
using Solvane.Game.MiniGames.Framework.Example;
using Solvane.Game.Tests.Economy;
using Solvane.Game.Tests.Harness;
using static Solvane.Game.MiniGames.Framework.GameManager;

namespace Solvane.Game.Tests.MiniGames.Framework;

public sealed class BoardTests
{
    [Setup("dev-minigame-example")]
    static void Example()
    {
        Startup.Skip();
        Catalogue.FindTemplate(TimeExampleLayout.Path)!.Instantiate(UIManager.Instance.GetRootCanvas());
    }

    [Setup("dev-minigame-example-playing")]
    static void Watering()
    {
        Example();
        Water(times: 12);
    }

    [Setup("minigame-board-finish", true)]
    [Setup("minigame-board-fail", false)]
    static void Result(bool won)
    {
        var (game, finish, fail) = (new Rules(), new BasicFinishBoard(), new BasicFailBoard());
        Shopper.Backdrop().With(game).Holding(
            GameUi.Finish(finish, "修好啦！", "应援灯又亮起来了"), GameUi.Fail(fail, "还差一点点", "别灰心，再试一次吧"));
        // Both boards are tied to the game before it ends, so that End can bring up whichever one
        // fits the outcome.
        finish.InitializeBoard(game);
        fail.InitializeBoard(game);
        game.End(won);
    }

    [Benchmark("minigame-shell")]
    static void Speed()
    {
        // A game never opens on a cold process, whose first frame also loads the fonts and the drawing library.
        var stepBefore = Shopper.Backdrop().Holding(Ui.PrimaryButton("Next", "继续"));
        Renderer.Capture();
        // The warm-up page has to go before measuring, or it would be drawn along with the
        // example.
        stepBefore.DestroyNow();

        Bench.UntilDrawn("minigame_example_open", Example);
        Tap("开始");
        Bench.Frames("minigame_example", count: 500);
    }

    [GameFact]
    public void TheExampleIsLostRetriedAndWonWithExactlyEnough()
    {
        Example();
        // Nineteen waterings are not enough and the game is lost. After the retry, sixteen with
        // the hint and the shower are enough.
        Water(times: 19);
        Sees("还差一点点", within: 10);
        Tap("再试一次");

        Water(times: 16);
        Tap("Hint");
        Tap("Shower");
        Sees("花开啦！", within: 10);
        Assert.Contains(GameSound.Win.Clip(), Mixer.Playing);
    }

    [GameFact]
    public void TheHeadsUpKeepsItsPlacesAndTwoMarksThatMeetAreNamed()
    {
        // The clothes shop asks for its clock at the top left, where the way out is: the clock keeps the timer's place.
        SetupTests.All.Enter("clothes-middle");
        var clock = ShownNode("time_Image");
        // The clock must sit across the middle of the screen, within one decimal place, whatever
        // corner the shop asked for.
        Assert.Equal(Screen.Width / 2f, clock.WorldRect.Center.X, 1);
        ScreenRules.HeadsUpKeepsItsPlaces("clothes-middle");

        var score = Ui.Tag("Score", "得分：0", Styles.WhitePill, Theme.SmallSize, Theme.Primary).InSlot(HudPlace.Score);
        clock.Parent!.Holding(score);
        // Pins the score at the top, where the clock already is, to provoke the clash; the step
        // lets the layout settle before the rule is checked again.
        score.Pin(Anchor.Top, 0, 44);
        Step(1);
        var fault = Assert.ThrowsAny<Exception>(() => ScreenRules.HeadsUpKeepsItsPlaces("clothes-middle"));
        Assert.Contains("the timer TimeCountToDo/time_Image and the score", fault.Message);
    }

    [GameTheory]
    [InlineData(true, "继续剧情", 1, 0)]
    [InlineData(false, "跳过", 1, 0)]
    [InlineData(false, "再试一次", 0, 1)]
    public void AResultBoardLeadsOn(bool won, string button, int exits, int restarts)
    {
        Result(won);
        // The expected counts are counted down to zero. For the retry, restarts goes from 1 to 0
        // and exits must stay 0; a second or unwanted event would give -1.
        EventDispatcher.AddListener(EventHandlerType.ClosePanelFindEnd, () => exits--);
        Stage.Find<Rules>()!.OnRestartEvent += (_, _) => restarts--;
        Tap(button);
        Assert.Equal((0, 0), (exits, restarts));
    }

    [GameFact]
    public void AReportKeepsTheStarsBeforeTheRulesEndAndAnnouncesOnlyAWin()
    {
        var game = Shopper.Backdrop().Add<Rules>();
        List<string> heard = [];
        // Reads the star count inside the handler, which proves that the stars were stored before
        // the win was raised and not after.
        game.OnFinsihEvent += (_, _) => heard.Add($"won with {ChapterManager.Inatance.GetCurStarNum()}");
        game.OnFailEvent += (_, _) => heard.Add("lost");
        Bus.GenralCallGameFinishEvent.Listen(game, node => heard.Add($"announced {((Node)node!).Name}"));

        // A result with a star but no outcome raises nothing, so the list below starts with the
        // loss.
        GameResult.Report(game, new GameResult { Stars = 1 });
        GameResult.Report(game, GameResult.Loss);
        GameResult.Report(game, GameResult.Win with { Stars = 2 });

        Assert.Equal(["lost", "won with 2", $"announced {game.Node.Name}"], heard);
    }

    [Fact]
    public void AStateIsAnnouncedWhenItChangesOrIsForcedWhileTheGameIsActive()
    {
        var game = new Rules();
        List<State> heard = [];
        game.OnStateChangedEvent += (_, state) => heard.Add(state);

        // Trace: the first force announces Playing, and setting the same state again is silent.
        // Forcing it again passes through None, which gives None and then Playing. Once the game
        // is inactive, the change to End is not announced.
        game.ForceChangeState(State.Playing);
        game.CurrentGameState = State.Playing;
        game.ForceChangeState(State.Playing);
        game.SetGameActive(false);
        game.CurrentGameState = State.End;

        Assert.Equal([State.Playing, State.None, State.Playing], heard);
    }

    [Theory]
    [InlineData(30.9f, 3)]
    [InlineData(31, 2)]
    [InlineData(46, 1)]
    [InlineData(60.99f, 1)]
    [InlineData(61, 0)]
    public void StarsGoByWholeSeconds(float played, int stars)
    {
        var rating = new TimerStarRating { playTime = played };
        // The limits for one, two and three stars are 60, 45 and 30 seconds, each inclusive after
        // the fraction is dropped: 30.9 counts as 30 and keeps three stars, 31 gives two, and 61
        // gives none.
        rating.Init(60, 45, 30);
        Assert.Equal(stars, rating.Stars);
    }

    /// <summary>Time is counted in whole steps: a sum of sixtieths in single precision fell short and ended a step or more late.</summary>
    [GameTheory]
    [InlineData(31)]
    [InlineData(46)]
    public void A_time_limit_ends_on_the_step_of_its_last_second(int limit)
    {
        var (rating, board, elapsed) = (new TimerStarRating(), new SimpleTimeBoard { MaxGameTime = limit }, 0);
        board.OnTickElapsedEvnet += (_, _) => elapsed++;
        Shopper.Backdrop().With(rating).With(board);
        // Both clocks start on the same step, so the rating and the board can be compared step for
        // step.
        rating.StartTimer();
        board.StartTick();

        // One step before the limit, a limit of 31 must still read 30 whole seconds with nothing
        // elapsed. The next step brings both over together.
        Step(limit * Time.StepsPerSecond - 1);
        Assert.Equal((limit - 1, 0), ((int)rating.playTime, elapsed));
        Step();
        Assert.Equal((limit, 1), ((int)rating.playTime, elapsed));
    }

    [GameFact]
    public void TheLastLifeEndsTheGameOnce()
    {
        var board = new BasicLifeBoard();
        GameUi.Lives(board, lives: 2);
        List<string> heard = [];
        board.OnRemoveLifeEvent += (_, _) => heard.Add($"{board.CurrentLife} left");
        board.OnGameOverEvent += (_, _) => heard.Add("over");

        // Three misses against two lives: the second takes the last life and ends the game, and
        // the third must add nothing to the list.
        for (var miss = 0; miss < 3; miss++)
            board.RemoveLife(1);

        Assert.Equal(["1 left", "0 left", "over"], heard);
    }

    [GameFact]
    public void BusinessBoardsCountBoughtTimeAndAnswerOnceAfterARestart()
    {
        Drill.LogIn(diamonds: 0);
        var (game, shell, timer, finish) = (new Rules(), new Drill.WithDialog(), new BusinessTimeBoard(), new BusinessFinishBoard());
        Shopper.Backdrop().With(shell).With(game).With(finish).Holding(GameUi.Timer(timer));
        Step();
        (shell.defulatTime, shell.cloneAddTime) = (2, 7);
        var (elapsed, finished) = (0, 0);
        timer.OnTickElapsedEvnet += (_, _) => elapsed++;
        finish.FinishEvnet.Add(_ => finished++);
        finish.InitializeBoard(game);

        timer.StartTick();
        // Starting twice must do no harm: the checks below still expect a single elapse.
        timer.StartTick();
        Sees("General_Tips");
        // When the time runs out the clock stops and the dialog opens, but the elapse is held back
        // until the player's answer is known.
        Assert.Equal((0, false), (elapsed, timer.IsTicking));
        Bus.GeneralContinueGame.Raise();
        // The granted time becomes the new limit, 7 and not 2 + 7 = 9, and the clock runs again.
        Assert.Equal((7f, true), (timer.MaxGameTime, timer.IsTicking));

        // Raises the end twice and then both bus events; the elapse and the finish must still be
        // counted once each.
        game.End(won: true);
        game.End(won: true);
        Bus.GeneralCountDownEnd.Raise();
        Bus.GenralCallGameFinishEvent.Raise(game);
        Assert.Equal((1, 1), (elapsed, finished));
    }

    [GameFact]
    public void ASoundRequestReplacesItsTracksSoundAndAnUnknownTrackIsIgnored()
    {
        var (game, right, wrong) = (new Rules(), GameSound.Right.Clip(), GameSound.Wrong.Clip());
        new Node("Game").With(game).With(new BasicAudioPlayer { AudioClips = [right, wrong] }).Spawn();

        game.Ask(new(right.Name));
        game.Ask(new(wrong.Name));
        // The player has no second track, so this request is dropped and the sound already on the
        // first track plays on.
        game.Ask(new(right.Name, trackIndex: 1));

        Assert.Equal([wrong], Mixer.Playing);
    }

    /// <summary>
    /// Taps the start button first, so it must be on screen; this holds for a new game and again
    /// after a retry.
    /// </summary>
    static void Water(int times)
    {
        Tap("开始");
        for (var tap = 0; tap < times; tap++)
            Tap("Water");
    }

    sealed class Rules : GameManager, IHasAudio
    {
        public event EventHandler? NotifyPlayAudioEvent;

        public void Ask(BasicAudioEventArgs sound) => NotifyPlayAudioEvent?.Invoke(this, sound);

        /// <summary>
        /// The cast gives the conditional a delegate type, so that the chosen method can be called
        /// in the same expression.
        /// </summary>
        public void End(bool won) => (won ? RaiseFinish : (Action)RaiseFail)();
    }
}
