/*
 * Builds a page of the small shared widgets and checks their movement, timing and fallbacks.
 * Gallery lays out one card for each widget through Labelled and starts the effects, which the
 * first test then samples at chosen moments. The other tests build only what they need: a
 * scrolling list, a click limiter, a queue of animations made of Dot components, or a single text.
 */
using Solvane.Game.UI.Clicks;
using Solvane.Game.UI.Effects;
using Solvane.Game.UI.Widgets;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class WidgetTests
{
    [Setup("dev-ui-widgets")]
    static void Gallery()
    {
        var page = Paper("",
            Ui.Column("Widgets", Theme.ContentWidth, 24,
                Labelled("进度条", Ui.Plate("Progress", Styles.Pill(Theme.FaintLine), Ui.Plate("Fill", Styles.Primary).Sized(0, 28).Pin(Anchor.Left).As(out var fill))
                    .Sized(580, 28).With(new CommonUiProgressBar { progressImage = fill }, out var bar)),
                Labelled("扫光按钮", Ui.PrimaryButton("Shining", "继续故事").Sized(400, 100).As(out var shining)),
                Labelled("掠过的光", Ui.Plate("Reward", Styles.Rounded(Theme.Gold), Ui.Symbol("Icon", Emblem.Diamond, 96)).Sized(200, 160).As(out var reward)),
                Labelled("变色文字", Ui.Heading("Tinted", "花开的那一天").Tinted(Color.White).With(new ChangeColor { color = Theme.Secondary })),
                Labelled("红点", Ui.IconButton("Phone", Icon.Phone).Holding(Ui.RedDot().Hidden().As(out var dot))
                    .With(new RedUIItem { redPointObject = dot }, out var red)))
            .At(0, -40));
        // Paper was given an empty title, so the text seen in the bar is the one that SetTitle
        // puts there.
        page.Add(new TitleLayoutScript { TitleText = page.Require<Text>("TopBar/Title") }).SetTitle("小部件");
        bar.SetProgress(0.5f);
        red.SetRedPointState(true);
        Packaged.Require<Template>("Prefabs/Business/SlideEffect").Instantiate<ImgSlideEffect>(reward).Init();
        GameTools.ShowEffect(shining);
    }

    /// <summary>A widget on a card under the name that the page knows it by.</summary>
    static Node Labelled(string label, Node widget) =>
        Ui.Column(widget.Name + "Card", Theme.ContentWidth, 16, Ui.Caption("Label", label), widget)
            .Padded(new Insets(24, 24))
            .With(new Shape { Style = Styles.Card });

    [GameFact]
    public void TheShineAndTheStreakSweepPauseAndSweepAgain()
    {
        Gallery();
        WaitFor(0.6);
        var (shine, streak) = (Stage.Find<FlashFlowController>()!, Stage.Find("SlideEffect")!);
        // The shine starts at -5 and gains 13 a second, so it stands near 2.8 after 0.6 seconds;
        // the tolerance allows for about a frame of difference.
        Assert.Equal(-5 + 13 * 0.6f, shine.Require<Image>().Material!["_FlashProcess"], 0.3f);
        WaitFor(2.6);
        // At 3.2 seconds both effects rest. The streak waits at half the reward's width and
        // height, 200 by 160, from its middle; by 4.0 seconds both must be moving again.
        Assert.Equal((true, new Vector2(-100, 80)), (shine.IsColdDown, streak.LocalPosition));
        WaitFor(0.8);
        Assert.True(!shine.IsColdDown && streak.LocalPosition.X > -100);
    }

    /// <summary>
    /// Twenty rows of 100 in a view of 500 leave 1500 to scroll. Row 10 has its middle at 1050, so
    /// the view starts at 800 and the position is 1 - 800/1500. Row 19 would need 1700, more than
    /// there is, and stops at 0.
    /// </summary>
    [GameTheory]
    [InlineData(10, 1 - 800f / 1500)]
    [InlineData(19, 0)]
    public void NavigatingCentresAnItemAndLeavesAnAxisWithoutRoomAlone(int item, float expected)
    {
        var content = Ui.Column("Content", 500, 0, Enumerable.Range(0, 20).Select(_ => new Node("Row").Sized(300, 100))).Pin(Anchor.Top);
        Show(Ui.Group("List", Ui.Layer("Viewport", content)).Sized(500)
            .With(new ScrollView { Content = content, Horizontal = true }, out var view)
            .With(new ScrollViewNavigation(), out var navigation));
        navigation.Navigate(content.Child(item));
        WaitFor(0.9);
        Assert.Equal(expected, view.VerticalPosition, 0.001f);
        // The content is as wide as the view, so there is no sideways room and X must not move
        // even with Horizontal on.
        Assert.Equal(0, content.X);
    }

    [GameFact]
    public void TheLimiterRefusesUntilItIsResetOrTimesOut()
    {
        var limiter = new UtilButtonClickLimiter("签到", 5);
        // NoClick returns false for a click that may go ahead and true for one that is refused.
        Assert.Equal((false, true), (limiter.NoClick(), limiter.NoClick()));
        limiter.Reset();
        Assert.False(limiter.NoClick());
        WaitFor(4.9);
        Assert.True(limiter.NoClick());
        // This makes 5.1 seconds since the accepted click. The refused click at 4.9 must not have
        // started the wait again.
        WaitFor(0.2);
        Assert.False(limiter.NoClick());
    }

    [GameTheory]
    [InlineData(true, "01201")]
    [InlineData(false, "012")]
    public void LoadingAnimationsPlayInTurn(bool loops, string expected)
    {
        var played = new List<Dot>();
        List<Node> dots = [.. Enumerable.Range(0, 3).Select(index => Node.Create(index.ToText()).With(new Dot(played))), Node.Create("plain")];
        Node.Create("Queue").Add(new AnimationLoadingQueue { AnimataGameObjects = dots, isLoop = loops });
        // A Dot takes one second, so plays start at 0, 1, 2, 3 and 4 seconds. The plain node has
        // nothing to play and must be passed over without taking a turn.
        WaitFor(4.5);
        Assert.Equal(expected, string.Concat(played.Select(dot => dot.Node.Name)));
    }

    [GameFact]
    public void WithoutTheHandwrittenFontTextsStayAsTheyAre()
    {
        Show(Ui.Body("Letter", "见字如面").With(new TextFontSwicher()).Pick(out Text text));
        Step(5);
        Assert.Equal((null, Theme.BodySize), (text.Font, text.FontSize));
        // Without a font a character counts as wide as the font size: 4 characters at 30 make 120.
        Assert.Equal(120, UiUtils.GetTextWidth(text.Value, text.Font, 30), 0.1f);
    }

    sealed class Dot(List<Dot> played) : Component, AnimationLoadingQueue.IAnimationLoad
    {
        public event EventHandler? OnCompleteEvent;

        public void Play()
        {
            played.Add(this);
            // The queue moves on only when this event is raised, and Stop cancels the alarm so
            // that a stopped Dot never reports completion.
            After(1, () => OnCompleteEvent?.Invoke(this, EventArgs.Empty));
        }

        public void Stop() => CancelAlarms();
    }
}
