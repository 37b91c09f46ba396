namespace Solvane.Engine.Platform;

/// <summary>The operating systems that the game tells apart.</summary>
public enum PhoneSystem
{
    Android,
    Ios,
}

/// <summary>What the battery is doing.</summary>
public enum BatteryStatus
{
    Undetermined = 0,
    Charging = 1,
    Discharging = 2,
    NotCharging = 3,
    Full = 4,
}

/// <summary>The phone's graphics chip.</summary>
public sealed record GraphicsFacts(
    int Id, string Name, string Type, string Vendor, int VendorId, string Version, int MemoryMegabytes, bool MultiThreaded,
    int RenderTargets);

/// <summary>What the phone says about itself.</summary>
public sealed record DeviceFacts
{
    public required PhoneSystem System { get; init; }
    public required string OperatingSystem { get; init; }
    public required string Model { get; init; }
    public required string Name { get; init; }

    /// <summary>Identifies this phone to the servers, so it never goes into a log.</summary>
    public required string UniqueId { get; init; }

    public required int MemoryMegabytes { get; init; }
    public required float Dpi { get; init; }

    /// <summary>From 0 to 1.</summary>
    public required float BatteryLevel { get; init; }

    public required BatteryStatus BatteryStatus { get; init; }
    public required GraphicsFacts Graphics { get; init; }
}
