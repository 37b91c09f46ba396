/*
 * Plays a game of five taps on the timed-game base classes, through a win, a restart and a
 * purchase of time in mid-round. Play composes the page, connects adapter and button to the game,
 * enters it and waits for the start button. TapGame holds the rules alone: it counts taps during
 * play, wins at the fifth and clears the count for a new round. The tests tap like a player, then
 * read the state, the count and the clock.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Tests.MiniGames.Framework;

/// <summary>The shape of a game against the clock, as a new game is written: taps before the step's time runs out.</summary>
public sealed class TimedGameTests
{
    [GameFact]
    public void AWinStopsTheClockAndKeepsItsStarsAndTheRestartPlaysANewRound()
    {
        var game = Play();
        Tap("开始");
        Taps(TapGame.ToWin);
        Sees("重新开始");
        Assert.Equal((GameManager.State.Sucess, 3, false), (game.CurrentGameState, ChapterManager.Inatance.GetCurStarNum(), game.TimeBoard.IsTicking));

        Tap("重新开始");
        Assert.Equal((GameManager.State.Playing, 0, true), (game.CurrentGameState, game.Taps, game.TimeBoard.IsTicking));
    }

    [GameFact]
    public void TimeBoughtWhenTheClockRunsOutGoesOnWithTheRound()
    {
        var game = Play();
        Tap("开始");
        Taps(2);
        // No count-in is allowed for here: 15 seconds and a little slack.
        Sees(TapAdapter.Title, within: 17);
        Assert.False(game.TimeBoard.IsTicking);

        Tap("10加时15s");
        DoesNotSee(TapAdapter.Title);
        Assert.Equal((GameManager.State.Playing, 2, true), (game.CurrentGameState, game.Taps, game.TimeBoard.IsTicking));
        // Three more taps win only because the purchase kept the first two; a new round would have
        // cleared them.
        Taps(TapGame.ToWin - 2);
        Sees("重新开始");
    }

    static void Taps(int times)
    {
        for (var tap = 0; tap < times; tap++)
            Tap("Tap");
    }

    /// <summary>Makes and enters the game as a chapter's step does, under a report id without remote limits: 15 seconds.</summary>
    static TapGame Play()
    {
        Drill.LogIn(diamonds: 100);
        // Pick hands out the clock, button and welcome board while the scenery is built, because
        // the rules at the end of the chain take them in their initialiser.
        var root = GameRoot.Of(Scenery("Taps", "Art/Places/garden_day",
                    GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
                    PrimaryButton("Tap", "点一下").Sized(360, 112).At(0, -480).Pick(out Button tap),
                    GameUi.Welcome(new BasicGameObjectBoard(), "点一点", null, "点下面的按钮", "越快，星星越多").Pick(out BaseBoard welcome))
                .With(new ReportForScene { reportSenceId = "drill" }))
            .Page(new MiniGame())
            .Adapter(new TapAdapter(), out var adapter)
            .Also(new TimerStarRating())
            .Rules(new TapGame { TimeBoard = clock, WelcomeBoard = welcome }, out var game);
        // Adapter and game come out of the same chain, so they can be joined only after it, and
        // must be before the page is entered.
        adapter.ModuleGameManager = game;
        tap.Clicked.Bind(game.Tap);
        root.Spawn(UIManager.Instance.GetRootCanvas()).Require<MiniGame>().Enter();
        Sees("开始");
        return game;
    }

    sealed class TapGame : TimedGame
    {
        public const int ToWin = 5;

        public int Taps { get; private set; }

        public void Tap()
        {
            // A tap before the start or after the time is up is dropped, so it neither counts nor
            // wins.
            if (!IsPlaying)
                return;
            if (++Taps >= ToWin)
                Win();
        }

        /// <summary>
        /// The count is cleared per round, not when the clock is given more time.
        /// </summary>
        protected override void OnRound() => Taps = 0;
    }

    sealed class TapAdapter : TimedGameAdapter
    {
        public const string Title = "还没点完呢~";

        public override string npcTitle => Title;

        public override string npcContent => "现在结束，这一局就不算了。\n现在结束吗";

        public override string currentStarTaskID => Drill.Task;
    }
}
