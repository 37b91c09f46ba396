namespace Solvane.Game.Analytics.Reporters;

/// <summary>The reporter that speaks to the phone's plugins.</summary>
public sealed class TalvernReporterAndroid : BaseTalvernReporter
{
    readonly INativeObject promotionUtils = Handset.Class("com.vxplay.internalpush.VXPPromotionUtils");
    readonly INativeObject talvernSdk = Handset.Class("com.vxplay.talvern.report.TalvernBridge");
    readonly INativeObject reportUtils = Handset.Class("com.vxplay.internalpush.VXPReportUtils");
    readonly INativeObject baseNetUtils = Handset.Class("com.vxplay.base.util.NetUtil");
    readonly INativeObject baseDeviceUtils = Handset.Class("com.vxplay.base.util.RuntimeCheck");
    readonly INativeObject baseAndroidPlugin = Handset.Class("com.vxvx.android_plugins.AndroidBase");
    string _tempTalvernPublicValues = "";

    static INativeObject Activity => Handset.Activity;

    public override void Init()
    {
        SetPublicValues(TalvernExtraPublicData.GenerateTalvernPublicValues());
        InitVXPlaySDK();
        TalvernEvent("onResume");
    }

    public override void Report(string tableName, object?[]? args)
    {
        if (LacksOpenId(_tempTalvernPublicValues)
            && TalvernExtraPublicData.GenerateTalvernPublicValues() is { Length: > 0 } values
            && !LacksOpenId(values))
        {
            SetPublicValues(values);
        }

        ReportData(tableName, GetFormatInfoStr(args));
    }

    public override void ReportData(string tableName, string data)
    {
        reportUtils.Call("reportData", tableName, data);
        VXDebug.Log($"reportData {tableName} {Masked.Text(data)}");
    }

    public override void ReportEvent(int action) => reportUtils.Call("reportEvent", action);

    public override void OnApplicationPause(bool isPause) => TalvernEvent(isPause ? "onPause" : "onResume");

    public override void OnApplicationQuit() => TalvernEvent("onGameExit");

    public override string getNetworkStatus() => baseNetUtils.Call<int>("getNetworkState", Activity).ToText();

    public override string getDeviceId() => baseDeviceUtils.Call<string>("getAndroidID", Activity) ?? "";

    public override string getDeviceMCC() => baseNetUtils.Call<string>("getMCC", Activity) ?? "";

    public override void TalvernEvent(string eventName, params object?[] args) => talvernSdk.Call(eventName, args);

    public override void InitVXPlaySDK() => promotionUtils.Call("initPromotionSdk", Activity);

    public override void shareTextBySystem(string title, string des, string url) =>
        baseAndroidPlugin.Call("shareTextBySystem", Activity, title + des + url);

    public override void shareImageBySystem(string imgpath) =>
        baseAndroidPlugin.Call("shareImageBySystem", Activity, imgpath);

    public override void shareImageWithTextBySystem(string imgpath, string text, string chooserTitle) =>
        baseAndroidPlugin.Call("shareImageWithTextBySystem", Activity, imgpath, text, chooserTitle);

    public override bool isNotchInScreen() => baseAndroidPlugin.Call<bool>("hasNotchInScreen", Activity);

    public override string GetIdFa() => "";

    public override void saveDCIM(string imgpath) => baseAndroidPlugin.Call("scanDCIM", Activity, imgpath);

    public override bool joinQQGroup(string? number, string? key) =>
        baseAndroidPlugin.Call<bool>("joinQQGroup", Activity, key);

    public override string GetImeI() => baseAndroidPlugin.Call<string>("getImeI") ?? "";

    public override void ResuestPermission(string permission) => baseAndroidPlugin.Call("requestPermission", permission);

    public override bool CheckoutPermission(string permission) =>
        baseAndroidPlugin.Call<bool>("checkPermission", permission);

    public override void RegiestPush() => baseAndroidPlugin.Call("regiestPush", Activity);

    public override void ReRegiseterMipush() => baseAndroidPlugin.Call("reRegiseterMipush", Activity);

    public override void InstallApk(string filePath) => baseAndroidPlugin.Call("InstallApk", Activity, filePath);

    public override bool CanInstallApk() => baseAndroidPlugin.Call<bool>("canRequestPackageInstalls", Activity);

    public override bool checkAllowNotificationPermission() =>
        baseAndroidPlugin.Call<bool>("checkAllowNotificationPermission", Activity);

    public override void startAppDetailActivity() => baseAndroidPlugin.Call("startAppDetailActivity", Activity);

    public override bool openApp(string url) => baseAndroidPlugin.Call<bool>("OpenAPP", Activity, url);

    public override void putNoti(int notiId) => baseAndroidPlugin.Call("putNoti", notiId);

    public override string GetPushInfo() => baseAndroidPlugin.Call<string>("getPushInfo") ?? "";

    public override void SetEnableDebug(bool enabled) { }

    static bool LacksOpenId(string values) => values.Contains(TalvernExtraPublicData.KEY_NO_OPEN_ID);

    void SetPublicValues(string values)
    {
        _tempTalvernPublicValues = values;
        VXDebug.Log("public values " + Masked.Text(values));
        talvernSdk.Call("setExtralPublicValues", values);
    }
}
