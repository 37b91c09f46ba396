/*
 * Runs the egg of a played mini-game: its icon, its dialog, and the button that claims coins or
 * starts a replay. GetEggInfo comes first, storing the star count and wiring the buttons;
 * StateChange then combines that count with the task's status into the EnterState that sets the
 * pictures and what the button does. Dialogs are closed through a shared event, so closing one
 * hides every egg dialog that is listening.
 */
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.UI.Effects;

namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>What the button of a star egg offers.</summary>
public enum EnterState
{
    Available = 0,
    Unfinished = 1,
    Unavailable = 2,
}

/// <summary>The egg of a mini-game that has been played: it offers a replay, and coins for three stars.</summary>
public sealed class BusinessColorEgg : Component
{
    public const string TemplatePath = "Prefabs/Business/BusinessColorEgg";
    public const string Pictures = "UI/Business/BusinessEgg/";
    public const int AllStars = 3;

    /// <summary>Where the dialog stands for the eggs from the third on.</summary>
    public const float OtherDialogX = 45;

    /// <summary>
    /// A status of the coin task, not an EnterState, where 1 is Unfinished.
    /// </summary>
    const int Claimed = 1;

    /// <summary>
    /// StateChange looks the state up without a fallback, so each EnterState needs an entry.
    /// </summary>
    static readonly Dictionary<EnterState, (string Icon, string Button, string Caption)> Looks = new()
    {
        [EnterState.Unfinished] = ("unfinishedImg", "play_btn_icon", "<color=#FC689D>去完成</color>"),
        [EnterState.Unavailable] = ("unavailableImg", "received_btn_icon", "<color=grey>已领取</color>"),
        [EnterState.Available] = ("availableImg", "receive_btn_icon", "<color=white>领取</color>"),
    };

    public required Node colorEggBlack;
    public required Node businessEggDialog;
    public required Node interactionBtn;
    public required Text eggDialogText;
    public required Text rewardCount;
    public required Node dialogMask;
    public required Node normalBg;
    public required Node otherBg;

    string egg_id = "";
    string _taskID = "";
    int starNum;
    bool isClaiming;
    EnterState _State = EnterState.Unfinished;
    EggQuestParams? para;
    ImgSlideEffect? shine;

    public BusinessColorEgg GetEggInfo(string eggID, int count)
    {
        (egg_id, starNum) = (eggID, count);
        para = EggQuestDataManager.Instance.GetData(eggID);
        colorEggBlack.Require<Button>().Clicked.Set(ShowEggDialog);
        interactionBtn.Require<Button>().Clicked.Set(EnterInteraction);
        dialogMask.Require<Button>().Clicked.Set(CloseBusinessEggDialog);
        return this;
    }

    /// <summary>Takes the egg's coin task and its status, which is 1 once the coins have been claimed.</summary>
    public void StateChange(int stateID, string taskID)
    {
        _taskID = taskID;
        // The texts are filled in only if the task is found and the egg still exists.
        BaseInteractive.GetChapterFinishSateList(tasks => Describe(tasks.Find(task => task.taskId == taskID)), isReq: false);

        // Stars are judged before the status: two stars give Unfinished whatever the status, three
        // with status 1 give Unavailable, and three with another status give Available.
        _State = starNum != AllStars ? EnterState.Unfinished : stateID == Claimed ? EnterState.Unavailable : EnterState.Available;
        var look = Looks[_State];
        colorEggBlack.Require<Image>().Sprite = Art.Sprite(Pictures + look.Icon);
        interactionBtn.Require<Image>().Sprite = Art.Sprite(Pictures + look.Button);
        interactionBtn.Require<Text>("Text").Value = look.Caption;

        // The old shine goes before the state is checked, so a claimed egg loses it and repeated
        // calls do not stack effects.
        shine.OrNull()?.Node.Destroy();
        if (_State != EnterState.Available)
            return;

        shine = Packaged.Require<Template>("Prefabs/Business/SlideEffect").Instantiate<ImgSlideEffect>(colorEggBlack);
        shine.Init();
    }

    public void ShowEggDialog()
    {
        Report(EggAct.Tapped);
        dialogMask.SetActive(true);
        EventDispatcher.AddListener(EventHandlerType.CloseEggDialogMask, HideDialog);
        // With two stars, indexes 0 and 1 are lit and the rest are empty.
        foreach (var (index, star) in businessEggDialog.Require("TotalStar").Children.Index())
            star.Require<Image>().Sprite = Art.Of(index < starNum ? Emblem.Star : Emblem.EmptyStar);

        // Sibling indexes 0 and 1 use the normal background; from index 2, the third egg, the
        // other background and a fixed X apply.
        var isOther = Node.SiblingIndex > 1;
        normalBg.SetActive(!isOther);
        otherBg.SetActive(isOther);
        if (isOther)
            businessEggDialog.X = OtherDialogX;
        businessEggDialog.SetActive(true);
        SelectionParts.HangFromParent(businessEggDialog, isOther ? otherBg : normalBg);
        Report(EggAct.DialogShown);
    }

    /// <summary>
    /// The order matters: the event must reach the HideDialog listeners before they are all
    /// removed. ShowEggDialog adds a listener again at the next opening.
    /// </summary>
    public void CloseBusinessEggDialog()
    {
        Bus.CloseEggDialogMask.Raise();
        EventDispatcher.RemoveAllByType(EventHandlerType.CloseEggDialogMask);
    }

    public void EnterInteraction()
    {
        // isClaiming stops a second claim while the first is under way. Success leaves it set, as
        // the state then becomes Unavailable; failure clears it so that the player can retry.
        if (_State == EnterState.Available && !isClaiming)
        {
            isClaiming = true;
            BaseInteractive.RecieveReward(_taskID, OnClaimed, OnClaimFailed);
            Report(EggAct.Claimed);
        }
        else if (_State == EnterState.Unfinished && para is not null)
        {
            // The chapter number is the part before the first dash: "12-3" gives 12.
            ChapterManager.Inatance.EnterAssignedInteraction(Invariant.ToInt(para.chapter_id.Split('-')[0]), para.goto_id, EnterInteractionType.Egg);
            Report(EggAct.Entered);
        }
    }

    protected override void OnUpdate()
    {
        if (!Input.DebugKeyPressed(Key.A))
            return;

        businessEggDialog.SetActive(false);
        businessEggDialog.SiblingIndex = 1;
    }

    /// <summary>
    /// An egg destroyed with its dialog open would otherwise still be called by the shared event.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher.RemoveListener(EventHandlerType.CloseEggDialogMask, HideDialog);

    void Describe(TaskBean? task)
    {
        if (task is null || IsDestroyed)
            return;

        eggDialogText.Value = $"完成【{BusinessEggManager.eggNameDic[egg_id]}】获得三星评价后，可领取{task.rewardCoin.ToText()}金币奖励哦";
        rewardCount.Value = $"x{task.rewardCoin.ToText()}";
    }

    /// <summary>
    /// Claiming needed three stars, so the status Claimed leads StateChange to Unavailable, which
    /// also removes the shine.
    /// </summary>
    void OnClaimed()
    {
        if (!IsDestroyed)
            StateChange(Claimed, "");
    }

    void OnClaimFailed()
    {
        isClaiming = false;
        Tip.Show("奖励领取失败，请稍后再试");
    }

    void HideDialog()
    {
        businessEggDialog.SetActive(false);
        dialogMask.SetActive(false);
    }

    void Report(EggAct act) => act.ReportStarEgg(egg_id, para?.goto_id, starNum);
}
