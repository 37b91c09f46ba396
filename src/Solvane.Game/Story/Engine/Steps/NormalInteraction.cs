/*
 * Turns the name of a clicked button into the id of the next step: Enter listens to the panel, and
 * ExitAndGetNextId looks the name up, puts the id in data and leaves the step.
 */
namespace Solvane.Game.Story.Engine.Steps;

/// <summary>A step that is a choice between the buttons of an <see cref="InteractionPanel"/>.</summary>
public sealed class NormalInteraction : InteractionEntity, IReport
{
    public NormalInteractionButton[] buttons = [];

    public override void Enter(ChapterEntity chapter)
    {
        base.Enter(chapter);
        if (ui is not InteractionPanel panel)
            return;
        panel.exitEvent -= ExitAndGetNextId;
        panel.exitEvent += ExitAndGetNextId;
    }

    public void ExitAndGetNextId(string buttonName)
    {
        // A click after the step has ended, or a name without an entry, changes nothing.
        if (!IsPlaying || Array.Find(buttons, button => button.buttonName == buttonName) is not { } chosen)
            return;
        data = chosen.nextInteractionId;
        Exit();
    }

    public void Report() => ReportReadToEnd();
}
