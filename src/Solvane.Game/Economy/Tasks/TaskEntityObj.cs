/*
 * Holds the tasks of one kind and drives the block that displays them. AddRange and Init must come
 * before SetValue, which picks the task, measures progress through the subclass and gives the
 * button its caption and action. That action either leads to the place where the task is done or
 * opens the coin popup, whose buttons start the claim. A successful claim marks the task as paid
 * and calls SetValue again, which moves the block on to the next goal.
 */
using static Solvane.Game.Analytics.TalvernConstants.gold_obtain;

namespace Solvane.Game.Economy.Tasks;

/// <summary>
/// One block of the task screen: the tasks of one kind in order of their goal, of which it shows the first whose coins are still
/// to collect, with the progress that the game measures itself.
/// </summary>
public abstract class TaskEntityObj(TaskTypeEnum _type, Template? _rewardMode, Node _rewardParent)
{
    public TaskTypeEnum typeEum { get; } = _type;
    public List<TaskBean> taskList { get; } = [];
    public int currentIndex { get; private set; } = -1;
    public TaskBean? currentBean { get; private set; }
    public Action? updateDataAct { get; set; }

    Text? taskType;
    Text? mostCoin;
    Text? taskName;
    Text? taskRatio;
    Text? taskCoin;
    Slider? taskSlider;
    Button? goBtn;
    Text? goText;
    /// <summary>
    /// Set from the sending of a claim until its reply, so that a second popup or tap cannot send
    /// another meanwhile.
    /// </summary>
    bool claiming;

    protected static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    /// <summary>
    /// Sorts the whole list again, not just the new tasks, because GetNoCompleteIndex takes the
    /// first match as the lowest goal. Tasks with equal goals keep their order, as OrderBy is
    /// stable.
    /// </summary>
    public void AddRange(List<TaskBean> _list)
    {
        taskList.AddRange(_list);
        var sorted = taskList.OrderBy(task => task.taskScore).ToList();
        taskList.Clear();
        taskList.AddRange(sorted);
    }

    public int GetListCount() => taskList.Count;

    public virtual void Init(Node go)
    {
        taskType = go.Find("task_type")?.GetInChildren<Text>(includeInactive: true);
        mostCoin = go.Find("most_coin")?.GetInChildren<Text>(includeInactive: true);
        taskName = go.Find("task_list_bg/task_name")?.Get<Text>();
        taskSlider = go.Find("task_list_bg/task_slider")?.Get<Slider>();
        taskRatio = go.Find("task_list_bg/task_ratio")?.Get<Text>();
        taskCoin = go.Find("task_list_bg/task_coin")?.GetInChildren<Text>(includeInactive: true);
        goBtn = go.Find("task_list_bg/task_go")?.Get<Button>();
        goText = goBtn?.Node.GetInChildren<Text>(includeInactive: true);
    }

    public virtual void SetValue()
    {
        if (taskList.Count == 0)
            return;
        // Gives -1 when no task has status 0; the block then stays on the last task, the one with
        // the highest goal.
        currentIndex = GetNoCompleteIndex();
        var task = currentBean = currentIndex >= 0 ? taskList[currentIndex] : taskList[^1];
        var measured = GetCurrentFinishedLevelCount();
        VXDebug.Log("....已完成的复线任务....." + measured.ToText());
        // Progress is capped at the goal: 7 measured against 5 shows 5 / 5 and a ratio of 1. A
        // goal of zero or less counts as reached, which also avoids the division. Equal numbers
        // divide to exactly 1, so the comparison below needs no tolerance.
        var progress = Math.Min(measured, task.taskScore);
        var ratio = task.taskScore > 0 ? (float)progress / task.taskScore : 1;

        taskType?.Value = typeEum.GetDisplayName();
        mostCoin?.Value = "最高可领取10000金币";
        taskName?.Value = task.taskName ?? "";
        taskSlider?.Value = ratio;
        taskRatio?.Value = Invariant.Format("（{0} / {1}）", progress, task.taskScore);
        taskCoin?.Value = task.rewardCoin.ToText();

        // SetValue runs on every showing, and listeners add up. Without this, one tap would run
        // the action several times.
        goBtn?.Clicked.Clear();
        if (task.status == 1)
            SetButton("已完成", null);
        else if (ratio != 1)
            SetButton("去完成", GoTask);
        else
            SetButton("领取", GoRecieve);
    }

    public int GetNoCompleteIndex() => taskList.FindIndex(task => task.status == 0);

    /// <summary>
    /// Used after the last claim: it changes the button alone and leaves the finished task's texts
    /// and full bar in place.
    /// </summary>
    public void CompleteSetBtnText()
    {
        goBtn?.Clicked.Clear();
        SetButton("已完成", null);
    }

    /// <summary>
    /// "0020070001" gives "0001"; a shorter id is used whole, a missing one becomes empty. It
    /// serves as the product id in the reports.
    /// </summary>
    public string GetBackFourTaskId() => currentBean?.taskId is { Length: >= 4 } id ? id[^4..] : currentBean?.taskId ?? "";

    /// <summary>Shows the coins and claims them when the popup closes, by either of its buttons.</summary>
    public virtual void GoRecieve()
    {
        if (currentBean is not { } task || claiming)
            return;
        // Task and id are taken now and passed along, so the claim and its reports still concern
        // this task if currentBean changes before the reply.
        var productId = GetBackFourTaskId();
        Report(productId, task, ActProcess.ClickRecieveCoin);
        if (_rewardMode is null)
            return;
        var popup = _rewardMode.Instantiate(_rewardParent);
        popup.Find("receive/coin")?.GetInChildren<Text>(includeInactive: true)?.Value = task.rewardCoin.ToText() + "金币";
        foreach (var path in (string[])["receive/close_btn", "receive/accept_btn"])
            popup.Find(path)?.Get<Button>()?.Clicked.Add(() => Claim(popup, task, productId));
    }

    public abstract int GetCurrentFinishedLevelCount();

    public abstract void GoTask();

    protected void ReportGoTask() => Report(GetBackFourTaskId(), currentBean, ActProcess.ClickGoTask);

    void Claim(Node popup, TaskBean task, string productId)
    {
        popup.Destroy();
        if (claiming)
            return;
        claiming = true;
        BusinessShopHelper.Instance.RewardTask(task.taskId ?? "", reward =>
        {
            claiming = false;
            VXDebug.Log("任务兑换金币上报成功。。" + reward.taskId);
            // A reply for another task leaves this one unpaid.
            if (reward.taskId != task.taskId)
                return;
            // Must precede the search below, which would otherwise find this task again. After a
            // failure the status stays 0, so the button still offers the claim.
            task.status = 1;
            Report(productId, task, ActProcess.RecieveSuccess);
            updateDataAct?.Invoke();
            if (GetNoCompleteIndex() < 0)
                CompleteSetBtnText();
            else
                SetValue();
        }, code =>
        {
            claiming = false;
            VXDebug.Log("任务兑换金币上报错误。。" + code.ToText());
            Report(productId, task, ActProcess.RecieveFail, code);
        });
    }

    void Report(string productId, TaskBean? task, int process, int error = 0) =>
        Reports.ReportTaskTalvern((int)typeEum, productId, task?.rewardCoin ?? 0, process, error);

    /// <summary>
    /// Adds a listener without removing earlier ones; callers clear them first. The claim look
    /// hangs on the exact caption, so changing that text in SetValue means changing it here too.
    /// </summary>
    void SetButton(string caption, Action? onClick)
    {
        goText?.Value = caption;
        if (onClick is not null)
            goBtn?.Clicked.Add(onClick);
        goBtn?.Node.Get<Shape>()?.Style = onClick is null ? Styles.Quiet : caption == "领取" ? Styles.Primary : Styles.Secondary;
        goText?.Color = onClick is null ? Theme.QuietInk : Color.White;
    }
}
