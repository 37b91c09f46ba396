namespace Solvane.Game.MiniGames.HotPot;

/// <summary>The hot pot's page in a chapter: it ends when the popup's way on, or its skip, ends the game.</summary>
public sealed class HotPotModule : MiniGameModuleBase
{
    readonly BusListeners listeners = new();

    public override void DelayStart() => listeners.Add(Bus.ClosePanelFindEnd.Listen(this, ClickNext));

    protected override void OnDestroy() => listeners.Clear();
}
