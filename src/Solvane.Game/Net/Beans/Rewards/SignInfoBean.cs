/*
 * Describes one sign-in day; without JsonProperty mappings, renaming a property changes the JSON
 * key it reads.
 */
namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class SignInfoBean
{
    public int day_index { get; set; }
    public List<SignReward>? reward_items { get; set; }
    public string? reward_img { get; set; }
    public string? reward_desc { get; set; }
    public int can_double { get; set; }
    public int status { get; set; }
}
