namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// The adapter between a mini-game and its chapter. To the shell it adds the star popup, with its reward, restart and paid
/// continue; each game derives its own and overrides the few steps that it needs.
/// </summary>
public abstract partial class BaseInteractive : General_TipsBase<BaseInteractive>
{
    const string tipSection = "chapter_star_text";
    const int DefaultReward = 100;

    public GameManager? ModuleGameManager;
    public BasicLifeBoard? LifeBoard;

    /// <summary>Set by an adapter while it covers its game, for the game to ignore taps.</summary>
    public bool tipShow;

    /// <summary>What continuing from the reward runs: <see cref="SkipEvent"/>, and whatever the game adds.</summary>
    public Action? showElaseUIAction;

    protected Tip_FinishState? tipFinishState;
    protected TaskBean? currentStarTask;
    protected int currentStarNumber;
    protected bool isRecieveReward;
    protected bool isBuy;

    /// <summary>Raised when a continue has been bought, before the game goes on.</summary>
    public static event Action? buyFinishEvent;

    /// <summary>The "action" column of the popup's analytics rows.</summary>
    protected enum TipAction
    {
        Shown = 1,
        Pay = 2,
        Upgrade = 3,
        Restart = 4,
        Skip = 5,
        Claim = 6,
    }

    /// <summary>Whether the game ends in the star popup.</summary>
    public virtual bool isUserStarTip => false;

    public virtual int heartValue => 5;

    public virtual Vector2 hearPos => new(0, -300);

    /// <summary>The game's star task, which its <c>game.json</c> names.</summary>
    public virtual string currentStarTaskID => GameFile.StarTaskOf(GetType());

    /// <summary>The line that says what paying is good for.</summary>
    public virtual string ExplainStr => "加时内成功必三星";

    public string? currentInterID => field = field.IsNullOrEmpty() ? Util_Common.GetCurrentInteractiveId() : field;

    public TipCloudData cloudData { get; set; } = TipCloudData.Defaults();

    /// <summary>What the popup showed last, unless a restart has cleared it.</summary>
    protected Tip_FinishStateData? ShownResult => tipFinishState.OrNull()?.tipData;

    bool CanUpgrade => ShownResult is { starCount: 1 or 2 };

    /// <summary>The adapter of the game that a node belongs to.</summary>
    public static BaseInteractive? Nearest(Node? node) =>
        node is null ? Stage.Find<BaseInteractive>() : node.GetInChildren<BaseInteractive>(includeInactive: true) ?? Nearest(node.Parent);

    /// <summary>Opens the star popup, once the server has named the price of a continue.</summary>
    public override void ShowTipFinishState(Node? parent)
    {
        SetRootCanvas(parent);
        RequestTimeProp(() =>
        {
            ResportBusiness();
            InstantiateTipFinishState();
            SetTipFinishContent();
            RegEvent();
            ResportTipAction(TipAction.Shown);
        });
    }

    public override void ResetGamePlay()
    {
        if (!isUserStarTip)
        {
            base.ResetGamePlay();
            return;
        }

        isBuy = true;
        if (!tipFinishState.IsAlive())
            return;

        HidePopup();
        if (CanUpgrade)
        {
            SetTipFinishContent();
            return;
        }

        ExcuteBuyFinishEvent();
        AddLifeOrAddTime();
    }

    public virtual void RestartEvent()
    {
        HidePopup();
        Bus.StartTimeCount.RaiseFrom(this, defulatTime);
        ResportTipAction(TipAction.Restart);
    }

    public virtual void PayEvent()
    {
        ResportTipAction(CanUpgrade ? TipAction.Upgrade : TipAction.Pay, successBuy: CanUpgrade);
        PayButtonClickEvnet(null);
    }

    public virtual void SkipEvent()
    {
        tipFinishState.OrNull()?.DestorySelf();
        Bus.ClosePanelFindEnd.RaiseFrom(this);
        ResportTipAction(TipAction.Skip);
    }

    /// <summary>Claims the reward or, once that is done, goes on with the story.</summary>
    public virtual void RecieveEvent(bool isRecieve)
    {
        if (isRecieveReward || isRecieve)
        {
            showElaseUIAction?.Invoke();
            tipFinishState.OrNull()?.DestorySelf();
        }
        else
        {
            ClaimReward();
        }
    }

    protected static void ExcuteBuyFinishEvent() => buyFinishEvent?.Invoke();

    /// <summary>The win of a game without the star popup: shows the finish card, and ends the page once it has stood for a while.</summary>
    protected void ShowFinishCardAndEnd(object? data, float seconds = 2)
    {
        Bus.GenralCallGameFinishEvent.RaiseFrom(this, data);
        StartRoutine(EndAfterFinishCard(seconds));
    }

    protected virtual void GameManager_OnFinsihEvent(object? sender, EventArgs e) => ShowTipFinishState(null);

    protected virtual void GameManager_OnFailEvent(object? sender, EventArgs e) { }

    /// <summary>The stars to show.</summary>
    protected virtual int GetCurrentFinishState() => ChapterManager.Inatance.GetCurStarNum(isBuy);

    protected virtual void SetTipFinishContent()
    {
        currentStarNumber = GetCurrentFinishState();
        var (title, content) = cloudData.For(currentStarNumber);
        StarShowTip(new Tip_FinishStateData
        {
            titleStr = title,
            contentStr = content,
            explainStr = ExplainStr,
            payBtnStr = $"{ssEntity?.price} {(currentStarNumber < 1 ? "继续" : "升三星")}",
            rewardCount = currentStarTask?.rewardCoin ?? DefaultReward,
            starCount = currentStarNumber,
            isRecieveReward = isRecieveReward,
        });
        SaveChapterInteractiveData();
    }

    protected virtual void StarShowTip(Tip_FinishStateData tipData) => tipFinishState.OrNull()?.Show(tipData);

    /// <summary>Lets the game go on after a bought continue.</summary>
    protected virtual void AddLifeOrAddTime() => Bus.StartTimeCount.RaiseFrom(this, cloneAddTime);

    protected virtual void SaveChapterInteractiveData() { }

    protected void HidePopup() => tipFinishState.OrNull()?.ShowSelf(false);

    protected void ResportTipAction(TipAction action, bool successBuy = false)
    {
        var scoreSource = (currentStarNumber, successBuy, isBuy) switch
        {
            ( < 1, _, _) => 0,
            (_, true, _) => 3,
            (_, _, true) => 2,
            _ => 1,
        };
        TalvernController.Instance.ReportBusinessStarTip(
            currentInterID, isChapterEnter ? 2 : 1, currentStarNumber, scoreSource, (int)action);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (isUserStarTip)
            InitData();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The next step's game may have started, and subscribed, in the frame that ends this one.
        if (!Stage.FindAll<BaseInteractive>().Exists(static other => other.IsPlaying))
            buyFinishEvent = null;
    }

    // The card waits its turn behind the heart's popup; the seconds are counted from when it shows.
    IEnumerator EndAfterFinishCard(float seconds)
    {
        var card = Node.GetInChildren<BasicFinishBoard>(includeInactive: true)?.Node;
        while (card is { ActiveInHierarchy: false })
            yield return null;
        yield return Wait.Seconds(seconds);
        Bus.ClosePanelFindEnd.RaiseFrom(this);
    }

    void InitData()
    {
        showElaseUIAction = SkipEvent;
        ModuleGameManager?.OnFinsihEvent += GameManager_OnFinsihEvent;
        ModuleGameManager?.OnFailEvent += GameManager_OnFailEvent;

        // A game may be reached without the chapter list, which is what usually fetches the tasks.
        GetChapterFinishSateList(TakeStarTask, isReq: false);
        cloudData = Json.TryParse<TipCloudData>(Plinth.GetCloudString(tipSection, currentInterID, "")) ?? cloudData;
    }

    void InstantiateTipFinishState()
    {
        if (!tipFinishState.IsAlive() && AssetContainer.Instance.tipFinishStateMode is { } popup)
            tipFinishState = Own(popup.Instantiate(DialogParent)).Require<Tip_FinishState>();
    }

    void RegEvent()
    {
        if (tipFinishState is not { } popup)
            return;
        popup.restartEvent.Set(RestartEvent);
        popup.payEvent.Set(PayEvent);
        popup.skipEvnet.Set(SkipEvent);
        popup.recieveEvent.Set(RecieveEvent);
    }

    void ResportBusiness()
    {
        if (GetReportForScene() is { } report)
            report.IsShownBussinessContent = true;
        else
            VXDebug.Log("GetReportForScene  is null");
    }
}
