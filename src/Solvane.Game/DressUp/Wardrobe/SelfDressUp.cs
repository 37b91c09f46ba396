/*
 * Records the plot of chapter 6 as the source of the dress-up, and lets the next button end the
 * step through exitEvent.
 */
namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The step that opens chapter 6's dress-up.</summary>
public sealed class SelfDressUp : InteractionUI
{
    public required Button nextButton;

    public override void InitUI()
    {
        base.InitUI();
        GlobalSceneData.enterMySelfSource = EnterMySelfSource.SourcePlot_06;
        nextButton.Clicked.Add(ClickNextButton);
    }

    public void ClickNextButton() => exitEvent?.Invoke();
}
