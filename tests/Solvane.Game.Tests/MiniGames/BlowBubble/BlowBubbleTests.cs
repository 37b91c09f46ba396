/*
 * Plays the bubble game by pointer, key and direct calls, and checks it from the first blow to the
 * story going on. Blown bubbles are tapped twice to burst; bursts add to the foreground's alpha
 * until the evening is in, and then a covered picture has to be wiped clear to win. BubblePlayer
 * supplies the gestures and finds the rules, the bubble controller and the scratch card on the
 * stage. Some tests set controller or launcher fields by hand to reach a limit quickly, so they
 * must do so after Start.
 */
using Solvane.Game.MiniGames.BlowBubble;
using static Solvane.Game.Tests.MiniGames.BlowBubble.BubblePlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.BlowBubble;

public sealed class BlowBubbleTests
{
    [Setup("bubble-start")]
    static void Start() => GameStep.Enter("31.2.0");

    [Setup("bubble-blowing")]
    static void Blowing()
    {
        Start();
        Press(Wand);
        WaitFor(3);
        Release(Wand);
        // One tap only, so the scene holds a slowed bubble and not a burst one.
        Tap(Bubbles.ActiveBubbles().First());
    }

    [Setup("bubble-wipe")]
    static void Wiping()
    {
        Start();
        FillTheEvening();
        Wipe(0.3f);
    }

    [Setup("bubble-result")]
    static void Won()
    {
        Start();
        FillTheEvening();
        Wipe();
        Sees("继续剧情", within: BlowBubbleManager.CompleteDelay + 3);
    }

    /// <summary>
    /// Brackets the half second by looking at 0.45 and 0.55 seconds, then counts over longer holds.
    /// </summary>
    [GameFact]
    public void HoldingTheWandOrTheKeyBlowsABubbleEveryHalfSecond()
    {
        Start();
        Assert.Equal(State.Playing, Rules.CurrentGameState);
        Press(Wand);
        WaitFor(0.45);
        Assert.Equal(0, Bubbles.TotalBlowCount);
        WaitFor(0.1);
        Assert.Equal(1, Bubbles.TotalBlowCount);
        WaitFor(1.5);
        Release(Wand);
        var blown = Bubbles.TotalBlowCount;
        // The wand was down for about 2.05 seconds, which is four half seconds with almost nothing
        // to spare, so a count of 3 is accepted as well.
        Assert.InRange(blown, 3, 4);
        WaitFor(1.5);
        Assert.Equal(blown, Bubbles.TotalBlowCount);

        InputFeed.KeyDown(BubbleController.BlowKey);
        WaitFor(1.1);
        InputFeed.KeyUp(BubbleController.BlowKey);
        Assert.InRange(Bubbles.TotalBlowCount, blown + 2, blown + 3);
        // The names must run from 0 without gap or repeat. Both sides are sorted as text, so
        // neither the children's order nor Buuble_10 sorting before Buuble_2 matters.
        Assert.Equal(
            Enumerable.Range(0, Bubbles.TotalBlowCount).Select(n => $"Buuble_{n}").Order(),
            Bubbles.BubblesRoot.Children.Select(child => child.Name).Where(name => name.StartsWith("Buuble_", StringComparison.Ordinal)).Order());
    }

    [GameFact]
    public void TheFirstTapAlmostStopsABubbleAndTheSecondBurstsIt()
    {
        Start();
        Blow(0.6);
        var bubble = Bubbles.ActiveBubbles().Single();
        Assert.InRange(bubble.MoveSpeed, 1, 1.5f);
        // The light before any burst, so that the burst's own share can be measured by difference.
        var alpha = Bubbles.ForeGround!.Color.A;

        Tap(bubble);
        Assert.Equal((1, Bubble.TappedSpeed, false), (bubble.ClickCount, bubble.MoveSpeed, bubble.IsDisolve));
        var (height, frame, time) = (bubble.Node.LocalPosition.Y, Time.Frame, Time.Now);
        WaitFor(Bubble.ShrinkSeconds + 0.1);
        Assert.Equal(Bubble.Shrunk, bubble.Node.Scale.X, 3);
        // The speed counts by elapsed time but the direction is added once a frame, so the two
        // parts need seconds and frames respectively; Unit then turns the sum into stage distance.
        var rise = (Bubble.TappedSpeed * (Time.Now - time)) + (bubble.Direction.Y * (Time.Frame - frame));
        Assert.Equal(height + (rise * Bubble.Unit), bubble.Node.LocalPosition.Y, 1);
        Assert.True(rise < 0.5f);

        Tap(bubble);
        Assert.True(bubble.IsDisolve);
        WaitUntil(() => !bubble.IsActive, what: "the bubble bursts");
        Assert.Equal(BlowBubbleLayout.BurstLight, Bubbles.ForeGround.Color.A - alpha, 3);
        Assert.Equal(BlowBubbleLayout.BurstLight, Bubbles.ForeGroundAlpha, 3);
        Assert.Contains(bubble.Node, Bubbles.BubblePool);

        // A bubble that has gone takes no taps, and the next blow takes it from the pool, whole and at its first size.
        bubble.OnClick();
        Assert.Equal(2, bubble.ClickCount);
        var made = Bubbles.BubblesRoot.Children.Count;
        // The pool may hand out other bubbles first, so this blows until this very one is back. An
        // unchanged child count shows that nothing new was made on the way.
        while (!bubble.IsActive)
            Bubbles.BlowBubble();
        Assert.Equal(made, Bubbles.BubblesRoot.Children.Count);
        Assert.Equal((0, 0f, false, 1f), (bubble.ClickCount, bubble.CutOff, bubble.IsDisolve, bubble.Node.Scale.X));
        Assert.InRange(bubble.MoveSpeed, 1, 1.5f);
    }

    [GameFact]
    public void ABubbleThatFloatsAwayIsTakenBackWithoutCounting()
    {
        Start();
        Blow(0.6);
        var bubble = Bubbles.ActiveBubbles().Single();
        WaitUntil(() => !bubble.IsActive, what: "the bubble floats away");
        Assert.True(bubble.Node.LocalPosition.Y >= bubble.MaxHeight * Bubble.Unit);
        // Only bursts add light, so floating off leaves the alpha at zero.
        Assert.Equal(0f, Bubbles.ForeGroundAlpha);
        Assert.Contains(bubble.Node, Bubbles.BubblePool);
    }

    /// <summary>
    /// A hundred additions of 0.01f in single precision sum to slightly less than 1, about
    /// 0.9999993, so the event waits for burst 101. Burst 102 must not raise it again.
    /// </summary>
    [GameFact]
    public void WithTheDefaultsTheForegroundIsOpaqueOnTheHundredAndFirstBurstAndOnlyThen()
    {
        Start();
        var controller = Bubbles;
        controller.IsActive = true;
        (controller.ForeGroundAlpha, controller.ClickBubblePlusDetla) = (0, 0.01f);
        var opaque = 0;
        controller.OnBubbleClickCompleteEvent += (_, _) => opaque++;
        var bubble = controller.ActiveBubbles().FirstOrDefault() ?? Blown(controller);
        // Bursts the same bubble over and over through the controller, which counts the light
        // without needing a hundred bubbles on the stage.
        for (var burst = 1; burst <= 100; burst++)
            controller.ClickBubble(bubble);
        Assert.Equal(0, opaque);
        controller.ClickBubble(bubble);
        controller.ClickBubble(bubble);
        Assert.Equal(1, opaque);
        Assert.False(controller.IsActive);
    }

    [GameFact]
    public void TheEveningBringsThePictureUnderACoverAndWipingMoreThanHalfWinsOnce()
    {
        Start();
        var (states, wins, wonAt, finishedAt) = (new List<State>(), 0, 0f, 0f);
        // Notes the time of the win here and the time of the finish below, to measure the delay
        // between them.
        Rules.OnStateChangedEvent += (_, state) =>
        {
            states.Add(state);
            if (state == State.Sucess)
                wonAt = Time.Now;
        };
        Rules.OnFinsihEvent += (_, _) => (wins, finishedAt) = (wins + 1, Time.Now);
        FillTheEvening();
        // Only the first two changes are compared, in order: the temporary state must come before
        // End.
        Assert.Equal([State.TempState, State.End], states.Take(2));
        Assert.False(Bubbles.IsActive);
        Assert.True(Rules.Hint!.ActiveSelf && Card.Node.ActiveInHierarchy && Rules.FinalImage!.ActiveSelf);

        // The bubbles left go on dissolving, and their bursts darken the light but bring nothing back.
        WaitUntil(() => !Bubbles.ActiveBubbles().Any(), what: "every bubble has gone");
        Assert.Equal(State.End, Rules.CurrentGameState);

        // One stroke across the top is enough to remove the hint, well before the cover is half
        // gone.
        DragAlong([OnCard(0.03f, 0.9f), OnCard(0.97f, 0.9f)]);
        Assert.False(Rules.Hint.ActiveSelf);
        // Wipes about 5 % more at a time and checks before each pass that the game is not yet won,
        // so a win at or below half would fail here.
        while (Card.Progress <= 0.5f)
        {
            Assert.Equal(State.End, Rules.CurrentGameState);
            Wipe(Card.Progress + 0.05f);
        }

        Assert.Equal(State.Sucess, Rules.CurrentGameState);
        Assert.False(Card.Node.ActiveInHierarchy || Rules.BlurImage!.ActiveSelf);
        WaitUntil(() => wins > 0, what: "the game is won");
        Assert.Equal(BlowBubbleManager.CompleteDelay, finishedAt - wonAt, 1);
        // Entering the winning state a second time must not finish the game again; the wait
        // outlasts the delay, so a second finish would have been counted.
        Rules.CurrentGameState = State.End;
        Rules.CurrentGameState = State.Sucess;
        WaitFor(BlowBubbleManager.CompleteDelay + 0.2);
        Assert.Equal(1, wins);
        Assert.True(GameStep.HasEgg("31_1"));
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "31.3.0");
    }

    /// <summary>The swing turns back only when it reaches a limit going towards it.</summary>
    [GameTheory]
    [InlineData(20f, 29f, 20f)]
    [InlineData(20f, 31f, -20f)]
    [InlineData(20f, -31f, 20f)]
    [InlineData(-20f, -31f, 20f)]
    [InlineData(-20f, 31f, -20f)]
    public void TheWandSwingsBackAtItsLimits(float speed, float angle, float after)
    {
        Start();
        // The launcher is switched off so that it does not swing by itself between these lines;
        // only the call to Swing below moves it.
        var launcher = Stage.Find<BubbleLauncher>()!;
        (launcher.IsActive, launcher.MaxAngle, launcher.MinAngle) = (false, 30, -30);
        (launcher.RotateSpeed, launcher.IsClockWise) = (speed, speed < 0);
        var radians = angle * MathF.PI / 180;
        // Angles run anticlockwise from straight up: 31 degrees puts the aim point about 12.9 left
        // of the node and 21.4 above it.
        launcher.AimPoint.LocalPosition = launcher.Node.LocalPosition + (new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * 25);
        // No time passes, so the angle stays as placed and only the check at the limits acts. At
        // 31 with speed 20 it turns to -20; at -31 with speed 20 it is already heading back and
        // keeps its speed.
        launcher.Swing(0);
        Assert.Equal(angle, launcher.Angle, 2);
        Assert.Equal((after, after < 0), (launcher.RotateSpeed, launcher.IsClockWise));
        Assert.Equal((launcher.AimPoint.LocalPosition - launcher.Node.LocalPosition) / Bubble.Unit, launcher.LaunchDirection);
        Bubbles.BlowBubble();
        Assert.Equal(launcher.LaunchDirection * 0.01f, Bubbles.ActiveBubbles().Last().Direction);
    }

    /// <summary>
    /// Blows one bubble and returns the last active one, for when none is in the air.
    /// </summary>
    static Bubble Blown(BubbleController controller)
    {
        controller.BlowBubble();
        return controller.ActiveBubbles().Last();
    }
}
