namespace Solvane.Game.Shell.Upgrade;

/// <summary>Downloads a new version of the application.</summary>
// Not built yet: the download; nothing is ever ready to install.
public sealed class UpgradeDownloadManager : SingleTon<UpgradeDownloadManager>
{
    public int downloadStatus { get; set; }

    public bool install { get; set; }
}
