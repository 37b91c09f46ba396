using Solvane.Game.Shell.NotOpen;

namespace Solvane.Game.Shell.Upgrade;

/// <summary>The form "UpgradeDialog".</summary>
// Not built yet: the dialog.
static class UpgradeLayout
{
    [Template("Prefabs/UI/UpgradeDialog", Form = "UpgradeDialog")]
    static Node Dialog() =>
        NotOpenPage.Layout("UpgradeDialog", "返回", () => UIManager.Instance.CloseUI(UIDefines.UpgradeDialog), "有新版本了，但还不能在游戏里更新。")
            .With(new UpgradeDialogScript());
}
