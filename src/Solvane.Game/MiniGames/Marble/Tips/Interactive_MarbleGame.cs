using Solvane.Game.Analytics.Ads;
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Recharging;
using Solvane.Game.MiniGames.Marble.Board;
using static Solvane.Game.Analytics.TalvernCommonKey;

namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>
/// The marble game's dialogs: a missing life, a failed round, a life about to be lost, no life left, a reached score target and a
/// failed network. It sells lives and continues, pays out the coin tasks and tells the board how each dialog ended.
/// </summary>
public sealed partial class Interactive_MarbleGame : Component
{
    public const string achievementKey = "MARBLE_ACHIEVEMENT";
    const string AdScene = "5";
    const string BuyScene = "7";
    const string Position = "3785111";

    static readonly Color VideoIconColor = new(0.7019608f, 0.7137255f, 0.8156863f);
    static readonly Color VideoTextColor = new(0.49019608f, 0.5058824f, 0.6431373f);

    /// <summary>What a dialog is for, and how it ended.</summary>
    public enum MarbleTipType
    {
        AddLifeValue = 0,
        GameFail = 1,
        RemoveLife = 2,
        LifeZero = 3,
        GetReward = 4,
        NoNet = 5,
        GameContinue = 6,
        ShowAchievement = 7,
    }

    public required Node canvas;

    /// <summary>Makes the dialog.</summary>
    public required Template modeTip;

    /// <summary>Makes the achievement list.</summary>
    public required Template modeAchievement;

    public required Sprite centerNormalSp;
    public required Sprite centerRewardSp;
    /// <summary>The video button's look on the dialogs that offer a life.</summary>
    public required ShapeStyle ggSprite;

    /// <summary>Its look on the dialog before a life is lost, where the video is the one way out.</summary>
    public required ShapeStyle paySprite;
    public required Sprite ggPlayIcon;

    readonly PropPurchase purchase =
        new(PropsSceneEnum.CHAPTER_TIME_TYPE, BuyScene, Position, TTRewardVideoPlaceid.MARBLE_GAME_ADD_LIFE_PLACEID, DRESS_SHOP.SCENE_MARBLEGAME);

    General_Tips? tip;
    MarbleGame_MyAchievement? achievement;
    List<TaskBean> achievementList = [];
    int achieIndex;
    TaskBean? currentTask;
    int gameEnterSource;
    SecondaryLinePropsBean? ssEntity;
    MarbleTipType _marbleTipType;

    /// <summary>The dialog whose offer could not be fetched, which the no-network dialog stands in for.</summary>
    MarbleTipType failedTip;

    /// <summary>The item of a continue that is paid for and waits for the continue button.</summary>
    string? heldContinue;

    public MarbleTipType ShownTip => _marbleTipType;

    public General_Tips? Tip => tip;

    public IReadOnlyList<TaskBean> Tasks => achievementList;

    public int ClaimIndex => achieIndex;

    static BusinessShopHelper Shop => BusinessShopHelper.Instance;

    static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    /// <summary>Whether one of the dialogs or the list of coin tasks is open.</summary>
    public bool IsShowingDialog => tip is { Node.ActiveSelf: true } || achievement is { Node.ActiveSelf: true };

    protected override void OnCreate()
    {
        Bus.TimeCountFinishActLengQ.Listen(this, _ => ShowVideo(true));
        Bus.OnOperationTip.Listen(this, OnOperationEvent);
        tip = modeTip.Instantiate(canvas).Require<General_Tips>();
        tip.Node.SetActive(false);
        tip.lqButton.button.Node.SetActive(false);
        tip.Reg([null, _ => GGButtonClickEvnet(), _ => PayButtonClickEvnet()], _ => CloseButtonClickEvent());
        WhenDestroyed(() => tip?.Node.Destroy());
    }

    protected override void OnStart()
    {
        gameEnterSource = Prefs.GetInt(ConstData.MARBLE_GAME_ENTER);
        GetMyAchievement(() =>
        {
            FilterAchie();
            if (Prefs.Has(achievementKey))
                return;
            Prefs.SetInt(achievementKey, 1);
            ShowAchievementList();
        });
    }

    void GetMyAchievement(Action then) =>
        Shop.GetGameTaskList(
            tasks =>
            {
                if (!this.IsAlive() || tasks is not { Count: > 0 })
                    return;
                achievementList = [.. tasks.OrderBy(static task => task.taskScore)];
                achieIndex = achievementList.Sum(static task => task.status);
                then();
            },
            code => Log.Info($"弹珠任务列表失败：{code}"));

    void FilterAchie()
    {
        if (achievementList.Count > 0)
            Bus.MarbleEvnet_TagertScoreList.RaiseFrom(this, [.. achievementList.Where(static task => task.status == 0).Select(static task => task.taskScore)]);
    }

    void ShowAchievementList()
    {
        achievement ??= modeAchievement.Instantiate(canvas).Require<MarbleGame_MyAchievement>();
        achievement.ShowAchievement(achievementList);
    }

    void OnOperationEvent(MarbleTipType type)
    {
        if (type == MarbleTipType.ShowAchievement)
        {
            Reports.ReportGameAchievementSHow(gameEnterSource);
            GetMyAchievement(ShowAchievementList);
            return;
        }

        _marbleTipType = type;
        if (type == MarbleTipType.GetReward)
        {
            if (tip is not null && achieIndex < achievementList.Count)
            {
                currentTask = achievementList[achieIndex];
                SHowTip();
                return;
            }

            // Nothing is left to claim: the round goes on rather than wait for a dialog that never comes.
            Log.Info("弹珠奖励：没有可领取的任务");
            Bus.MarbleEventEexcute.RaiseFrom(this, MarbleTipType.GameContinue);
            return;
        }

        purchase.Fetch(
            this,
            offer =>
            {
                ssEntity = offer;
                Stage.Find<ReportForScene>()?.IsShownBussinessContent = true;
                SHowTip();
            },
            () =>
            {
                (failedTip, _marbleTipType) = (type, MarbleTipType.NoNet);
                SHowTip();
            });
    }

    void PayButtonClickEvnet()
    {
        switch (_marbleTipType)
        {
            case MarbleTipType.AddLifeValue:
                Reports.ReportGamePayLifePay(gameEnterSource, 3);
                PayAndUser(PropPurchase.ByDiamonds);
                break;
            case MarbleTipType.GameFail:
                Reports.ReportGameFailPay(gameEnterSource, PointManager.GetPoint());
                PayAndUser(PropPurchase.ByDiamonds);
                break;
            case MarbleTipType.RemoveLife:
                Reports.ReportGameRemoveLifePay(gameEnterSource);
                PayAndUser(PropPurchase.ByDiamonds);
                break;
            case MarbleTipType.LifeZero:
                PayAndUser(PropPurchase.ByDiamonds);
                break;
            case MarbleTipType.GetReward:
                ReportCoinToServer();
                PaySuccess(true);
                break;
            case MarbleTipType.NoNet:
                // Retrying asks for the offer again: paying for nothing would hand out a free continue.
                OnOperationEvent(failedTip);
                break;
        }
    }

    void GGButtonClickEvnet()
    {
        if (_marbleTipType == MarbleTipType.AddLifeValue)
            Reports.ReportGamePayLifePay(gameEnterSource, 4);
        purchase.WatchVideo(PayAndUser);
    }

    void CloseButtonClickEvent()
    {
        switch (_marbleTipType == MarbleTipType.NoNet ? failedTip : _marbleTipType)
        {
            case MarbleTipType.GameFail:
                OnOperationEvent(MarbleTipType.RemoveLife);
                break;
            case MarbleTipType.RemoveLife:
                _marbleTipType = MarbleTipType.RemoveLife;
                PaySuccess(false);
                break;
            case MarbleTipType.GetReward:
                ReportCoinToServer();
                PaySuccess(true);
                break;
            default:
                tip?.Node.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// The continue button's tap: the continue bought on the failure's dialog is used only now, so that a game closed before
    /// the tap leaves it paid for and unused, to be given back at the next start.
    /// </summary>
    public void DeliverContinue(Action continued)
    {
        if (heldContinue is not { } itemId)
        {
            continued();
            return;
        }

        purchase.UseHeld(this, itemId, used =>
        {
            if (!used)
            {
                Solvane.Game.UI.Tips.Tip.Show(PropPurchase.NotUsedMessage);
                return;
            }

            heldContinue = null;
            continued();
        });
    }

    void PayAndUser(string payType)
    {
        if (ssEntity is not { } offer)
            return;
        var order = new PropPurchase.Order(offer.item_id.ToText(), payType, Util_Common.GetCurrentInteractiveId(), offer.price);
        var isContinue = _marbleTipType == MarbleTipType.GameFail;
        purchase.Buy(this, order, (outcome, _) =>
        {
            switch (outcome)
            {
                case PropPurchase.Outcome.Used:
                    PaySuccess(true);
                    break;
                case PropPurchase.Outcome.Held:
                    heldContinue = order.ItemId;
                    PaySuccess(true);
                    break;
                case PropPurchase.Outcome.NotUsed:
                    // Paid for but not used: the next press uses it without paying again.
                    Solvane.Game.UI.Tips.Tip.Show(PropPurchase.NotUsedMessage);
                    break;
                case PropPurchase.Outcome.NotReached:
                    PurchaseFailure.ShowNetworkFailed(canvas, () => PayAndUser(payType));
                    break;
                default:
                    RechargePrompt.Show(canvas, ENUM_RECHARGE_LOAD_SCENE.SCENE_MAIN_CHAPTER_TIME_RETRY);
                    break;
            }
        }, useAtOnce: !isContinue);
    }

    void PaySuccess(bool isPay)
    {
        var result = _marbleTipType switch
        {
            MarbleTipType.GetReward => MarbleTipType.GameContinue,
            MarbleTipType.RemoveLife or MarbleTipType.LifeZero when isPay => MarbleTipType.AddLifeValue,
            var same => same,
        };
        Bus.MarbleEventEexcute.RaiseFrom(this, result);
        tip?.Node.SetActive(false);
    }

    void ReportCoinToServer()
    {
        if (achieIndex >= achievementList.Count)
            return;
        var task = currentTask = achievementList[achieIndex];
        Shop.RewardGameTask(
            task.taskId!, task.taskScore,
            reward =>
            {
                if (reward.taskId != task.taskId || !this.IsAlive())
                    return;
                achieIndex++;
                Reports.ReportGameRewardClick(gameEnterSource, task.taskScore, task.rewardCoin, 0);
            },
            code => Reports.ReportGameRewardClick(gameEnterSource, task.taskScore, task.rewardCoin, code));
    }
}
