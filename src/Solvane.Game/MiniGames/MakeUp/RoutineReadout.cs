namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>The card by the mirror that lists the routine and ticks off each step as it is done.</summary>
public sealed class RoutineReadout : Component
{
    public required MakeupNodeGraphsController Rules;
    public required List<Text> Steps;

    int shown = -1;

    protected override void OnLateUpdate()
    {
        // The graph's current step is the number of steps done in their turn.
        var done = Math.Clamp(Rules.NodeGraph?.CurrentIndex ?? 0, 0, Steps.Count);
        if (done == shown)
            return;
        shown = done;
        for (var index = 0; index < Steps.Count; index++)
            Steps[index].Color = index < done ? Theme.Secondary : index == done ? Theme.Ink : Theme.QuietInk;
    }
}
