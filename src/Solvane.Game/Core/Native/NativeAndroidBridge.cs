/*
 * Hands the open id to a Java class that is looked up once; if the lookup gives null, the call is
 * skipped and only the log line remains.
 */
namespace Solvane.Game.Core.Native;

/// <summary>Tells the plugins who is signed in.</summary>
public static class NativeAndroidBridge
{
    const string ANDROID_BRIDGE_CLASS = "com.vxvx.android_plugins.bridge.GameBridge";

    static readonly INativeObject? BridgeJavaClass = Handset.FindClass(ANDROID_BRIDGE_CLASS);

    public static void UpdateNativeOpenId(string? openId)
    {
        BridgeJavaClass?.Call("setOpenId", openId);
        VXDebug.Log("--- update native openId = " + Masked.Value(openId));
    }
}
