namespace Solvane.Game.Shell.Home;

/// <summary>Keeps the home screen's popups from covering each other. Nothing is queued: each looks here when it wants to show.</summary>
public static class HomeDialogManager
{
    /// <summary>The upgrade dialog is open.</summary>
    public static bool isUpgradeShow;

    /// <summary>The upgrade dialog has been opened in this run.</summary>
    public static bool isUpgradeShowed;

    /// <summary>The sign-in panel is waiting for its turn.</summary>
    public static bool isSinginNeedShow;

    /// <summary>The notification dialog has been opened in this run.</summary>
    public static bool isNotifycationShowed;

    public static bool ShowingSignIn => isSinginNeedShow || Stage.Find(Constant.SIGNIN_UI_NAME) is not null;

    public static bool canshowTimeGift() => !isUpgradeShow && !ShowingSignIn;

    public static bool canShowSignIn() => isSinginNeedShow && !isUpgradeShow;
}
