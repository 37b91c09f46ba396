using System.Globalization;
using System.Text;

namespace Solvane.Game.Analytics.Reporters;

/// <summary>Carries analytics rows and device calls out of the game. A reporter is started as soon as it exists.</summary>
public abstract class BaseTalvernReporter
{
    protected BaseTalvernReporter() => Init();

    /// <summary>Sends one row, given as column names and values in turn.</summary>
    public abstract void Report(string tableName, object?[]? args);

    public abstract void ReportData(string tableName, string data);

    public abstract void ReportEvent(int action);

    public abstract void Init();

    public abstract void OnApplicationPause(bool isPause);

    public abstract void OnApplicationQuit();

    public abstract string getNetworkStatus();

    public abstract string getDeviceId();

    public abstract string getDeviceMCC();

    public abstract void TalvernEvent(string eventName, params object?[] args);

    public abstract void InitVXPlaySDK();

    public abstract void shareTextBySystem(string title, string des, string url);

    public abstract void shareImageBySystem(string imgpath);

    /// <summary>One share of a picture with its words, on a chooser of that title.</summary>
    public abstract void shareImageWithTextBySystem(string imgpath, string text, string chooserTitle);

    public abstract bool isNotchInScreen();

    public abstract string GetIdFa();

    public abstract void saveDCIM(string imgpath);

    public abstract bool joinQQGroup(string? number, string? key);

    public abstract string GetImeI();

    public abstract void ResuestPermission(string permission);

    public abstract bool CheckoutPermission(string permission);

    public abstract void RegiestPush();

    public abstract void ReRegiseterMipush();

    public abstract void InstallApk(string filePath);

    /// <summary>Whether the phone lets the game install a package.</summary>
    public abstract bool CanInstallApk();

    public abstract bool checkAllowNotificationPermission();

    public abstract void startAppDetailActivity();

    public abstract bool openApp(string url);

    public abstract void putNoti(int notiId);

    public abstract string GetPushInfo();

    public abstract void SetEnableDebug(bool enabled);

    public virtual string getCurrentTime(bool ms) => GetTimeStamp(ms);

    public static string GetTimeStamp(bool ms) => CommonHelper.GetCurrentTimeStamp(ms).ToText();

    /// <summary>The row text, "name=value&amp;name=value". Nothing is escaped: the service reads the values as they stand.</summary>
    public static string GetFormatInfoStr(object?[]? args)
    {
        if (args is not { Length: > 0 })
            return "";

        var text = new StringBuilder(args.Length * 10);
        for (var i = 0; i < args.Length; i += 2)
            text.Append(CultureInfo.InvariantCulture, $"{args[i]}={args[i + 1]}&");

        return text.ToString(0, text.Length - 1);
    }
}
