namespace Solvane.Device.Plugins;

/// <summary>The services that would run beside the game on a phone. None runs here, so what they are told is only logged.</summary>
[PluginClass("com.vxvx.android_plugins.bridge.GameBridge")]
[PluginClass("com.vxvx.android_plugins.app.init.KeepAliveInitConfigs")]
[PluginClass("com.vxvx.android_plugins.plinth.PlinthWrapper")]
[PluginClass("com.vxplay.internalpush.VXPPromotionUtils")]
sealed class BackgroundServices
{
    public BackgroundServices GetInstance() => this;

    public void SetOpenId(string? openId) => VirtualPhone.Note(openId is null ? "nobody is signed in" : "a player is signed in");

    public void NotifyInitKeepAlive(int daemon, int time) => VirtualPhone.Note($"no keep-alive service (daemon {daemon}, time {time})");

    public void SyncPlinthConfig(string section, string? value) => VirtualPhone.Note($"no service reads the section {section}");

    public void InitPromotionSdk() => VirtualPhone.Note("no promotion service");
}
