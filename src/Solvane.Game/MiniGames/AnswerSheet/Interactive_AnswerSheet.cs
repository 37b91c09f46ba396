namespace Solvane.Game.MiniGames.AnswerSheet;

/// <summary>
/// The answer sheets' adapter: its count-down is the time to memorise, the first end of which starts the picking; a hint buys that
/// time again. The stars are the tries left.
/// </summary>
public sealed class Interactive_AnswerSheet : BaseInteractive_Life
{
    const string TryAgain = "再试一次";
    const float HintSeconds = 6;

    static readonly Vector2 ClockPlace = new(-216, 557);

    /// <summary>The ends of the count-down since it opened: the first only closes it.</summary>
    public int code = 1;

    public override string EggId => "10_5";

    public override string npcName => "顾川";

    public override string npcTitle => "失败了哦，三次机会都用光了~";

    public override string npcContent => "现在结束顾川的心动值会-5哦~\n确定结束吗？";

    public override void SetButtonText(string lqbutton, string ggbutton, string paybutton, bool isAddTime) =>
        base.SetButtonText("", TryAgain, TryAgain, isAddTime: false);

    public override void ShowTimeAndGeneralTips(Node? parent)
    {
        if (OpenClock(parent) is { } clock)
        {
            clock.isStartEnterTime = false;
            clock.SetTimeImagePos(ClockPlace);
        }

        Bus.StartTimeCount.Raise(0);
        Bus.HideTips.Raise(false);
        InteractiveTipControl.Instance.HideInteractiveTip();
        code = 1;
    }

    public override void GetSecondaryLineProps(object? obj)
    {
        if (code == 1)
        {
            Bus.HideTips.Raise(true);
            CloseForm(UIDefines.TimeCountToDo);
        }
        else
        {
            base.GetSecondaryLineProps(obj);
        }

        code++;
    }

    public override void ShowLeftGeneralTips()
    {
        if (isRunLeftTipsTime)
            return;
        isRunLeftTipsTime = true;
        After(HintSeconds, () => isRunLeftTipsTime = false);
        OfferHint(() => ShowTimeAndGeneralTips(null));
    }

    public override void RestartEvent()
    {
        HidePopup();
        ResportTipAction(TipAction.Restart);
        PlayAgain(isBought: false);
    }
}
