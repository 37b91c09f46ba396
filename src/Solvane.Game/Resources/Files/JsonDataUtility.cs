using Newtonsoft.Json;

namespace Solvane.Game.Resources.Files;

/// <summary>Reads packaged JSON into records.</summary>
public static class JsonDataUtility
{
    /// <summary>Calls back before it returns: with the record, or after a warning with null.</summary>
    public static void LoadJson<T>(string path, Action<T?> onComplete) where T : class => onComplete(Load<T>(path));

    static T? Load<T>(string path) where T : class
    {
        try
        {
            var asset = ResourceLoader.Instance.Load<TextAsset>(path) ?? throw new FileNotFoundException("There is no such text.");
            return Json.Parse<T>(asset.Text);
        }
        catch (Exception error) when (error is JsonException or FileNotFoundException)
        {
            Log.Warning($"{path}: {error.Message}");
            return null;
        }
    }
}
