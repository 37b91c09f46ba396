namespace Solvane.Game.Shell.Home;

/// <summary>The home screen, on the node "MainScreen".</summary>
// Not built yet: the screen itself; no scene carries one.
public sealed class MainScreenScript : Component
{
    public required Text mSumDiamondText;

    // Not built yet: the web page of the hearts.
    public static void ShowHeartbeatPage() { }
}
