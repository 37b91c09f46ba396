namespace Solvane.Game.Net.RemoteConfig;

/// <summary>Packaged defaults, which stored values override until the application's version changes.</summary>
public static class GlobalCloudConfig
{
    static readonly Dictionary<string, string> Values = Load();

    public static string? getConfig(string key) => Values.GetValueOrDefault(key);

    public static void setConfig(string key, string value) => Prefs.SetString(key, Values[key] = value);

    static Dictionary<string, string> Load()
    {
        var isNewVersion = Global.instance.IsAppVersionChanged;
        Dictionary<string, string> values = [];
        foreach (var (key, value) in Json.TryParse<Entry[]>(Packaged.Load<TextAsset>("CloudConfig/CloudConfigData")?.Text) ?? [])
        {
            if (isNewVersion)
                Prefs.SetString(key, value);
            values[key] = Prefs.GetString(key, value);
        }
        return values;
    }

    sealed record Entry(string key, string value);
}
