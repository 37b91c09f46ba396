/*
 * Plays the contest scene of step 25.3.0: the cover is rubbed off the registration form, the stage
 * comes, and a tap on the lit sign dims the lights and ends the scene. The setups chain these
 * stages, each running the earlier ones first. The tests check the shares of cover at which the
 * scene moves on and the times at which the sign and the screen answer. Waits are built from the
 * scene's own constants, so they follow when those change.
 */
using Solvane.Game.MiniGames.ContestResult;
using Solvane.Game.MiniGames.ContestResult.Steps;
using static Solvane.Game.Tests.MiniGames.ContestResult.ContestPlayer;

namespace Solvane.Game.Tests.MiniGames.ContestResult;

public class ContestResultTests
{
    [Setup("contest-start")]
    static void Start() => GameStep.Enter("25.3.0");

    [Setup("contest-scratching")]
    static void Scratching()
    {
        Start();
        Tap("开始");
        WaitFor(1.2);
        Scratch(0.4f);
    }

    [Setup("contest-stage")]
    static void OnTheStage()
    {
        Start();
        Tap("开始");
        Scratch();
        WaitUntil(() => OnStage, what: "the stage comes");
        // The sign answers only once lit, so half a second is added before a setup built on this
        // one taps it.
        WaitFor(StageNode.SignWakesAfter + 0.5);
    }

    [Setup("contest-dimmed")]
    static void Dimmed()
    {
        OnTheStage();
        Tap("LightSign/Button");
        WaitFor(5);
    }

    [Setup("contest-won")]
    static void Won()
    {
        Dimmed();
        Sees("演出开始啦！", within: StageNode.DimmingSeconds);
    }

    [Benchmark("contest")]
    static void Speed()
    {
        GameStep.MeasureOpening("contest", stepBefore: "25.2.0");
        Tap("开始");
        WaitFor(1.2);

        // Rubbing back and forth across the cover, a stroke a second, until it has gone.
        Press(OnCard(0.05f, 0.5f));
        Bench.Frames("contest_scratch", frame =>
        {
            // Across runs from 1 to 0 and back in 60 frames, and the row rises by 0.2 after each
            // stroke. Frame 75, for instance, gives 15 / 30 = 0.5 across and 0.3 up.
            var (across, up) = (Math.Abs(frame % 60 - 30) / 30f, 0.1f + 0.8f * (frame / 60 % 5) / 4);
            MoveTo(OnCard(across, up));
        }, count: 240, until: () => !Card.Node.ActiveInHierarchy);
        Release(OnCard(0.5f, 0.5f));
    }

    [GameFact]
    public void TheHintGoesPastAOneTwentiethAndTheFormLeavesOnlyPastSevenTenths()
    {
        Start();
        Tap("开始");
        WaitFor(1.2);
        var hint = Stage.Find<ScratchCardManager>()!.Node.Parent!.Parent!.Require("Hint");
        var form = Rules.Scene.FindDeep("FormRoot")!;

        // One tap must stay below the hint's limit and a second, on another spot, must pass it, so
        // the limit is tested from both sides.
        TapAt(OnCard(0.5f, 0.5f));
        Assert.InRange(Card.Progress, 0.01f, RegistrationResultNode.HintGoesAt);
        Assert.True(hint.ActiveInHierarchy);

        TapAt(OnCard(0.1f, 0.5f));
        Assert.True(Card.Progress > RegistrationResultNode.HintGoesAt);
        Assert.False(hint.ActiveInHierarchy);

        Scratch(0.6f);
        Assert.InRange(Card.Progress, 0.6f, RegistrationResultNode.ReadAt);
        // The wait gives a form that leaves too early time to move; it has to be still in place at
        // full size.
        WaitFor(3);
        Assert.Equal((0f, Vector2.One, true), (form.X, form.Scale, Card.Node.ActiveInHierarchy));

        Scratch();
        Assert.False(Card.Node.ActiveInHierarchy);
        Sees("入围");
        WaitFor(1 + 1.5 + 1.1);
        Assert.Equal((RegistrationResultNode.AwayX, 1.7f), (form.X, form.Scale.X));
        Assert.True(OnStage);
    }

    /// <summary>Before it is lit, a tap on the sign changes nothing: no hush, no applause, no dimming.</summary>
    [GameFact]
    public void TheSignAnswersNoTapBeforeItIsLit()
    {
        Start();
        Tap("开始");
        Scratch();
        WaitUntil(() => OnStage, what: "the stage comes");
        // The tap comes 1.5 seconds too early. The three seconds waited later run past the
        // lighting, so a tap remembered until then would show as changed lights.
        WaitFor(StageNode.SignWakesAfter - 1.5);
        var audience = Rules.Scene.Require<RawImage>("StageRoot/Audience");
        var lights = audience.Color;
        Tap("LightSign/Button");
        Step(2);
        Assert.DoesNotContain(Mixer.Playing, static clip => clip.Name.Contains("applause", StringComparison.Ordinal));
        DoesNotSee("嘘——演出要开始了");
        WaitFor(3);
        Assert.Equal(lights, audience.Color);
        Sees("灯牌亮了，点它一下");

        Tap("LightSign/Button");
        Sees("嘘——演出要开始了");
    }

    [GameFact]
    public void TappingTheSignTwiceDimsAgainButTheSceneEndsOnceAndTheHeartReachesTheServer()
    {
        OnTheStage();
        var finishes = 0;
        Rules.OnControllerFinishEvent += (_, _) => finishes++;
        var screen = Stage.Find<ScreenWave>()!;

        Tap("LightSign/Button");
        var tapped = Time.Exact;
        WaitFor(2);
        Tap("LightSign/Button");
        // Counts from the first tap, less the time already spent: the screen is hidden at 3.9
        // seconds and shown by about 4.3, so the second tap has not put it off.
        WaitFor(3.9 - (Time.Exact - tapped));
        Assert.False(screen.IsShow);
        WaitFor(0.4);
        Assert.True(screen.IsShow);

        WaitUntil(() => finishes > 0, within: StageNode.DimmingSeconds);
        // The end, too, is timed from the first tap.
        Assert.InRange(Time.Exact - tapped, StageNode.DimmingSeconds - 0.1, StageNode.DimmingSeconds + 0.1);
        Assert.Equal(StageNode.Grey(0.2f), Stage.Find<ContestResultController>()!.Scene.Require<RawImage>("StageRoot/Audience").Color);
        Assert.Equal(Vector2.Zero, screen.TopRightTrans.AnchoredPosition);
        Sees("演出开始啦！");

        // Long enough for a second ending, started by the later tap about two seconds behind, to
        // show up in the count.
        WaitFor(4);
        Assert.Equal(1, finishes);
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "25.4.0");
        Assert.Equal(5, GameStep.Hearts());
    }
}
