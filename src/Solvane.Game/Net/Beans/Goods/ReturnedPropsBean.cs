namespace Solvane.Game.Net.Beans.Goods;

/// <summary>The diamonds given back for props bought for the moment and never used, and which props they were.</summary>
public sealed class ReturnedPropsBean
{
    public int diamonds { get; set; }

    public List<ReturnedProp> items { get; set; } = [];

    public sealed class ReturnedProp
    {
        public int item_id { get; set; }

        public string? name { get; set; }

        public int count { get; set; }

        public int diamonds { get; set; }
    }
}
