namespace Solvane.Game.Shell.Home;

/// <summary>The home screen, on the node "MainScreen".</summary>
// Not built yet: the screen itself; no scene carries one.
public sealed class MainScreenScript : Component
{
    public required Text mSumDiamondText;
}
