using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Solvane.Game.Core.Library;

/// <summary>Reads and writes the game's JSON records: public fields, lenient numbers, and dates left as the text they are.</summary>
public static class Json
{
    static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        // Otherwise a list that a record starts with would be appended to, not replaced.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <summary>The types whose reading has been readied, or is being readied.</summary>
    static readonly ConcurrentDictionary<Type, bool> Prepared = new();

    /// <exception cref="JsonException">The text is empty, null or not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonSerializationException($"No {typeof(T).Name} in the text.");

    /// <summary>The record, or its default when the text is missing or does not parse.</summary>
    public static T? TryParse<T>(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or OverflowException or FormatException)
        {
            return default;
        }
    }

    /// <summary>The text as a dynamic object, or null when it is anything else.</summary>
    public static JObject? TryParseObject(string? text) => TryParse<JToken>(text) as JObject;

    public static string Write(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, Settings);

    /// <summary>
    /// Reads a small record once, so that the library's first use (its assemblies, its caches and its code) is behind it.
    /// It costs the first read about as long as opening the window, on whichever thread comes first.
    /// </summary>
    public static void Prepare() => Parse<Probe>("""{"Name":"probe","Count":1,"List":["a"]}""");

    /// <summary>
    /// Readies the reading of records of the type, and of the records that it holds, on another thread, once: the first read of
    /// a type works out how to fill it, which took the frame that a reply of the chapters' eggs came in three to five
    /// milliseconds. Call it as the request goes out.
    /// </summary>
    public static void Prepare<T>()
    {
        if (Prepared.TryAdd(typeof(T), true))
            ThreadPool.UnsafeQueueUserWorkItem(static type => Ready(type), typeof(T), preferLocal: false);
    }

    /// <summary>What <see cref="Prepare{T}"/> does on its thread. It never throws.</summary>
    internal static void Ready(Type type) => Ready(type, []);

    /// <summary>Resolves the type's contract and those of its members, and reads a record of it with nothing set.</summary>
    static void Ready(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;
        try
        {
            var serializer = JsonSerializer.CreateDefault(Settings);
            switch (serializer.ContractResolver.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var property in record.Properties)
                    {
                        if (property.PropertyType is { } member)
                            Ready(member, seen);
                    }
                    if (!type.IsAbstract && record.DefaultCreator?.Invoke() is { } empty)
                        JsonConvert.DeserializeObject(JsonConvert.SerializeObject(empty, Settings), type, Settings);
                    break;
                case JsonArrayContract { CollectionItemType: { } item }:
                    Ready(item, seen);
                    break;
                case JsonDictionaryContract { DictionaryValueType: { } value }:
                    Ready(value, seen);
                    break;
            }
        }
        catch (Exception exception)
        {
            // Nothing on this thread may end the game: the reply is read all the same, and reports what goes wrong then.
            Log.Info($"Reading {type.Name} was not readied: {exception.Message}");
        }
    }

    sealed class Probe
    {
        public string Name { get; set; } = "";
        public int Count { get; set; }
        public List<string> List { get; set; } = [];
    }
}
