namespace Solvane.Game.Core.Native;

/// <summary>Receives the base plugin's answers to runtime-permission requests, on the node named <see cref="NodeName"/>.</summary>
public sealed class AndroidBaseGameObject : Component
{
    public const string NodeName = "AndroidBasePluginsGameObject";

    public void RegisterAction(Action action) => PermissionHandler.Get().RegisterAction(action);

    public void PermissionResult(string result) => PermissionHandler.Get().PermissionResult(result);

    public static string getMemory(object o) => PermissionHandler.getMemory(o);
}
