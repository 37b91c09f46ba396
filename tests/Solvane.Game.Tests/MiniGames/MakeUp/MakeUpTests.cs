/*
 * Plays the make-up game by tapping products in and out of their order. Start enters the step, the
 * start button opens play, and MakeUpPlayer's Apply taps one product and waits until its animation
 * is over. The tests watch two objects: Rules, whose node graph holds the progress and whose
 * events report a win or a failure, and Binder, which holds the face, the animations and the sound
 * event.
 */
using Solvane.Game.MiniGames.MakeUp;
using static Solvane.Game.Tests.MiniGames.MakeUp.MakeUpPlayer;

namespace Solvane.Game.Tests.MiniGames.MakeUp;

public class MakeUpTests
{
    [Setup("makeup-start")]
    static void Start() => GameStep.Enter("25.4.0");

    [Setup("makeup-middle")]
    static void Middle()
    {
        Start();
        Tap("开始");
        Apply("CleanSurface");
        Apply("FacialTreamentEssence");
        Tap("Tools/EyeCream");
        // An animation lasts 5.9 seconds, so after 2.2 the third product is still being applied.
        WaitFor(2.2);
    }

    [Setup("makeup-done")]
    static void Done()
    {
        Start();
        Tap("开始");
        ApplyAll();
        WaitFor(1);
    }

    [Setup("makeup-failed")]
    static void Failed()
    {
        Start();
        Tap("开始");
        Apply("SunScreen");
        Sees("顺序乱了");
    }

    [GameFact]
    public void TheSixStepsInTurnFinishTheFaceAndWinTwoSecondsAfterTheSound()
    {
        Start();
        Tap("开始");
        var sounds = new List<string>();
        Binder.NotifyPlayAudioEvent += (_, e) => sounds.Add(((BasicAudioEventArgs)e).AudioClipName);
        var won = 0.0;
        Rules.OnControllerFinishEvent += (_, _) => won = Time.Exact;
        var sounded = 0.0;
        // Keeps the time of the latest sound. Exactly one sound is asserted below, so the
        // difference to the win is measured from that one.
        Binder.NotifyPlayAudioEvent += (_, _) => sounded = Time.Exact;

        ApplyAll();
        Assert.Equal(Binder.Faces[1], Binder.FaceImage.Texture);
        Assert.All(Binder.DataProxies.SelectMany(data => data.animation.HideFaceEffects), state => Assert.Equal(0, state.Color.A));
        // The time of the win stays 0 until the finish event sets it, so it also tells whether the
        // event has come.
        WaitUntil(() => won > 0, within: 4);
        Assert.Equal(["MotivateCard_Click"], sounds);
        Assert.InRange(won - sounded, 1.95, 2.05);
        Assert.Equal(MakeupNodeBinder.Neutral, Binder.FaceColor);

        Sees("可以上台了！");
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "25.5.0");
        Assert.Equal(3, GameStep.Hearts());
    }

    [GameFact]
    public void ALaterToolFirstPlaysItsAnimationThenFailsAndATryAgainStartsClean()
    {
        Start();
        Tap("开始");
        var failed = false;
        Rules.OnControllerInterruptEvent += (_, _) => failed = true;

        Tap("Tools/EyeCream");
        // Checks at 5.4 of the 5.9 seconds that nothing has failed yet; the 0.6 seconds waited
        // further down pass the end, where the failure is reported.
        WaitFor(StepSeconds - 0.5);
        Assert.False(failed);
        Assert.True(Binder.GetDataProxy("EyeCream")!.animation.IsShow);
        WaitFor(0.6);
        Assert.True(failed);
        // The eye cream is third in the order, so the two steps skipped before it must remain
        // unfinished.
        Assert.All(Rules.NodeGraph!.Nodes.Take(2), node => Assert.False(node.IsFinished));
        Sees("顺序乱了");

        Tap("再试一次");
        Assert.Equal(Binder.Faces[0], Binder.FaceImage.Texture);
        Assert.All(Binder.DataProxies, data => Assert.False(data.animation.IsShow));
        ApplyAll();
        Sees("可以上台了！", within: 5);
    }

    [GameFact]
    public void ATapDuringAnAnimationOrOnAStepDoneCountsNothing()
    {
        Start();
        Tap("开始");
        var started = 0;
        // Hooks every product's animation, so a start by the wrong one would be counted too.
        foreach (var data in Binder.DataProxies)
            data.animation.OnStartAnimation.Add(() => started++);

        // Three taps without a wait between them: the first starts its animation, and the other
        // two fall within it.
        Tap("Tools/CleanSurface");
        Tap("Tools/CleanSurface");
        Tap("Tools/FacialTreamentEssence");
        WaitFor(StepSeconds + 0.1);
        Assert.Equal((1, 1), (started, Rules.NodeGraph!.CurrentIndex));

        Apply("CleanSurface");
        Assert.Equal((1, 1), (started, Rules.NodeGraph!.CurrentIndex));
        Apply("FacialTreamentEssence");
        Assert.Equal(2, Rules.NodeGraph!.CurrentIndex);
    }
}
