namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>The sandwich game's page, which ends by its continue button or when the player skips.</summary>
public sealed class KitchenModuleUi : MiniGameModuleBase
{
    public RootPanelScript? miniGameLogic;

    public override Button? GetNextButton() => miniGameLogic?.ContinueButton;

    public override void Enter() => Bus.ClosePanelFindEnd.Listen(this, ClickNext);

    public override void DelayStart()
    {
        miniGameLogic ??= Node.GetInChildren<RootPanelScript>();
        base.DelayStart();
    }
}
