using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>The colouring part's copy of the remote configuration, one value under each combined key.</summary>
public sealed class Global : Component
{
    internal const string VersionKey = "version";
    internal const string NodeName = "#Globa#";

    static readonly Dictionary<string, string> CONFIGS = [];
    static Global? made;

    public bool IsAppVersionChanged { get; private set; }
    public string? PrevAppVersion { get; private set; }

    public static Global instance => made ??= Create();

    public static string getConfigKey(string section, string key) => $"{section}_{key}";

    public static void saveConfig(string section, string kv, bool update) => saveConfig(section, parserSection(kv), update);

    public static void saveConfig(string section, IReadOnlyDictionary<string, string> kv, bool update)
    {
        _ = instance;
        foreach (var (key, value) in kv)
        {
            if (update)
                CloudKeys.Store(getConfigKey(section, key), value);
            CONFIGS[getConfigKey(section, key)] = value;
        }
    }

    /// <summary>The members of a JSON object, each as text.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, string> parserSection(string kv)
    {
        using var reader = new JsonTextReader(new StringReader(kv)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader).Properties().ToDictionary(member => member.Name, member => member.Value switch
        {
            { Type: JTokenType.String or JTokenType.Boolean or JTokenType.Null } plain => plain.ToString(),
            var other => other.ToString(Formatting.None),
        });
    }

    /// <summary>The first read of a key fixes its value for the run, even when that is the default.</summary>
    public static string getConfig(string section, string key, string defvalue)
    {
        _ = instance;
        var combined = getConfigKey(section, key);
        return CONFIGS.TryGetValue(combined, out var value) ? value : CONFIGS[combined] = Prefs.GetString(combined, defvalue);
    }

    public static string getConfig(string key, string defValue) => "";

    static Global Create()
    {
        var global = Lasting.Create<Global>(NodeName);
        var stored = Prefs.GetString(VersionKey, "1.0.0");
        if (stored != App.Version)
        {
            Prefs.SetString(VersionKey, App.Version);
            (global.PrevAppVersion, global.IsAppVersionChanged) = (stored, true);
        }
        return global;
    }
}
