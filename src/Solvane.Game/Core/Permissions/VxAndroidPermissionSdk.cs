namespace Solvane.Game.Core.Permissions;

/// <summary>The permission plugin. On a phone without it, everything counts as granted.</summary>
public sealed class VxAndroidPermissionSdk
{
    const string ANDROID_PERMISSION_SDK = "com.vxvx.wrapper.VXPermissionSDK";

    static VxAndroidPermissionSdk? instance;
    readonly INativeObject? _permissionJavaObject = Handset.FindClass(ANDROID_PERMISSION_SDK)?.Call<INativeObject?>("getInstance");

    public static VxAndroidPermissionSdk Instance => instance ??= new VxAndroidPermissionSdk();

    public bool Check(int[] ids) => _permissionJavaObject?.Call<bool>("check", AndroidContextUtils.currentActivity, ids) ?? true;

    public bool Request(int[] ids, Action<int>? callback, bool isAuto, bool isNeeUi)
    {
        if (_permissionJavaObject is { } plugin)
            return plugin.Call<bool>("request", AndroidContextUtils.currentActivity, ids, new PermissionCallback(callback), isAuto, isNeeUi);
        callback?.Invoke(PermissionManager.ResultSuccessful);
        return true;
    }
}
