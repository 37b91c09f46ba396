namespace Solvane.Game.Resources.Downloads;

/// <summary>Where a task of a <see cref="DownloadMgr"/> stands; a new task counts as paused.</summary>
public enum DownloadTaskStatus
{
    Paused = 0,
    start = Paused,
    Waiting,
    Downloading,
    Finished,
    Failed,
}

/// <summary>What may be done with a task in each status.</summary>
public static class DownloadTaskStatusExtension
{
    public static bool CanStart(this DownloadTaskStatus status) => status is DownloadTaskStatus.Paused or DownloadTaskStatus.Failed;

    public static bool CanPause(this DownloadTaskStatus status) =>
        status is DownloadTaskStatus.Waiting or DownloadTaskStatus.Downloading;

    public static bool HasError(this DownloadTaskStatus status) => status is DownloadTaskStatus.Failed;
}
