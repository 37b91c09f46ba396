/*
 * InitUI wires nextButton, which must be assigned by then, to ClickNext, which ends the step
 * through exitEvent; RecordChapterOver saves progress separately.
 */
namespace Solvane.Game.Story.Engine.Pages;

/// <summary>A plain last page for a chapter.</summary>
public sealed class ChapterOver : InteractionUI
{
    public Button? nextButton;

    public override void InitUI()
    {
        base.InitUI();
        nextButton?.Clicked.Add(ClickNext);
    }

    public void ClickNext()
    {
        if (nextButton is not null)
            exitEvent?.Invoke();
    }

    public void RecordChapterOver() => ChapterManager.Inatance.SaveChapterProgress();
}
