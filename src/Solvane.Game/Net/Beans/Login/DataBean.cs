/*
 * Carries the session id and token of a login reply, while extra leads to the profile, which holds
 * a separate access token.
 */
using Newtonsoft.Json;

namespace Solvane.Game.Net.Beans.Login;

/// <summary>The payload of a registration or login reply.</summary>
public sealed class DataBean
{
    public string? sid { get; set; }
    [JsonProperty("sso_token")] public string? ssoToken { get; set; }
    [JsonProperty("expires_in")] public int expiresIn { get; set; }
    [JsonProperty("login_type")] public string? loginType { get; set; }
    public ExtraBean? extra { get; set; }
}
