/*
 * Walks the player through an upgrade by polling UpgradeDownloadManager. InitData fills in the
 * texts and hands over the offer, a tap on the button starts the download or the installer, and
 * OnUpdate turns the manager's status into button text. The downloader's thread writes that
 * status, so the dialog touches its controls only from its own frame step. Two flags keep the
 * steps for a verified package from repeating every frame.
 */
using Solvane.Game.Shell.Home;
using Solvane.Game.UI.Popups;

namespace Solvane.Game.Shell.Upgrade;

/// <summary>Offers a new version of the application: downloads it, shows how far it has come, and hands it to the installer.</summary>
public sealed class UpgradeDialogScript : BaseWindow
{
    public const string Upgrade = "立即升级";
    public const string Again = "重新下载";
    public const string Updating = "正在更新";
    public const string Installing = "正在安装";
    public const string CannotInstall = "这台设备装不了新版本，可以先继续玩，之后再到应用商店更新。";

    public required Text Title;
    public required Text Content;
    public required Button downloadBt;
    public required Text buttonText;
    public required Button closeButton;

    UpgradeBean? data;
    bool installReported;
    bool installRequested;

    static UpgradeDownloadManager Manager => UpgradeDownloadManager.Instance;

    /// <summary>
    /// Sent with every report: "2" for a forced upgrade, "1" for an optional one or before any data
    /// has come.
    /// </summary>
    string ShowType => data?.is_force == true ? "2" : "1";

    public override WindowEntity CreateWindowEntity() => WindowEntityCreator.CreateAppUpgradeWindowEntity();

    public override void InitData(object? o1, object? o2 = null)
    {
        if (o1 is UpgradeBean bean)
            InitData(bean);
    }

    public void InitData(UpgradeBean upgradeBean)
    {
        data = upgradeBean;
        Title.Value = upgradeBean.popup_title ?? "";
        Content.Value = upgradeBean.popup_text ?? "";
        buttonText.Value = Upgrade;
        // The layout hides this button, so a forced upgrade has no way out until OfferToGoOn gives
        // one.
        if (!upgradeBean.is_force)
            closeButton.Node.SetActive(true);
        // Replaces the manager's downloader; without this call startDownload returns without doing
        // anything.
        Manager.init(upgradeBean);
    }

    public override void Close()
    {
        base.Close();
        UIManager.Instance.CloseUI(UIDefines.UpgradeDialog);
        HomeDialogManager.isUpgradeShow = false;
        TalvernController.Instance.ReportUpgradeDialog("3", ShowType);
    }

    protected override void OnCreate()
    {
        downloadBt.Clicked.Add(donwloadAction);
        closeButton.Clicked.Add(Close);
    }

    /// <summary>
    /// Covers a dialog that is destroyed without Close, which would otherwise leave the flag set.
    /// </summary>
    protected override void OnDestroy() => HomeDialogManager.isUpgradeShow = false;

    protected override void OnUpdate()
    {
        // Runs before the status is read, so a broken transfer already counts as idle and failed
        // in this same frame.
        Manager.NoteBrokenTransfer();
        // Read once, so that all the branches below judge one value even if the other thread
        // changes it meanwhile.
        var status = Manager.downloadStatus;
        // 30 of 120 bytes gives 25%; while the total is unknown the text stays at 0%, which also
        // avoids a division by zero.
        if (status == UpgradeDownloadManager.Downloading && Manager.Task() is { finishedSize: > 0 } task)
            buttonText.Value = Updating + (task.totalSize > 0 ? (task.finishedSize * 100 / task.totalSize).ToText() : "0") + "%";
        // The install request may come before this step in the frame of the check, so the row does not wait for it.
        if (status == UpgradeDownloadManager.Verified && !installReported)
        {
            installReported = true;
            TalvernController.Instance.ReportUpgradeDialog("6", ShowType);
            buttonText.Value = Installing;
        }

        // The manager sets install together with Verified, so finding it false means the waiting
        // request has been taken since.
        if (status == UpgradeDownloadManager.Verified && !Manager.install && !installRequested)
        {
            installRequested = true;
            OfferToGoOn();
        }

        if (status == UpgradeDownloadManager.Idle && Manager.faild)
        {
            // Clearing the mark makes this happen once per failure. The text set here also tells
            // donwloadAction that the next tap is a retry.
            Manager.faild = false;
            buttonText.Value = Again;
        }
    }

    /// <summary>
    /// While a download runs no case matches, so further taps do nothing.
    /// </summary>
    void donwloadAction()
    {
        switch (Manager.downloadStatus)
        {
            case UpgradeDownloadManager.Verified when File.Exists(UpgradeDownloadManager.PackagePath):
                TalvernController.Instance.InstallApk(UpgradeDownloadManager.PackagePath);
                break;
            case UpgradeDownloadManager.Verified:
                // The package has vanished since it was verified: this tap only returns to Idle,
                // and the next one downloads.
                Manager.downloadStatus = UpgradeDownloadManager.Idle;
                break;
            case UpgradeDownloadManager.Idle:
                // The button's own text tells a retry ("4") from a first try ("2"), so changing
                // the text changes the report.
                TalvernController.Instance.ReportUpgradeDialog(buttonText.Value == Again ? "4" : "2", ShowType);
                Manager.startDownload();
                break;
        }
    }

    /// <summary>A phone that cannot install the package must not hold the player at a forced upgrade.</summary>
    void OfferToGoOn()
    {
        if (TalvernController.Instance.CanInstallApk())
            return;
        Content.Value = CannotInstall;
        closeButton.Node.SetActive(true);
    }
}
