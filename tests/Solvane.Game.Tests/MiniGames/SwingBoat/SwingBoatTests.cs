/*
 * Drives the swing boat game through pointer taps and direct calls on the boat, checking how a
 * push is judged, how the swing dies down and what going over the top sets off. Start enters the
 * story step, Playing gets past the welcome card, and High and Over carry on from there. Boat and
 * Rules look the live objects up on the stage at each use, so the page must be open before they
 * are touched. The last two theories need no page and call the boat's own rules with plain
 * numbers.
 */
using Solvane.Game.MiniGames.SwingBoat;
using static Solvane.Game.Tests.MiniGames.SwingBoat.SwingPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.SwingBoat;

public sealed class SwingBoatTests
{
    [Setup("swing-start")]
    static void Start() => GameStep.Enter("24.3.0");

    [Setup("swing-middle")]
    static void High()
    {
        Playing();
        PushInTime();
        WaitUntil(() => !Pushable);
        PushInTime();
        // One push from rest reaches only 60. The second lands on the next forward swing, when the
        // target has shrunk to 38.4, and raises it to 98.4, so the angle can pass 60.
        WaitUntil(() => Boat.curAngel > 60);
    }

    [Setup("swing-result")]
    static void Over()
    {
        Playing();
        SwingOver();
        WaitFor(1.5);
    }

    static void Playing()
    {
        Start();
        Tap("开始");
        WaitUntil(() => Rules.CurrentGameState == State.Playing);
    }

    /// <summary>A push is taken only on the forward swing just behind the lowest point; either way it sets which way the boat is going.</summary>
    [GameTheory]
    [InlineData(0f, 0f, true, SwingState.Decelerate)]
    [InlineData(-49f, 30f, true, SwingState.Accelerate)]
    [InlineData(-50f, 30f, false, SwingState.Accelerate)]
    [InlineData(1f, 30f, false, SwingState.Accelerate)]
    [InlineData(-20f, -30f, false, SwingState.Decelerate)]
    public void APushIsTakenOnlyJustBehindTheLowestPointGoingForward(float angle, float target, bool taken, SwingState state)
    {
        Playing();
        var ship = Boat;
        ship.startSwing = false;
        (ship.curAngel, ship.targetAngel, ship.startAngel) = (angle, target, angle);
        var pushed = 0;
        ship.OnPushEvent += (_, _) => pushed++;
        // No frame passes between setting the angles and this call, so the push is judged on
        // exactly the row's values.
        Assert.Equal(taken, ship.AddForce(Ship.PushAngle));
        Assert.Equal((taken ? 1 : 0, state), (pushed, ship.shipState));
        Assert.Equal(taken ? target + 60 : target, ship.targetAngel);
        // From angle -49 and target 30, the push makes the target 90 and the speed (90 + 49) * 0.8
        // = 111.2.
        if (taken)
            Assert.Equal((target + 60 - angle) * 0.8f, ship.swingSpeed, 3);
    }

    [GameFact]
    public void TheFirstPushSwingsTheBoatWhichDiesDownAndSettlesWhereItStarted()
    {
        Playing();
        var start = Boat.Node.LocalPosition;
        Tap("推一把");
        Assert.Equal((60f, 48f), (Boat.targetAngel, Boat.swingSpeed));
        var turns = new List<float>();
        WaitUntil(() =>
        {
            // Noting the target when it differs from the last one gives one entry a turn; the
            // entry made as the boat stops is 0.
            if (turns.Count == 0 || turns[^1] != Boat.targetAngel)
                turns.Add(Boat.targetAngel);
            return Boat.shipState == SwingState.Stop;
        });
        Assert.Equal([60f, -48f, 38.4f, -30.72f], turns.Take(4).Select(turn => MathF.Round(turn, 2)));
        // The final 0 is left out of both sides, as it breaks the 0.8 ratio between the other
        // turns.
        Assert.All(turns.SkipLast(1).Zip(turns.Skip(1).SkipLast(1)), pair => Assert.Equal(pair.First * -0.8f, pair.Second, 3));
        // Sixty shrinks to about 3.3 after thirteen turns and would be 2.6 at the next, so the
        // boat has to stop instead of taking that target.
        Assert.True(Math.Abs(turns[^2]) >= 3);
        Assert.Equal((0f, 0f, 0f), (Boat.targetAngel, Boat.curAngel, Boat.swingSpeed));
        Assert.Equal(start, Boat.Node.LocalPosition);
    }

    [GameFact]
    public void GoingOverTheTopWinsOnceWithTheEggAndTheStoryGoesOn()
    {
        Playing();
        var (wins, circles) = (0, new List<int>());
        Rules.OnFinsihEvent += (_, _) => wins++;
        Boat.OnCircleEndEvent += (_, count) =>
        {
            circles.Add(count);
            // Checked inside the event, because the boat swings on and these values hold only at
            // that moment.
            Assert.Equal((-179f, 144f), (Boat.curAngel, Boat.targetAngel));
        };
        Assert.InRange(SwingOver(), 4, 40);
        Assert.Equal((State.Sucess, 1, BoyState.Cry), (Rules.CurrentGameState, wins, Boat.ShownBoy));

        // The boat goes on swinging behind the finish card, and may go over again: the game is won once.
        Boat.OverTop();
        Assert.Equal(1, wins);
        Assert.Equal([1, 2], circles);
        Assert.True(GameStep.HasEgg("24_3"));
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "24.4.0");
    }

    [GameFact]
    public void TheBubbleCriesOnlyWhileTheBoatIsHigh()
    {
        Playing();
        var toasts = 0;
        Boat.OnToastEvent += (_, _) => toasts++;
        PushInTime();
        WaitUntil(() => Boat.curAngel > 20);
        Assert.True(IsShown("啊——"));
        WaitUntil(() => Boat.curAngel <= 20);
        Assert.False(IsShown("啊——"));
        Assert.Equal(1, toasts);
    }

    /// <summary>
    /// The rows pin the edges: 20 is still silent, 150 still belongs to the third cry, and 151
    /// begins the fourth.
    /// </summary>
    [Theory]
    [InlineData(20f, null)]
    [InlineData(21f, "啊——")]
    [InlineData(90f, "啊——")]
    [InlineData(120f, "哇——")]
    [InlineData(150f, "救命啊——")]
    [InlineData(151f, "夏汐，救我——")]
    public void TheWiderTheSwingTheLouderTheCry(float target, string? cry)
    {
        var ship = new Ship { anchor = new Node("Anchor") };
        Assert.Equal(cry, ship.Speech(target));
    }

    /// <summary>
    /// A height of exactly 400 gives Help even at speed 0, though 401 at speed 200 gives Afraid, so
    /// swapping a strict comparison for an inclusive one changes the face.
    /// </summary>
    [Theory]
    [InlineData(399f, 99f, BoyState.Calm)]
    [InlineData(399f, 100f, BoyState.Afraid)]
    [InlineData(401f, 200f, BoyState.Afraid)]
    [InlineData(999f, 201f, BoyState.Help)]
    [InlineData(400f, 0f, BoyState.Help)]
    [InlineData(1000f, 0f, BoyState.Help)]
    public void TheBoysFaceFollowsTheHeightAndTheSpeed(float height, float speed, BoyState boy) =>
        Assert.Equal(boy, Ship.BoyFor(height, speed));
}
