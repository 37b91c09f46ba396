namespace Solvane.Game.Economy.Tasks;

/// <summary>What a coin reward is for.</summary>
public enum CoinRewardType
{
    ChapterHeartBeat = 0,
}

/// <summary>The coins that a chapter pays, once, when all its hearts have been earned.</summary>
public class HeartBeatCoinRewardManager : SingleTon<HeartBeatCoinRewardManager>
{
    const string HeartTasks = "003";
    const int Open = 0;
    const int Paid = 1;

    TaskBean? lastRewardTaskData;

    /// <summary>The chapters, with their answers, that wait for the pull of the task list under way.</summary>
    List<(int Id, Action<TaskBean>? Callback)>? waitingForTasks;

    public static bool IS_AUTO_COLLCECT { get; set; }

    static TaskServerDataManager Tasks => TaskServerDataManager.Instance;

    public static CoinTaskStatus GetTaskStatus(int _chapterId)
    {
        Instance.GetChapterMaxHeart(_chapterId, out var current, out var max);
        return Tasks.GetHeartCoinTaskByChapterId(_chapterId) is { } task ? GetTaskStatus(current, max, task.status) : CoinTaskStatus.Unknown;
    }

    /// <summary>A chapter that is unknown, or has no hearts to earn, is never full.</summary>
    public static CoinTaskStatus GetTaskStatus(int _currentHeart, int _maxHeart, int _collectStatus) => _collectStatus switch
    {
        Paid => CoinTaskStatus.Collected,
        Open when _maxHeart > 0 && _currentHeart >= _maxHeart => CoinTaskStatus.WaitCollect,
        _ => CoinTaskStatus.CannotCollect,
    };

    public bool IsChapterMaxHeartFull(int _id) => GetChapterMaxHeart(_id, out _, out _);

    /// <summary>Whether the chapter is full. Both values are -1 for a chapter that the server has not listed.</summary>
    public bool GetChapterMaxHeart(int _id, out int _current, out int _max)
    {
        var row = ChapterServerDataManager.Instance.GetEggAndMaxHeartDataByChapterId(_id);
        (_current, _max) = (row?.level_val ?? -1, row?.level_max ?? -1);
        return row is not null && ChapterServerDataManager.IsChapterMaxHeartFull(row);
    }

    /// <summary>Fetches the chapter's task and, if asked, claims it. The receiver of <see cref="TaskServerDataManager"/> hears the outcome.</summary>
    public void PullTaskDataFromServer(int _id, bool _collectNow, Action? failed = null) =>
        Tasks.PullTaskDataFromServer(
            HeartTasks,
            _collectNow,
            collect => CallbackPullTaskDataFromServer(_id, collect, CallbackPullTaskData_ChapterMaxHeartCoin),
            failed);

    public void ShowCoinCollectPopup(int _id, CoinRewardType _type) => PullTaskDataFromServer(_id, true);

    public void CallbackPullTaskDataFromServer(int _id, bool _collectNow, Action<RewardCoinBean>? _callbackSuccess) =>
        CallbackTaskDataReceived(_id, task =>
        {
            if (task.status == Paid)
                Tasks.OnTaskDataReceived(task, null, CoinTaskStatus.Collected);
            else if (_collectNow && IsChapterMaxHeartFull(_id))
                C2S_RewardTask(task, _callbackSuccess);
            else
                Tasks.OnTaskDataReceived(task, null, _collectNow ? CoinTaskStatus.CannotCollect : CoinTaskStatus.Unknown);
        });

    public virtual void C2S_RewardTask(TaskBean currentBean, Action<RewardCoinBean>? _callbackSuccess)
    {
        lastRewardTaskData = currentBean;
        BusinessShopHelper.Instance.RewardTask(currentBean.taskId ?? "", _callbackSuccess, code =>
        {
            VXDebug.Log($"任务兑换金币上报错误。。{code}");
            Tip.Show("奖励领取失败，请稍后再试");
        });
    }

    public void CallbackPullTaskData_ChapterMaxHeartCoin(RewardCoinBean _taskS2C)
    {
        VXDebug.Log($"任务兑换金币上报成功。。{_taskS2C.taskId}");
        if (lastRewardTaskData is not { } task || task.taskId != _taskS2C.taskId)
            return;

        // The chapter list draws its gift icons from the cache, and would offer this one again.
        task.status = Paid;
        ShowUi_CoinChapterMaxHeart(_taskS2C);
        Tasks.OnTaskDataReceived(task, _taskS2C, CoinTaskStatus.Collected);
    }

    public void ShowUi_CoinChapterMaxHeart(RewardCoinBean _data) =>
        UIManager.Instance.OpenUI<HeartBeatCoinRewardUi>(UIDefines.CoinCollectChapterMaxHeart)?.Show(_data);

    /// <summary>Answers with the chapter's task, from the cache if there is one, or not at all.</summary>
    public void TryGetHeartGiftTaskData(int _id, Action<TaskBean>? _callback)
    {
        if (Tasks.taskListSpecificType is not null)
        {
            CallbackTaskDataReceived(_id, _callback);
            return;
        }

        // The chapter list asks for each of its rows at once: they share one pull.
        if (waitingForTasks is { } waiting)
        {
            waiting.Add((_id, _callback));
            return;
        }
        waitingForTasks = [(_id, _callback)];
        Tasks.PullAndCacheAllTaskList(HeartTasks, _ =>
        {
            var answered = waitingForTasks ?? [];
            waitingForTasks = null;
            answered.ForEach(row => CallbackTaskDataReceived(row.Id, row.Callback));
        }, failed: StopWaiting, empty: StopWaiting);

        void StopWaiting() => waitingForTasks = null;
    }

    public void CallbackTaskDataReceived(int _id, Action<TaskBean>? _callback)
    {
        if (Tasks.GetHeartCoinTaskByChapterId(_id) is { } task && !string.IsNullOrWhiteSpace(task.taskId))
            _callback?.Invoke(task);
    }
}
