using Newtonsoft.Json;

namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The banners of the chapters, as a JSON text within the section.</summary>
[CloudConfig("BannerJumpCloudConfig")]
public sealed class BannerJumpCloudConfig
{
    public string? bannerConfig;

    [JsonIgnore]
    public BannerJumpData? bannerJumpData => Json.TryParse<BannerJumpData>(bannerConfig);
}
