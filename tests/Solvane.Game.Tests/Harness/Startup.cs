namespace Solvane.Game.Tests.Harness;

/// <summary>For a set-up that enters a later screen directly: what the first scene and the home screen would have left behind.</summary>
public static class Startup
{
    /// <summary>The lasting objects, the remote configuration and, when online, a logged-in player who has agreed to the terms.</summary>
    public static void Skip()
    {
        PrefsHelper.SetBool("agree_privacy", true);
        if (!SimpleGameLauncher.Instance.IsAlive())
            Lasting.Create<SimpleGameLauncher>();
        Lasting.Create<GetCloudConfigScript>();
        SoundManager.Layout().Spawn();
        Network.Configure();
        Step(2);
        if (World.Offline)
            return;
        WaitUntil(() => GetCloudConfigScript.isConfigDownloadOver);
        Network.LogIn();
        Network.RefreshMoney();
    }
}
