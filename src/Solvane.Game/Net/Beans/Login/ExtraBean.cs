using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Login;

/// <summary>The profile and the bound accounts in a login reply.</summary>
public sealed class ExtraBean
{
    [JsonProperty("user_info")] public UserInfoBean? userInfo { get; set; }
    [JsonProperty("bind_info")] public List<BindInfoBean>? bindInfo { get; set; }
}
