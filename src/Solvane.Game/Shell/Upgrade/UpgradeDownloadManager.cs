using Solvane.Game.Resources.Downloads;

namespace Solvane.Game.Shell.Upgrade;

/// <summary>Downloads the offered application package into the upgrade folder and checks it against the offer's digest.</summary>
public sealed class UpgradeDownloadManager : SingleTon<UpgradeDownloadManager>
{
    public const int Idle = 0;
    public const int Downloading = 1;
    public const int Verified = 2;

    readonly Lock gate = new();
    int status;
    bool waitingInstall;
    bool failed;

    public UpgradeBean? data { get; private set; }

    public DownloadMgr? downloadMgr { get; private set; }

    /// <summary>0 idle or failed, 1 downloading, 2 downloaded and verified. The downloader's thread writes it too.</summary>
    public int downloadStatus
    {
        get { lock (gate) return status; }
        set { lock (gate) status = value; }
    }

    /// <summary>A verified package waits for its install request.</summary>
    public bool install
    {
        get { lock (gate) return waitingInstall; }
        set { lock (gate) waitingInstall = value; }
    }

    /// <summary>The last download failed, and the dialog has not said so yet.</summary>
    public bool faild
    {
        get { lock (gate) return failed; }
        set { lock (gate) failed = value; }
    }

    public static string PackagePath => FileConstants.UPGRADE_PATH + "/" + FileConstants.UPGRADE_FILE_NAME;

    public void init(UpgradeBean upgradeBean)
    {
        data = upgradeBean;
        downloadMgr?.Dispose();
        downloadMgr = new DownloadMgr(FileConstants.UPGRADE_PATH);
        downloadMgr.TaskEndEvent += OnTaskEnd;
    }

    public DownloadMgr? getDownloadMgr() => downloadMgr;

    /// <summary>
    /// Starts the download. A whole package from before is deleted first, but the part that a download left when the game was
    /// ended carries on where it stopped.
    /// </summary>
    public void startDownload()
    {
        if (downloadMgr is null || data?.pkg_url is not { Length: > 0 } url)
            return;
        if (File.Exists(PackagePath) && !FileDownloadHelper.IsFileInProgress(PackagePath))
            FileHelper.DeleteFile(PackagePath);
        downloadMgr.RemoveTask(FileConstants.UPGRADE_FILE_NAME);
        downloadMgr.AddTask(FileConstants.UPGRADE_FILE_NAME, url);
        if (downloadMgr.StartTask(FileConstants.UPGRADE_FILE_NAME))
            downloadStatus = Downloading;
    }

    /// <summary>The state of the package's transfer, or null when there is none.</summary>
    public DownloadTaskInfo? Task() =>
        downloadMgr?.FindTask(FileConstants.UPGRADE_FILE_NAME, out var info) == true ? info : null;

    /// <summary>A transfer that broke off raises no end of its own: it is idle again, and can be tried anew.</summary>
    public void NoteBrokenTransfer()
    {
        if (downloadStatus != Downloading || Task() is not { status: DownloadTaskStatus.Failed })
            return;
        DownloadTaskErrorInfo error = default;
        downloadMgr?.GetTaskErrorInfo(FileConstants.UPGRADE_FILE_NAME, out error);
        Log.Warning($"The upgrade's download broke off: {error.errorCode} {error.errorMessage}");
        lock (gate)
        {
            failed = true;
            status = Idle;
        }
    }

    /// <summary>Runs on the downloader's thread.</summary>
    void OnTaskEnd(object? sender, DownloadMgr.TaskEndArgs args)
    {
        if (!File.Exists(PackagePath))
            return;
        var matches = FileHelper.GetMD5Hash(PackagePath) == data?.pkg_md5;
        lock (gate)
        {
            if (matches)
            {
                waitingInstall = true;
                status = Verified;
            }
            else
            {
                failed = true;
                status = Idle;
            }
        }
    }
}
