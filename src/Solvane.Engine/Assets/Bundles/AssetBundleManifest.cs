using System.Text.Json;

namespace Solvane.Engine.Assets.Bundles;

/// <summary>Which bundles need which others: a ".manifest" entry is a JSON object from each name to the names it needs.</summary>
public sealed class AssetBundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    /// <exception cref="InvalidDataException">The text is no such object.</exception>
    public static AssetBundleManifest Parse(string json)
    {
        // Read from the document, not by the serializer, whose reflection would cost the first screen its setting-up.
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind switch
            {
                JsonValueKind.Null => new(new Dictionary<string, string[]>()),
                JsonValueKind.Object => new(document.RootElement.EnumerateObject()
                    .GroupBy(entry => entry.Name, StringComparer.Ordinal)
                    .ToDictionary(entries => entries.Key, entries => Names(entries.Last().Value), StringComparer.Ordinal)),
                _ => throw new InvalidDataException($"A manifest is a JSON object, not {document.RootElement.ValueKind}."),
            };
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static string[] Names(JsonElement list) => list.ValueKind switch
    {
        JsonValueKind.Null => [],
        JsonValueKind.Array => [.. list.EnumerateArray().Select(name => name.ValueKind == JsonValueKind.String
            ? name.GetString()!
            : throw new InvalidDataException($"A bundle's name is a string, not {name.ValueKind}."))],
        _ => throw new InvalidDataException($"A bundle's dependencies are a list, not {list.ValueKind}."),
    };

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
