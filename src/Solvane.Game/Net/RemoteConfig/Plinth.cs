using System.Globalization;
using Newtonsoft.Json;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>Reads the remote configuration key by key. A value that is missing, empty or of the wrong type gives the default.</summary>
public static class Plinth
{
    public const string SECTION_TIMED_GIFT = "limited_time_package";
    public const string KEY_TIMED_GIFT_INTERVAL = "interval_time";
    public const string KEY_TIMED_GIFT_MAX_TIME = "max_times";
    public const string KEY_TIMED_GIFT_SWITCH = "switch";
    public const string KEY_TIMED_GIFT_NEW_USER = "newuser";
    public const int VALUE_TIMED_GIFT_SWITCH_OPEN = 1;
    public const int VALUE_TIMED_GIFT_SWITCH_CLOSE = 0;
    public const int VALUE_TIMED_GIFT_NEW_USER_TIME = 5;

    public const string SECTION_CHAPTER_BANNER = "chapter_banner";
    public const string KEY_CHAPTER_ISHOW = "is_show";
    public const string KEY_CHAPTER_ISWEBVIEW = "is_webview";
    public const string KEY_CHAPTER_ACTIVITY_NAME = "activity_name";
    public const string KEY_CHAPTER_BANNER_URL = "banner_url";
    public const string KEY_CHAPTER_H5URL = "h5_url";

    public const string SOLVANE_NOTI_OPEN = "solvane_noti_open";

    public static string? GetCloudComm(string section, string? key)
    {
        if (key == null || Prefs.GetString(section) is not { Length: > 0 } stored)
            return null;
        try
        {
            return Global.parserSection(stored).GetValueOrDefault(key);
        }
        catch (JsonException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    public static string GetCloudString(string section, string? key, string defValue) =>
        GetCloudComm(section, key) is { Length: > 0 } text ? text : defValue;

    public static int GetCloudInteger(string section, string? key, int defValue) => Parse(section, key, defValue);

    public static float GetCloudFloat(string section, string? key, float defValue) => Parse(section, key, defValue);

    public static bool GetCloudBool(string section, string? key, bool defValue) => Parse(section, key, defValue);

    static T Parse<T>(string section, string? key, T defValue) where T : IParsable<T> =>
        T.TryParse(GetCloudComm(section, key), CultureInfo.InvariantCulture, out var value) ? value : defValue;
}
