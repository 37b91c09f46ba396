using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Goods;

/// <summary>The contents of a package, the favour an item gives and its tags.</summary>
public sealed class ProductExtraBean
{
    public List<PropsBean>? sublist { get; set; }
    [JsonProperty("good_sense")] public GoodSense? goodSense { get; set; }
    public string[]? tags { get; set; }
}
