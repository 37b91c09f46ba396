using System.Text.Json;

namespace Solvane.Engine.Assets.Bundles;

/// <summary>Which bundles need which others: a ".manifest" entry is a JSON object from each name to the names it needs.</summary>
public sealed class AssetBundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    /// <exception cref="InvalidDataException">The text is no such object.</exception>
    public static AssetBundleManifest Parse(string json)
    {
        try
        {
            return new(JsonSerializer.Deserialize<Dictionary<string, string[]>>(json) ?? []);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public string[] GetAllAssetBundles() => [.. dependencies.Keys];

    /// <summary>Every other bundle that this one needs, directly or not, each once.</summary>
    public string[] GetAllDependencies(string name)
    {
        List<string> found = [name];
        for (var index = 0; index < found.Count; index++)
            found.AddRange([.. (dependencies.GetValueOrDefault(found[index]) ?? []).Except(found)]);
        return [.. found.Skip(1)];
    }
}
