using System.Runtime.CompilerServices;

namespace Solvane.Game.Analytics.Reporters;

/// <summary>The reporter of a run without the phone's plugins: it logs, and gives fixed answers.</summary>
public sealed class TalvernReporterEditor : BaseTalvernReporter
{
    public override void Report(string tableName, object?[]? args) => ReportData(tableName, GetFormatInfoStr(args));

    public override void ReportData(string tableName, string data) => Note($"{tableName} {Masked.Text(data)}");

    public override void ReportEvent(int action) => Note($"event {action}");

    public override void Init() => Note();

    public override void OnApplicationPause(bool isPause) => Note();

    public override void OnApplicationQuit() => Note();

    public override string getNetworkStatus() => "0";

    public override string getDeviceId() => Handset.Facts.UniqueId;

    public override string getDeviceMCC() => "0";

    public override void TalvernEvent(string eventName, params object?[] args) => Note(eventName);

    public override void InitVXPlaySDK() => Note();

    public override void shareTextBySystem(string title, string des, string url) => Note(title);

    public override void shareImageBySystem(string imgpath) => Note(imgpath);

    public override void shareImageWithTextBySystem(string imgpath, string text, string chooserTitle) => Note(imgpath);

    public override bool isNotchInScreen()
    {
        Note();
        return false;
    }

    public override string GetIdFa() => "";

    public override void saveDCIM(string imgpath) => Note(imgpath);

    // Nothing here can open the group.
    public override bool joinQQGroup(string? number, string? key)
    {
        Note(number ?? "");
        return false;
    }

    public override string GetImeI() => "";

    public override void ResuestPermission(string permission) => Note(permission);

    public override bool CheckoutPermission(string permission) => false;

    public override void RegiestPush() => Note();

    public override void ReRegiseterMipush() => Note();

    public override void InstallApk(string filePath) => Note(filePath);

    public override bool CanInstallApk() => false;

    public override bool checkAllowNotificationPermission() => true;

    public override void startAppDetailActivity() => Note();

    public override bool openApp(string url) => false;

    public override void putNoti(int notiId) { }

    public override string GetPushInfo() => "";

    public override void SetEnableDebug(bool enabled) { }

    static void Note(string detail = "", [CallerMemberName] string operation = "") =>
        VXDebug.Log($"{operation} {detail}");
}
