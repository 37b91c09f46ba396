namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>How many pop-ups the home screen may show.</summary>
[CloudConfig("home_window_config")]
public sealed class HomeWindowConfig
{
    public int maxShowCount;
}
