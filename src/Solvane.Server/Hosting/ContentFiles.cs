using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Solvane.Server.Wire;

namespace Solvane.Server.Hosting;

/// <summary>The backend's JSON content, read on first use into records whose names are the files' snake_case ones.</summary>
sealed class ContentFiles(string root)
{
    readonly ConcurrentDictionary<(string, Type), object> cache = new();

    public T Read<T>(string path) where T : notnull => Cached(path, () => Parse<T>(Path.Combine(root, path)));

    /// <summary>Each JSON file of a folder, by its name without the extension. A missing folder has none.</summary>
    public IReadOnlyDictionary<string, T> ReadFolder<T>(string folder) => Cached(folder, () =>
    {
        var path = Path.Combine(root, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.json") : [];
        return new SortedDictionary<string, T>(
            files.ToDictionary(file => Path.GetFileNameWithoutExtension(file), Parse<T>), StringComparer.Ordinal);
    });

    /// <summary>The arrays in all files of a folder as one list, so that each feature can keep its rows in a file of its own.</summary>
    public IReadOnlyList<T> ReadRows<T>(string folder) =>
        Cached(folder, () => ReadFolder<T[]>(folder).Values.SelectMany(rows => rows).ToList());

    T Cached<T>(string path, Func<T> read) where T : notnull => (T)cache.GetOrAdd((path, typeof(T)), _ => read());

    static T Parse<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), (JsonTypeInfo<T>)WireJson.Options.GetTypeInfo(typeof(T))) ?? throw new JsonException("null");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
