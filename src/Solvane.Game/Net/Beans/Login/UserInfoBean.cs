/*
 * Holds the profile nested in a login reply, reached from DataBean through extra and userInfo. Its
 * values are kept as nullable text, so a key missing from the reply leaves null.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Login;

/// <summary>The player's profile, which carries the access token.</summary>
public sealed class UserInfoBean
{
    public string? avatar { get; set; }
    public string? birthday { get; set; }
    public string? ctime { get; set; }
    public string? education { get; set; }
    public string? email { get; set; }
    public string? mobile { get; set; }
    public string? name { get; set; }
    public string? remark { get; set; }
    public string? sign { get; set; }
    /// <summary>
    /// Distinct from DataBean.ssoToken, which is read from sso_token one level up.
    /// </summary>
    [JsonProperty("access_token")] public string? accessToken { get; set; }
    public string? location { get; set; }
    public string? fullname { get; set; }
    public string? nickname { get; set; }
    /// <summary>
    /// open_id and open_idx are separate keys; do not merge them.
    /// </summary>
    [JsonProperty("open_id")] public string? openId { get; set; }
    [JsonProperty("open_idx")] public string? openIdx { get; set; }
    public string? gender { get; set; }
    /// <summary>
    /// This and the is_ flags are strings, so compare their text instead of testing them as
    /// booleans.
    /// </summary>
    [JsonProperty("has_pwd")] public string? hasPwd { get; set; }
    [JsonProperty("is_active")] public string? isActive { get; set; }
    [JsonProperty("is_email")] public string? isEmail { get; set; }
    [JsonProperty("is_mobile")] public string? isMobile { get; set; }
    [JsonProperty("is_zombies")] public string? isZombies { get; set; }
    public string? mcc { get; set; }
    public string? profession { get; set; }
}
