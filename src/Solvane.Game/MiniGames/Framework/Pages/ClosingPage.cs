namespace Solvane.Game.MiniGames.Framework.Pages;

/// <summary>The page of a game that ends when the star popup's way on, or its skip, closes the game.</summary>
public sealed class ClosingPage : MiniGameModuleBase
{
    public override void DelayStart() => Bus.ClosePanelFindEnd.Listen(this, ClickNext);
}
