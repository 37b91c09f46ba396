namespace Solvane.Game.Core.Permissions;

/// <summary>The occasions on which screens ask for permissions; each stands for a fixed set of them.</summary>
public static class PermissionScene
{
    public const int SceneMainNotificationCheck = 1;
    public const int SceneAllowAndListenNotificationCheck = 2;
    public const int SceneAllPermission = 3;
}
