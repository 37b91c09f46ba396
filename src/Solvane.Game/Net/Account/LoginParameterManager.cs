/*
 * Keeps device and build details in Prefs under fixed keys, so that they outlast the run. The
 * setters for the id, channel and version name go through StoreUnlessEmpty, and their getters
 * through ReadOnce, which remembers the first non-empty value. The other values are overwritten by
 * each set and read from Prefs by each get.
 */
namespace Solvane.Game.Net.Account;

/// <summary>
/// Stores the parameters that the phone supplies. The id, the channel and the version name stay as first read for the run.
/// </summary>
public static class LoginParameterManager
{
    public const string ANDROID_ID = "android_id";
    public const string ANDROID_CHANNEL_ID = "android_channel_id";
    public const string ANDROID_VERSION_NAME = "android_version";
    public const string ANDROID_VERSION_CODE = "android_code";
    public const string ANDROID_MNC = "android_mnc";
    public const string ANDROID_MCC = "android_mcc";
    public const string ANDROID_IMEI = "android_imei";

    const string DefaultVersionName = "2.0.0";

    static string mAndroidId = "";
    static string mChannelId = "";
    static string mVersionName = "";

    public static void setAndroidId(string? id)
    {
        Log.Warning("##### [ setAndroidId ] : " + Masked.Value(id));
        // An empty or null id leaves the one already stored in place.
        StoreUnlessEmpty(ANDROID_ID, id);
    }

    public static void setAndroidChannelId(string? channelId) => StoreUnlessEmpty(ANDROID_CHANNEL_ID, channelId);

    public static void setAndroidVersionName(string? versionName) => StoreUnlessEmpty(ANDROID_VERSION_NAME, versionName);

    public static void setAndroidVersionCode(int versionCode) => Prefs.SetInt(ANDROID_VERSION_CODE, versionCode);

    /// <summary>
    /// Unlike the id, a null here does overwrite the stored value, with an empty string.
    /// </summary>
    public static void setAndroidMNC(string? mnc) => Prefs.SetString(ANDROID_MNC, mnc ?? "");

    public static void setAndroidMCC(string? mcc) => Prefs.SetString(ANDROID_MCC, mcc ?? "");

    public static void setAndroidIMEI(string? imei) => Prefs.SetString(ANDROID_IMEI, imei ?? "");

    public static string getAndroidId() => ReadOnce(ref mAndroidId, ANDROID_ID);

    public static string getAndroidChannelId() => ReadOnce(ref mChannelId, ANDROID_CHANNEL_ID);

    /// <summary>
    /// The default is returned but neither cached nor stored. With nothing stored the result is
    /// 2.0.0, and if 2.1.3 is set afterwards the next call returns 2.1.3.
    /// </summary>
    public static string getAndroidVersionName() =>
        ReadOnce(ref mVersionName, ANDROID_VERSION_NAME) is { Length: > 0 } name ? name : DefaultVersionName;

    public static int getAndroidVersionCode() => Prefs.GetInt(ANDROID_VERSION_CODE);

    public static string getAndroidMNC() => Prefs.GetString(ANDROID_MNC);

    public static string getAndroidMCC() => Prefs.GetString(ANDROID_MCC);

    public static string getAndroidIMEI() => Prefs.GetString(ANDROID_IMEI);

    static void StoreUnlessEmpty(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            Prefs.SetString(key, value);
    }

    /// <summary>
    /// Once a non-empty value is cached, a later set changes Prefs but not what this run reads. An
    /// empty result does not count as read, so the next call asks Prefs again.
    /// </summary>
    static string ReadOnce(ref string cache, string key) => cache.Length > 0 ? cache : cache = Prefs.GetString(key);
}
