namespace Solvane.Game.UI.Popups;

/// <summary>Holds the popup queue of the home screen.</summary>
public static class WindowManager
{
    static IWindowRequest? _homeWindowMonitor;

    public static IWindowRequest GetHomeWindowMonitor() => _homeWindowMonitor ??= new WindowRequestImpl();
}
