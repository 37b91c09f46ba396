using Solvane.Game.Shell.Developer;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.About;

/// <summary>The about page, which also hides the testers' panel behind its version line.</summary>
static class AboutLayout
{
    [Scene(SceneList.SceneAboutUS)]
    static Node Scene() =>
        SceneCanvas(
            Page("AboutUs",
                TopBar("关于我们", BackButton().Pick(out Button back)),
                Column("Story", Theme.ContentWidth, Theme.Gap,
                    Picture("Logo", "UI/Shell/logo").Sized(300),
                    Label("Name", "星语花园", Theme.DisplaySize, Theme.Ink, bold: true).Sized(Theme.ContentWidth, 80),
                    Label("version", "", Theme.BodySize, Theme.QuietInk).Sized(360, Theme.TapTarget).Solid().With(new Button(), out var versionButton)
                        .PickText(out var version),
                    Paragraph("Words", "夏汐大学第一年的故事：一栋有六个房间和一座花园的合租小楼，几位新朋友，和一个要在心里慢慢做出的选择。", Theme.ContentWidth - 80)
                        .Tinted(Theme.QuietInk))
                .Pin(Anchor.Top, 0, Theme.TopBarHeight + 60)),
            DeveloperLayout.Prompt().As(out var prompt),
            DeveloperLayout.Panel(out var list, out var panelBack).As(out var panel),
            DeveloperLayout.MoreInfo(out var infoText, out var infoBack).As(out var info))
        .Tune<Canvas>(canvas => canvas.SortingOrder = Layers.FreeStandingForm)
        .With(new AboutUsScript { backBt = back, version = version })
        .With(new SpecialGame
        {
            IconButton = versionButton,
            InputLayout = prompt,
            InputText = prompt.Require<InputField>("Card/InputText"),
            Confirm = prompt.Require<Button>("Card/Buttons/Confirm"),
            SpecialGameLayout = panel,
            BackBtn = panelBack,
            VerticalListView = list,
            SpecialGameMoreInfo = info,
            SpecialGameMoreInfoText = infoText,
            MoreInfoBackBtn = infoBack,
            Item = new Template(DeveloperLayout.SwitchItem),
            ButtonItem = new Template(DeveloperLayout.ButtonItem),
        });
}
