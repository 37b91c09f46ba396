namespace Solvane.Game.UI.Popups;

/// <summary>Holds the popup queues: the home screen's, and that of the dialogs that come one after another as a game ends.</summary>
public static class WindowManager
{
    // Long enough for the backend's answer, short enough that a lost one holds nothing up for long.
    const float LongestHold = 5;

    static IWindowRequest? _homeWindowMonitor;
    static IWindowRequest? _dialogMonitor;
    static int holds;

    public static IWindowRequest GetHomeWindowMonitor() => _homeWindowMonitor ??= new WindowRequestImpl();

    /// <summary>The dialogs and notices of a step (stars, eggs, hearts, a game's last card), each shown when the one before has closed.</summary>
    public static IWindowRequest GetDialogMonitor() => _dialogMonitor ??= new WindowRequestImpl(settlingSeconds: 0);

    /// <summary>
    /// Keeps the dialogs waiting while something that may add one is asked for, so that it is not shown after a dialog that leads
    /// away. The returned action lets them go; so does the passing of a few seconds.
    /// </summary>
    public static Action HoldDialogs()
    {
        if (holds++ == 0)
            GetDialogMonitor().Pause();
        var released = false;
        DelayUtil.DelayToInvokeMethod(Release, LongestHold);
        return Release;

        void Release()
        {
            if (released)
                return;
            released = true;
            if (--holds == 0)
                GetDialogMonitor().Continue();
        }
    }
}
