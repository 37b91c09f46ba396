using Solvane.Game.Shell.Home;

namespace Solvane.Game.Shell.Upgrade;

/// <summary>Offers a new version of the application.</summary>
// Not built yet: the offer and its download; the form only says so.
public sealed class UpgradeDialogScript : BaseUI
{
    protected override void OnDestroy() => HomeDialogManager.isUpgradeShow = false;
}
