namespace Solvane.Game.Net.Beans.Rewards;

/// <summary>The two rows of the seven-day sign-in.</summary>
public sealed class SignInfo
{
    public int normal_day { get; set; }
    public List<SignInfoBean>? normal_items { get; set; }
    public int vip_day { get; set; }
    public List<SignInfoBean>? vip_items { get; set; }
}
