namespace Solvane.Game.Core.Native;

/// <summary>The push plugin's device information. On a phone without that plugin every answer is empty or zero.</summary>
public sealed class VXPNativeUtil
{
    const string ClassName = "com.vxplay.internalpush.VXPNativeUtil";

    static VXPNativeUtil? _Instance;
    readonly INativeObject? m_AndroidObject = Handset.FindClass(ClassName);

    VXPNativeUtil()
    {
        if (m_AndroidObject == null)
            Log.Error("SDKDS not found " + ClassName);
    }

    public static VXPNativeUtil Instance => _Instance ??= new VXPNativeUtil();

    public string getAndroidId() => Text("getAndroidId");
    public string GetDeviceId() => getAndroidId();
    public string getModel() => Text("getModel");
    public string GetDevicePlatform() => getModel();
    public string GetOSVersion() => Text("getOSVersion");
    public int GetCurrentNetStatue() => Ask<int>("getCurrentNetStatue");
    public long GetTotalDiskSpace() => Ask<long>("getTotalDiskSpace");
    public long GetFreeDiskSpace() => Ask<long>("getFreeDiskSpace");
    public string GetMcc() => Text("getMcc");
    public string GetLanguage() => Text("getLanguage");
    public string GetCountry() => Text("getCountry");
    public string GetSimCountry() => Text("getSimCountry");
    public long getMaxCpuFreq() => Ask<long>("getMaxCpuFreq");
    public long getMinCpuFreq() => Ask<long>("getMinCpuFreq");
    public long getCurCpuFreq() => Ask<long>("getCurCpuFreq");
    public long getNumberOfCPUCores() => Ask<long>("getNumberOfCPUCores");
    public long GetAvailableMemory() => Ask<long>("getFreeRamSpace");
    public long getPhysicalMemory() => Ask<long>("getTotalRamSpace");
    public int getABTestType() => Ask<int>("getABTestType");
    public long getBootUpTime() => Ask<long>("getBootUpTime");
    public void doRateUsAtGP() => m_AndroidObject?.Call("doRateUsAtGP");
    public void pullupAppReview() => doRateUsAtGP();
    public void doRateUsAtAmazon() => m_AndroidObject?.Call("doRateUsAtAmazon");
    public string getVersionCode() => Text("getVersionCode");
    public string getVersionName() => Text("getVersionName");
    public string getIMEI() => Text("getIMEI");
    public string getBoard() => Text("getBoard");
    public string getBranch() => Text("getBranch");
    public string getDevice() => Text("getDevice");
    public string getDisplay() => Text("getDisplay");
    public string getProduct() => Text("getProduct");
    public string getCodeName() => Text("getCodeName");
    public string getBuildID() => Text("getBuildID");
    public string getChannel() => Text("getChanel");

    public bool OpenApp(string packageNameOrUrl) => Ask<bool>("openApp", packageNameOrUrl);
    public bool isAppExist(string packageName) => Ask<bool>("isAppExist", packageName);
    public bool IsFullScreenDevice() => Ask<bool>("hasNotch", Handset.Activity);
    public string getOriginaChannel() => Text("getOriginaChannel", Handset.Activity);
    public bool isHasGooglePlayServices(bool displayDialog) => Ask<bool>("isHasGooglePlayServices", Handset.Activity, displayDialog);
    public void shakeDeviceWithTime(long time) => m_AndroidObject?.Call("startVibrator", Handset.Activity, time);

    /// <summary>Android has one kind of vibration, so type and strength make no difference.</summary>
    public void HapticFeedbackShake(int type, int strength, long time) => shakeDeviceWithTime(time);

    // The plugin has no calls for these.
    public long GetMemoryUsage() => 0;
    public float GetSafeAreaInsetsTop() => 0;
    public float GetSafeAreaInsetsLeft() => 0;
    public float GetSafeAreaInsetsBottom() => 0;
    public float GetSafeAreaInsetsRight() => 0;

    T Ask<T>(string method, params object[] args) where T : struct => m_AndroidObject?.Call<T>(method, args) ?? default;

    string Text(string method, params object[] args) => m_AndroidObject?.Call<string?>(method, args) ?? "";
}
