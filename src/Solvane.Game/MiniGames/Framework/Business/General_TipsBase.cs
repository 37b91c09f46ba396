namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// The shell beside a mini-game, which owns whatever is about time and money: the limit, the time-out dialog with its extra
/// seconds, and the offer of a hint.
/// </summary>
public abstract partial class General_TipsBase<T> : ComponentSingleton<T> where T : General_TipsBase<T>
{
    const string TicketInteraction = "6.5.0";

    protected readonly string section_pay = ExtraTime.PaySection;
    protected readonly string section_advert = ExtraTime.AdvertSection;

    protected string[]? buttonText;
    protected string[]? titleContent;
    protected SecondaryLinePropsBean? ssEntity;

    /// <summary>The price of the prop that the dialog sells, once the server has named it.</summary>
    protected int? PropPrice => ssEntity?.price;
    protected Node? ggLengque;
    protected Node? ggPlay;
    protected Node? general_TipsParent;

    readonly BusListeners listeners = new();
    readonly ExtraTime extraTime;

    /// <summary>What the shell has put on the screen. Some of it may stand outside the game's page, and must go with it.</summary>
    readonly HashSet<Node> opened = [];

    Action? failedRequest;
    bool isAskingForProp;

    protected General_TipsBase() => extraTime = new ExtraTime(this);

    /// <summary>The seconds that the last purchase granted.</summary>
    public int cloneAddTime { get; set; }

    /// <summary>The price of what the shell offers, once the server has named it.</summary>
    public int? OfferPrice => ssEntity?.price;

    /// <summary>The time limit in seconds. It is known once the shell has started.</summary>
    public int defulatTime { get; set; }

    public int advertAddTime { get; set; }

    public int payAddTime { get; set; }

    /// <summary>False when the game was entered from an easter egg.</summary>
    public bool isChapterEnter { get; set; }

    /// <summary>False while the game's page waits, hidden, for its step, and after the game has ended.</summary>
    public bool IsPlaying { get; private set; }

    public virtual string section => ExtraTime.LimitSection;

    public virtual string payPlayStr => PropPurchase.ByDiamonds;

    public virtual string ggPlayStr => PropPurchase.ByVideo;

    /// <summary>Whom the game is played with, for the dialogs that name them.</summary>
    public virtual string npcName => "";

    /// <summary>The time-out dialog's title, in the game's own words.</summary>
    public abstract string npcTitle { get; }

    /// <summary>The time-out dialog's text: what giving up costs.</summary>
    public abstract string npcContent { get; }

    protected Node DialogParent => general_TipsParent.OrNull() ?? UIManager.Instance.GetRootCanvas();

    /// <summary>Chooses the parent of the dialogs, unless there is one already.</summary>
    public void SetRootCanvas(Node? tranParent) => general_TipsParent = general_TipsParent.OrNull() ?? tranParent ?? DialogParent;

    /// <summary>Reads, and forgets, the mark that an easter egg leaves when it opens a game from outside its chapter.</summary>
    public void GetInteractiveEnterWay()
    {
        isChapterEnter = !Prefs.Has(ConstData.Business_interactiveEnterWay);
        Prefs.Delete(ConstData.Business_interactiveEnterWay);
    }

    /// <summary>One analytics row of a purchase of time.</summary>
    public void ReportDepositSecondary(string? productId, int price, string payType, byte action, string? error) =>
        extraTime.Purchase.ReportDepositSecondary(productId, price, payType, action, error);

    public static void ShowRechargeDialog(Node? dialogTransform) => ExtraTime.ShowRechargeDialog(dialogTransform);

    public ReportForScene? GetReportForScene() => Node.GetInParent<ReportForScene>() ?? Stage.Find<ReportForScene>();

    /// <summary>Opens the time-out dialog now.</summary>
    public virtual void ShowGeneralTips(Node? parent)
    {
        SetRootCanvas(parent);
        ClearResk();
        GetSecondaryLineProps(null);
    }

    /// <summary>Opens the count-down, which counts in and then runs for the step's limit.</summary>
    public virtual void ShowTimeAndGeneralTips(Node? parent) =>
        OpenClock(parent)?.SetTimeImagePos(new Vector2(0, 500), Vector2.Zero, Vector2.Zero);

    public virtual void ShowTipFinishState(Node? parent) { }

    /// <summary>The time has run out: fetches the price of more, and opens the dialog.</summary>
    public virtual void GetSecondaryLineProps(object? obj) => RequestTimeProp(OpenTimeOutDialog, PayFailed);

    /// <summary>Pauses the clocks, and takes the hints off the screen.</summary>
    public virtual void ClearResk()
    {
        isRunLeftTipsTime = false;
        Bus.TimeCountLeftTipsPause.RaiseFrom(this, true);
        Bus.TimeCountPause.RaiseFrom(this, true);
        InteractiveTipControl.Instance.HideInteractiveTip();
        CloseForm(UIDefines.Tips_Instructions);
    }

    /// <summary>Time has been bought: <see cref="cloneAddTime"/> seconds of it.</summary>
    public virtual void ResetGamePlay() => Bus.FindTimeCountReset.RaiseFrom(this, null);

    /// <summary>The retry button of the no-network tip. Unless an adapter restarts its game instead, the request is made again.</summary>
    public virtual void NotNetResetResk() => failedRequest?.Invoke();

    public virtual void TaskSuccess(object? data) { }

    public virtual void SetButtonText(string lqbutton, string ggbutton, string paybutton, bool isAddTime)
    {
        if ($"{lqbutton}{ggbutton}{paybutton}".Length == 0)
            buttonText = null;
        else if (isAddTime)
            buttonText = [lqbutton, ExtraTime.WithSeconds(ggbutton, advertAddTime), ExtraTime.WithSeconds(paybutton, payAddTime)];
        else
            buttonText = [lqbutton, ggbutton, paybutton];
    }

    public virtual void SetTitleContent(string npctitle, string npccontent) =>
        titleContent = $"{npctitle}{npccontent}".Length == 0 ? null : [npctitle, npccontent];

    /// <summary>Removes the shell's node, and is deaf from this moment.</summary>
    public void DestroySelf()
    {
        Node.Destroy();
        Release();
    }

    protected virtual void ButtonRegEvent() =>
        Bus.GenerateButtonRegisterAct.RaiseFrom(this, [LQButtonClickEvnet, GGButtonClickEvnet, PayButtonClickEvnet],
            CloseButtonClickEvent);

    /// <summary>Giving up. The dialog raises <see cref="EventHandlerType.GeneralFailGame"/> afterwards.</summary>
    protected virtual void CloseButtonClickEvent(Node? go)
    {
        CloseForm(UIDefines.TimeCountToDo);
        CloseForm(UIDefines.General_Tips);
        CloseForm(UIDefines.Tips_Instructions);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }

    protected virtual void LQButtonClickEvnet(Node? go) { }

    protected virtual void GGButtonClickEvnet(Node? go) => extraTime.Purchase.WatchVideo(PayAndUser);

    protected virtual void PayButtonClickEvnet(Node? go) => PayAndUser(payPlayStr);

    /// <summary>The place to restyle the time-out dialog.</summary>
    protected virtual void SetGeneralTipBg(General_Tips tipAct) { }

    protected virtual void FindeObj(object? item) { }

    protected virtual void TimeCountFinishActLengQ(object? obj)
    {
        ggLengque.OrNull()?.SetActive(false);
        ggPlay.OrNull()?.SetActive(true);
    }

    protected virtual void PayAndUser(string pay) =>
        extraTime.Buy(ssEntity, pay, Util_Common.GetCurrentInteractiveId(), DialogParent, paidWith =>
        {
            CloseForm(UIDefines.General_Tips);
            cloneAddTime = paidWith == ggPlayStr ? advertAddTime : payAddTime;
            ResetGamePlay();
        });

    /// <summary>The time-out dialog could not be opened.</summary>
    protected virtual void PayFailed() { }

    protected virtual void GetPropsDataFinish()
    {
        if (ssEntity is not null)
            SetButtonText("", ExtraTime.Caption, $"{ssEntity.price}{ExtraTime.Caption}", isAddTime: true);
    }

    protected virtual void NoNetCreateTips() => Own(DialogLayouts.NoNetwork(NotNetResetResk).Spawn(DialogParent));

    /// <summary>
    /// Fetches <see cref="ssEntity"/>, or shows the no-network tip. A call that is made while another waits is dropped, so that a
    /// game which reports its end twice still gets one result.
    /// </summary>
    protected void RequestTimeProp(Action found, Action? failed = null)
    {
        if (isAskingForProp || IsDestroyed)
            return;

        isAskingForProp = true;
        extraTime.Purchase.Fetch(
            this,
            prop =>
            {
                (isAskingForProp, ssEntity) = (false, prop);
                found();
            },
            () =>
            {
                (isAskingForProp, failedRequest) = (false, () => RequestTimeProp(found, failed));
                NoNetCreateTips();
                failed?.Invoke();
            });
    }

    /// <summary>Makes <paramref name="parent"/> the parent of the dialogs, and opens the count-down under it.</summary>
    protected TimeCountToDo? OpenClock(Node? parent)
    {
        general_TipsParent = parent;
        SetRootCanvas(null);
        return OpenForm<TimeCountToDo>(UIDefines.TimeCountToDo);
    }

    /// <summary>Opens a form under the parent of the dialogs, for no longer than the shell lives.</summary>
    protected TForm? OpenForm<TForm>(string name) where TForm : BaseUI
    {
        var form = UIManager.Instance.OpenUI<TForm>(name, DialogParent);

        // The last game's form of this name lives until the end of the frame in which that game closed.
        if (form is not null && form.Node.Parent != DialogParent)
        {
            UIManager.Instance.CloseUI(name);
            form = UIManager.Instance.OpenUI<TForm>(name, DialogParent);
        }

        if (form is not null)
            Own(form.Node);
        return form;
    }

    protected static void CloseForm(string name) => UIManager.Instance.CloseUI(name);

    /// <summary>Has a node destroyed with the shell, and puts it in the game's scope of the bus.</summary>
    protected Node Own(Node node)
    {
        opened.Add(node);
        BusScope.Join(node, this);
        return node;
    }

    // Unlike other singletons, a shell stays in its game's page, and the next game's may exist beside it.
    protected override void OnCreate()
    {
        GetInteractiveEnterWay();
        listeners.Add(Bus.TimeCountFinishAct.Listen(this, obj => WhilePlaying(() => GetSecondaryLineProps(obj))));
        listeners.Add(Bus.TimeCountFinishActLengQ.Listen(this, obj => WhilePlaying(() => TimeCountFinishActLengQ(obj))));
        listeners.Add(Bus.FindeObj.Listen(this, item => WhilePlaying(() => FindeObj(item))));
        listeners.Add(Bus.ClosePanelFindEnd.Listen(this, () => WhilePlaying(DestroySelf)));
        listeners.Add(Bus.TaskSuccess.Listen(this, data => WhilePlaying(() => TaskSuccess(data))));
    }

    protected override void OnStart()
    {
        IsPlaying = true;
        GetAllClondTime();
    }

    protected override void OnDestroy() => Release();

    protected void GetAllClondTime()
    {
        defulatTime = ExtraTime.Seconds(section);
        advertAddTime = ExtraTime.Seconds(section_advert);
        payAddTime = ExtraTime.Seconds(section_pay);
    }

    void WhilePlaying(Action action)
    {
        if (IsPlaying)
            action();
    }

    void Release()
    {
        if (IsPlaying)
            InteractiveTipControl.Instance.HideInteractiveTip();
        IsPlaying = false;
        listeners.Clear();
        foreach (var node in opened)
            node.OrNull()?.Destroy();
        opened.Clear();
    }

    void OpenTimeOutDialog()
    {
        GetPropsDataFinish();
        ClearResk();
        if (Util_Common.GetCurrentInteractiveId() == TicketInteraction)
            general_TipsParent = Stage.Find(UIDefines.TicketUI) ?? general_TipsParent;
        GetReportForScene()?.IsShownBussinessContent = true;

        OpenForm<General_Tips>(UIDefines.General_Tips);
        ButtonRegEvent();
        Bus.SetGenralTipBg.RaiseFrom(this, SetGeneralTipBg);
        Bus.SetGenerateTipText.RaiseFrom(this, titleContent?[0] ?? npcTitle, titleContent?[1] ?? npcContent);
        Bus.SetGenerateButtonShow.RaiseFrom(this, TakeVideoButtons, buttonText);
        extraTime.CheckVideo(ggLengque, ggPlay);
    }

    void TakeVideoButtons(Button coolDown, Button video, Button pay)
    {
        ggLengque = coolDown.Node.Hidden();
        ggPlay = video.Node.Hidden();
    }
}
