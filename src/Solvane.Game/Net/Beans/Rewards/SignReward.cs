namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>One reward of a sign-in day.</summary>
public sealed class SignReward
{
    public string? reward_product_id { get; set; }
    public int reward_count { get; set; }
}
