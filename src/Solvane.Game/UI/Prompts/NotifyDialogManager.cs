namespace Solvane.Game.UI.Prompts;

/// <summary>Decides when the home screen may offer "NotifyDialog".</summary>
public static class NotifyDialogManager
{
    public const int MAX_SHOW_NUMBER = 1;

    const float TwelveHours = 43_200_000;

    /// <summary>True at the first check, and twice running once twelve hours have passed, since the reset keeps the old time.</summary>
    public static bool CheckShowEnable()
    {
        if (PermissionManager.Get().Check(PermissionScene.SceneAllowAndListenNotificationCheck))
        {
            TalvernController.Instance.reportPush("4", "1", "1");
            return false;
        }

        float now = Clock.UnixMilliseconds;
        var difference = now - Prefs.GetFloat(PrefsConstants.KEY_NOTIFY_DIALOG_SHOW_TIME, now);
        Log.Info($"currentTime -  preTime = {difference}");
        var number = Prefs.GetInt(PrefsConstants.KEY_NOTIFY_DIALOG_SHOW_NUMBER);
        if (number < MAX_SHOW_NUMBER)
        {
            if (difference != 0 && Math.Abs(difference) < TwelveHours)
                return false;

            Prefs.SetInt(PrefsConstants.KEY_NOTIFY_DIALOG_SHOW_NUMBER, number + 1);
            Prefs.SetFloat(PrefsConstants.KEY_NOTIFY_DIALOG_SHOW_TIME, now);
            return true;
        }

        if (Math.Abs(difference) > TwelveHours)
        {
            Prefs.SetInt(PrefsConstants.KEY_NOTIFY_DIALOG_SHOW_NUMBER, 0);
            return true;
        }

        Log.Info($"notify_show_number is {number}");
        return false;
    }
}
