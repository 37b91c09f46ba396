/*
 * Plays the fair's claw machine in its two forms, one steered by a handle and one whose claw
 * swings by itself, and checks its states, lives, stars and the step that follows. A test enters
 * the step, taps the start button, sets `Probility` to force a catch (1) or a slip (-1), then
 * drops through the `PrizeClawPlayer` helpers. The helpers find the machine on the stage anew at
 * each use, so a step must be entered before they are called. A new drop must wait for the Playing
 * state, and with the handle also for the carriage to be available.
 */
using Solvane.Game.MiniGames.ClawMachineV2;
using static Solvane.Game.Tests.MiniGames.ClawMachineV2.PrizeClawPlayer;

namespace Solvane.Game.Tests.MiniGames.ClawMachineV2;

/// <summary>Chapter 33's claw machine at the garden fair: its glass full of prizes, its handle, its lives and its end.</summary>
public sealed class PrizeClawTests
{
    /// <summary>A point of the floor between the chick and the star, where the claw catches nothing.</summary>
    const float Gap = -40;

    [Setup("fair-claw-start")]
    static void Start() => GameStep.Enter("33.2.0", diamonds: 50);

    [Setup("fair-claw-playing")]
    static void Playing()
    {
        Start();
        Tap("开始");
        SteerTo(60);
    }

    /// <summary>
    /// Stops in the middle of a drop: it taps the button itself, since `DropOn` would return only
    /// once the result is known.
    /// </summary>
    [Setup("fair-claw-lifting")]
    static void Lifting()
    {
        Playing();
        Machine.Probility = 1;
        SteerTo(Prize("Star").AnchoredPosition.X);
        Tap("Action");
        WaitFor(4.2);
    }

    [Setup("fair-claw-result")]
    static void Won()
    {
        Playing();
        Machine.Probility = 1;
        DropOn("Star");
        Sees("重新开始", within: 5);
        WaitFor(1.5);
    }

    [GameFact]
    public void TheHandleSteersTheCarriageWithinItsRailAndNotDuringADrop()
    {
        Start();
        Tap("开始");
        var claw = Steered;
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing);
        Assert.Equal(new Vector2(-200, 0), claw.ClawPviot.AnchoredPosition);

        // 400 is meant to lie past the rail's end: `SteerTo` then stops waiting when the carriage
        // reaches `MaxClawXPos`, and the carriage must rest exactly there.
        SteerTo(400);
        Assert.Equal(claw.MaxClawXPos, claw.ClawPviot.AnchoredPosition.X);
        // Let go, the handle needs a moment to swing back upright.
        WaitFor(0.8);
        Assert.Equal(0, claw.HandlePviot.Rotation, precision: 1);

        // Held over to the left, the handle moves the carriage three units a frame, and nothing while the claw is down.
        var stick = PointOf(claw.HandlePviot.FindDeep("Stick")!);
        Press(stick);
        MoveTo(stick - new Vector2(12, 0));
        MoveTo(stick - new Vector2(40, 0));
        Assert.Equal((claw.MaxRotationAngle, -claw.ClawMoveDelta), (claw.HandlePviot.Rotation, claw.MoveXValue));
        var before = claw.ClawPviot.AnchoredPosition.X;
        Step(10);
        Assert.Equal(before - 30, claw.ClawPviot.AnchoredPosition.X, precision: 1);
        // The handler is called directly because the pointer is still holding the handle, and the
        // hold must last through the drop.
        Machine.OnClickActionButon();
        var dropped = claw.ClawPviot.AnchoredPosition.X;
        Step(30);
        Release(stick - new Vector2(40, 0));
        // Thirty frames of a held handle would be 90 units of travel, yet X must not change; the
        // depth below -100 proves that the claw was really on its way down.
        Assert.Equal(dropped, claw.ClawPviot.AnchoredPosition.X);
        Assert.True(claw.ClawPviot.AnchoredPosition.Y < -100);
    }

    [GameFact]
    public void APrizeThatStaysInTheClawWinsWithTheLivesLeftAsStars()
    {
        Start();
        Tap("开始");
        Machine.Probility = 1;
        // `DropOn` returns as soon as the state leaves Playing, so the state, the prize's new
        // parent and its highlight are read right at the catch.
        DropOn("Star");
        var star = Prize("Star");
        Assert.Equal(GameManager.State.Sucess, Machine.CurrentGameState);
        Assert.Equal(BaseClaw.RegionName, star.Parent!.Name);
        Assert.Equal([star.Require<ClawObject>()], Steered.ClawObjects);
        Assert.Equal(HighlightObject.MaterialName, star.Require<Image>().Material!.Name);

        // A second drop, or a report that comes again, cannot end the game a second time.
        Tap("Action");
        Machine.OnNotify(Steered, new ClawEventArgs(isClawed: false, []));
        // Had the late report of a miss been counted, the state would be Fail and the lives 2. The
        // three lives kept become the three stars below.
        Assert.Equal((GameManager.State.Sucess, 3), (Machine.CurrentGameState, Lives.CurrentLife));
        GameStep.TakeResult();
        Assert.Equal((3, "33.3.0"), (GameStep.Stars("33_2"), GameStep.Current));
    }

    [GameFact]
    public void AMissFailsAtOnceAndASlipOnlyOnceThePrizeHasFallenHome()
    {
        Start();
        Tap("开始");
        DropAt(Gap);
        Assert.Equal((GameManager.State.Fail, 2, 0), (Machine.CurrentGameState, Lives.CurrentLife, Steered.ClawObjects.Count));

        // The machine makes itself ready again, the carriage going home at 250 units a second.
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing, within: ClawMachineRound.NextDropSeconds + 0.2);
        // Playing comes back before the carriage is home, so its availability is awaited
        // separately before its position is compared.
        WaitUntil(() => Steered.IsAvaliable, within: 2);
        Assert.Equal(Steered.OrginClawPosition, Steered.ClawPviot.AnchoredPosition);

        Machine.Probility = -1;
        var chick = Prize("Chick");
        // A caught prize is moved under the claw's region node, so both its position and its place
        // among its siblings have to be restored after a slip.
        var (home, order) = (chick.Position, chick.SiblingIndex);
        SteerTo(chick.AnchoredPosition.X);
        Tap("Action");
        // The change of parent marks the two moments: under the region node the chick is caught,
        // away from it the chick has slipped.
        WaitUntil(() => chick.Parent!.Name == BaseClaw.RegionName, within: 3);
        WaitUntil(() => chick.Parent!.Name != BaseClaw.RegionName, within: 5);
        Step(60);
        // Sixty frames into the fall the slip is not yet told; Fail may come only within the
        // fall's length. The miss and the slip then leave 3 - 2 = 1 life.
        Assert.Equal(GameManager.State.Playing, Machine.CurrentGameState);
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Fail, within: ClawObject.FallSeconds);
        Assert.Equal((home, order, 1), (chick.Position, chick.SiblingIndex, Lives.CurrentLife));
    }

    [GameFact]
    public void TheLastLifeLostOpensTheStarPopupAndItsRestartStartsAfresh()
    {
        Start();
        Tap("开始");
        for (var miss = 0; miss < 3; miss++)
        {
            // After a miss the machine readies itself without a tap, so the loop only waits. The
            // third miss takes the last life and brings the popup instead.
            WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing && Steered.IsAvaliable, within: 5);
            DropAt(Gap);
        }

        Sees("重新开始", within: 5);
        WaitFor(1.5);
        Assert.Equal(GameManager.State.Fail, Machine.CurrentGameState);
        Tap("重新开始");
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing);
        Assert.Equal(3, Lives.CurrentLife);
        Win();
        Assert.Equal("33.3.0", GameStep.Current);
    }

    /// <summary>The twin machine, whose claw swings by itself, on the fair's step.</summary>
    [Setup("fair-claw-swing")]
    static void Swinging()
    {
        // The earlier step is entered first so that its chapter is the current one; the form's
        // path has to be swapped before 33.2.0 is entered, as that step opens the machine.
        GameStep.Enter("33.1.0");
        ChapterManager.Inatance.GetCurrentChaptetEntity()!.GetInteractionById("33.2.0")!.path = ClawMachineV2Layout.SwingForm;
        GameStep.Enter("33.2.0", diamonds: 50);
    }

    [Setup("fair-claw-swing-playing")]
    static void SwingPlaying()
    {
        Swinging();
        Tap("开始");
        WaitFor(1.3);
    }

    [GameFact]
    public void TheSwingingClawGrabsAtTheBottomOfItsDropAndRollsAtTheTop()
    {
        Swinging();
        Tap("开始");
        var claw = (AutoClawBehaviour)Machine.CurrentClaw!;
        var star = Prize("Star");
        var home = star.Position;

        // A slip is told at once, while the prize is still falling home.
        Machine.Probility = -1;
        DropWhenOver(star);
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Fail, within: 5);
        // Unlike the steered claw, this one reports Fail while the star is still away from its
        // home.
        Assert.NotEqual(home, star.Position);
        Assert.Equal(2, Lives.CurrentLife);

        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Playing, within: 2);
        // The swing resumes with the next round, and by then the star has to be back where it was,
        // or the second drop would aim at a moved prize.
        Assert.Equal(AutoClawBehaviour.SwingSpeed, claw.Require<Animator>().GetFloat(AutoClawBehaviour.SpeedParameter));
        Assert.Equal(home, star.Position);

        // A second press during the drop plays no second drop: one grab, one roll.
        Machine.Probility = 1;
        DropWhenOver(star);
        Tap("Action");
        WaitUntil(() => Machine.CurrentGameState == GameManager.State.Sucess, within: 5);
        Assert.Equal(BaseClaw.RegionName, star.Parent!.Name);
        GameStep.TakeResult();
        // One slip out of three lives leaves two stars.
        Assert.Equal((2, "33.3.0"), (GameStep.Stars("33_2"), GameStep.Current));

        // Waits for the swing to bring the claw within 6 units of the prize, then presses. The
        // speed parameter must be 0 straight after the tap: the sideways swing stops for the drop.
        static void DropWhenOver(Node prize)
        {
            var claw = Machine.CurrentClaw!.Node;
            WaitUntil(() => Math.Abs(claw.X - prize.X) < 6, within: 10);
            Tap("Action");
            Assert.Equal(0, claw.Require<Animator>().GetFloat(AutoClawBehaviour.SpeedParameter));
        }
    }

    static BasicLifeBoard Lives => Machine.Node.GetInChildren<BasicLifeBoard>()!;
}
