using Solvane.Device.Permissions;
using Solvane.Game.Economy.SignIn;
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Start;

namespace Solvane.Game.Tests.Harness;

/// <summary>The ways past the game's start, for tests and set-ups that are about what comes later.</summary>
public static class Startup
{
    /// <summary>
    /// For entering a scene directly: what the first scene and the home screen leave behind. That is the lasting objects and,
    /// when online, the remote configuration and a logged-in player. In a game that has started it does nothing.
    /// </summary>
    public static void Skip()
    {
        if (Game.Shell.Start.GameManager.instance.IsAlive())
            return;
        Consent();
        if (!SimpleGameLauncher.Instance.IsAlive())
            Lasting.Create<SimpleGameLauncher>();
        SoundManager.Layout().Spawn();
        Lasting.Create<GameInit>();
        Game.Shell.Start.GameManager.Layout().Spawn();
        Lasting.Create<GetCloudConfigScript>();
        Network.Configure();
        Step(2);
        if (World.Offline)
            return;
        WaitUntil(() => GetCloudConfigScript.isConfigDownloadOver);
        Network.LogIn();
        Network.RefreshMoney();
    }

    /// <summary>Launches the game for a player who has agreed to everything and finished that many chapters, and waits for home.</summary>
    public static void Home(int chaptersDone = 0)
    {
        Returning(chaptersDone);
        World.Launch();
        Sees("chapterBtn");
        WaitFor(0.5f);
    }

    /// <summary>Stores what <see cref="Home"/> starts from, and launches nothing.</summary>
    public static void Returning(int chaptersDone)
    {
        Consent();
        Prefs.SetInt(MainScreenScript.IS_NEWPLAYER, 1);
        Prefs.SetInt(MainScreenScript.NEW_PLAYER_ENTER_TIME, (int)Clock.UnixSeconds);
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, chaptersDone);
        Prefs.SetInt(PrefsConstants.APPCHAPTERSTART, chaptersDone);

        // The sign-in panel opens by itself on a day's first visit, and would cover the home screen.
        SignCtrl.Instance.isSignInPanelShowedOnce = true;
    }

    /// <summary>The terms are agreed to and every permission is granted, so that no prompt covers the home screen.</summary>
    public static void Consent()
    {
        PrefsHelper.SetBool(MainScreenScript.AGREE_PRIVACY, true);
        foreach (var permission in Permission.All)
            World.Phone.Permissions.Set(permission, true);
    }
}
