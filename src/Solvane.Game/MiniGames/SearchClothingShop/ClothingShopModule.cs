namespace Solvane.Game.MiniGames.SearchClothingShop;

/// <summary>The search's page in a chapter: it ends when the popup's way on, or its skip, ends the game.</summary>
public sealed class ClothingShopModule : MiniGameModuleBase
{
    public override void DelayStart() => Bus.ClosePanelFindEnd.Listen(this, ClickNext);
}
