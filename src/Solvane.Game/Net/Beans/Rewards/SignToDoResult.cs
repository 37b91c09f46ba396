/*
 * Carries a sign-in's rewards and picture, null when absent.
 */
namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>What a sign-in paid.</summary>
public sealed class SignToDoResult
{
    public List<SignReward>? reward_items { get; set; }
    public string? reward_img { get; set; }
}
