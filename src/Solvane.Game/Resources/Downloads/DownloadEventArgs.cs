namespace Solvane.Game.Resources.Downloads;

/// <summary>Receives the progress of a transfer, off the main thread.</summary>
public delegate void DownloadProgressHandler(object sender, DownloadEventArgs progress);

/// <summary>How far a transfer has come.</summary>
public sealed class DownloadEventArgs : EventArgs
{
    public DownloadEventArgs(long total, long current)
    {
        totalFileSize = total;
        currentFileSize = current;
        percentDone = total == 0 ? 100 : (int)((double)current / total * 100);
    }

    public DownloadEventArgs(string state) => downloadState = state;

    public DownloadEventArgs(int percent, string state) : this(state) => percentDone = percent;

    public int percentDone { get; }
    public string? downloadState { get; }
    public long totalFileSize { get; }
    public long currentFileSize { get; }
}
