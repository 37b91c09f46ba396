/*
 * Fetches device parameters from the native login plugin and files them in LoginParameterManager,
 * from where DeviceUtils reads them. The constructor binds the plugin and captures the channel,
 * Android ID and version name; initAndroidDeviceLoginData repeats that and adds the remaining
 * values. Without the plugin mActivity is null, and captures and logins do nothing.
 */
namespace Solvane.Game.Net.Account;

/// <summary>The bridge to the phone's login plugin, which supplies the device parameters and starts third-party logins.</summary>
public sealed class AndroidLogin
{
    INativeObject? mActivity;

    public AndroidLogin()
    {
        initAndroidActivity();
        CaptureIdentity();
    }

    public static string WE_CHAT_APP_ID => Secrets.PayAppId;
    public static string LOGIN_SDK_APPID => Secrets.ClientId;
    public static string LOGIN_SDK_APPSALT => Secrets.AppSalt;
    public static string APPLICATION_ID => App.Identifier;

    /// <summary>The plugin, bound to the game's activity; null on a phone without it.</summary>
    public static INativeObject? OpenPlugin()
    {
        var plugin = Handset.FindClass("com.logic.MainActivity");
        // The plugin is given the activity here, ahead of the calls that callers make on the
        // returned object.
        plugin?.Call("initContext", Handset.Activity);
        return plugin;
    }

    /// <summary>
    /// Each call opens the plugin again and replaces mActivity, then passes the app's identifiers
    /// to it. It has to run before any capture, which reads through that field.
    /// </summary>
    public void initAndroidActivity()
    {
        mActivity = OpenPlugin();
        mActivity?.Call("LoginPublicParameterInit", WE_CHAT_APP_ID, LOGIN_SDK_APPID, LOGIN_SDK_APPSALT, APPLICATION_ID);
    }

    /// <summary>
    /// Rebinding first lets a plugin that was missing at construction be picked up now. The two
    /// identity steps then overwrite what the constructor stored.
    /// </summary>
    public void initAndroidDeviceLoginData()
    {
        Log.Info("Login init");
        initAndroidActivity();
        CaptureIdentity();
        setAndroidVersionCode();
        setAndroidMNC();
        setAndroidMCC();
        setAndroidIMEI();
    }

    public void setAndroidChannelId() => Capture<string>("getAndroidChannelId", LoginParameterManager.setAndroidChannelId);

    public void setAndroidId() => Capture<string>("getAndroidId", LoginParameterManager.setAndroidId);

    public void setAndroidVersionName() => Capture<string>("getAndroidVersionName", LoginParameterManager.setAndroidVersionName);

    public void setAndroidVersionCode() => Capture<int>("getVersionCode", LoginParameterManager.setAndroidVersionCode);

    public void setAndroidMNC() => Capture<string>("getGetMNC", LoginParameterManager.setAndroidMNC);

    public void setAndroidMCC() => Capture<string>("getMCC", LoginParameterManager.setAndroidMCC);

    public void setAndroidIMEI() => Capture<string>("getIMEI", LoginParameterManager.setAndroidIMEI);

    /// <summary>The result arrives through <see cref="LoginHelper"/>.</summary>
    public void weChatLogin() => mActivity?.Call("doWxLogin");

    public void qqLogin() => mActivity?.Call("doQQLogin");

    void CaptureIdentity()
    {
        setAndroidChannelId();
        setAndroidId();
        setAndroidVersionName();
    }

    /// <summary>
    /// With no plugin, store is not called, so LoginParameterManager keeps whatever value it held
    /// before.
    /// </summary>
    void Capture<T>(string method, Action<T> store)
    {
        if (mActivity != null)
            store(mActivity.Call<T>(method));
    }
}
