/*
 * Plays the three-legged race by tapping the screen and stepping frames, then checks places,
 * rewards, the run after a lost race, the countdown and the tap gauge. The race tests and setups
 * go through Start, which enters step 14.2.0, and then either play at a tap rate with Run or press
 * the start button themselves. Race state is read straight from Race, while results are judged by
 * the tip and buttons on the screen. The countdown and gauge tests skip the startup instead and
 * drive their component without a race around it.
 */
using Solvane.Game.MiniGames.ThreeLeggedRace;
using Solvane.Game.MiniGames.ThreeLeggedRace.CountDown;
using static Solvane.Game.Tests.MiniGames.ThreeLeggedRace.RacePlayer;

namespace Solvane.Game.Tests.MiniGames.ThreeLeggedRace;

public sealed class ThreeLeggedRaceTests
{
    [Setup("race-start")]
    static void Start() => GameStep.Enter("14.2.0");

    [Setup("race-middle")]
    static void Running()
    {
        Start();
        Tap("开始比赛");
        // Tapping begins once the running sound plays, so that no tap is spent before the race is
        // under way.
        WaitUntil(() => Race.speedSource.isPlaying);
        // Twenty taps, each followed by eight steps, take the race on by at least 160 steps.
        for (var tap = 0; tap < 20; tap++)
        {
            TapAt(375, 1000);
            Step(8);
        }
    }

    [Setup("race-first")]
    static void First()
    {
        Start();
        Run(tapsPerSecond: 7);
    }

    [Setup("race-last")]
    static void Last()
    {
        Start();
        Run(tapsPerSecond: 0);
    }

    [GameFact]
    public void FirstPlaceGrantsBothHeartsAndTheEggAndGoesOn()
    {
        Start();
        // Read before the race, because the check below is on the gain of at least five hearts and
        // not on a total.
        var hearts = GameStep.Hearts();
        Run(tapsPerSecond: 7);
        Sees("恭喜你！赢得了第一名哦！你好 厉害呀");
        Assert.True(IsShown("再跑一次") && IsShown("继续剧情"));
        Assert.True(GameStep.Hearts() >= hearts + 5);
        Assert.True(GameStep.HasEgg("14_4"));
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != "14.2.0");
    }

    /// <summary>How fast she taps decides her place among the four pairs.</summary>
    [GameTheory]
    [InlineData(7, 2, "恭喜你！赢得了第一名哦！你好 厉害呀")]
    [InlineData(4, 2, "还不错哦，获得了第二名的成绩！ 继续加油～")]
    [InlineData(3.5, 3, "成绩不够理想哦～没有获得奖项， 我们要不要再来一次呢！")]
    public void TheFasterSheTapsTheBetterThePlace(double rate, int _, string tip)
    {
        Start();
        Run(rate);
        Sees(tip);
        // Only the tip that begins with 成绩 comes without the button that continues the story, so
        // first and second place may go on and third may not.
        Assert.Equal(!tip.StartsWith("成绩", StringComparison.Ordinal), IsShown("继续剧情"));
    }

    [GameFact]
    public void WithoutTapsSheIsLastThreeSecondsAfterTheOthersAndMayRunAgain()
    {
        Start();
        Tap("开始比赛");
        // Three entries mean that the other three pairs have finished and she alone is still out.
        WaitUntil(() => Race.endInspector.items.Count == 3, within: 40);
        // Ten steps short of three seconds the losing tip must still be absent; the next check
        // then waits for it to come.
        Step(Time.StepsPerSecond * 3 - 10);
        DoesNotSee("很遗憾，我们没有赢得比赛～ 怎么办呢。");
        Sees("很遗憾，我们没有赢得比赛～ 怎么办呢。");
        Assert.Contains(Logged, static entry => entry.Message == "获得名次4");
        WaitFor(2);

        // The other pairs, over the line long since, stop in the frame in which they pass the point that they run at.
        Assert.All(Race.items.Skip(1), static runner => Assert.True(!runner.isRuning && runner.currentDistance > runner.lastDistance));

        Tap("再跑一次");
        DoesNotSee("很遗憾，我们没有赢得比赛～ 怎么办呢。");
        WaitUntil(() => Race.speedSource.isPlaying);
        Assert.True(Race.items.All(static runner => runner.isRuning && !runner.isComplete));
    }

    [GameFact]
    public void ARaceRunAgainIsNotEndedByTheLastPlaceOfTheOneBefore()
    {
        Start();
        Tap("开始比赛");
        WaitUntil(() => Race.endInspector.items.Count == 3, within: 40);
        // The restart falls inside the three seconds before last place is declared. The four
        // seconds waited next outlast that delay, so an ending left over from the first race would
        // show up here.
        Race.ReStartGame();
        WaitFor(4);
        DoesNotSee("Fail");
        Assert.Empty(Race.endInspector.items);
    }

    [GameFact]
    public void TheCountDownShowsThreeTwoOneASecondApartThenCallsOnce()
    {
        Startup.Skip();
        var calls = 0;
        CutDownManager.StartCutdown(3, () => calls++);
        var shown = new List<string>();
        var text = Stage.Find<CutDwon>()!.countText!.Node;
        // The strength is a distance, so dividing it by the text's size gives the largest change
        // of scale allowed on each axis.
        var reach = new Vector2(CutDwon.ShakeStrength) / text.Size;
        var scales = new List<Vector2>();
        // The number is read as each second begins and the scale before each step, which makes one
        // sample per frame over three seconds.
        for (var second = 0; second < 3; second++)
        {
            shown.Add(Stage.Find<CutDwon>()!.countText!.Value);
            for (var frame = 0; frame < Time.StepsPerSecond; frame++)
            {
                scales.Add(text.Scale);
                Step(1);
            }
        }

        Step(1);
        Assert.Equal(["3", "2", "1"], shown);

        // Each number shakes for its second, each axis its own way, within the strength, and settles back at its size.
        Assert.Contains(scales, static scale => MathF.Abs(scale.X - scale.Y) > 0.005f);
        Assert.All(scales, scale => Assert.True(Vector2.Abs(scale - Vector2.One).X <= reach.X + 1e-4f && Vector2.Abs(scale - Vector2.One).Y <= reach.Y + 1e-4f, $"{scale}"));
        Assert.All(scales.Skip(Time.StepsPerSecond - 1).Take(1), static scale => Assert.Equal(Vector2.One.X, scale.X, 2));
        // The callback has run once and the countdown has left the stage.
        Assert.Equal((1, null), (calls, Stage.Find<CutDwon>()));
        // A count of zero or less shows nothing and does not call back, so the total stays at one
        // even after two seconds.
        CutDownManager.StartCutdown(0, () => calls++);
        CutDownManager.StartCutdown(-2, () => calls++);
        Step(Time.StepsPerSecond * 2);
        Assert.Equal((1, null), (calls, Stage.Find<CutDwon>()));
    }

    /// <summary>The gauge with the values it is made with.</summary>
    [GameFact]
    public void TheGaugeJumpsFromEmptyAddsPerTapClampsAndDrains()
    {
        Startup.Skip();
        var levels = new List<float>();
        var gauge = new ThermometerController
        {
            mask = new Node("Fill"),
            heartPrefab = () => new Node("Heart").With(new Image()),
            particles = new ParticleEmitter(),
        };
        new Node("Gauge").Holding(gauge.mask, new Node("Particles").With(gauge.particles)).With(gauge).Spawn();
        gauge.progressEvent = levels.Add;
        // A tap before play is switched on must report no progress.
        TapAt(10, 10);
        Assert.Empty(levels);

        gauge.SetPlayState(true);
        Step(2);
        Assert.True(gauge.CurrentProgress < 0);
        TapAt(10, 10);
        // The first tap lifts the gauge from below zero straight to 0.3 instead of adding to it.
        // Two frames of decay are taken off because they pass during the tap.
        Assert.Equal(0.3f - (2 * gauge.decay / Time.StepsPerSecond), gauge._targetProgress, 3);

        // A target of 1.02 is cut to 1 before the frame's decay comes off. Without the cut the
        // result would be 0.02 higher.
        gauge._targetProgress = 1.02f;
        gauge._currentProgress = 0.5f;
        Step(1);
        Assert.Equal(1 - (gauge.decay / Time.StepsPerSecond), gauge._targetProgress, 4);
        var before = gauge._targetProgress;
        TapAt(10, 10);
        Assert.Equal(before + gauge.progressPerTouch - (2 * gauge.decay / Time.StepsPerSecond), gauge._targetProgress, 4);
        // The particle rate follows the tapping: 20 right after a tap, 10 twenty steps later and 0
        // after two more seconds without one.
        Assert.Equal(20, gauge.particles.Rate);
        Step(20);
        Assert.Equal(10, gauge.particles.Rate);
        Step(Time.StepsPerSecond * 2);
        Assert.Equal(0, gauge.particles.Rate);
        Assert.NotEmpty(levels);

        gauge.SetPlayState(false);
        // Once play is off, neither a tap nor passing frames may report another level, so the
        // count has to stand still.
        var reported = levels.Count;
        TapAt(10, 10);
        Step(5);
        Assert.Equal(reported, levels.Count);
    }
}
