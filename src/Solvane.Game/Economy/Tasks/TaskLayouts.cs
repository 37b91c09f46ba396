/*
 * Builds the task screen and the two templates that it copies while running: a block for a kind of
 * task and the coin popup. The screen hands its nodes to MainScreenTask by reference, but
 * TaskEntityObj finds the parts of a block and of the popup by path. Names such as
 * "task_list_bg/task_go" or "receive/coin" are therefore a contract: after a rename the lookup
 * gives null and the text or button silently stops working.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.Tasks;

/// <summary>The task screen, its blocks and the popup of a task's coins.</summary>
public static class TaskLayouts
{
    const float BlockHeight = 236;

    /// <summary>The screen; those that make a copy of it bind "Imgs/back" to put it away.</summary>
    [Template(AssetContainer.Folder + "mainScreenTask")]
    public static Node Screen() =>
        Page("mainScreenTask",
            TopBar("任务",
                Group("Imgs", BackButton("back").Pick(out Button back)).Fill(),
                Counter("Coins", Emblem.Coin).Pin(Anchor.TopRight, Theme.Edge, 50).PickText(out var coins)),
            Group("Banner",
                Plate("Plate", Styles.Gradient(Theme.GoldWash, Theme.PrimaryWash) with { Radius = Theme.CardRadius }).Fill(),
                Picture("Coins", "UI/Business/task_coins").Sized(150, 112).Pin(Anchor.Right, 30),
                Heading("Title", "完成任务，赚取金币").LeftAligned().Sized(420, 44).Pin(Anchor.TopLeft, 36, 30),
                Caption("Text", "金币可以买衣服和家具，也能在弹珠里赢更多").LeftAligned().Sized(440, 68).Pin(Anchor.TopLeft, 36, 80))
            .Sized(Theme.ContentWidth, 170).Pin(Anchor.Top, 0, Theme.TopBarHeight),
            Scroller("List", Column("Content", Theme.ContentWidth, 20).Padded(new Insets(0, 8, 0, 24)).AlongTop(0).As(out var content))
                .Fill(0, Theme.TopBarHeight + 190, 0, 150),
            ActionButton("gameEnter", Icon.Game, "去弹珠赢金币").Sized(420, Theme.ButtonHeight).Pin(Anchor.Bottom, 0, 36)
                .Pick(out Button game))
        .With(new BackKeyCatcher { Dismiss = back })
        .With(new MainScreenTask
        {
            gameEnter = game,
            totalCoin = coins,
            contentParent = content,
            taskMode = new Template(Block),
            receiveRewardMode = new Template(Reward),
            backBtn = back,
        });

    /// <summary>
    /// Starts hidden until its values are set. The well takes the lower part, 236 - 18 - 146 = 72
    /// from the top, clear of the two labels above. In it the button covers 20 to 190 from the
    /// right, so the coins begin at 196.
    /// </summary>
    static Node Block() =>
        Card("TaskBlock",
            Tag("task_type", "", Styles.Pill(Theme.Secondary), Theme.SmallSize).Pin(Anchor.TopLeft, 28, 18),
            Caption("most_coin", "").Sized(300, 34).Aligned(TextAlignment.Right).Pin(Anchor.TopRight, 28, 22),
            Plate("task_list_bg", Styles.Well,
                    Body("task_name").LeftAligned().Sized(400, 42).Pin(Anchor.TopLeft, 24, 20),
                    Bar().Pin(Anchor.TopLeft, 24, 84),
                    Caption("task_ratio").LeftAligned().Sized(200, 34).Pin(Anchor.TopLeft, 24, 108),
                    Row("task_coin", 6, Symbol("Coin", Emblem.Coin, 36), Label("Text", "", Theme.HeadingSize, Theme.GoldInk, bold: true).Snug())
                        .Pin(Anchor.TopRight, 196, 24),
                    SecondaryButton("task_go", "去完成").Sized(170, 76).Pin(Anchor.Right, 20, -12))
                .Sized(Theme.ContentWidth - 40, 146).Pin(Anchor.Bottom, 0, 18))
        .Sized(Theme.ContentWidth, BlockHeight)
        .Hidden();

    static Node Bar()
    {
        // The slider carries the value and the fill shows it. TaskEntityObj writes a ratio from 0
        // to 1 to the slider, and the binding passes it on; without it the bar would not move.
        // Players cannot drag it.
        var bar = ProgressBar("task_slider", out var fill).Sized(320, 20).With(new Slider { Interactable = false }, out var slider);
        slider.ValueChanged.Bind(value => fill.FillAmount = value);
        return bar;
    }

    /// <summary>
    /// No button has an action here: GoRecieve adds the same claim to both after making a copy.
    /// Tying the back key to the accept button keeps that way out with the claim as well, so the
    /// coins are not passed over.
    /// </summary>
    static Node Reward() =>
        Backdrop("TaskReward",
            DialogCard("receive",
                Title("Title", "任务完成"),
                Picture("Coins", "UI/Business/task_coins").Sized(240, 180),
                Group("coin", Label("Text", "", Theme.TitleSize, Theme.GoldInk, bold: true).Fill()).Sized(Theme.DialogContentWidth, 56),
                PrimaryButton("accept_btn", "收下").Sized(400, Theme.ButtonHeight).Pick(out Button accept),
                CloseButton("close_btn")))
        .With(new BackKeyCatcher { Dismiss = accept });
}
