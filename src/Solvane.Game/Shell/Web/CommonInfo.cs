using Newtonsoft.Json.Linq;

namespace Solvane.Game.Shell.Web;

/// <summary>What a page of the game's own host is told about the player when it has loaded.</summary>
public static class CommonInfo
{
    public static string Json() => new JObject
    {
        ["token"] = UserInfoManager.getAccessToken() ?? "",
        ["appid"] = BusinessSDK.Instance.clientId ?? "",
        ["version"] = DeviceUtils.GetVersionName(),
        ["versionCode"] = DeviceUtils.GetVersionCode(),
        ["channel"] = DeviceUtils.GetChannelId(),
    }.ToString(Newtonsoft.Json.Formatting.None);
}
