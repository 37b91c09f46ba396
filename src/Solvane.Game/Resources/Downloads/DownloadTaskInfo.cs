namespace Solvane.Game.Resources.Downloads;

/// <summary>A copy of a download task's state. <paramref name="md5"/> is the task's key, which is also its file name.</summary>
public readonly record struct DownloadTaskInfo(
    string md5, string url, string localPath, DownloadTaskStatus status, long totalSize, long finishedSize);

/// <summary>Why a task failed. A network error's inner code is a <see cref="System.Net.WebExceptionStatus"/>.</summary>
public readonly record struct DownloadTaskErrorInfo(DownloadTaskErrorCode errorCode, int innerErrorCode, string? errorMessage);

/// <summary>The kinds of failure of a download task.</summary>
public enum DownloadTaskErrorCode { Success, NetworkError, IOError, Md5Dismatch }
