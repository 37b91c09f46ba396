using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Upgrade;

/// <summary>The form "UpgradeDialog": what is new, one button that downloads and installs it, and a close button for an upgrade that may wait.</summary>
static class UpgradeLayout
{
    [Template("Prefabs/UI/UpgradeDialog", Form = UIDefines.UpgradeDialog)]
    static Node Dialog() =>
        Ui.Dialog("UpgradeDialog",
            Picture("Logo", "UI/Shell/logo").Sized(240, 150),
            Title("Title").Sized(Theme.DialogContentWidth, 56).Pick(out Text title),
            Paragraph("Content").Tinted(Theme.QuietInk).Pick(out Text content),
            PrimaryButton("downloadBt", UpgradeDialogScript.Upgrade).Sized(380, Theme.ButtonHeight).Pick(out Button download)
                .PickText(out var label),
            CloseButton("closeButton").Hidden().Pick(out Button close))
        .With(new BackKeyCatcher { Dismiss = close })
        .With(new UpgradeDialogScript { Title = title, Content = content, downloadBt = download, buttonText = label, closeButton = close });
}
