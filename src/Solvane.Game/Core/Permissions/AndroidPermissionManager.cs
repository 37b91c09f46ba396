using static Solvane.Game.Core.Permissions.VxPermissionIDs;

namespace Solvane.Game.Core.Permissions;

/// <summary>Turns a scene into its permission ids and leaves the rest to the permission plugin.</summary>
public sealed class AndroidPermissionManager : PermissionManager
{
    static readonly Dictionary<int, int[]> _permissionScenes = new()
    {
        [PermissionScene.SceneMainNotificationCheck] = [PermissionAllowNotification],
        [PermissionScene.SceneAllowAndListenNotificationCheck] = [PermissionAllowNotification, PermissionListenNotification],
        [PermissionScene.SceneAllPermission] = [PermissionAllowNotification, PermissionListenNotification, PermissionAutoStart],
    };

    public override int[] GetPermissionBeans(int scene) => _permissionScenes.GetValueOrDefault(scene, []);

    public override bool Check(int scene) => GetPermissionBeans(scene) is not { Length: > 0 } ids || CheckById(ids);

    public override bool CheckById(int[] id) => VxAndroidPermissionSdk.Instance.Check(id);

    /// <summary>A scene without permissions counts as granted, but no request was made for it.</summary>
    protected override bool RequestInternal(int scene, OnFinished? onFinished)
    {
        if (GetPermissionBeans(scene) is not { Length: > 0 } ids)
        {
            onFinished?.Invoke(ResultSuccessful);
            return false;
        }
        return VxAndroidPermissionSdk.Instance.Request(ids, code => onFinished?.Invoke(code), isAuto: false, isNeeUi: false);
    }
}
