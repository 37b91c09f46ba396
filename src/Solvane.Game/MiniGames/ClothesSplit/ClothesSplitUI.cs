namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>The story page of the clothes split, whose next button ends the step.</summary>
public sealed class ClothesSplitUI : InteractionUI
{
    public required Button nextButon;

    bool left;

    public override void InitUI()
    {
        base.InitUI();
        nextButon.Clicked.Bind(ClickNext);
    }

    public void ClickNext()
    {
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }
}
