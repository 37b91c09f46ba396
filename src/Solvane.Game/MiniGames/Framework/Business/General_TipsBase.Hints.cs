namespace Solvane.Game.MiniGames.Framework.Business;

// The hidden clock after which a hint is offered.
public abstract partial class General_TipsBase<T>
{
    const int FirstHintSeconds = 5;
    const int LaterHintSeconds = 8;

    /// <summary>The instructions that the last hint bought. No other is offered while they are open.</summary>
    protected Tips_Instructions? tips;
    protected bool isRunLeftTipsTime;

    Node? timeObj;

    /// <summary>Has a hint offered in a few seconds, unless one is on its way.</summary>
    public virtual void ShowLeftGeneralTips()
    {
        var isFirst = !timeObj.IsAlive();
        if (isFirst)
        {
            timeObj = Own(ClockLayouts.HintTimer().Spawn(DialogParent));
            listeners.Add(Bus.TimeCountLeftTipsFinishAct.Listen(this, TimeCountLeftTipsFinishAct));
        }
        else if (isRunLeftTipsTime)
        {
            return;
        }

        isRunLeftTipsTime = true;
        Bus.StartTimeCountLeftTip.RaiseFrom(this, isFirst ? FirstHintSeconds : LaterHintSeconds);
    }

    public virtual void PauseLeftTipsTime()
    {
        isRunLeftTipsTime = false;
        Bus.TimeCountLeftTipsPause.RaiseFrom(this, true);
    }

    protected virtual void TimeCountLeftTipsFinishAct(object? obj)
    {
        isRunLeftTipsTime = false;
        if (!tips.IsAlive())
            OfferHint(() => tips = OpenForm<Tips_Instructions>(UIDefines.Tips_Instructions));
    }

    /// <summary>Slides the two offers in, and tells the player how a purchase went.</summary>
    protected void OfferHint(Action bought, Node? beside = null) =>
        InteractiveTipControl.Instance.Offer(this, beside ?? DialogParent, bought);
}
