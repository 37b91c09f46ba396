namespace Solvane.Game.MiniGames.Judges;

/// <summary>The step's form around the judges' page. Its way on, on the finish board, hands the chapter back.</summary>
public sealed class JudgesUI : InteractionUI
{
    public required Button nextButton;

    bool left;

    public override void InitUI()
    {
        base.InitUI();
        nextButton.Clicked.Bind(ClickNext);
    }

    public void ClickNext()
    {
        if (left)
            return;
        left = true;
        exitEvent?.Invoke();
    }
}
