/*
 * Fills two lists from the dictionary just before it is written, and rebuilds the entries from
 * them after reading.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Solvane.Game.Core.Library.Quillon;

/// <summary>A dictionary that is stored as two parallel lists, so that its keys may be of any type.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class _SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>
    /// Refreshed only by serialising, so between saves the lists may lag behind the entries.
    /// </summary>
    [JsonProperty]
    List<TKey> keys = [];

    [JsonProperty]
    List<TValue> values = [];

    [OnSerializing]
    void OnBeforeSerialize(StreamingContext context) => (keys, values) = ([.. Keys], [.. Values]);

    [OnDeserialized]
    void OnAfterDeserialize(StreamingContext context)
    {
        Clear();
        // Zip stops at the shorter list, so without this check surplus entries would vanish
        // silently.
        if (keys.Count != values.Count)
        {
            throw new JsonSerializationException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        // Add throws on a repeated key.
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
