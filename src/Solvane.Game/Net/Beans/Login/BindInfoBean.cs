namespace Solvane.Game.Net.Beans.Login;

/// <summary>An account of another service that is bound to the player.</summary>
public sealed class BindInfoBean
{
    public string? name { get; set; }
    public string? openid { get; set; }
    public string? plat { get; set; }
    public string? unionid { get; set; }
}
