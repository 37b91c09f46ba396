/*
 * Feeds raw pointer and key reports to InputFeed, takes a step, and checks what Input or a node's
 * pointer signals make of them. Reports show up in Input once a step has run, so each check
 * depends on how many steps lie between a report and the reading. Rig's Stroke and Hit take those
 * steps themselves.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.Pointing;

public class PointerTests
{
    [GameFact]
    public void ASwipeReportedWithinOneFrameShowsEveryPhase()
    {
        // All three reports arrive before the first step, yet each step shows a single phase, so a
        // quick swipe is not lost.
        InputFeed.PointerDown(new Vector2(10, 10));
        InputFeed.PointerMove(new Vector2(60, 10));
        InputFeed.PointerUp(new Vector2(60, 10));
        var phases = new List<TouchPhase?>();
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            phases.Add(Input.Touch?.Phase);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, null], phases);
    }

    [GameFact]
    public void AHeldKeyIsPressedOnceAndDebugKeysNeedDeveloperMode()
    {
        InputFeed.KeyDown(Key.Escape);
        Step();
        Assert.True(Input.BackPressed);
        // A second key down with no key up between is a repeat, not a new press. Hit takes the
        // step that also ends the first press.
        InputFeed.KeyDown(Key.Escape);
        Hit(Key.K);
        Assert.Equal((false, false), (Input.BackPressed, Input.DebugKeyPressed(Key.K)));
        // No step is taken here: the same press of K becomes visible, so the mode is checked on
        // reading.
        App.DeveloperMode = true;
        Assert.True(Input.DebugKeyPressed(Key.K));
    }

    [GameFact]
    public void ThePointerMovedWhileHeldAndTheShakeKeyMoveThePhone()
    {
        InputFeed.PointerMove(new Vector2(100, 100));
        Step();
        Assert.Equal(Input.Resting, Input.Acceleration);

        InputFeed.PointerDown(new Vector2(100, 100));
        Step();
        // A move of (40, -10) while held gives 2 and -0.5, a twentieth of the distance, and lasts
        // one step.
        InputFeed.PointerMove(new Vector2(140, 90));
        Step();
        var swung = Input.Acceleration;
        Step();
        Assert.Equal((new Vector3(2, -0.5f, -1), Input.Resting), (swung, Input.Acceleration));
        InputFeed.PointerUp(new Vector2(140, 90));
        Step();

        InputFeed.KeyDown(Input.ShakeKey);
        var sides = new List<float>();
        // The side flips after three frames, so seven show both sides and the start of the next
        // round.
        for (var frame = 0; frame < 7; frame++)
        {
            Step();
            sides.Add(Input.Acceleration.X);
        }

        InputFeed.KeyUp(Input.ShakeKey);
        Step();
        Assert.Equal([1.2f, 1.2f, 1.2f, -1.2f, -1.2f, -1.2f, 1.2f], sides);
        Assert.Equal(Input.Resting, Input.Acceleration);
    }

    [GameTheory]
    [InlineData(58, "enter down up click")]
    [InlineData(70, "enter down begin drag up end")]
    [InlineData(250, "enter down exit begin drag up drop:piece end")]
    public void ADragStartsPastTenPointsAndCancelsTheClick(float toX, string expected)
    {
        // The face covers the whole piece, so the piece hears its events through a child.
        Show(
            Box("piece", 0, 0, 100, 100).With(new PointerTrigger(), out var piece).Holding(Box("face", 0, 0, 100, 100)),
            Box("slot", 200, 0, 100, 100).With(new PointerTrigger(), out var slot));
        var heard = new List<string>();
        (Signal<PointerEvent> Signal, string Name)[] signals =
        [
            (piece.PointerEntered, "enter"), (piece.PointerExited, "exit"), (piece.PointerDown, "down"), (piece.PointerUp, "up"),
            (piece.Clicked, "click"), (piece.DragBegan, "begin"), (piece.Dragged, "drag"), (piece.DragEnded, "end"),
        ];
        foreach (var (signal, name) in signals)
            signal.Add(_ => heard.Add(name));
        slot.Dropped.Add(pointer => heard.Add($"drop:{pointer.Dragged?.Name}"));

        // From x = 50, ending at 58 moves 8 and still clicks; 70 moves 20 and drags within the
        // piece; 250 leaves it, past 100, and drops on the slot, which spans 200 to 300.
        Stroke(new Vector2(50, 50), new Vector2(toX, 50));
        Assert.Equal(expected, string.Join(' ', heard));
    }
}
