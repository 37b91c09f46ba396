namespace Solvane.Game.MiniGames.Framework.Pages;

/// <summary>A module page whose layout names its next button.</summary>
public class MiniGameModule : MiniGameModuleBase
{
    public Button? nextBtn;

    public override Button? GetNextButton() => nextBtn;
}
