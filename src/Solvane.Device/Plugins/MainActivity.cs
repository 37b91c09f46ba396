namespace Solvane.Device.Plugins;

/// <summary>The login plugin: it tells the game who this phone is. No third-party account exists here, so those logins fail.</summary>
[PluginClass("com.logic.MainActivity")]
sealed partial class MainActivity(VirtualPhone phone)
{
    INativeObject? loginListener;

    public void InitContext() { }

    public void LoginPublicParameterInit(string? weChatAppId, string? clientId, string? salt, string? packageId) { }

    public string GetAndroidChannelId() => Hardware.Channel;

    public string GetAndroidId() => phone.Identity.AndroidId;

    public string GetAndroidVersionName() => Hardware.AppVersionName;

    public int GetVersionCode() => Invariant.ToInt(Hardware.AppVersionCode);

    public string GetGetMNC() => Hardware.MobileNetworkCode;

    public string GetMCC() => Hardware.MobileCountryCode;

    public string GetIMEI() => phone.Identity.Imei;

    public void SetEngineLoginCallBack(INativeObject listener) => loginListener = listener;

    public void DoWxLogin()
    {
        VirtualPhone.Note("no WeChat to log in with");
        MainThread.Post(() => loginListener?.Call("weChatLoginFailed"));
    }

    public void DoQQLogin() => VirtualPhone.Note("no QQ to log in with");
}
