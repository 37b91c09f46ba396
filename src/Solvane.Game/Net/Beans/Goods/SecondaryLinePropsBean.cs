namespace Solvane.Game.Net.Beans.Goods;

/// <summary>A consumable prop (a hint, extra time) with its price and how many the player holds.</summary>
public sealed class SecondaryLinePropsBean
{
    public int id { get; set; }
    public int item_id { get; set; }
    public string? type { get; set; }
    public int count { get; set; }
    public int price { get; set; }
    public int times { get; set; }
}
