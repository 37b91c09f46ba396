using Solvane.Game.Resources.HotUpdate;
using Solvane.Game.Story.Engine;
using static Solvane.Game.Resources.Downloads.SerialWebRequestStatus;

namespace Solvane.Game.Resources.Downloads;

/// <summary>
/// Downloads URLs one after another, hands each answer to its callback and reports the end of the list exactly once. At most one queue
/// runs in the whole game: starting or resetting any queue ends the running one, whose owner hears false.
/// </summary>
public sealed class SerialWebRequest
{
    const float ToastDelay = 0.5f;
    const float StallSeconds = 30;

    /// <summary>How long one file of the update may take in all, however steadily the server trickles.</summary>
    public static TimeSpan BundleDeadline { get; set; } = TimeSpan.FromSeconds(120);

    static Run? running;

    readonly Queue<WebRequestTaskInfo> mWebRequestTaskQueue = [];
    WebRequest? mCurrentInProgressWebRequest;
    int mTotalWebRequestNumber;

    /// <summary>Hears, once, whether the run got through all its tasks.</summary>
    public Action<bool>? mCallbackAllTaskFininshed { get; set; }

    /// <summary>False while <see cref="retryTask"/> is to be fetched again.</summary>
    public bool currentTaskMd5Correct { get; set; } = true;

    /// <summary>The checksum failures of this run, over all its tasks.</summary>
    public int retryCount { get; private set; }
    public WebRequestTaskInfo? retryTask { get; private set; }
    public WebRequestTaskInfo? currentTask { get; private set; }
    public SerialWebRequestStatus TWRequestStatus { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float CurrentProgress => mTotalWebRequestNumber == 0
        ? 0
        : (mTotalWebRequestNumber - mWebRequestTaskQueue.Count - 1 + (mCurrentInProgressWebRequest?.Progress ?? 1))
            / mTotalWebRequestNumber;

    Run? OwnRun => running?.Queue == this ? running : null;

    public static void ToastError() => Tip.Show(Constant.COMIC_TEXT_ERROR_MD5);

    public bool ContainsTask(string url) => mWebRequestTaskQueue.Any(task => task.URL == url);

    public void enqueue(string? url, WebTaskCallback? completecallback, int timeout = 0)
    {
        if (TWRequestStatus == TW_In_Progress)
            Log.Warning("已经在请求中，无法添加任务！");
        else if (string.IsNullOrEmpty(url) || completecallback is null)
            Log.Warning("URL和completecallback都不能为空！添加任务失败！");
        else
            mWebRequestTaskQueue.Enqueue(new WebRequestTaskInfo(url, completecallback, timeout));
    }

    public void startRequest()
    {
        if (TWRequestStatus == TW_In_Progress || mWebRequestTaskQueue.Count == 0)
        {
            Log.Warning(TWRequestStatus == TW_In_Progress ? "已经在请求中，无法开始请求！" : "没有任务信息，无法开始请求！");
            return;
        }

        EndRunningQueue();
        mTotalWebRequestNumber = mWebRequestTaskQueue.Count;
        TWRequestStatus = TW_In_Progress;
        retryCount = 0;
        currentTaskMd5Correct = true;
        running = new Run(this, mCallbackAllTaskFininshed);
        mCallbackAllTaskFininshed = null;
        CoroutineManager.Singleton.startCoroutine(Serve(running));
    }

    /// <summary>Ends the run at its next check: with false, unless its last answer has already been handed over.</summary>
    public void stopRequest() => TWRequestStatus = TW_Stop;

    public void resumeRequest() => TWRequestStatus = TW_In_Progress;

    public void resetRequest()
    {
        EndRunningQueue();
        mWebRequestTaskQueue.Clear();
        TWRequestStatus = TW_Wait_Start;
        mTotalWebRequestNumber = 0;
    }

    /// <summary>For a task's callback: its answer is of no use, so the run ends with false.</summary>
    public void failRequest() => OwnRun?.HasFailed = true;

    /// <summary>For a task's callback: its answer failed the checksum. The first such failure of a run is fetched again.</summary>
    public void RetryCurrentTask()
    {
        retryCount++;
        retryTask = currentTask;
        currentTaskMd5Correct = false;
    }

    /// <summary>
    /// For a task's callback: holds the run while slow work on the answer goes on off the main thread. Unless the run has been ended
    /// meanwhile, one of the callbacks follows; an error that nobody takes fails the run.
    /// </summary>
    public void WaitFor(Action work, Action? then = null, Action<Exception>? failed = null)
    {
        if (OwnRun is not { } run)
            return;

        run.Holds++;
        Background.Run(work, () => Resume(then), error => Resume(() => (failed ?? Fail)(error)));

        void Resume(Action? next)
        {
            run.Holds--;
            if (running == run && !Log.Guard(next))
                run.HasFailed = true;
        }

        void Fail(Exception error)
        {
            Log.Warning($"{currentTask?.URL}资源下载出错! {error.Message}");
            run.HasFailed = true;
        }
    }

    static void EndRunningQueue()
    {
        if (running is not { } run)
            return;
        run.Queue.Leave(TW_Stop);

        // Told in a later frame: a caller that tries again at once must not cut into the request that is taking over.
        MainThread.Post(() => run.Report?.Invoke(false));
    }

    /// <summary>A download may take any time, but one that has gone silent would hold up every later run.</summary>
    static IEnumerator UntilAnsweredOrStalled(WebRequest request)
    {
        var (received, heardAt) = (0L, Time.Real);
        while (!request.IsDone)
        {
            if (request.DownloadedBytes != received)
                (received, heardAt) = (request.DownloadedBytes, Time.Real);
            else if (Time.Real - heardAt > StallSeconds)
                request.Dispose();
            yield return null;
        }
    }

    IEnumerator Serve(Run run)
    {
        while (!run.HasFailed && (!currentTaskMd5Correct || (mWebRequestTaskQueue.Count > 0 && TWRequestStatus == TW_In_Progress)))
        {
            var task = currentTask = currentTaskMd5Correct ? mWebRequestTaskQueue.Dequeue() : retryTask!;
            var request = mCurrentInProgressWebRequest = WebRequest.Get(task.URL, ReplySize.Bundle);
            request.Timeout = task.TimeOut > 0 ? TimeSpan.FromSeconds(task.TimeOut) : BundleDeadline;
            yield return UntilAnsweredOrStalled(request.Send());
            if (running != run)
                yield break;

            if (request.Error is not null || TWRequestStatus != TW_In_Progress)
            {
                OnErrorStop(run, task, request);
                break;
            }

            currentTaskMd5Correct = true;
            if (!Log.Guard(() => task.CompleteCallback(task.URL, request, WebTaskRequestStatus.WT_Complete, this)))
                run.HasFailed = true;
            while (run.Holds > 0)
                yield return null;
            if (running != run)
                yield break;

            if (!currentTaskMd5Correct && retryCount >= ConstantHotUpdate.HOT_UPDATE_RETRY_LIMIT)
            {
                Log.Warning($"{task.URL} has failed its checksum; {retryCount} failures end the run.");
                OnErrorStop(run, task, request);
                TimeHelper.SetTimer(ToastError, ToastDelay, isIgnoreTimeScale: true);
            }
        }

        if (running == run)
            OnCallbackAllTask(run, success: !run.HasFailed && mWebRequestTaskQueue.Count == 0);
    }

    void OnErrorStop(Run run, WebRequestTaskInfo task, WebRequest request)
    {
        run.HasFailed = true;
        Log.Warning($"{task.URL}资源下载出错! {request.Failure}");
        Log.Guard(() => task.CompleteCallback(task.URL, request, WebTaskRequestStatus.WT_Faield, this));
    }

    /// <summary>The queue is idle before its owner hears of the end, so that the owner can start it again.</summary>
    void OnCallbackAllTask(Run run, bool success)
    {
        Leave(success ? TW_Comlete : TW_Stop);
        if (!success)
            ChapterManager.Inatance.TryHideLoading();
        run.Report?.Invoke(success);
    }

    void Leave(SerialWebRequestStatus status)
    {
        running = null;
        TWRequestStatus = status;
        DisposeCurrentRequest();
    }

    void DisposeCurrentRequest()
    {
        mCurrentInProgressWebRequest?.Dispose();
        mCurrentInProgressWebRequest = null;
    }

    /// <summary>One pass over a queue. A routine that wakes to find another pass running has been superseded.</summary>
    sealed class Run(SerialWebRequest queue, Action<bool>? report)
    {
        public SerialWebRequest Queue { get; } = queue;
        public Action<bool>? Report { get; } = report;
        public bool HasFailed { get; set; }
        public int Holds { get; set; }
    }
}
