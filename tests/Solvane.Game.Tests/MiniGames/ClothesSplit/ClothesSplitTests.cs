/*
 * Cuts the four lines of the cloth by pointer and checks how a line counts its zones, shows its
 * progress and is cut. A line can be traced from either end: its two end zones are armed at rest,
 * and a middle zone counts only in its turn. `Cut` and `Zones` turn zones into screen points, so
 * the step has to be entered before they are used. Cutting the last line brings the button that
 * leads on to 25.2.0.
 */
using Solvane.Game.MiniGames.ClothesSplit;
using static Solvane.Game.Tests.MiniGames.ClothesSplit.ClothesPlayer;

namespace Solvane.Game.Tests.MiniGames.ClothesSplit;

public class ClothesSplitTests
{
    /// <summary>
    /// The expected values below are written for five zones, so another count would need new ones.
    /// </summary>
    const int N = ClothesSplitLayout.ZonesPerLine;

    [Setup("cloth-split-start")]
    static void Start() => GameStep.Enter("25.1.0");

    /// <summary>
    /// Leaves the second line half traced from its far end, with the pointer still down.
    /// </summary>
    [Setup("cloth-split-tracing")]
    static void Tracing()
    {
        Start();
        Cut(1);
        var zones = Zones(2);
        Press(zones[^1]);
        MoveTo(Vector2.Lerp(zones[^1], zones[0], 0.3f));
        MoveTo(Vector2.Lerp(zones[^1], zones[0], 0.55f));
    }

    [Setup("cloth-split-done")]
    static void Done()
    {
        Start();
        // Odd lines are cut from the start and even ones from the far end, so both directions
        // appear in the result.
        for (var number = 1; number <= 4; number++)
            Cut(number, fromFarEnd: number % 2 == 0);
        WaitFor(3.5);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineIsTracedZoneByZoneFromEitherEndAndCutAtTheLastZone(bool fromFarEnd)
    {
        Start();
        var line = Line(1);
        var zones = Zones(1);
        var order = fromFarEnd ? Enumerable.Range(0, N).Reverse().ToArray() : Enumerable.Range(0, N).ToArray();
        var progress = new List<float>();

        // The blade meets a zone in the physics of the frames after the pointer has moved there.
        Press(zones[order[0]]);
        Step(2);
        progress.Add(line.Process);
        foreach (var zone in order.Skip(1).SkipLast(1))
        {
            MoveTo(zones[zone]);
            Step(2);
            progress.Add(line.Process);
        }
        Assert.False(line.IsDead);
        MoveTo(zones[order[^1]]);
        Release(zones[order[^1]]);

        // Progress lags a zone behind: the second zone adds nothing. With five zones the shares
        // are 0.202, 0.202, 0.402 and 0.602; from the start end they are taken from 1.1, giving
        // 0.898, 0.898, 0.698 and 0.498.
        float[] traced = [1.01f / N, 1.01f / N, 2.01f / N, 3.01f / N];
        Assert.Equal(traced.Select(share => fromFarEnd ? share : 1.1f - share), progress, (a, b) => Math.Abs(a - b) < 1e-5);
        Assert.True(line.IsDead);
        Assert.Equal(3, Rules.LineGroup.Count);
        WaitFor(3.2);
        Assert.False(Rules.Node.FindDeep("scrap_tl")!.ActiveInHierarchy);
    }

    [GameFact]
    public void AZoneOutOfTurnCountsNothingButTheFarEndCountsEarly()
    {
        Start();
        var line = Line(1);
        var zones = Zones(1);

        // Zone 2 before zone 1: it is not armed.
        Press(zones[0]);
        Release(zones[0]);
        Press(zones[2]);
        Release(zones[2]);
        // Only zone 0 has counted, and lifting the pointer on the line has not reset it.
        Assert.Equal((1, 1.1f - 1.01f / N), (line.TotalCount, line.Process));

        // Zones 1 and 2 in turn, then the far end, which is armed from rest; then the zone before it cuts the line.
        DragAlong([zones[0], zones[1], zones[2]]);
        // Zone 0 counted before and is not counted twice, so the drag adds two.
        Assert.Equal(3, line.TotalCount);
        Press(zones[4]);
        Release(zones[4]);
        Assert.Equal(4, line.TotalCount);
        Press(zones[3]);
        Release(zones[3]);
        Assert.True(line.IsDead);
    }

    [GameFact]
    public void LeavingTheLineStartsItOverFromEitherEnd()
    {
        Start();
        var line = Line(1);
        var zones = Zones(1);
        Press(zones[0]);
        MoveTo(zones[1]);
        MoveTo(zones[2]);
        Step();
        Assert.Equal(3, line.TotalCount);

        // Off to the side of the line, past the band that it keeps.
        MoveTo(zones[2] + new Vector2(ClothesSplitLayout.BandHalfWidth * 2, -ClothesSplitLayout.BandHalfWidth * 2));
        Release(zones[2]);
        Assert.Equal((0, 1.1f, false), (line.TotalCount, line.Process, line.Inverse));
        Assert.Equal([true, false, false, false, true], line.Segments.Select(zone => zone.IsActive));

        Cut(1, fromFarEnd: true);
        Assert.True(line.IsDead);
    }

    [GameFact]
    public void AStrokeTooFastToSeeStillPassesThroughEveryZone()
    {
        Start();
        var (line, zones) = (Line(3), Zones(3));
        // The single leg lasts one sixtieth of a second, so the pointer jumps from end to end and
        // the zones between must be found along its way.
        DragAlong([zones[0], zones[^1]], secondsPerLeg: 1.0 / 60);
        Assert.True(line.IsDead);
    }

    [GameFact]
    public void TheLastCutInEitherOrderGrantsTheHeartOnceAndTheButtonGoesOn()
    {
        Start();
        foreach (var number in new[] { 3, 1, 4 })
            Cut(number);
        Assert.False(IsShown("继续剧情"));

        Cut(2, fromFarEnd: true);
        Sees("继续剧情");
        Sees("剪好啦");
        Tap("继续剧情");
        WaitUntil(() => GameStep.Current == "25.2.0");
        WaitFor(2);
        Assert.Equal(3, GameStep.Hearts());
    }

    [GameFact]
    public void ADragAlongALinesPathPointsMovesItsProgressToTheEndButNeverCutsIt()
    {
        Start();
        var line = Line(1);
        var zones = line.Segments.Select(zone => zone.Node.LocalPosition).ToArray();

        // A path beside the zones, inside the band that the finger keeps to but out of the blade's reach of them.
        var aside = new Vector2(0, ClothesSplitLayout.ZoneRadius + ClothesSplitLayout.BladeRadius + 8);
        line.PathPoints = [.. zones.Select(zone => zone + aside)];
        var onScreen = line.PathPoints.Select(point => Canvas.LocalToScreen(line.Node, point)).ToList();

        Press(onScreen[0]);
        MoveTo(Vector2.Lerp(onScreen[0], onScreen[1], 0.2f));
        Assert.Equal((true, 1.1f - 1.01f / line.PathSegments), (line.IsDrag, line.Process));
        foreach (var point in onScreen.Skip(1))
            MoveTo(point);
        Release(onScreen[^1]);

        // Path points have their own counter: five are passed and the progress ends at -0.1, but
        // no zone is counted, and only zones cut the line.
        Assert.Equal((5, 1.1f - 1.2f, 0), (line.PathPassCount, line.Process, line.TotalCount));
        Assert.False(line.IsDead);
    }
}
