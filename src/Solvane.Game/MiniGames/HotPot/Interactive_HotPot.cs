namespace Solvane.Game.MiniGames.HotPot;

/// <summary>The hot pot's adapter: stars are the lives left, and a lost life offers a hint a few seconds later.</summary>
public sealed class Interactive_HotPot : BaseInteractive_Life
{
    public override string currentStarTaskID => "0050010012";

    public override string EggId => "6_1";

    public override string npcTitle => "锅还在咕嘟咕嘟地响~";

    public override string npcContent => "现在结束，这锅菜就煮不完了。\n现在结束吗";

    /// <summary>The game has no clock of its own; the hint's clock answers its own end.</summary>
    public override void GetSecondaryLineProps(object? obj) { }

    /// <summary>Unlike other games with lives, a restart starts no clock.</summary>
    public override void RestartEvent()
    {
        HidePopup();
        ResportTipAction(TipAction.Restart);
        PlayAgain(isBought: false);
    }

    /// <summary>Announced before the life goes: the last one offers no hint, as the popup follows.</summary>
    protected override void OnRemoveLifeEvent(object? sender, int e)
    {
        if (LifeBoard is { } board && e < board.MaxLife - 1)
            Bus.FindeObjLife.Raise(e);
    }
}
