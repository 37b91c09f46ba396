/*
 * Checks the tweening from its plain functions, eases and curves, up to tweens and sequences that
 * run on nodes. The running tests advance the game by steps, sixty to a second, and compare values
 * partway as well as at the end. Most ask for a linear ease where a value is read in mid-flight,
 * so that the expected number follows from the elapsed time alone.
 */
namespace Solvane.Engine.Tests.Tweening;

public class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(step => ease.Evaluate(step / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples lie 1/2000 apart, so the limit leaves room for steep eases but
            // catches a break between two pieces of one.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.04f, $"{ease} jumps");
        }
    }

    /// <summary>
    /// InQuad gives 0.5² = 0.25 and OutCubic 1 − 0.5³ = 0.875. OutBack is past 1 here because it
    /// overshoots before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void EasesHalfway(Ease ease, float expected) => Assert.Equal(expected, ease.Evaluate(0.5f), 0.001f);

    /// <summary>
    /// Between points the value is linear: 2 lies halfway from (1, 4) to (3, 2), giving 3. Outside
    /// them the nearest end holds, so -1 gives 0 and 9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(2, 3)]
    [InlineData(9, 2)]
    public void AStraightCurveJoinsItsPoints(float time, float expected) =>
        Assert.Equal(expected, Curve.Straight((0, 0), (1, 4), (3, 2)).Evaluate(time), 0.001f);

    [GameFact]
    public void ATweenReadsItsStartAfterItsDelayAndCompletesOnTime()
    {
        var node = Node.Create("node");
        var completions = 0;
        var tween = node.TweenAnchoredX(300, 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        Step(20);
        // Still inside the 30 steps of delay. After 60 steps the tween is halfway from 100 to 300,
        // at 200; a start read at creation would give 150.
        node.X = 100;
        Step(40);
        Assert.Equal(200, node.X, 0.01f);
        Step(30);
        Assert.Equal((300, 1, false), (node.X, completions, tween.IsActive));
    }

    [GameTheory]
    [InlineData(LoopMode.Restart, 25, 100)]
    [InlineData(LoopMode.PingPong, 75, 0)]
    [InlineData(LoopMode.Accumulate, 125, 200)]
    public void Loops(LoopMode mode, float inSecondPass, float atEnd)
    {
        var (value, passes) = (0f, 0);
        Tween.To(0, 100, 1, next => value = next).WithEase(Ease.Linear).WithLoops(2, mode).OnLoop(() => passes++);
        // A quarter into the second pass: Restart is at 25 again, PingPong has come back to 75,
        // and Accumulate has added 25 to the first 100.
        WaitFor(1.25);
        Assert.Equal(inSecondPass, value, 0.01f);
        WaitFor(2);
        // OnLoop counts the last pass too, hence 2.
        Assert.Equal((atEnd, 2), (value, passes));
    }

    [GameFact]
    public void ASequenceKeepsItsOrderInEveryLoop()
    {
        var node = Node.Create("node");
        var seen = new List<string>();
        // One loop lasts 3 seconds: X and Y start together, X arrives at 1, the wait runs to 2 and
        // the second move to 3. The inserted callback sits at 1.5, inside the wait, wherever it is
        // added in the chain.
        Tween.Sequence()
            .AppendCallback(() => Note("start"))
            .Append(node.TweenAnchoredX(100, 1))
            .Join(node.TweenAnchoredY(50, 0.5f))
            .AppendWait(1)
            .Append(node.TweenAnchoredX(200, 1).WithEase(Ease.Linear))
            .InsertCallback(1.5f, () => Note("waiting"))
            .AppendCallback(() => Note("end"))
            .WithLoops(2);
        WaitFor(2.5);
        Assert.Equal(150, node.X, 0.01f);
        WaitFor(4);
        // The second "start 0,0" shows that the node is put back before the callbacks of a new
        // loop run.
        Assert.Equal(["start 0,0", "waiting 100,50", "end 200,50", "start 0,0", "waiting 100,50", "end 200,50"], seen);

        void Note(string what) => seen.Add($"{what} {node.X},{node.Y}");
    }

    [GameFact]
    public void ASequencePlaysBackwardsAndCanKillItself()
    {
        var node = Node.Create("node");
        Tween.Sequence().Append(node.TweenAnchoredX(100, 1)).Append(node.TweenAnchoredX(300, 1)).WithLoops(2, LoopMode.PingPong);
        // The way out takes 2 seconds, so at 3 the way back has reached the joint between the two
        // moves, where X is 100 under any ease.
        WaitFor(3);
        Assert.Equal(100, node.X, 0.01f);
        WaitFor(1);
        Assert.Equal(0, node.X);

        var sequence = Tween.Sequence();
        // Once the first callback kills the sequence, neither the zero-length move to 50 nor
        // OnComplete may still happen in that step.
        sequence.AppendCallback(() => sequence.Kill()).Append(node.TweenAnchoredX(50, 0)).OnComplete(() => Assert.Fail("completed"));
        Step(2);
        Assert.Equal(0, node.X);
    }

    [GameTheory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void KillingByTargetLeavesOtherTweensAlone(bool complete, float expected)
    {
        var (node, other) = (Node.Create("node"), Node.Create("other"));
        var completed = false;
        node.TweenAnchoredX(100, 1).OnComplete(() => completed = true);
        other.TweenAnchoredX(100, 1);
        // With complete set, the node jumps to its end value and OnComplete runs; without it, X
        // stays at 0 and nothing is called.
        node.KillTweens(complete);
        WaitFor(1);
        Assert.Equal((expected, complete, 100), (node.X, completed, other.X));
    }

    [GameFact]
    public void ADestroyedTargetEndsItsTweensQuietlyUnlessItsPartIsOver()
    {
        var (gone, done) = (Node.Create("gone"), Node.Create("done"));
        var calls = new List<string>();
        gone.TweenScale(2, 1).OnComplete(() => calls.Add("tween"));
        Tween.Sequence().Append(gone.TweenAnchoredX(1, 1)).AppendCallback(() => calls.Add("interrupted"));
        // The tween on done is over at 0.2, before its node is destroyed, so the rest plays on and
        // completes at 1.2. The two on gone are cut off at 0.5, halfway, and must stay silent.
        Tween.Sequence().Append(done.TweenScale(0, 0.2f)).AppendCallback(done.Destroy).AppendWait(1).OnComplete(() => calls.Add("played"));
        gone.Destroy(afterSeconds: 0.5f);
        WaitFor(2);
        Assert.Equal(["played"], calls);
    }

    [GameFact]
    public void AThrowingCallbackEndsOnlyItself()
    {
        ExpectError("broken");
        var reached = false;
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException("broken")).AppendCallback(() => reached = true);
        Step();
        Assert.True(reached);
    }

    [GameFact]
    public void PausingRestartingAndUnscaledTime()
    {
        var node = Node.Create("node");
        // From puts X at 40 even while the tween is paused, and Reusable keeps it usable after its
        // end, which the Restart below depends on.
        var tween = node.TweenAnchoredX(100, 1).From(40).WithEase(Ease.Linear).Unscaled().Reusable().Paused();
        Time.Scale = 0;
        Tween.Delay(0.1f, () => Assert.Fail("game time stands still"));
        Step(30);
        Assert.Equal(40, node.X);
        tween.Play();
        Step(90);
        tween.Restart();
        Step(30);
        // Half of the restarted second has passed: 40 + 60 / 2 = 70.
        Assert.Equal(70, node.X, 0.01f);
    }

    [GameFact]
    public void PunchesAndShakesEndWhereTheyBeganAndAPathKeepsAnEvenPace()
    {
        var (shaken, walker) = (Node.Create("shaken").At(5, 5), Node.Create("walker"));
        shaken.ShakePosition(1, strength: 20);
        shaken.PunchScale(Vector2.One, 1);
        walker.TweenPath([new(100, 0), new(100, 300)], 1).WithEase(Ease.Linear);
        Step(15);
        Assert.NotEqual(new Vector2(5), shaken.Position);
        Assert.NotEqual(Vector2.One, shaken.Scale);
        Step(15);
        // The path is 400 long, so half the time covers 200: the first 100 across and then 100 up,
        // though the legs differ in length.
        Assert.Equal(0, Vector2.Distance(new Vector2(100), walker.Position), 0.01f);
        Step(30);
        // Compared exactly: a shake or punch must restore the start, not merely come near it.
        Assert.Equal((new Vector2(5), Vector2.One), (shaken.Position, shaken.Scale));
    }
}
