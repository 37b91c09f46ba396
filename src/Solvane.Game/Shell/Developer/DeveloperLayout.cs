using Solvane.Game.Shell.Settings;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Developer;

/// <summary>The testers' code prompt, their panel of switches and the device's details.</summary>
public static class DeveloperLayout
{
    const float RowHeight = 120;

    public static Node Prompt()
    {
        var prompt = Dialog("InputLayout",
                Title("Title", "开发者模式"),
                Field("InputText", "请输入访问码"),
                ButtonRow(
                    QuietButton("Cancel", "取消").Pick(out Button cancel),
                    PrimaryButton("Confirm", "确定")))
            .Hidden()
            .With(new BackKeyCatcher { Dismiss = cancel });
        cancel.Clicked.Bind(() => prompt.SetActive(false));
        return prompt;
    }

    public static Node Panel(out Node list, out Button back) =>
        Page("SpecialGameLayout",
            TopBar("开发者选项", BackButton().Pick(out back)),
            Column("VerticalListView", Theme.ContentWidth, 0).Padded(new Insets(0, 8)).With(new Shape { Style = Styles.Card })
                .Pin(Anchor.Top, 0, Theme.TopBarHeight + 16).As(out list))
        .Hidden()
        .With(new BackKeyCatcher { Dismiss = back });

    public static Node MoreInfo(out Text text, out Button back) =>
        Page("SpecialGameMoreInfo",
            TopBar("更多信息", BackButton().Pick(out back)),
            Card("Sheet",
                Label("SpecialGameMoreInfoText", "", Theme.SmallSize, Theme.Ink).Aligned(TextAlignment.TopLeft).Fill(Theme.Gap + 8, Theme.Gap, Theme.Gap + 8, Theme.Gap)
                    .Pick(out text))
            .Sized(Theme.ContentWidth, 520).Pin(Anchor.Top, 0, Theme.TopBarHeight + 16))
        .Hidden()
        .With(new BackKeyCatcher { Dismiss = back });

    public static Node SwitchItem() =>
        Line("Item", out var description,
            SettingsLayout.Switch("Switch", out var toggle))
        .With(new SpecialGameItemScript { DescText = description, uiSettingToggle = toggle });

    public static Node ButtonItem() =>
        Line("ButtonItem", out var description,
            SecondaryButton("ConfirmBtn", "查看").Sized(150, 72).Pick(out Button confirm))
        .With(new SpecialGameItemScript { DescText = description, ConfirmBtn = confirm });

    static Node Line(string name, out Text description, Node trailing) =>
        new Node(name).Sized(Theme.ContentWidth, RowHeight).Holding(
            Label("DescText", "", Theme.SmallSize, Theme.Ink).LeftAligned().Fill(left: Theme.Gap + 8, right: 190).Pick(out description),
            trailing.Pin(Anchor.Right, Theme.Gap + 8));
}
