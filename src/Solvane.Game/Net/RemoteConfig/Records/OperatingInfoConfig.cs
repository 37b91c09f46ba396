namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The players' group that the contact panel shows. Without the section, the deployment settings name it.</summary>
[CloudConfig("operating_info_config")]
public sealed class OperatingInfoConfig
{
    public string? contactUsQq = Deployment.Get("community.qqGroup", "735180426");
    public string? joinQqGroupKey = Deployment.Get("community.qqGroupKey", Secrets.NewGroupKey());
}
