using System.Runtime.CompilerServices;

namespace Solvane.Game.Core.Permissions;

/// <summary>Passes the answer to a runtime-permission request on to every screen that ever registered for one.</summary>
public sealed class PermissionHandler
{
    static readonly PermissionHandler instance = new();
    Action? PermissionResultAction;

    public static PermissionHandler Get() => instance;

    public void RegisterAction(Action action) => PermissionResultAction += action;

    /// <summary>Runs the registered callbacks, each of which checks its own permission.</summary>
    public void PermissionResult(string result)
    {
        // A screen that has closed since it registered must not keep the later ones from hearing.
        foreach (var action in Delegate.EnumerateInvocationList(PermissionResultAction))
            Log.Guard(action);
    }

    /// <summary>An object's identity, for debugging.</summary>
    public static string getMemory(object o) => $"0x{RuntimeHelpers.GetHashCode(o):X}";
}
