using Solvane.Game.MiniGames.VXUX;

namespace Solvane.Game.Tests.MiniGames.VXUX;

public sealed class BrainExplosionTests
{
    static BrainExplosionController Explosion => Stage.Find<BrainExplosionController>()!;

    [Setup("brain-start")]
    static void Start() => GameStep.Enter("23.1.0");

    [Setup("brain-warning")]
    static void Warning()
    {
        Start();
        WaitUntil(() => Explosion.IsShowWarningSign, within: 8);
        WaitFor(0.5);
    }

    [Setup("brain-exploded")]
    static void Exploded()
    {
        Start();
        WaitUntil(() => !Explosion.IsActive, within: 8);
        WaitFor(1.2);
    }

    /// <summary>Waits for her head to give up and the page to end.</summary>
    [Plays("BrainExplosion")]
    public static void WaitItOut()
    {
        var step = GameStep.Current;
        WaitUntil(() => GameStep.Current != step, within: 15);
    }

    /// <summary>The gauge fills at its speed: the warning past 0.6, the bang at full, and the end 5.1 seconds after the bang.</summary>
    [GameFact]
    public void TheWarningTheBangAndTheEndComeAtTheirTimesAndTheStepGoesOnOnce()
    {
        Start();
        var (began, ends) = (Time.Exact - 0.2, 0);
        Explosion.OnCompleteEvent.Add(() => ends++);
        Assert.False(Explosion.WarningSign.Node.ActiveSelf);

        WaitUntil(() => Explosion.IsShowWarningSign, within: 8);
        Assert.InRange(Time.Exact - began, 0.6 / BrainExplosionLayout.FillSpeed - 0.3, 0.6 / BrainExplosionLayout.FillSpeed + 0.1);
        Assert.True(Explosion.WarningSign.Node.ActiveSelf);
        WaitFor(0.4);
        Assert.True(Explosion.WarningSign.Color.A < 1);

        WaitUntil(() => !Explosion.IsActive, within: 4);
        var bang = Time.Exact;
        Assert.InRange(bang - began, 1 / BrainExplosionLayout.FillSpeed - 0.3, 1 / BrainExplosionLayout.FillSpeed + 0.1);
        Assert.Equal(1f, Explosion.WarningSign.Color.A);
        WaitFor(1.2);
        Assert.Equal(1f, Explosion.ExplosionText.Color.A, 3);
        Assert.True(Explosion.ExplosionParticle.IsPlaying);

        var explosion = Explosion;
        WaitUntil(() => explosion.IsComplete, within: 6);
        Assert.InRange(Time.Exact - bang, 5.0, 5.2);
        WaitUntil(() => GameStep.Current == "23.2.0");
        WaitFor(1);
        Assert.Equal(1, ends);
    }

    /// <summary>The page says that there is nothing to do; a tap, on the line at the top or anywhere, only asks for patience.</summary>
    [GameFact]
    public void ATapWhileSheReadsOnlyAsksForPatienceAndTheReadingEndsAsAlways()
    {
        Start();
        Sees(BrainExplosionLayout.Watch);
        TapAt(CenterOf(ShownNode("他一个字也不说")));
        TapAt(375, 700);
        Sees(BrainExplosionLayout.Patience);
        Assert.True(Explosion.IsActive);
        Assert.Equal(0f, Explosion.ExplosionText.Color.A);

        WaitUntil(() => !Explosion.IsActive, within: 6);
        WaitFor(1.2);
        DoesNotSee(BrainExplosionLayout.Patience);
        WaitItOut();
        Assert.Equal("23.2.0", GameStep.Current);
    }

    /// <summary>The two shadows throb no oftener than their cool-downs allow.</summary>
    [GameFact]
    public void EachShadowThrobsAtMostOnceInItsCoolDown()
    {
        Start();
        var (first, second) = (0, 0);
        var (last1, last2) = (Explosion.CurrentTime1, Explosion.CurrentTime2);
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            if (Explosion.CurrentTime1 != last1)
                (first, last1) = (first + 1, Explosion.CurrentTime1);
            if (Explosion.CurrentTime2 != last2)
                (second, last2) = (second + 1, Explosion.CurrentTime2);
        }

        // Two seconds: a throb each 0.5 s and each 0.4 s, counting the first frame past each cool-down.
        Assert.InRange(first, 3, 4);
        Assert.InRange(second, 4, 5);
    }
}
