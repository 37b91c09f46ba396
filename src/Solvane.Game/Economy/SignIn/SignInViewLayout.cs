/*
 * Builds the panel's node tree in code and hands its parts to SignInPanel. Pick and As pass out
 * components while the nested tree is being built, and View puts them into the panel's required
 * fields. SignInPanel finds its two cards through the same constants that name them here, and its
 * buttons by path, so node names must stay in step with those paths.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Economy.SignIn;

/// <summary>The daily sign-in panel: the week's rewards, and what today's sign-in gave.</summary>
static class SignInViewLayout
{
    /// <summary>
    /// Shared by the grid and by each cell's own node, so the two cannot drift apart.
    /// </summary>
    static readonly Vector2 DaySize = new(124, 164);

    [Template("Prefabs/Business/SignInView", Form = UIDefines.SIGNIN_VIEW)]
    static Node View()
    {
        // ToList matters because days is walked twice, for the grid and for signInRewardItems. A
        // lazy query would build a second set of seven cells, and the panel would fill ones that
        // are not in the tree.
        var days = Enumerable.Range(1, 7).Select(day => Day(day)).ToList();
        // The list card starts visible and the result card hidden, which matches the Listing
        // state. The three sign-in buttons share one group, and SetSignInButtons decides which of
        // them show.
        return Backdrop(Constant.SIGNIN_UI_NAME,
                DialogCard(Constant.SIGNIN_LIST_PNAEL_PATH,
                    Group("TopGroup", CloseButton("ButtonClose").Pin(Anchor.TopRight, -36, -36)).Sized(Theme.DialogContentWidth, 0),
                    Title("Title", "每日签到"),
                    Caption("Hint", "连续签到，奖励不断"),
                    Grid("Days", 4, DaySize, 12, days.Select(day => day.Node)),
                    Group("BottomGroup",
                        PrimaryButton("ButtonGetReward_Wide", "签到").Sized(400, Theme.ButtonHeight),
                        QuietButton("ButtonGetReward_Normal", "直接领取").Sized(250, Theme.ButtonHeight).Pin(Anchor.Left),
                        PrimaryButton("ButtonGetReward_Double", "看视频翻倍").Sized(270, Theme.ButtonHeight).Pin(Anchor.Right))
                    .Sized(Theme.DialogContentWidth, Theme.ButtonHeight)),
                DialogCard(Constant.SIGNIN_GOT_RESULT_PATH,
                        Title("Title", "签到成功"),
                        Reward().Pick(out SignInRewardUiBase got),
                        PrimaryButton("ButtonGetReward_Collect", "收下").Sized(400, Theme.ButtonHeight))
                    .Hidden())
            .With(new SignInPanel { signInGotRewardUi = got, signInRewardItems = [.. days] });
    }

    static Node Reward() =>
        Group("Reward",
            Plate("Halo", Styles.Pill(Theme.GoldWash)).Sized(200),
            Picture("Icon", (Sprite?)null).Sized(150).Pick(out Image icon),
            Label("Text", "", Theme.HeadingSize, Theme.Primary, bold: true).Sized(Theme.DialogContentWidth, 48).At(0, -130).Pick(out Text text))
        .Sized(Theme.DialogContentWidth, 300)
        .With(new SignInRewardUiBase { rewardImage = icon, text_Reward = text });

    /// <summary>
    /// Returns the component and not its node, because the panel needs the component while the grid
    /// takes day.Node.
    /// </summary>
    static SignInRewardUi Day(int day)
    {
        // Starts with only the "Other" plate showing. The label's starting text stays for today's
        // cell, since SetRewardUi writes a day name only for the other states.
        var node = Group("Day" + day.ToText(),
            Plate("Other", Styles.Rounded(Theme.SecondaryWash, 20)).Fill(),
            Plate("Today", Styles.Rounded(Theme.PrimaryWash, 20) with { BorderWidth = 4, BorderColor = Theme.PrimaryLight }).Fill().Hidden(),
            Plate("Signed", Styles.Rounded(Theme.FaintLine, 20)).Fill().Hidden(),
            Label("Day", "今日", Theme.CaptionSize, Theme.QuietInk, bold: true).Sized(DaySize.X, 34).Pin(Anchor.Top, 0, 8).Pick(out Text label),
            Picture("Icon", (Sprite?)null).Sized(72).At(0, 4).Pick(out Image icon),
            Label("Reward", "", Theme.TinySize, Theme.Ink).Sized(DaySize.X - 8, 30).Pin(Anchor.Bottom, 0, 10).Pick(out Text reward),
            Plate("Got", Styles.Pill(Theme.Success), Symbol("Icon", Icon.Check, Color.White, 28)).Sized(40).Pin(Anchor.TopRight, 6, 6).Hidden()
                .As(out var got))
            .Sized(DaySize.X, DaySize.Y);
        // The order of rewardStates is a rule: SetRewardUi shows the plate whose index equals the
        // day's state, so 1 must be "Today" and 2 "Signed".
        var view = new SignInRewardUi
        {
            rewardImage = icon,
            text_Reward = reward,
            text_Day = label,
            rewardGotIcon = got,
            rewardStates = [node.Require("Other"), node.Require("Today"), node.Require("Signed")],
        };
        // Ties the component to its node, which View then reaches through day.Node.
        node.With(view);
        return view;
    }
}
