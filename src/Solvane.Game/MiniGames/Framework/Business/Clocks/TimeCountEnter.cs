namespace Solvane.Game.MiniGames.Framework.Business.Clocks;

/// <summary>
/// A time limit that brings its own clock and dialog, for a game without an adapter. Every second enabling counts in and starts
/// the clock, so its game enables, disables and enables it.
/// </summary>
public sealed class TimeCountEnter : Component
{
    const int NewModeSeconds = 30;
    const string DefaultProductId = "7.2.0";

    /// <summary>A fixed limit and a free second try, in place of the remote limit and bought time.</summary>
    public bool isChaterNew;

    readonly List<object?> SearchItems = [];
    readonly BusListeners listeners = new();
    readonly ExtraTime extraTime;
    readonly General_Tips Tips = DialogLayouts.GeneralTips().Require<General_Tips>();
    SecondaryLinePropsBean? ssEntity;
    int defalutTime;
    int advertAddTime;
    int payAddTime;
    bool isEnter;

    public TimeCountEnter() => extraTime = new ExtraTime(this);

    Node ggLengque => Tips.lqButton.button.Node;

    Node ggPlay => Tips.ggButton.button.Node;

    protected override void OnCreate()
    {
        ClockLayouts.Plain().Spawn(Node);

        // It is hidden only after it has been created, or it would not hear its buttons being bound.
        Tips.Node.Spawn(Node).SetActive(false);
        listeners.Add(Bus.TimeCountFinishAct.Listen(this, TimeCountFinishAct));
        listeners.Add(Bus.TimeCountFinishActLengQ.Listen(this, TimeCountFinishActLengQ));
        listeners.Add(Bus.FindeObj.Listen(this, FindeObj));
    }

    protected override void OnEnable()
    {
        if (isEnter)
            CountIn();
        isEnter = !isEnter;
    }

    protected override void OnStart()
    {
        advertAddTime = ExtraTime.Seconds(ExtraTime.AdvertSection);
        payAddTime = ExtraTime.Seconds(ExtraTime.PaySection);
        Tips.Reg([WatchVideo, WatchVideo, _ => PayAndUser(PropPurchase.ByDiamonds)], GiveUp);
    }

    protected override void OnDestroy() => listeners.Clear();

    void StartClock(int seconds) => Bus.StartTimeCount.RaiseFrom(this, seconds);

    void GiveUp(Node dialog)
    {
        dialog.SetActive(false);
        Bus.GeneralFailGame.RaiseFrom(this);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }

    void CountIn()
    {
        var display = Util_Common.FindObjForName(Node, ClockLayouts.CountInName);
        if (!Node.ActiveInHierarchy || display?.GetInChildren<Text>(includeInactive: true) is not { } number)
            return;

        display.BringToFront();
        StartRoutine(TimeCountToDo.CountIn(display, number, () =>
            StartClock(defalutTime = isChaterNew ? NewModeSeconds : ExtraTime.Seconds(ExtraTime.LimitSection))));
    }

    void TimeCountFinishAct(object? clock) =>
        extraTime.Purchase.Fetch(this, ShowDialog, () => DialogLayouts.NoNetwork(() => StartClock(defalutTime)).Spawn(Node));

    void TimeCountFinishActLengQ(object? clock)
    {
        ggLengque.SetActive(false);
        ggPlay.SetActive(true);
    }

    void FindeObj(object? item) => SearchItems.Add(item);

    void ShowDialog(SecondaryLinePropsBean prop)
    {
        Stage.Find<ReportForScene>()?.IsShownBussinessContent = true;
        ssEntity = prop;
        Tips.Node.SetActive(true);
        if (isChaterNew)
        {
            // Nothing is sold here, so a video's cool-down has no button to stand in for.
            Tips.SetGenerateTipText("时间到，比赛要来不及啦~ ", "要不要再试一次呀");
            Tips.SetGenerateButtonShow(null, ["", "", ""]);
            Tips.btnReset.Node.SetActive(true);
            Tips.btnReset.Clicked.Set(TryAgain);
            return;
        }

        Tips.SetGenerateTipText("温屿的衣服要做不完啦~", "现在结束温屿的心动值会-3哦!\n要继续吗");
        Tips.payButton.SetCaption(ExtraTime.WithSeconds($"{prop.price}{ExtraTime.Caption}", payAddTime));
        Tips.ggButton.SetCaption(ExtraTime.WithSeconds(ExtraTime.Caption, advertAddTime));
        extraTime.CheckVideo(ggLengque, ggPlay);
    }

    void TryAgain()
    {
        Tips.Node.SetActive(false);
        CountIn();
        Bus.FindTimeCountReset.RaiseFrom(this, SearchItems);
        SearchItems.Clear();
    }

    void WatchVideo(Node dialog) => extraTime.Purchase.WatchVideo(PayAndUser);

    void PayAndUser(string pay) =>
        extraTime.Buy(ssEntity, pay, ChapterManager.Inatance.GetCurrentInteraction()?.reportId ?? DefaultProductId, Node, paidWith =>
        {
            Tips.Node.SetActive(false);
            StartClock(paidWith == PropPurchase.ByVideo ? advertAddTime : payAddTime);
        });
}
