namespace Solvane.Game.Core.Permissions;

/// <summary>The permission plugin's ids.</summary>
public static class VxPermissionIDs
{
    public const int PermissionFloatWindow = 1;
    public const int PermissionListenNotification = 2;
    public const int PermissionAutoStart = 3;
    public const int PermissionAllowNotification = 10;
    public const int PermissionWriteSettings = 31;
    public const int PermissionScreenLockDisplay = 32;
    public const int PermissionBackgroundStart = 100;
    public const int PermissionAccessibilityService = 999;
    public const int PermissionCallPhone = 10001;
    public const int PermissionReadPhoneState = 10002;
    public const int PermissionReadExternalStorage = 10003;
    public const int PermissionWriteExternalStorage = 10004;
    public const int PermissionReadContacts = 10005;
    public const int PermissionAnswerPhoneCalls = 10006;
    public const int PermissionCamera = 10007;
    public const int PermissionReadCallLog = 10008;
    public const int PermissionWriteCallLog = 10009;
    public const int PermissionWriteContacts = 10010;
    public const int PermissionRecordAudio = 10011;
}
