using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    sealed class Probe
    {
        public string Name { get; set; } = "";
        public int Count { get; set; }
        public List<string> List { get; set; } = [];
    }
}
