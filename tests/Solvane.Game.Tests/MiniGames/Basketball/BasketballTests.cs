/*
 * Plays the basketball game on the stage and checks how the length of a hold turns into an arc,
 * and the arc into a win or a lost life. The stage tests enter step 11.6.0, tap 开始, then hold or
 * throw for a number of frames and read the shared Manager with its life board, charge board and
 * ball. Three setups stop at the opening, at a held aim and at the result. The last two tests call
 * the curve formula and the contact lookup directly, without entering the game.
 */
using Solvane.Game.MiniGames.Basketball;
using static Solvane.Game.Tests.MiniGames.Basketball.BasketballPlayer;
using State = Solvane.Game.MiniGames.Framework.GameManager.State;

namespace Solvane.Game.Tests.MiniGames.Basketball;

public sealed class BasketballTests
{
    [Setup("basketball-start")]
    static void Start() => GameStep.Enter("11.6.0");

    [Setup("basketball-middle")]
    static void Aiming()
    {
        Start();
        Tap("开始");
        Hold(GoalFrames);
    }

    [Setup("basketball-result")]
    static void Scored()
    {
        Start();
        Tap("开始");
        Throw(GoalFrames);
        Sees("重新开始");
        WaitFor(1.5);
    }

    [GameFact]
    public void AThrowThroughTheRingWinsWithTheLivesLeftAsStarsTheHeartAndTheEgg()
    {
        Start();
        var hearts = GameStep.Hearts();
        Tap("开始");
        Throw(20);
        Throw(GoalFrames);
        // The hold of 20 frames missed and cost one of three lives, so the goal leaves 2, and that
        // 2 is what comes back as stars below.
        Assert.Equal((State.Sucess, 1, 2), (Manager.CurrentGameState, Manager.Score, Manager.LifeBoard.CurrentLife));
        GameStep.TakeResult();
        WaitUntil(() => GameStep.Current != "11.6.0");
        Assert.Equal(2, GameStep.Stars("11_4"));
        Assert.True(GameStep.Hearts() > hearts);
        Assert.True(GameStep.HasEgg("11_4"));
    }

    /// <summary>Where the arc of each hold first touches the hoop: short on the front rim, long on the back rim, longest on the board.</summary>
    [GameTheory]
    [InlineData(0, 1)]
    [InlineData(67, 1)]
    [InlineData(70, BasketBall.GoalCode)]
    [InlineData(79, BasketBall.GoalCode)]
    [InlineData(83, 2)]
    [InlineData(103, 2)]
    [InlineData(107, 0)]
    public void TheHoldSetsTheArcAndTheFirstTouchDecides(int frames, int code)
    {
        Start();
        Tap("开始");
        var touched = BasketBall.NoCode;
        // Keeps only the first code reported: once touched differs from NoCode, later reports
        // leave it as it is.
        Manager.BasketBall.OnThrowEndEvent += (_, first) => touched = touched == BasketBall.NoCode ? first : touched;
        Throw(frames);
        Assert.Equal(code, touched);
        Assert.Equal(code == BasketBall.GoalCode ? State.Sucess : State.Playing, Manager.CurrentGameState);
    }

    [GameFact]
    public void AMissCostsALifeAndPutsTheBallAndTheArcBack()
    {
        Start();
        Tap("开始");
        // Taken before the hold, so that the reset at the end can be compared with the untouched
        // arc.
        var (height, distance) = (Manager.HeightCurvePoint.Position, Manager.DistanceCurvePoint.Position);
        Hold(20);
        Assert.True(Manager.HeightCurvePoint.Position.Y > height.Y && Manager.DistanceCurvePoint.Position.X < distance.X);
        Release(PointOf("Ball"));
        WaitUntil(() => Manager.LifeBoard.CurrentLife == 2);
        // The life goes first and the ball becomes active again afterwards, so positions are read
        // only after both waits.
        WaitUntil(() => Manager.BasketBall.IsActive);
        Assert.Equal((height, distance), (Manager.HeightCurvePoint.Position, Manager.DistanceCurvePoint.Position));
        Assert.Equal((BasketballLayout.BallStart, 0f), (Manager.BasketBall.Node.LocalPosition, Manager.ChargeBoard.ChargeValue));
    }

    [GameFact]
    public void AFullBarStopsTheArcWhereItFilled()
    {
        Start();
        Tap("开始");
        // The fewest whole frames that fill the bar from empty: a ChargeDump of 0.03 would give
        // 33.3, rounded up to 34.
        var frames = (int)MathF.Ceiling(1 / Manager.ChargeBoard.ChargeDump);
        Hold(frames);
        var filled = Manager.HeightCurvePoint.Position;
        Step(30);
        Assert.Equal((filled, true), (Manager.HeightCurvePoint.Position, Manager.IsChargeFilled));
    }

    /// <summary>The third miss opens the star popup with no star; a throw under it, with no life left, is ignored.</summary>
    [GameFact]
    public void TheThirdMissEndsWithoutAStarAndAFourthIsIgnored()
    {
        Start();
        Tap("开始");
        for (var miss = 0; miss < 3; miss++)
            Throw(10);
        Sees("重新开始");
        Assert.Equal(0, Manager.LifeBoard.CurrentLife);
        // Sets the charge and calls the release by hand, because the popup is up and the throw has
        // to reach the ball without the pointer.
        Manager.BasketBall.IsCharge = true;
        Manager.BasketBall.OnPointerUp(null!);
        WaitUntil(() => Manager.CurrentGameState == State.Playing && Manager.BasketBall.IsActive);
        // UseLife staying at 3 shows that the extra release spent nothing.
        Assert.Equal((0, 3), (Manager.LifeBoard.CurrentLife, Manager.LifeBoard.UseLife));

        Tap("重新开始");
        WaitUntil(() => Manager.BasketBall.IsActive);
        Assert.Equal((3, 0, State.Playing), (Manager.LifeBoard.CurrentLife, Manager.Score, Manager.CurrentGameState));
        Throw(GoalFrames);
        Assert.Equal(State.Sucess, Manager.CurrentGameState);
    }

    [Fact]
    public void TheArcIsACubicInBernsteinForm()
    {
        var (p0, p1, p2, p3) = (new Vector2(0, 0), new Vector2(0, 3), new Vector2(3, 3), new Vector2(3, 0));
        Assert.Equal(p0, Bezier.CalculateCubicBezierPoint(0, p0, p1, p2, p3));
        // Halfway, the weights are 1/8, 3/8, 3/8 and 1/8, so x = 9/8 + 3/8 = 1.5 and y = 9/8 + 9/8
        // = 2.25.
        Assert.Equal(new Vector2(1.5f, 2.25f), Bezier.CalculateCubicBezierPoint(0.5f, p0, p1, p2, p3));
        Assert.Equal(p3, Bezier.CalculateCubicBezierPoint(1, p0, p1, p2, p3));
    }

    [Theory]
    [InlineData("Rebound0", 0)]
    [InlineData("Rebound1", 1)]
    [InlineData("Rebound2", 2)]
    [InlineData("Goal", 3)]
    [InlineData("Net", -1)]
    public void AContactIsKnownByTheOthersName(string name, int code) => Assert.Equal(code, BasketBall.ContactCode(name));
}
