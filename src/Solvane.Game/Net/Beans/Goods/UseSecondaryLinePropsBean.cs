namespace Solvane.Game.Net.Beans.Goods;

/// <summary>How many of a prop are left after using some.</summary>
public sealed class UseSecondaryLinePropsBean
{
    public int count { get; set; }
}
