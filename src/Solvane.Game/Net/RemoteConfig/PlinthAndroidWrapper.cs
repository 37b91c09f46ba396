namespace Solvane.Game.Net.RemoteConfig;

/// <summary>Passes each section of the remote configuration on to the phone's side.</summary>
public static class PlinthAndroidWrapper
{
    static readonly INativeObject? plinthAndroidWrapper = Handset.FindClass("com.vxvx.android_plugins.plinth.PlinthWrapper");

    public static void SyncPlinthConfig(string section, string value) =>
        plinthAndroidWrapper?.Call<INativeObject?>("getInstance")?.Call("SyncPlinthConfig", section, value);
}
