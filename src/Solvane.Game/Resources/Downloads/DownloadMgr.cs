using System.Net;

namespace Solvane.Game.Resources.Downloads;

/// <summary>Downloads large files into one folder, one at a time and resumably. It may be used from any thread.</summary>
public sealed class DownloadMgr(string rootDir) : IDisposable
{
    /// <summary>Names the task that has finished.</summary>
    public sealed class TaskEndArgs(DownloadTaskInfo taskInfo) : EventArgs
    {
        public DownloadTaskInfo TaskInfo { get; } = taskInfo;
    }

    sealed class DownloadTask(string md5, string url, string localPath)
    {
        public readonly string url = url;
        public readonly string localPath = localPath;
        public DownloadTaskStatus status;
        public long totalSize;
        public long finishedSize;
        public DownloadTaskErrorInfo error;

        public DownloadTaskInfo ToDownloadTaskInfo() => new(md5, url, localPath, status, totalSize, finishedSize);
    }

    readonly Lock m_lock = new();
    readonly Dictionary<string, DownloadTask> m_taskMap = [];
    readonly List<DownloadTask> m_taskQueue = [];
    bool m_workerRuns;

    /// <summary>Raised by the worker, under the manager's lock, when a file is complete. A failure raises nothing.</summary>
    public event EventHandler<TaskEndArgs>? TaskEndEvent;

    public IEnumerable<DownloadTaskInfo> Tasks
    {
        get
        {
            lock (m_lock)
            {
                return [.. m_taskMap.Values.Select(task => task.ToDownloadTaskInfo())];
            }
        }
    }

    public static string CalcFileMd5(string filePath) => CalcFileMd5AndSize(filePath, out _);

    /// <summary>The file's lower-case digest and length; empty and 0 when it cannot be read.</summary>
    public static string CalcFileMd5AndSize(string filePath, out long fileSize)
    {
        try
        {
            fileSize = new FileInfo(filePath).Length;
            return MD5Helper.MD5EncryptFile(filePath);
        }
        catch (IOException)
        {
            fileSize = 0;
            return "";
        }
    }

    /// <summary>Registers a task without starting it; a key that is already there keeps its task.</summary>
    /// <param name="md5">The key and file name. With one that leaves the root folder, the task fails when it is served.</param>
    public DownloadTaskInfo AddTask(string md5, string url)
    {
        lock (m_lock)
        {
            m_taskMap.TryAdd(md5, new DownloadTask(md5, url, SafePath.TryCombine(rootDir, md5) ?? ""));
            return m_taskMap[md5].ToDownloadTaskInfo();
        }
    }

    public bool StartTask(string md5)
    {
        lock (m_lock)
        {
            if (!m_taskMap.TryGetValue(md5, out var task) || !task.status.CanStart())
            {
                return false;
            }

            task.status = DownloadTaskStatus.Waiting;
            m_taskQueue.Add(task);
            if (!m_workerRuns)
            {
                m_workerRuns = true;
                Background.Run(Work);
            }

            return true;
        }
    }

    public bool PauseTask(string md5)
    {
        lock (m_lock)
        {
            if (!m_taskMap.TryGetValue(md5, out var task) || !task.status.CanPause())
            {
                return false;
            }

            task.status = DownloadTaskStatus.Paused;
            m_taskQueue.Remove(task);
            return true;
        }
    }

    public bool RemoveTask(string md5)
    {
        lock (m_lock)
        {
            PauseTask(md5);
            return m_taskMap.Remove(md5);
        }
    }

    public bool FindTask(string md5, out DownloadTaskInfo info)
    {
        lock (m_lock)
        {
            var task = m_taskMap.GetValueOrDefault(md5);
            info = task?.ToDownloadTaskInfo() ?? default;
            return task is not null;
        }
    }

    public bool GetTaskErrorInfo(string md5, out DownloadTaskErrorInfo errorInfo)
    {
        lock (m_lock)
        {
            var failed = m_taskMap.TryGetValue(md5, out var task) && task.status.HasError();
            errorInfo = failed ? task!.error : default;
            return failed;
        }
    }

    /// <summary>Drops every task; a running transfer stops at its next progress report.</summary>
    public void Dispose()
    {
        lock (m_lock)
        {
            foreach (var key in m_taskMap.Keys.ToList())
            {
                RemoveTask(key);
            }
        }
    }

    async Task Work()
    {
        while (TakeNext() is { } task)
        {
            await WorkOnce(task);
        }
    }

    DownloadTask? TakeNext()
    {
        lock (m_lock)
        {
            // Cleared in the same hold that finds the queue empty, so that no task is ever left without a worker.
            m_workerRuns = m_taskQueue.Count > 0;
            if (!m_workerRuns)
            {
                return null;
            }

            var task = m_taskQueue[0];
            m_taskQueue.RemoveAt(0);
            task.status = DownloadTaskStatus.Downloading;
            return task;
        }
    }

    async Task WorkOnce(DownloadTask task)
    {
        try
        {
            if (task.localPath == "")
            {
                throw new IOException("The task's key is not a file name inside the download folder.");
            }

            var isComplete = File.Exists(task.localPath) && !FileDownloadHelper.IsFileInProgress(task.localPath);
            if (isComplete || await Transfer(task))
            {
                Finish(task, new FileInfo(task.localPath).Length);
            }
        }
        catch (Exception error)
        {
            var code = SafeFile.IsFileFault(error) ? DownloadTaskErrorCode.IOError : DownloadTaskErrorCode.NetworkError;
            var cause = error as WebException ?? error.InnerException as WebException;
            lock (m_lock)
            {
                m_taskQueue.Remove(task);
                task.status = DownloadTaskStatus.Failed;
                task.error = new DownloadTaskErrorInfo(code, (int?)cause?.Status ?? 0, error.Message);
            }
        }
    }

    /// <summary>True when the file is complete, false when the task was paused or removed on the way.</summary>
    async Task<bool> Transfer(DownloadTask task)
    {
        var isComplete = false;
        var helper = new FileDownloadHelper();
        helper.DownloadComplete += (_, _) => isComplete = true;
        helper.ProgressChanged += (_, progress) =>
        {
            lock (m_lock)
            {
                if (task.status.CanPause())
                {
                    (task.totalSize, task.finishedSize) = (progress.totalFileSize, progress.currentFileSize);
                }
                else
                {
                    helper.Cancel();
                }
            }
        };
        FileHelper.MkDir(task.localPath, isContainFileName: true);
        await helper.Download(task.url, task.localPath);
        return isComplete;
    }

    void Finish(DownloadTask task, long size)
    {
        lock (m_lock)
        {
            // A pause and a new start during the transfer have queued the task a second time.
            m_taskQueue.Remove(task);
            task.status = DownloadTaskStatus.Finished;
            task.totalSize = task.finishedSize = size;
            Log.Guard(() => TaskEndEvent?.Invoke(this, new TaskEndArgs(task.ToDownloadTaskInfo())));
        }
    }
}
