namespace Solvane.Game.Economy.Tasks;

/// <summary>Keeps the last pulled task list, and carries the outcome of a heart-beat coin check to the one who waits for it.</summary>
public sealed class TaskServerDataManager : SingleTon<TaskServerDataManager>
{
    const int ChapterDigits = 3;

    Action<TaskBean?, RewardCoinBean?, CoinTaskStatus>? mDelegateTaskDataReceived;

    public List<TaskBean>? taskListSpecificType { get; private set; }

    public bool IsTaskListDataError => taskListSpecificType is not { Count: > 0 };

    /// <summary>Answers with the tasks whose id begins with the type; stays silent on an empty reply.</summary>
    /// <param name="empty">Hears an answer without tasks, which the others do not.</param>
    public static void C2S_GetCommonTaskList(string _type, Action<List<TaskBean>>? _actionTaskList, Action? failed = null, Action? empty = null) =>
        BusinessShopHelper.Instance.GetCommonTaskList(_type, tasks =>
        {
            if (tasks.Count > 0)
                _actionTaskList?.Invoke(tasks.FindAll(task => task?.taskId?.StartsWith(_type, StringComparison.Ordinal) == true));
            else
                empty?.Invoke();
        }, _ => failed?.Invoke());

    public void GetTaskList(string _type, Action<bool>? _action, bool _isCollect, Action? failed = null) =>
        PullAndCacheAllTaskList(_type, _ => _action?.Invoke(_isCollect), failed);

    public void PullTaskDataFromServer(string _type, bool _isCollect, Action<bool>? _callback, Action? failed = null) =>
        GetTaskList(_type, _callback, _isCollect, failed);

    public void PullAndCacheAllTaskList(string _type, Action<List<TaskBean>>? _action, Action? failed = null, Action? empty = null) =>
        C2S_GetCommonTaskList(_type, tasks =>
        {
            taskListSpecificType = tasks;
            _action?.Invoke(tasks);
        }, failed, empty);

    /// <summary>The number in the id's last three characters; -1 for a shorter id.</summary>
    public int GetChapterIdFromTaskId(string? _taskId)
    {
        if (_taskId is not { Length: >= ChapterDigits })
            return -1;

        return int.TryParse(_taskId[^ChapterDigits..], out var chapter) ? chapter : 0;
    }

    public TaskBean? GetHeartCoinTaskByChapterId(int _chapterId) =>
        _chapterId > 0 ? taskListSpecificType?.Find(task => GetChapterIdFromTaskId(task.taskId) == _chapterId) : null;

    public string? GetHeartCoinTaskIdByChapterId(int _chapterId) => GetHeartCoinTaskByChapterId(_chapterId)?.taskId;

    public void RegisterTaskDataReceivedDelegate(Action<TaskBean?, RewardCoinBean?, CoinTaskStatus>? callback) =>
        mDelegateTaskDataReceived = callback;

    public void OnTaskDataReceived(TaskBean? _data, RewardCoinBean? _rewardData, CoinTaskStatus _status)
    {
        var listener = mDelegateTaskDataReceived;
        mDelegateTaskDataReceived = null;
        listener?.Invoke(_data, _rewardData, _status);
    }
}
