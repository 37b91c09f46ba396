namespace Solvane.Game.Kit;

/// <summary>Every widget of the kit on one page, to compare a new screen with.</summary>
public static class KitGallery
{
    public const string ScenePath = "Scenes/Test/KitGallery";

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
                    Entries(),
                    Icons(),
                    Ui.EmptyState("Empty", "这里还什么都没有", Ui.SecondaryButton("Retry", "再试一次")))
                .Fill(top: Theme.TopBarHeight - 12, bottom: BottomBarRoom),
                Ui.BottomBar(
                    Ui.BarButton("Phone", Icon.Phone, "手机", Theme.Primary).Holding(Ui.RedDot().At(-36, -10)),
                    Ui.BarButton("Dress", Icon.Dress, "换装", Theme.Secondary),
                    Ui.BarButton("Room", Icon.Home, "房间", Theme.Primary),
                    Ui.BarButton("Album", Icon.Album, "相册", Theme.Secondary))),
            dialog.Hidden());
    }

    /// <summary>What the bottom bar covers, with a little air above it.</summary>
    const float BottomBarRoom = 190;

    /// <summary>The round buttons that sit over art, with the coins beside them.</summary>
    static Node Entries() =>
        Ui.Row("Entries", 40,
                Ui.EntryButton("Gift", Icon.Gift, "礼包"),
                Ui.EntryButton("Task", Icon.Task, "任务", Theme.Secondary),
                Ui.EntryButton("SignIn", Icon.Calendar, "签到", Theme.GoldInk),
                Ui.Counter("Coins", Emblem.Coin, "1,250"))
            .Padded(new Insets(0, 0, 0, 44));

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
