/*
 * Holds the constant description of the simulated phone and assembles it, with the one value that
 * varies by identity, into the facts that Describe returns.
 */
namespace Solvane.Device;

/// <summary>The fixed facts of the phone that is played here: an ordinary mid-range one on a Chinese network.</summary>
static class Hardware
{
    public const string Brand = "Solvane";
    public const string Model = "Solvane One";
    public const string CodeName = "garden";
    /// <summary>
    /// Describe writes API-29 out by hand, which is the level of Android 10, so the two must change
    /// together.
    /// </summary>
    public const string OsVersion = "10";
    public const string BuildId = "SV1A.201012.001";
    public const string MobileCountryCode = "460";
    public const string MobileNetworkCode = "00";
    public const string Country = "CN";
    public const string Language = "zh";
    public const string Channel = "official";
    public const string AppVersionName = App.Version;
    public const string AppVersionCode = "100";
    public const int MemoryMegabytes = 6144;
    public const float Dpi = 326;

    /// <summary>
    /// Only UniqueId comes from the identity. The system string reads "Android OS 10 / API-29
    /// (SV1A.201012.001)", and the battery is reported as full at level 1.
    /// </summary>
    public static DeviceFacts Describe(PhoneIdentity identity) => new()
    {
        System = PhoneSystem.Android,
        OperatingSystem = $"Android OS {OsVersion} / API-29 ({BuildId})",
        Model = Model,
        Name = Model,
        UniqueId = identity.AndroidId,
        MemoryMegabytes = MemoryMegabytes,
        Dpi = Dpi,
        BatteryLevel = 1,
        BatteryStatus = BatteryStatus.Full,
        Graphics = new GraphicsFacts(0, "Solvane Graphics", "OpenGLES3", Brand, 0, "OpenGL ES 3.2", 2048, true, 8),
    };
}
