using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Solvane.Game.Core.Library;

/// <summary>A dictionary that content fills through two parallel lists; entries without a partner are dropped.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty]
    readonly List<TKey> _keys = [];

    [JsonProperty]
    readonly List<TValue> _values = [];

    [OnDeserialized]
    void OnAfterDeserialize(StreamingContext context)
    {
        Clear();
        foreach (var (key, value) in _keys.Zip(_values))
            Add(key, value);
    }
}
