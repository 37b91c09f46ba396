namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>What the phone's keep-alive service is started with.</summary>
[CloudConfig("solvane_daemon")]
public sealed class KeepAliveConfig
{
    public int time = -1;
    public int daemon = -1;
}
