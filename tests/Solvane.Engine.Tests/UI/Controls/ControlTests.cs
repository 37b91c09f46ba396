/*
 * Drives a button, a toggle group and a slider with pointer strokes and checks what each one
 * reports and shows. Each test puts its nodes on the screen with Show, plays presses and moves
 * through the shared Rig helpers, then reads the control's state or the events its listeners
 * gathered.
 */
using static Solvane.Engine.Tests.Pointing.Rig;

namespace Solvane.Engine.Tests.UI.Controls;

public class ControlTests
{
    static readonly Vector2 Inside = new(50, 50);

    [GameFact]
    public void AButtonShrinksWhileHeldAndNeedsPressAndReleaseOnIt()
    {
        Show(Box("button", 0, 0, 100, 100).Scaled(2).With(new Button(), out var button));
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        // The shrink shows in DrawScale alone: the node's own Scale must still read 2 while the
        // button is held.
        Hold(Inside);
        WaitFor(0.2);
        Assert.Equal((0.95f, new Vector2(2)), (button.Node.DrawScale, button.Node.Scale));
        LetGo();
        // One stroke leaves the button before the release and the other starts outside it, so
        // neither counts. The single click comes from the Hold and LetGo above.
        Stroke(Inside, new Vector2(500, 50));
        Stroke(new Vector2(500, 50), Inside);
        WaitFor(0.2);
        Assert.Equal((1, 1f), (clicks, button.Node.DrawScale));
    }

    [GameTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnUnavailableButtonSwallowsTheClick(bool interactable, bool groupInteractable)
    {
        Show(Box("behind", 0, 0, 100, 100).With(new Button(), out var behind).Holding(
            Box("front", 0, 0, 100, 100)
                .With(new CanvasGroup { Interactable = groupInteractable })
                .With(new Button { Interactable = interactable }, out var front)));
        var clicks = 0;
        behind.Clicked.Add(() => clicks++);
        front.Clicked.Add(() => clicks++);
        // The front button takes the hit without raising a click and without passing it to its
        // parent. Only the button's own Interactable dims it; a group that is not interactable
        // leaves DrawAlpha at 1.
        Stroke(Inside);
        Assert.Equal((0, interactable), (clicks, front.Node.DrawAlpha == 1));
    }

    [GameFact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        Show(
            Box("a", 200, 0, 100, 100).With(new Toggle { IsOn = true, Group = group }, out var a),
            Box("b", 0, 0, 100, 100).With(new Toggle { Group = group }, out var b));
        var heard = new List<string>();
        a.ValueChanged.Add(on => heard.Add($"a {on}"));
        b.ValueChanged.Add(on => heard.Add($"b {on}"));
        Stroke(Inside);
        // A second tap on the toggle that is already on must neither switch it off nor raise
        // another event.
        Stroke(Inside);
        Assert.Equal(["a False", "b True"], heard);
    }

    [GameFact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var fill = new Node("fill").Fill();
        Show(Box("slider", 0, 0, 200, 100).Holding(fill).With(new Slider { Fill = fill, Max = 8, WholeNumbers = true }, out var slider));
        // 55 of 200 points on a range of 8 is 2.2, rounded to 2, and the fill then covers 2/8 of
        // 200, which is 50. The later drag to 700 stops at the maximum.
        Stroke(new Vector2(55, 50));
        Assert.Equal((2, 50), (slider.Value, fill.Width));
        Stroke(Inside, new Vector2(700, 50));
        Assert.Equal((8, 200), (slider.Value, fill.Width));
    }
}
