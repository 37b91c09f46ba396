namespace Solvane.Game.Core.Permissions;

/// <summary>The object that the permission plugin calls with a request's result, possibly on a thread of its own.</summary>
public sealed class PermissionCallback : INativeObject
{
    const string ANDROID_PERMISSION_CALLBACK = "com.vxvx.wrapper.VXPermissionSDK$ICallback";

    readonly Action<int>? _callback;

    public PermissionCallback(Action<int>? callback)
    {
        _callback = callback;
        // The queue must be created on the main thread, before the plugin can answer.
        WorkerRunner.Initialize();
    }

    public void onCallback(int resultCode) => WorkerRunner.QueueOnMainThread(() => _callback?.Invoke(resultCode));

    public object? Call(string method, params object?[] args)
    {
        if (method != nameof(onCallback) || args is not [int resultCode])
            throw new MissingMethodException(ANDROID_PERMISSION_CALLBACK, method);
        onCallback(resultCode);
        return null;
    }
}
