using Solvane.Game.MiniGames.Kitchen.Dragging;

namespace Solvane.Game.MiniGames.Kitchen;

/// <summary>The sandwich game's adapter: running out of time ends in the star popup, and a hint buys the instructions.</summary>
public sealed class Interactive_Sandwich : BaseInteractive
{
    public override bool isUserStarTip => true;

    public override string npcTitle => "我们的征程是成为星级大厨~";

    public override string npcContent => "确认失败会降低三位主人公的心动值呦~";

    public override void ShowTimeAndGeneralTips(Node? parent)
    {
        var clock = OpenClock(parent);
        clock?.isUserChpaterTime = isChapterEnter;
        clock?.SetTimeImagePos(new Vector2(0, 500));
    }

    /// <summary>The game is over: won, with what is to follow the popup, or out of time.</summary>
    public override void GetSecondaryLineProps(object? obj)
    {
        // It takes the place of leaving the page: the heart and the timed egg belong to this step, and must be seen on it.
        if (obj is Action afterwards)
            showElaseUIAction = afterwards + (() => ResportTipAction(TipAction.Skip));
        ClearResk();
        ShowTipFinishState(DialogParent);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        Bus.FindTimeCountReset.RaiseFrom(this);
    }

    /// <summary>A finished table takes no more drops, so only the result can lead on from it.</summary>
    public override void NotNetResetResk()
    {
        if (Node.GetInChildren<MDropHandler>()?.IsAllCompleted() == true)
            base.NotNetResetResk();
        else
            Bus.StartTimeCount.RaiseFrom(this, defulatTime);
    }

    protected override void TimeCountLeftTipsFinishAct(object? obj)
    {
        isRunLeftTipsTime = false;
        if (!tips.IsAlive())
            OfferHint(ShowInstructions);
    }

    void ShowInstructions()
    {
        tips = OpenForm<Tips_Instructions>(UIDefines.Tips_Instructions);
        tips?.Node.At(0, 105);
        tips?.SetTextContent(
            "三明治小技巧",
            "第一步：点击盘子，显示所需食材",
            "第二步：点击橱窗里的材料，并将材料拖拽到盘子里",
            "第三步：记得给每个人的盘子里都加上吐司面包哦~");
    }
}
