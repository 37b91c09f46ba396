namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The promotional splash pages, as a JSON text within the section.</summary>
[CloudConfig("SplashCloudConfig")]
public sealed class SplashCloudConfig
{
    public string? splashConfig;
}
