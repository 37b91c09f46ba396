using static Solvane.Game.Analytics.TalvernCommonKey.PublicInfo;

namespace Solvane.Game.Analytics.Reporters;

/// <summary>The values that the reporting plugin attaches to every row.</summary>
public static class TalvernExtraPublicData
{
    public const string KEY_NO_OPEN_ID = "no_open_id";

    public static string GenerateTalvernPublicValues()
    {
        try
        {
            return ConvertDictionaryToString(new OrderedDictionary<string, string?>
            {
                [KEY_ORIGINAL_CN] = VXPNativeUtil.Instance.getOriginaChannel(),
                [KEY_ORIGINAL_UUID] = AndroidPlatform.Instance.GetInfo()?._imei,
                [KEY_BUILD_ID] = "",
                [KEY_OPEN_ID] = UserInfoManager.getUserMoneyBean()?.openId ?? KEY_NO_OPEN_ID,
                [KEY_OAID] = AndroidPlatform.Instance.GetOAIDInfo(),
            });
        }
        catch (Exception e)
        {
            VXDebug.LogError("The public values could not be built: " + e);
            return "";
        }
    }

    public static string ConvertDictionaryToString(IEnumerable<KeyValuePair<string, string?>>? map) =>
        string.Join('&', map?.Select(pair => $"{pair.Key}={pair.Value}") ?? []);
}
