namespace Solvane.Game.MiniGames.MakeClothes;

/// <summary>The sewing table's page in a chapter: it ends from the finished piece.</summary>
public sealed class MakeClothesModule : MiniGameModuleBase
{
    public override void DelayStart() => Bus.ClosePanelFindEnd.Listen(this, ClickNext);
}
