/*
 * Gives one place to read device facts, most of them taken from LoginParameterManager, where
 * AndroidLogin stores what the plugin returns. Those values are therefore only as fresh as the
 * last capture.
 */
namespace Solvane.Game.Net.Account;

/// <summary>The facts about the phone that requests and reports carry.</summary>
public static class DeviceUtils
{
    public static string GetDeviceId() => LoginParameterManager.getAndroidId();

    public static string GetVersionCode() => LoginParameterManager.getAndroidVersionCode().ToText();

    public static string GetVersionName() => LoginParameterManager.getAndroidVersionName();

    public static string GetMCC() => LoginParameterManager.getAndroidMCC();

    public static string GetMNC() => LoginParameterManager.getAndroidMNC();

    public static string GetChannelId() => LoginParameterManager.getAndroidChannelId();

    public static string GetIMEI() => LoginParameterManager.getAndroidIMEI();

    /// <summary>
    /// This value, the language and the country are constants, the same on every phone.
    /// </summary>
    public static string GetPhoneMac() => "00:00:00:00";

    public static string GetLanguage() => "zh";

    public static string GetCountry() => "cn";
}
