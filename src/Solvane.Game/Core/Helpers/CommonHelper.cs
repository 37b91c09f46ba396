namespace Solvane.Game.Core.Helpers;

/// <summary>The time stamp, the network's state and other facts about the device.</summary>
public static class CommonHelper
{
    public const string osDir = "Android";

    /// <summary>Seconds or milliseconds since 1970, rounded to the nearest with halves to even.</summary>
    public static long GetCurrentTimeStamp(bool ms)
    {
        var elapsed = Clock.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(ms ? elapsed.TotalMilliseconds : elapsed.TotalSeconds);
    }

    public static Reachability GetNetworkStatus() => Handset.Reachability;

    /// <summary>The device report that heads the developer's log file.</summary>
    public static string GetDeviceInfo()
    {
        var device = Handset.Facts;
        var graphics = device.Graphics;
        (string Name, object Value)[] lines =
        [
            ("DeviceModel", device.Model),
            ("DeviceName", device.Name),
            ("DeviceType", "Handheld"),
            ("BatteryLevel", device.BatteryLevel),
            // The id logs this device in, so the report shows only enough of it to tell devices apart.
            ("DeviceUniqueIdentifier", "…" + device.UniqueId[^4..]),
            ("SystemMemorySize", device.MemoryMegabytes),
            ("OperatingSystem", device.OperatingSystem),
            ("GraphicsDeviceID", graphics.Id),
            ("GraphicsDeviceName", graphics.Name),
            ("GraphicsDeviceType", graphics.Type),
            ("GraphicsDeviceVendor", graphics.Vendor),
            ("GraphicsDeviceVendorID", graphics.VendorId),
            ("GraphicsDeviceVersion", graphics.Version),
            ("GraphicsMemorySize", graphics.MemoryMegabytes),
            ("GraphicsMultiThreaded", graphics.MultiThreaded),
            ("SupportedRenderTargetCount", graphics.RenderTargets),
        ];
        return "Device And Sysinfo:\r\n" + string.Concat(lines.Select(line => $"{line.Name}: {line.Value} \r\n"));
    }

    public static float GetBatteryLevel() => Handset.Facts.BatteryLevel;

    public static BatteryStatus GetBatteryStatus() => Handset.Facts.BatteryStatus;

    public static string GetAssetPath() => $"{FileConstants.FILE_DEVICE_PATH}/{osDir}";

    public static void saveToDeviceAlbum(string filePath) => TalvernController.Instance.saveDCIM(filePath);

    /// <summary>Where a point that <paramref name="camera"/> sees lies in the canvas's own space.</summary>
    public static Vector2 WorldToUIPoint(Camera camera, Canvas canvas, Vector2 worldPos) =>
        Canvas.ScreenToLocal(canvas.Node, camera.WorldToScreen(worldPos));

    /// <summary>Packaged assets are held weakly, so a collection also unloads those that nothing uses.</summary>
    public static void ResourcesClearAndGC() => GC.Collect();
}
