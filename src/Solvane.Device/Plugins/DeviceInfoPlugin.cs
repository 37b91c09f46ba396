namespace Solvane.Device.Plugins;

/// <summary>The classes through which the plugins read the phone's facts and its network.</summary>
[PluginClass("com.vxplay.internalpush.VXPNativeUtil")]
[PluginClass("com.vxplay.base.util.NetUtil")]
[PluginClass("com.vxplay.base.util.RuntimeCheck")]
sealed class DeviceInfoPlugin(VirtualPhone phone)
{
    const long Megabyte = 1024 * 1024;
    const long Gigabyte = 1024 * Megabyte;

    public string GetAndroidId() => phone.Identity.AndroidId;
    public string GetImei() => phone.Identity.Imei;

    public string GetModel() => Hardware.Model;
    public string GetBranch() => Hardware.Brand;
    public string GetBoard() => Hardware.CodeName;
    public string GetDevice() => Hardware.CodeName;
    public string GetProduct() => Hardware.CodeName;
    public string GetCodeName() => "REL";
    public string GetDisplay() => Hardware.BuildId;
    public string GetBuildId() => Hardware.BuildId;
    public string GetOsVersion() => Hardware.OsVersion;
    public bool HasNotch() => false;

    public int GetCurrentNetStatue() => (int)phone.Reachability;
    public int GetNetworkState() => (int)phone.Reachability;
    public string GetMcc() => Hardware.MobileCountryCode;
    public string GetLanguage() => Hardware.Language;
    public string GetCountry() => Hardware.Country;
    public string GetSimCountry() => Hardware.Country;

    public long GetTotalDiskSpace() => 128 * Gigabyte;
    public long GetFreeDiskSpace() => 64 * Gigabyte;
    public long GetTotalRamSpace() => Hardware.MemoryMegabytes * Megabyte;
    public long GetFreeRamSpace() => GetTotalRamSpace() / 2;
    public long GetNumberOfCpuCores() => 8;

    // In kilohertz.
    public long GetMaxCpuFreq() => 2_400_000;
    public long GetMinCpuFreq() => 300_000;
    public long GetCurCpuFreq() => 1_800_000;

    /// <summary>Milliseconds since the phone was switched on, which is when the game started.</summary>
    public long GetBootUpTime() => (long)(Time.ExactReal * 1000);

    public string GetVersionCode() => Hardware.AppVersionCode;
    public string GetVersionName() => Hardware.AppVersionName;
    public string GetChanel() => Hardware.Channel;
    public string GetOriginaChannel() => Hardware.Channel;
    public int GetAbTestType() => 0;

    public bool IsAppExist(string packageName) => false;
    public bool IsHasGooglePlayServices(bool displayDialog) => false;
    public bool OpenApp(string packageNameOrUrl) => phone.Plugin<BasePlugin>().OpenApp(packageNameOrUrl);
    public void StartVibrator(long milliseconds) => phone.Plugin<Vibrator>().Vibrate(milliseconds);
    public void DoRateUsAtGp() => VirtualPhone.Note("no store to rate the game in");
    public void DoRateUsAtAmazon() => DoRateUsAtGp();
}
