using Solvane.Device.Permissions;

namespace Solvane.Device.Plugins;

/// <summary>Checks and requests sets of permissions by their numbers.</summary>
[PluginClass("com.vxvx.wrapper.VXPermissionSDK")]
sealed class PermissionPlugin(VirtualPhone phone)
{
    const int Granted = 1;
    const int Refused = 2;

    public PermissionPlugin GetInstance() => this;

    public bool Check(int[] ids) => ids.Select(Permission.ById).All(phone.Permissions.IsGranted);

    public bool Request(int[] ids, INativeObject callback, bool isAuto, bool needsUi)
    {
        phone.Prompt.Request(ids.Select(Permission.ById), granted => callback.Call("onCallback", granted ? Granted : Refused));
        return true;
    }
}
