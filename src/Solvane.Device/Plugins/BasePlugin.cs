using System.Text.Json;
using Solvane.Device.Permissions;

namespace Solvane.Device.Plugins;

/// <summary>The base plugin: the phone's identity, runtime permissions, sharing, the album, push and other applications.</summary>
[PluginClass("com.vxvx.android_plugins.AndroidBase")]
sealed class BasePlugin(VirtualPhone phone)
{
    const string PermissionReceiver = "AndroidBasePluginsGameObject";

    public string GetAndroidInfo()
    {
        // Written field by field: the serializer's reflection would cost the first frame its setting-up.
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteString("_imei", phone.Identity.Imei);
            json.WriteString("_os", Hardware.OsVersion);
            json.WriteString("_androidId", phone.Identity.AndroidId);
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }

    public string GetImei() => phone.Identity.Imei;

    public bool HasOaid() => true;

    public string GetOaid() => phone.Identity.Oaid;

    public bool HasNotchInScreen() => false;

    public bool CheckPermission(string name) => phone.Permissions.IsGranted(Permission.ByName(name));

    public bool CheckAllowNotificationPermission() => phone.Permissions.IsGranted(Permission.Notifications);

    public void RequestPermission(string name) =>
        phone.Prompt.Request([Permission.ByName(name)], granted =>
            phone.Send(PermissionReceiver, "PermissionResult", granted ? "granted" : "denied"));

    /// <summary>The game opens its page in the system's settings so that the player can switch notifications on.</summary>
    public void StartAppDetailActivity() => phone.Prompt.Request([Permission.Notifications], _ => { });

    public void ShareTextBySystem(string text) => phone.Shared.AddText(text);

    public void ShareImageBySystem(string path) => phone.Shared.AddCopy(path);

    /// <summary>One share: the picture and its words go together, offered on a chooser of that title.</summary>
    public void ShareImageWithTextBySystem(string path, string text, string chooserTitle) =>
        phone.Shared.AddShare(path, text, chooserTitle);

    public void ScanDcim(string path) =>
        phone.Send(VirtualPhone.FacadeNode, "saveDCIMCallback", phone.Album.AddCopy(path) ? "success" : "fail");

    public string GetPushInfo() => phone.Options.Push ?? "";

    public void RegiestPush() => VirtualPhone.Note("no push service to register with");

    public void ReRegiseterMipush() => RegiestPush();

    public void PutNoti(int id) => VirtualPhone.Note($"no notification bar for notification {id}");

    public void InstallApk(string path) => phone.Plugin<GameActivity>().InstallApk(path);

    public bool CanRequestPackageInstalls() => phone.Plugin<GameActivity>().CanRequestPackageInstalls();

    public bool OpenApp(string url)
    {
        VirtualPhone.Note($"no application for {url}");
        return false;
    }

    public bool JoinQQGroup(string? key)
    {
        VirtualPhone.Note("no messenger to join the group in");
        return false;
    }
}
