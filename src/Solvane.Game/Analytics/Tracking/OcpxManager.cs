using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>Tells the promotion service which phone the game was installed on, at every occasion until the service confirms it.</summary>
public static class OcpxManager
{
    public const string OCPX_KEY_OAID = "oaid";
    public const string OCPX_KEY_CHANNEL_ID = "channel_id";
    public const string OCPX_KEY_IMEI = "imei";
    public const string OCPX_KEY_MU_ID = "mu_id";
    public const string OCPX_KEY_ANDROID_ID = "android_id";
    public const string OCPX_KEY_OS = "os";
    public const string OCPX_PRODUCT_ID = "119";

    const string Confirmed = "1";

    static string OCPX_KEY => Secrets.PromotionKey;
    static string OCPX_BASE_URL => Hosts.Origin("promotion");

    static string OCPX_URL_ANDROID => $"{OCPX_BASE_URL}/v4/api/{OCPX_PRODUCT_ID}/match";

    public static void report()
    {
        var imei = TalvernController.Instance.GetImeI();
        if (imei.Length == 0 || !IsNeedReport())
            return;

        var members = new OrderedDictionary<string, object?>
        {
            [OCPX_KEY_OAID] = AndroidPlatform.Instance.GetOAIDInfo(),
            [OCPX_KEY_CHANNEL_ID] = LoginParameterManager.getAndroidChannelId(),
            [OCPX_KEY_IMEI] = imei,
            [OCPX_KEY_MU_ID] = GetMD5(imei),
            [OCPX_KEY_ANDROID_ID] = LoginParameterManager.getAndroidId(),
            [OCPX_KEY_OS] = AndroidPlatform.Instance.GetInfo()?._os,
        };
        VXDebug.Log($"Reporting the install from channel {members[OCPX_KEY_CHANNEL_ID]}");
        PostOcpx($"{OCPX_URL_ANDROID}?sign={Secrets.PromotionSign}&ver={DeviceUtils.GetVersionName()}", members, ret =>
        {
            if (ret == Confirmed)
                SetIsNeedReported();
        });
    }

    public static bool IsNeedReport() => PrefsHelper.GetBool(PrefsConstants.NeedReportOCPX, true);

    public static void SetIsNeedReported() => PrefsHelper.SetBool(PrefsConstants.NeedReportOCPX, false);

    public static string GetMD5(string? msg) => DataEncipherUtils.Md5(msg);

    /// <summary>Posts the scrambled members, and hands the "ret" of a readable reply to the callback as text.</summary>
    public static void PostOcpx(
        string? url, IReadOnlyDictionary<string, object?> paramaters, Action<string>? callback, Action<WebRequest>? failCall = null)
    {
        var body = new string(SecurityHelper.Encrypt(Json.Write(paramaters), OCPX_KEY));
        ReportPost.Send(url, "application/json;charset=utf-8", body, request => HandlerSuccessDataOcpx(request, callback), failCall);
    }

    public static void HandlerSuccessDataOcpx(WebRequest request, Action<string>? callback)
    {
        if (callback is not null && ReportPost.Read<JObject>(request)?["ret"] is { } ret)
            callback(ret.ToString());
    }

    public static void CollectRequest(WebRequest? request) => request?.Dispose();
}
