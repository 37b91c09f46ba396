using Newtonsoft.Json;

namespace Solvane.Game.Net.RemoteConfig;

/// <summary>
/// Reads a section of the remote configuration as a record, which has its own defaults when the section is missing or bad.
/// </summary>
public static class CloudConfigManager<T> where T : class, new()
{
    public static string? GetSection()
    {
        var section = SectionMapping.GetSectionNameByType(typeof(T));
        if (string.IsNullOrWhiteSpace(section))
            VXDebug.Log($"Please write section to Bean : {typeof(T)}");
        VXDebug.Log($"SectionName : {section}");
        return section;
    }

    public static T GetCloudConfigBean()
    {
        var section = GetSection();
        VXDebug.Log($"section is :{section}");
        if (string.IsNullOrEmpty(section))
            return new();

        var json = Prefs.GetString(section);
        VXDebug.Log($"json is :{json}--{typeof(T)}");
        try
        {
            return JsonConvert.DeserializeObject<T>(json) ?? new();
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"parse cloud config error : {error.Message}");
            VXDebug.Log("create T type");
            return new();
        }
    }
}
