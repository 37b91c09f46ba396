/*
 * Tests the flight mini game at step 22.1.0, where two pins, a line and a plane appear one after
 * another until the evening darkens the screen. Start enters the step, and the other setups and
 * the tests build on it and let game time run. Land enters nothing itself: it expects a flight
 * already under way, waits for the landing text and taps on. The last test runs a fade by itself,
 * on a node of its own.
 */
using Solvane.Game.MiniGames.VXUX;

namespace Solvane.Game.Tests.MiniGames.VXUX;

public sealed class FlightTests
{
    static CH22AirplaneController Flight => Stage.Find<CH22AirplaneController>()!;

    [Setup("flight-start")]
    static void Start() => GameStep.Enter("22.1.0");

    [Setup("flight-middle")]
    static void Middle()
    {
        Start();
        WaitFor(6);
    }

    [Setup("flight-landed")]
    static void Landed()
    {
        Start();
        Sees("晚上七点，飞机落在临江", within: 15);
    }

    /// <summary>Waits for the flight to land and goes on with the story.</summary>
    [Plays("Flight")]
    public static void Land()
    {
        Sees("晚上七点，飞机落在临江", within: 15);
        Tap("继续");
    }

    [GameFact]
    public void ThePinsTheRouteAndThePlaneComeInTurnAndTheEveningEndsTheFlightOnce()
    {
        var ended = 0;
        Start();
        // Added right after entering, so the end event cannot pass unheard; the count is read at
        // the finish and again after the step has changed.
        Flight.OnFinishFlightEvent.Add(() => ended++);
        var (departure, arrival, plane) = (Flight.DeparturePosition.Node, Flight.ArrivalPosition.Node, Flight.Airplane.Node);
        Assert.Equal((true, false, false), (departure.ActiveSelf, arrival.ActiveSelf, plane.ActiveSelf));

        WaitUntil(() => arrival.ActiveSelf, within: 1.3);
        Assert.Equal(1f, Flight.DeparturePosition.Color.A, 3);
        WaitUntil(() => Flight.FlyingLine.Node.ActiveSelf, within: 1.3);
        // Half of the line's 1.5 seconds, so the progress should be near 0.5; the range leaves
        // about 0.075 seconds either way.
        WaitFor(0.75);
        Assert.InRange(Flight.FlyProcess, 0.45f, 0.55f);
        Assert.Equal(Flight.FlyProcess, Flight.FlyingLine.Material![CH22AirplaneController.ProcessInput]);

        // The plane fades in at the departure pin, wherever the layout put it.
        WaitUntil(() => Flight.IsFlying, within: 0.8);
        Step();
        Assert.True(Vector2.Distance(departure.Position, plane.Position) < 1);
        WaitFor(4.1);
        Assert.True(Vector2.Distance(arrival.Position, plane.Position) < 1);

        WaitUntil(() => Flight.IsFinished, within: 3);
        Assert.Equal(1, ended);
        Assert.Equal(0.7f, Flight.DarkLayer.Color.A, 3);
        Land();
        WaitUntil(() => GameStep.Current == "22.2.0");
        Assert.Equal(1, ended);
    }

    /// <summary>The flight takes 1.2 + 1.2 + 1.5 + 4.1 + 2.45 seconds.</summary>
    [GameFact]
    public void TheFlightTakesTenAndAHalfSeconds()
    {
        Start();
        var began = Time.Exact;
        WaitUntil(() => Flight.IsFinished, within: 15);
        Assert.InRange(Time.Exact - began, 10.2, 10.7);
    }

    /// <summary>The fade runs once, from its start past its end; one whose end lies below its start is over in its first frame.</summary>
    [GameTheory]
    [InlineData(0f, 1f, 2f, 0.55, 1)]
    [InlineData(0f, 1f, 1f, 0.55, 0)]
    [InlineData(1f, 0f, 1f, 0.05, 1)]
    public void AFadeEndsOncePastItsEnd(float from, float to, float speed, double seconds, int ends)
    {
        Start();
        var material = new Material();
        var fade = new FadeController { material = material, SrcOffset = from, DesOffset = to, Speed = speed };
        var heard = 0;
        fade.OnComplete.Add(() => heard++);
        new Node("Fade").With(fade).Spawn();
        WaitFor(seconds);
        // At speed 2 the way from 0 to 1 takes 0.5 seconds, so 0.55 is past the end; at speed 1 it
        // is not, and the fade must still be enabled. A finished fade is disabled.
        Assert.Equal((ends, ends == 0), (heard, fade.Enabled));
        Assert.Equal(fade.OffsetValue, material[FadeController.OffsetInput]);
        // The slow fade ends within this second, while the two finished ones must stay silent.
        WaitFor(1);
        Assert.Equal(1, heard);
    }
}
