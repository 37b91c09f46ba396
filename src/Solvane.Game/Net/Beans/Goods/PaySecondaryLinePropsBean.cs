namespace Solvane.Game.Net.Beans.Goods;

/// <summary>How many of a prop the player holds after buying one.</summary>
public sealed class PaySecondaryLinePropsBean
{
    public int count { get; set; }
}
