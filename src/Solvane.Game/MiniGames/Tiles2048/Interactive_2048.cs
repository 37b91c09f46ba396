namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>
/// The board's adapter. Each end of a board opens the star popup and pauses the board; a continue bought with diamonds deals the next
/// board with the last one's top tiles, and a restart starts again from small tiles and no stars.
/// </summary>
public sealed class Interactive_2048 : BaseInteractive
{
    public override bool isUserStarTip => true;

    public override string npcName => "舒野";

    public override string npcTitle => "时间到了，挑战失败啦";

    public override string npcContent => "完成互动舒野心动值可+5哟！\n点x退出游戏，默认失败";

    public override void ShowTipFinishState(Node? parent)
    {
        base.ShowTipFinishState(parent);
        Bus.GeneralCountDownPause.RaiseFrom(this, true, false);
    }

    public override void ResetGamePlay()
    {
        HidePopup();
        ExcuteBuyFinishEvent();
        Bus.GeneralCountDownPause.RaiseFrom(this, false, false);
        Bus.StartTimeCount.RaiseFrom(this, cloneAddTime);
        ResportTipAction(TipAction.Pay);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        Bus.GeneralCountDownPause.RaiseFrom(this, false, true);
    }

    public override void NotNetResetResk() => RestartEvent();

    protected override void StarShowTip(Tip_FinishStateData tipData)
    {
        tipData.explainStr = "降低难度刷三星";
        // The price that the popup put first, and a continue whatever the stars.
        tipData.payBtnStr = $"{tipData.payBtnStr.Split(' ')[0]} 继续";
        base.StarShowTip(tipData);
    }

    /// <summary>What is bought here is a board to play on, never the stars.</summary>
    protected override int GetCurrentFinishState()
    {
        isBuy = false;
        return base.GetCurrentFinishState();
    }
}
