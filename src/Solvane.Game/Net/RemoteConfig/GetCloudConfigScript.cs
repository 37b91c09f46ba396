using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>
/// Fetches the remote configuration once a run, when its version has changed, and stores it section by section. Whatever
/// fails, what was stored before stays in force. It belongs in the start-up scene.
/// </summary>
public sealed class GetCloudConfigScript : Component
{
    static bool isFristOpen = true;

    string _businessConfig = "";

    /// <summary>Whether this run's configuration is settled. It stays false when a fetch failed.</summary>
    public static bool isConfigDownloadOver { get; private set; }

    public string VersionUrl { get; set; } = $"{Hosts.Origin("update")}/solvane/getversions.php";
    public string DataUrl { get; private set; } = "";
    public Action<WebRequest>? onVersionSuccess { get; set; }
    public Action<WebRequest>? onDataSuccess { get; set; }

    protected override void OnStart()
    {
        DataUrl = MessageAddress();
        if (!isFristOpen)
            return;
        isConfigDownloadOver = false;
        onVersionSuccess += VersionSuccess;
        onDataSuccess += DataSuccess;
        Get(VersionUrl, onVersionSuccess, null);
        isFristOpen = false;
    }

    public void Get(string url, Action<WebRequest>? onSuccess, Action<WebRequest>? onFail) =>
        Fetch(WebRequest.Get(url), onSuccess, onFail);

    public void POST(string url, IReadOnlyDictionary<string, string?> post, Action<WebRequest>? onSuccess, Action<WebRequest>? onFail) =>
        Fetch(WebRequest.PostForm(url, post), onSuccess, onFail);

    public void VersionSuccess(WebRequest result)
    {
        if (Json.TryParseObject(result.Text)?["data"] is not JObject data || data["business_config"] is not { } version)
        {
            Log.Warning("The remote configuration's version document is malformed.");
            return;
        }

        _businessConfig = version.ToString();
        var applied = Prefs.GetString(CloudKeys.VersionKey);
        Log.Info("cur business_config: " + applied);
        if (_businessConfig != applied)
            Get(DataUrl, onDataSuccess, null);
        else
            isConfigDownloadOver = true;
    }

    public void DataSuccess(WebRequest result)
    {
        isConfigDownloadOver = true;
        try
        {
            parseData(result.Text);
            Prefs.SetString(CloudKeys.VersionKey, _businessConfig);
        }
        catch (JsonException error)
        {
            Log.Warning("The remote configuration is malformed: " + error.Message);
        }
    }

    /// <exception cref="JsonException">The document is malformed; the sections before the fault have been stored.</exception>
    public string parseData(string data)
    {
        var entries = Json.Parse<Message>(data).data ?? throw new JsonException("It has no sections.");
        foreach (var entry in entries.Where(entry => entry?.section != " "))
        {
            if (entry is not { section: { } section, key_value: { } values })
                throw new JsonException("An entry lacks its section or its values.");
            Apply(section, values);
        }

        foreach (var known in Constant.CLOUD_CONFIG_KEY_LIST.Concat(SectionMapping.GetAllSection()))
        {
            if (!entries.Exists(entry => entry?.section == known))
                Prefs.Delete(known);
        }
        return "";
    }

    static void Apply(string section, string values)
    {
        if (CloudKeys.BelongsToGame(section))
        {
            Log.Warning($"The remote section \"{section}\" names one of the game's own settings and is skipped.");
            return;
        }

        Global.saveConfig(section, values, update: true);
        CloudKeys.Store(section, values);
        PlinthAndroidWrapper.SyncPlinthConfig(section, HttpUtility.UrlEncode(values));
    }

    static string MessageAddress()
    {
        (string Name, string? Value)[] query =
        [
            ("lan", "null"),
            ("apkversion", DeviceUtils.GetVersionCode()),
            ("os", "android"),
            ("channelid", OrNull(VXPNativeUtil.Instance.getOriginaChannel())),
            ("mcc", "null"),
            ("version", "1"),
            ("osversion", OrNull(AndroidPlatform.Instance.GetInfo()?._os)),
            ("pkg", AndroidLogin.APPLICATION_ID),
            ("aid", DeviceUtils.GetDeviceId()),
        ];
        var parameters = string.Join('&', query.Select(part => $"{part.Name}={part.Value}"));
        return $"{Hosts.Origin("message")}/api/GetCloudMsgAdv?{parameters}";

        static string OrNull(string? text) => string.IsNullOrEmpty(text) ? "null" : text;
    }

    // On the runner, because the start-up scene gives way to the home screen before the replies arrive.
    static void Fetch(WebRequest request, Action<WebRequest>? onSuccess, Action<WebRequest>? onFail)
    {
        UiCoroutine.Instance.StartRoutine(Exchange());

        IEnumerator Exchange()
        {
            yield return request.Send();
            if (request.Failure is { } failure)
                Log.Warning(failure);
            (request.Succeeded ? onSuccess : onFail)?.Invoke(request);
        }
    }

    sealed record Message(List<Entry?>? data);

    sealed record Entry(string? section, string? key_value);
}
