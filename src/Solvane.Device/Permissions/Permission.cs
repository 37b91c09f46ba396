namespace Solvane.Device.Permissions;

/// <summary>Something that the player may allow the game.</summary>
/// <param name="Id">The permission plugin's number for it.</param>
/// <param name="Name">The system's name for it, under which it is stored.</param>
/// <param name="Purpose">What the prompt says that the game wants to do.</param>
public sealed record Permission(int Id, string Name, string Purpose)
{
    public static readonly Permission Notifications = Known(10, "POST_NOTIFICATIONS", "向你发送通知");
    public static readonly Permission PhoneState = Known(10002, "READ_PHONE_STATE", "读取设备信息");
    public static readonly Permission ReadStorage = Known(10003, "READ_EXTERNAL_STORAGE", "访问你的照片和文件");

    public static readonly IReadOnlyList<Permission> All =
    [
        Notifications,
        PhoneState,
        ReadStorage,
        Known(2, "BIND_NOTIFICATION_LISTENER_SERVICE", "读取通知"),
        Known(3, "RECEIVE_BOOT_COMPLETED", "自动启动"),
        Known(10004, "WRITE_EXTERNAL_STORAGE", "保存照片和文件"),
    ];

    public static Permission ById(int id) => All.FirstOrDefault(known => known.Id == id) ?? new(id, id.ToText(), $"使用权限 {id}");

    public static Permission ByName(string name) => All.FirstOrDefault(known => known.Name == name) ?? new(0, name, $"使用 {name}");

    static Permission Known(int id, string name, string purpose) => new(id, "android.permission." + name, purpose);
}
