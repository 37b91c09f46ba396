using Solvane.Game.Analytics.Reporters;
using Solvane.Game.Shell.Upgrade;

namespace Solvane.Game.Analytics;

/// <summary>The one object through which the game sends analytics rows and reaches the phone's device plugins.</summary>
public sealed partial class TalvernController : Component
{

    static TalvernController? instance;
    BaseTalvernReporter? talvern;

    public static TalvernController Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                // The plugins address their answers to the node of this name.
                instance = Stage.Find<TalvernController>() ?? Lasting.Create<TalvernController>();
            }

            return instance;
        }
    }

    public BaseTalvernReporter Talvern => talvern ??= CreateReporter();

    /// <summary>The value of the "uptime" column: Unix time in seconds.</summary>
    public string GetCurrentTime() => Talvern.getCurrentTime(false);

    public string GetNetworkState() => Talvern.getNetworkStatus();

    public string GetDeviceID() => Talvern.getDeviceId();

    public string GetImeI() => Talvern.GetImeI();

    public string GetIdFa() => Talvern.GetIdFa();

    public string GetPushInfo() => Talvern.GetPushInfo();

    public void shareText(string title, string des, string url) => Talvern.shareTextBySystem(title, des, url);

    public void shareImage(string imagepath) => Talvern.shareImageBySystem(imagepath);

    public void shareImageWithText(string imagepath, string text, string chooserTitle) =>
        Talvern.shareImageWithTextBySystem(imagepath, text, chooserTitle);

    public bool isNotchInScreen() => Talvern.isNotchInScreen();

    /// <summary>Adds a picture to the gallery; the answer arrives at <see cref="saveDCIMCallback"/>.</summary>
    public void saveDCIM(string imagepath) => Talvern.saveDCIM(imagepath);

    public bool joinQQGroup(string? number, string? key) => Talvern.joinQQGroup(number, key);

    public bool CheckoutPermission(string permission) => Talvern.CheckoutPermission(permission);

    public void RequestPermission(string permission) => Talvern.ResuestPermission(permission);

    public void RegiestPush() => Talvern.RegiestPush();

    public void ReRegiseterMipush() => Talvern.ReRegiseterMipush();

    public void InstallApk(string filePath) => Talvern.InstallApk(filePath);

    public bool CanInstallApk() => Talvern.CanInstallApk();

    public bool checkAllowNotificationPermission() => Talvern.checkAllowNotificationPermission();

    public void startAppDetailActivity() => Talvern.startAppDetailActivity();

    public bool openApp(string url) => Talvern.openApp(url);

    public void putNoti(int notiId) => Talvern.putNoti(notiId);

    public void InitKeepAlive()
    {
        var config = CloudConfigManager<KeepAliveConfig>.GetCloudConfigBean();
        VXDebug.Log($"InitKeepAlive daemon {config.daemon}, time {config.time}");
        Handset.Class("com.vxvx.android_plugins.app.init.KeepAliveInitConfigs")
            .Call("notifyInitKeepAlive", config.daemon, config.time);
    }

    public void saveDCIMCallback(string result)
    {
        if (result == "success")
            Tip.Show("成功保存至本地相册");

        VXDebug.Log("saveDCIMCallback " + result);
    }

    public void ReceivePushMessage(string message) => VXDebug.Log("ReceivePushMessage " + message);

    public void ReceivePushIntentMessage(string message)
    {
        VXDebug.Log("ReceivePushIntentMessage " + message);
        UIManager.Instance.initPushIntent(message);
    }

    protected override void OnCreate()
    {
        talvern ??= CreateReporter();
        instance ??= this;
        Node.KeepAcrossLoads();
    }

    protected override void OnUpdate()
    {
        // The download ends on a worker thread; the installer must be started from this one.
        var upgrade = UpgradeDownloadManager.Instance;
        if (upgrade.downloadStatus == UpgradeDownloadManager.Verified && upgrade.install)
        {
            upgrade.install = false;
            InstallApk(UpgradeDownloadManager.PackagePath);
        }
    }

    protected override void OnPause(bool paused) => Talvern.OnApplicationPause(paused);

    protected override void OnQuit() => Talvern.OnApplicationQuit();

    static BaseTalvernReporter CreateReporter() =>
        Handset.Facts.System == PhoneSystem.Android ? new TalvernReporterAndroid() : new TalvernReporterEditor();
}
