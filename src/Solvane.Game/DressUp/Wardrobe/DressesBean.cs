using Newtonsoft.Json;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>What the heroine wears: for each of six slots the picture of the worn piece and whether the slot is taken off.</summary>
public sealed class DressesBean
{
    // The stored file names the shoes "image"; the order of the members is the file's.
    [JsonProperty("image", Order = 0)] public DressContentBean? shoes { get; set; }
    [JsonProperty("trousers", Order = 1)] public DressContentBean? trousers { get; set; }
    [JsonProperty("top", Order = 2)] public DressContentBean? top { get; set; }
    [JsonProperty("dress", Order = 3)] public DressContentBean? dress { get; set; }
    [JsonProperty("hair", Order = 4)] public DressContentBean? hair { get; set; }
    [JsonProperty("accessories", Order = 5)] public DressContentBean? accessories { get; set; }

    public static DressesBean init() => new()
    {
        shoes = new(),
        trousers = new(),
        top = new(),
        dress = new(),
        hair = new(),
        accessories = new(),
    };
}

/// <summary>One slot of the outfit: the URL of the worn piece's picture, and whether it is taken off.</summary>
public sealed class DressContentBean
{
    [JsonProperty("image", Order = 0)] public string? image { get; set; }
    [JsonProperty("hide", Order = 1)] public bool hide { get; set; }
}
