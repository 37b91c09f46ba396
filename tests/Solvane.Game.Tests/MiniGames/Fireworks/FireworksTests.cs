/*
 * Plays the fireworks game through its page by taps, then checks the gauge, lamps, clock and
 * outcome behind it. The setups leave the game at named moments, and the tests build on the same
 * helpers: Playing enters the step and starts the game, TapSky fills the gauge, and Launch sends
 * up whole fireworks. The last test skips the game and times a launcher and player built by hand.
 * State lives in the running game, so a test must enter the step before it reads Manager, Rules or
 * Launcher.
 */
using Solvane.Game.MiniGames.Fireworks;
using static Solvane.Game.Tests.MiniGames.Fireworks.FireworksPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.Fireworks;

public sealed class FireworksTests
{
    [Setup("fireworks-start")]
    static void Start() => GameStep.Enter("22.3.0");

    [Setup("fireworks-middle")]
    static void Middle()
    {
        Playing();
        Launch(2);
        WaitFor(2.4);
    }

    [Setup("fireworks-won")]
    static void Won()
    {
        Playing();
        Launch(5);
        Sees("五支烟花都放完啦！", within: 15);
    }

    [Setup("fireworks-lost")]
    static void Lost()
    {
        Playing();
        // Widely spaced taps use up the clock without filling enough gauges, so the loss comes
        // from time running out.
        TapSky(20, pace: 2.2);
        Sees("烟花没放完……", within: 10);
    }

    /// <summary>The busiest sky: four shows overlapping as the finale goes up and the taps go on.</summary>
    [Benchmark("fireworks")]
    static void Speed()
    {
        GameStep.MeasureOpening("fireworks", stepBefore: "22.2.0");
        Tap("开始");
        Launch(4, pace: 0.1);
        // Stops four taps short of the finale, so that the fourth tap fed in below sends it up
        // while frames are being measured.
        TapSky(TapsPerFirework - 4, pace: 0.1);
        Bench.Frames("fireworks", frame =>
        {
            if (frame % 6 != 0)
                return;
            InputFeed.PointerDown(new Vector2(375, 600));
            InputFeed.PointerUp(new Vector2(375, 600));
        });
    }

    static void Playing()
    {
        Start();
        Tap("开始");
        // The tap on the start button need not change the state at once, and taps made before play
        // begins would upset the counts that callers rely on.
        WaitUntil(() => Manager.CurrentGameState == State.Playing);
    }

    [GameFact]
    public void EachFullGaugeLightsTheNextLampAndEmptiesAndOnlyTheFinalesEndWins()
    {
        Playing();
        for (var firework = 0; firework < 5; firework++)
        {
            TapSky(TapsPerFirework - 1);
            // One tap short of full the gauge reads 0.98 and the lamp is still dark; the next
            // single tap must light it and bring the gauge back to 0.
            Assert.Equal(0.98f, Rules.ChargeBoard.ChargeValue, 3);
            Assert.False(Rules.FireworkBoard.IsLit(firework));
            TapSky();
            Assert.Equal((0f, firework), (Rules.ChargeBoard.ChargeValue, Launcher.CurrentPlayingIndex));
            // Compares all five lamps, so a lamp lit too early fails as surely as one left dark:
            // after firework 1 the row is on, on, off, off, off.
            Assert.Equal(Enumerable.Range(0, 5).Select(lamp => lamp <= firework), Enumerable.Range(0, 5).Select(Rules.FireworkBoard.IsLit));
        }

        // Each lamp's glow writes its line when its sparks have gone.
        Assert.Equal(4, TestGame.Logged.Count(entry => entry is { Level: Severity.Info, Message: "OnParticleSystemStopped" }));

        // After the finale has gone up, taps do nothing and the clock stands still.
        var clock = Rules.TimeBoard.CurrentGameTime;
        TapSky(10);
        Assert.Equal((0f, clock, false), (Rules.ChargeBoard.ChargeValue, Rules.TimeBoard.CurrentGameTime, Rules.IsActive));

        // The fourth show, sent up just before, ends first; that is no win.
        WaitUntil(() => !Launcher.Fireworks[3].IsPlaying);
        // Index 3 is the fourth show. Its end must leave the state at Playing while the finale,
        // index 4, is still burning.
        Assert.Equal(State.Playing, Manager.CurrentGameState);
        Assert.True(Launcher.Fireworks[4].IsPlaying);
        Sees("五支烟花都放完啦！", within: 10);
        Assert.Equal(State.Sucess, Manager.CurrentGameState);

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "22.4.0");
        Assert.Equal(5, GameStep.Hearts());
    }

    /// <summary>A lost game stays lost: the clock's end stops the taps and the steps, so that late fireworks cannot win it.</summary>
    [GameFact]
    public void ATimeOutLosesOnceAndStopsTheTapsAndARetryStartsAfresh()
    {
        Playing();
        Launch(4, pace: 0.3);
        var finished = 0;
        // Counts wins from here on. The handler stays attached through the retry, so the count
        // must be 0 after the loss and 1 at the very end.
        Manager.OnFinsihEvent += (_, _) => finished++;
        Sees("烟花没放完……", within: FireworksLayout.TimeLimit);
        Assert.Equal(State.Fail, Manager.CurrentGameState);
        Assert.False(Rules.IsActive);

        var charge = Rules.ChargeBoard.ChargeValue;
        // Two gauges' worth of taps would light the fifth lamp whatever charge was left, so an
        // unchanged charge shows that the taps are ignored.
        TapSky(TapsPerFirework * 2);
        Assert.Equal(charge, Rules.ChargeBoard.ChargeValue);
        Assert.False(Rules.FireworkBoard.IsLit(4));
        // Reports the finale's end by hand, the very signal that wins a running game, to show that
        // a lost one does not take it.
        Launcher.OnPlayEnd(FireworkLauncher.FinaleName);
        WaitFor(8);
        Assert.Equal((State.Fail, 0), (Manager.CurrentGameState, finished));

        Tap("再试一次");
        WaitUntil(() => Manager.CurrentGameState == State.Playing);
        Assert.True(Rules.TimeBoard.CurrentGameTime < 1);
        Assert.False(Rules.FireworkBoard.IsLit(0));
        Launch(5);
        Sees("五支烟花都放完啦！", within: 15);
        Assert.Equal(1, finished);
    }

    [GameFact]
    public void LeavingALostGameGrantsNoHeart()
    {
        Lost();
        Tap("跳过");
        WaitUntil(() => GameStep.Current == "22.4.0");
        // Leaves time for a heart granted late to arrive before the count is read.
        WaitFor(3);
        Assert.Equal(0, GameStep.Hearts());
    }

    /// <summary>A show without bursts ends its wait after the smoke; only the show named as the finale raises the end.</summary>
    [GameTheory]
    [InlineData("Firework5", 1)]
    [InlineData("Firework4", 0)]
    [InlineData("", 0)]
    public void AShowEndsAfterItsWaitAndOnlyTheFinaleEndsTheShow(string name, int ends)
    {
        Start();
        var launcher = new FireworkLauncher();
        var player = new FireworkPlayer { EmitterInterval = 1, FinishWaitingTime = 3 };
        new Node("Launch").With(launcher).Holding(new Node(name).With(player)).Spawn();
        launcher.Fireworks.Add(player);
        var heard = 0;
        launcher.OnPlayEndEvent.Add(() => heard++);

        // The launcher holds one show, so the request for index 7 must still end up playing index
        // 0.
        launcher.Play(7);
        Assert.Equal((0, true), (launcher.CurrentPlayingIndex, launcher.IsPlaying));
        // One second of EmitterInterval and three of FinishWaitingTime make four: the show still
        // plays at 3.9 and is over at 4.1.
        WaitFor(3.9);
        Assert.True(player.IsPlaying);
        WaitFor(0.2);
        Assert.Equal((false, ends), (player.IsPlaying, heard));
    }
}
