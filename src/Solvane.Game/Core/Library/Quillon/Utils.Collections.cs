/*
 * Turns sequences into dictionaries and back through selectors that the caller supplies, and reads
 * JSON values into variables passed by reference. UpdateValueFromJsonIsChanged remembers the old
 * value, lets UpdateValueFromJson write the new one and then compares the two. A failed conversion
 * leaves those two methods as an exception, whereas UpdateValueFromJValue logs it and returns
 * false.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Core.Library.Quillon;

public static partial class Utils
{
    /// <summary>
    /// ToDictionary throws when two items yield the same key or a key is null, so the selector must
    /// give unique keys.
    /// </summary>
    public static Dictionary<string, T> ListToDictionary<T>(IEnumerable<T> l, Func<T, string> key) => l.ToDictionary(key);

    public static Dictionary<string, TValue> ListToDictionary<T, TValue>(
        IEnumerable<T> l, Func<T, string> key, Func<T, TValue> value) => l.ToDictionary(key, value);

    public static Dictionary<TKey, T> ListToNonStringDictionary<TKey, T>(IEnumerable<T> l, Func<T, TKey> key)
        where TKey : notnull => l.ToDictionary(key);

    public static Dictionary<TKey, TValue> ListToNonStringDictionary<TKey, T, TValue>(
        IEnumerable<T> l, Func<T, TKey> key, Func<T, TValue> value) where TKey : notnull => l.ToDictionary(key, value);

    public static List<T> DictionaryToList<TKey, TValue, T>(Dictionary<TKey, TValue> d, Func<TKey, TValue, T> f)
        where TKey : notnull => [.. d.Select(pair => f(pair.Key, pair.Value))];

    /// <summary>
    /// Handing over the comparer keeps lookups in the copy working as in the source, for example
    /// ignoring case. A null value throws, because Clone is called on it.
    /// </summary>
    public static Dictionary<TKey, TValue> CloneDictionary<TKey, TValue>(Dictionary<TKey, TValue> d)
        where TKey : notnull
        where TValue : ICloneable => d.ToDictionary(pair => pair.Key, pair => (TValue)pair.Value.Clone(), d.Comparer);

    public static Dictionary<TKey, float> CloneDictionary<TKey>(Dictionary<TKey, float> d) where TKey : notnull => new(d, d.Comparer);

    public static void AddIfNotContained<T>(List<T> l, T t)
    {
        if (!l.Contains(t))
            l.Add(t);
    }

    /// <summary>Stores the member in <paramref name="val"/>; false when it is missing or null.</summary>
    public static bool UpdateValueFromJson<T>(JObject j, string key, ref T val)
    {
        // A missing member gives null and an explicit JSON null gives a token of type Null; both
        // leave val as it was.
        if (j[key] is not { Type: not JTokenType.Null } member)
            return false;
        val = member.ToObject<T>()!;
        return true;
    }

    /// <summary>Stores the member in <paramref name="val"/>; true when that changed it.</summary>
    public static bool UpdateValueFromJsonIsChanged<T>(JObject j, string key, ref T val)
    {
        // For a class this holds the old reference, so a newly built object with equal content
        // counts as changed unless T defines its own equality.
        var before = val;
        return UpdateValueFromJson(j, key, ref val) && !EqualityComparer<T>.Default.Equals(before, val);
    }

    public static bool UpdateValueFromJValue<T>(JValue j, string key, ref T val)
    {
        try
        {
            // The assignment happens only after the conversion has succeeded, so val keeps its old
            // value when false is returned.
            val = j.ToObject<T>()!;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"{key}: {exception.Message}");
            return false;
        }
    }
}
