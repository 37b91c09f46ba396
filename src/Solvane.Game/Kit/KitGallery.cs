namespace Solvane.Game.Kit;

/// <summary>Every widget of the kit on one page, to compare a new screen with.</summary>
public static class KitGallery
{
    public const string ScenePath = "Scenes/KitGallery";

    [Scene(ScenePath)]
    static Node Scene()
    {
        var dialog = Dialog();
        return Ui.SceneCanvas(
            Ui.Page("Gallery",
                Ui.TopBar("星语花园", Ui.BackButton(), Ui.Counter("Diamonds", Emblem.Diamond, "320").Pin(Anchor.TopRight, 32, 50)),
                Ui.List("List", Theme.Gap,
                    Banner(),
                    Ui.Tabs("Tabs", out _, "消息", "电话", "朋友圈"),
                    Ui.ListRow("Chat", Ui.Avatar("Avatar", Art.Sprite("Art/Avatars/shuye")).Holding(Ui.RedDot()), "舒野", "钟楼的灯，每天只亮十分钟。",
                        Ui.Switch("Switch", isOn: true)),
                    Ui.Row("Buttons", 16,
                        Ui.QuietButton("Later", "再想想").Sized(200, Theme.ButtonHeight),
                        Ui.PriceButton("Price", Emblem.Diamond, "30").Sized(200, Theme.ButtonHeight),
                        Ui.PrimaryButton("Open", "继续故事").Sized(246, Theme.ButtonHeight).OnClick(() => dialog.SetActive(true))),
                    Ui.Row("Progress", Theme.Gap,
                        Ui.Spinner().Sized(72),
                        Ui.ProgressBar("Bar", out _, 0.62f).Sized(250, 24),
                        Ui.Field("Field", "说点什么吧").Sized(308, Theme.TapTarget)),
                    Icons(),
                    Ui.EmptyState("Empty", "这里还什么都没有"))
                .Fill(top: Theme.TopBarHeight - 12)),
            dialog.Hidden());
    }

    static Node Banner() =>
        Ui.Card("Banner",
            Ui.Photo("Place", Art.Sprite("Art/Places/campus_day")).Styled(Styles.Rounded(Color.White) with { Corners = Corners.Top })
                .AlongTop(230).With(new Mask())
                .Holding(Ui.Picture("Figure", "Art/Figures/xiaxi_smile").Pin(Anchor.Top, 170, 0).Scaled(0.46f)),
            Ui.Tag("Tag", "第1章", Styles.Secondary, Theme.SmallSize).Pin(Anchor.TopLeft, Theme.Gap, Theme.Gap),
            Ui.Heading("Title", "花开的那一天").LeftAligned().Sized(300, 48).Pin(Anchor.BottomLeft, 32, 22),
            Ui.Row("Score", 12, Ui.Stars("Stars", 2), Ui.Symbol("Heart", Emblem.Heart), Ui.Heading("Hearts", "24").Tinted(Theme.Primary).Snug())
                .Pin(Anchor.BottomRight, 32, 22))
        .Sized(Theme.ContentWidth, 322);

    static Node Icons() =>
        Ui.Grid("Icons", 11, new Vector2(48), 10,
                Enum.GetValues<Icon>().Select(icon => Ui.Symbol(icon.ToString(), icon, (int)icon % 2 == 0 ? Theme.Primary : Theme.Secondary)))
            .Padded(new Insets(25, 20))
            .With(new Shape { Style = Styles.Card });

    static Node Dialog()
    {
        var dialog = Ui.Dialog("Dialog",
            Ui.CloseButton().Pick(out Button close),
            Ui.Title("Title", "钟楼下的约定"),
            Ui.Paragraph("Message", "钟楼的灯，每天只亮十分钟。今天……你要不要和我一起等？"),
            Ui.ButtonRow(
                Ui.QuietButton("Cancel", "改天吧").Pick(out Button cancel),
                Ui.PrimaryButton("Confirm", "一起等").Pick(out Button confirm)));
        foreach (var button in (Button[])[close, cancel, confirm])
            button.Clicked.Bind(() => dialog.SetActive(false));
        return dialog;
    }
}
