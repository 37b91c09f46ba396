using Newtonsoft.Json;
using Solvane.Game.Shell.Splash;

namespace Solvane.Game.Net.RemoteConfig.Records;

/// <summary>The promotional splash pages, as a JSON text within the section.</summary>
[CloudConfig("SplashCloudConfig")]
public sealed class SplashCloudConfig
{
    public const int DEFAULT_ENABLE_SPLASH = 0;
    public const int ENABLE_SPLASH = 1;

    public string? splashConfig;

    /// <summary>Parsed anew at each read; null when there is no text or it does not parse.</summary>
    [JsonIgnore]
    public SplashCloudData? splashCloudData => splashConfig.IsNullOrEmpty() ? null : Json.TryParse<SplashCloudData>(splashConfig);

    public static bool EnableSplash() => Plinth.GetCloudInteger("splash_enable_section", "switch", DEFAULT_ENABLE_SPLASH) == ENABLE_SPLASH;
}
