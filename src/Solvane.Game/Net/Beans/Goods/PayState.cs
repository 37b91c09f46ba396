namespace Solvane.Game.Net.Beans.Goods;

/// <summary>Whether an item is free, has a price or has been bought.</summary>
public enum PayState
{
    FREE = 0,
    PREICE = 1,
    PAID = 2,
}
