/*
 * Tests the walk up the attic to the tin, steered by on-screen buttons against a clock that counts
 * down. PhotoPlayer walks a fixed route in stretches, and the first of them reaches the guide
 * point, which starts the clock and frees the sideways steps. Most tests therefore open the step,
 * walk one stretch or all, and then look at her place, the clock and the outcome. Places are
 * compared to the exact frame, so it matters whether a button is pressed by pointer or through the
 * handler.
 */
using Solvane.Game.MiniGames.FindPhoto;
using static Solvane.Game.Tests.MiniGames.FindPhoto.PhotoPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.FindPhoto;

public sealed class FindPhotoTests
{
    [Setup("photo-start")]
    static void Start() => GameStep.Enter("27.1.0");

    [Setup("photo-guide")]
    static void Guiding()
    {
        Start();
        Tap("开始");
        WaitUntil(() => Rules.IsActive);
    }

    [Setup("photo-middle")]
    static void Middle()
    {
        Guiding();
        Walk(stretches: 3);
    }

    [Setup("photo-won")]
    static void Won()
    {
        Guiding();
        Walk();
        Sees("找到铁盒了！");
    }

    static ProceduralGameManager Manager => Stage.Find<ProceduralGameManager>()!;

    [GameFact]
    public void BeforeTheGuidePointLeftNeitherMovesNorScrollsButUpScrollsAFifthOfHerStepEachFrame()
    {
        Guiding();
        Assert.True(IsShown("按住“上”走到这里"));
        var (height, across) = (Height, Across);
        Press(Button("Left"));
        Step(30);
        Assert.Equal((height, across), (Height, Across));
        Release(Button("Left"));

        // The press is delivered in a frame of its own, in which she already moves.
        Press(Button("Up"));
        Step(30);
        // 30 steps and the frame of the press make 31, each scrolling a fifth of her step.
        Assert.Equal(height + 31 * FindPhotoLayout.MoveSpeed * 0.2f, Height, 2);
        Release(Button("Up"));
        Assert.False(Rules.TimeBoard.IsTicking);
    }

    [GameFact]
    public void ReachingTheGuidePointStartsTheClockAndTheSidewaysSteps()
    {
        Guiding();
        Walk(stretches: 1);
        Assert.True(Rules.TimeBoard.IsTicking);
        Assert.False(IsShown("按住“上”走到这里"));
        Hold("Right", () => Across >= 40);
        // Hold looks at her place before each frame, so she stops a little past 40 but less than 8
        // units beyond it.
        Assert.InRange(Across, 40, 48);
    }

    [GameFact]
    public void TheTinWinsOnceWithTheClockStoppedAtWhatWasLeftAndShuYesHeart()
    {
        Guiding();
        var wins = 0;
        Manager.OnFinsihEvent += (_, _) => wins++;
        Walk();
        Sees("找到铁盒了！");
        // The time remaining, not the time spent. Reading it again two seconds later shows that
        // the clock has stopped.
        var left = Rules.TimeBoard.CurrentGameTime;
        Assert.InRange(left, 10, 30);
        WaitFor(2);
        Assert.Equal((1, left, State.Sucess), (wins, Rules.TimeBoard.CurrentGameTime, Manager.CurrentGameState));
        // Reports a touch of clutter after the win, which must not turn it into a loss.
        Rules.OnPlayerTouch(FindPhotoNodeGraphController.Obstacle);
        Assert.Equal(State.Sucess, Manager.CurrentGameState);

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != "27.1.0");
        Assert.Equal(5, GameStep.Hearts());
    }

    [GameFact]
    public void WalkingIntoClutterLosesOnceAndARetryBeginsAtTheBottomWithoutTheGuide()
    {
        Guiding();
        var losses = 0;
        Manager.OnFailEvent += (_, _) => losses++;
        Walk(stretches: 1);
        // The condition is never true, so the hold ends only when she stops. The route would step
        // aside to 65 after height 660; going straight on runs into the clutter between 700 and
        // 800.
        Hold("Up", () => false);
        Sees("没走到铁盒那儿");
        Assert.Equal(1, losses);
        Assert.InRange(Height, 700, 800);
        // Longer than the clock allows, so a clock still running after the loss would bring a
        // second one.
        WaitFor(50);
        Assert.Equal(1, losses);

        Tap("再试一次");
        Assert.Equal((0f, 0f), (Rules.BackgroundScorller.VerticalNormalizedPosition, Across));
        // On a retry the clock runs and the sideways buttons work from the bottom, without the
        // guide point being reached first.
        Assert.True(Rules.TimeBoard.IsTicking);
        Assert.False(IsShown("按住“上”走到这里"));
        Press(Button("Right"));
        Step(5);
        // Five steps and the frame of the press make six.
        Assert.Equal(6 * FindPhotoLayout.MoveSpeed, Across, 2);
        Release(Button("Right"));
    }

    [GameFact]
    public void AButtonPressedWhileAnotherIsHeldIsNotHeardAndTheClockRunningOutLoses()
    {
        Guiding();
        Walk(stretches: 1);
        // Pressed through the handler, which takes no frame of its own, so five steps move her
        // exactly five times. She goes on to the left, so the second button was not heard.
        Girl.OnPressButton(Stage.Find("Pad/Left"));
        var across = Across;
        Girl.OnPressButton(Stage.Find("Pad/Right"));
        Step(5);
        Assert.Equal(across - 5 * FindPhotoLayout.MoveSpeed, Across, 2);
        Girl.OnReleaseButton();

        var losses = 0;
        Manager.OnFailEvent += (_, _) => losses++;
        // The wait outlasts the clock even though she stands still, so the loss comes from the
        // time and not from clutter.
        WaitFor(46);
        Assert.Equal((1, State.Fail, false), (losses, Manager.CurrentGameState, Girl.IsActive));
        Sees("没走到铁盒那儿");
    }
}
