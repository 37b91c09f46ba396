namespace Solvane.Game.Core.Native;

/// <summary>The device's identity, as the base plugin reports it.</summary>
public sealed class PlatformInfo
{
    public string? _imei;
    public string? _os;
    public string? _androidId;
}

/// <summary>Asks the base plugin who this device is.</summary>
public sealed class AndroidPlatform : Component
{
    static AndroidPlatform? _instance;
    readonly INativeObject _baseAndroidPlugin = Handset.Class("com.vxvx.android_plugins.AndroidBase");

    public static AndroidPlatform Instance =>
        _instance = _instance.OrNull() ?? Stage.Find<AndroidPlatform>() ?? Node.Create(nameof(AndroidPlatform)).Add<AndroidPlatform>();

    public PlatformInfo? GetInfo() =>
        PlatformUtil.IsAndroid() ? Json.TryParse<PlatformInfo>(_baseAndroidPlugin.Call<string>("GetAndroidInfo")) : null;

    /// <summary>The advertising id: empty when the device has none, null off Android.</summary>
    public string? GetOAIDInfo()
    {
        if (!PlatformUtil.IsAndroid())
            return null;
        return _baseAndroidPlugin.Call<bool>("hasOAID") ? _baseAndroidPlugin.Call<string>("getOAID") : "";
    }
}
