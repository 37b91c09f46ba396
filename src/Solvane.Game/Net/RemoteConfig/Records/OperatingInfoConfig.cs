namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The contacts that the feedback page shows.</summary>
[CloudConfig("operating_info_config")]
public sealed class OperatingInfoConfig
{
    public string? contactUsQq;
    public string? joinQqGroupKey;
}
