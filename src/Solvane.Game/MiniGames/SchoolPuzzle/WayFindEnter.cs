namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>Opens the school map over the way-finding page when the page starts.</summary>
public sealed class WayFindEnter : Component
{
    public string uiName = UIDefines.SchoolUI;

    protected override void OnStart() => UIManager.Instance.OpenUI(uiName);
}
