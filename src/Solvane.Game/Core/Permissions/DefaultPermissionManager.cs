namespace Solvane.Game.Core.Permissions;

/// <summary>For platforms without the permission plugin: everything counts as granted.</summary>
public class DefaultPermissionManager : PermissionManager
{
    public override bool Check(int scene) => true;

    public override bool CheckById(int[] id) => true;

    protected override bool RequestInternal(int scene, OnFinished? onFinished)
    {
        onFinished?.Invoke(ResultSuccessful);
        return true;
    }
}

/// <summary>On iOS the system asks for permissions itself.</summary>
public sealed class IosPermissionManager : DefaultPermissionManager;
