/*
 * Shows the tip, loading, dialog and message list forms over a plain page, and checks how long
 * they stay, which taps they let through and what they call back. The Setup methods build these
 * scenes, and several tests start from the same methods. Buttons and dialog callbacks add a word
 * to Answers, which the tests compare with the taps that they made.
 */
using Solvane.Game.UI.Panels;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class TipTests
{
    static readonly List<string> Answers = [];

    [Setup("dev-ui-tip", "网络不太好哦")]
    [Setup("dev-ui-tip-long", "这一章还没有解锁哦，先和舒野一起走完钟楼下的那段路，再回来看看吧")]
    static void Toast(string message)
    {
        Campus();
        Tip.Show(message);
        WaitFor(0.5);
    }

    [Setup("dev-ui-loading")]
    static void LoadingForm()
    {
        Campus(Ui.PrimaryButton("Behind", "继续故事").At(0, -400).OnClick(() => Answers.Add("behind")));
        var loading = Forms.OpenUI<Loading>(UIDefines.Loading)!;
        loading.ShowLoading();

        // As the opener's work would end.
        loading.After(4, loading.HideLoading);
        WaitFor(0.5);
    }

    [Setup("dev-ui-dialog", true)]
    static void Question(bool closable)
    {
        Campus();
        Forms.OpenUI<CommonDialogScript>(UIDefines.Common_Dialog_DoubleButton)!.InitData(
            "舒野还没说完，确定要挂断吗？", "继续听完", "挂断",
            () => Answers.Add("yes"), () => Answers.Add("no"), closable ? () => Answers.Add("close") : null);
        WaitFor(0.5);
    }

    [Setup("dev-ui-message-list")]
    static void MessageList()
    {
        Campus(Ui.Layer("Panels", Ui.Layer("First").With(new State()), Ui.Layer("Second").With(new State())).With(new StateManager()));
        Forms.OpenUI<WXDialog>(UIDefines.WXDialog)!.InitItemData(1);
        WaitFor(0.5);
    }

    [Benchmark("form")]
    static void ReopeningAForm()
    {
        Question(closable: true);
        Bench.UntilDrawn("form_first_drawn", () => { });
        Forms.CloseUI(UIDefines.Common_Dialog_DoubleButton);
        // One frame passes between closing and opening, so the measured step starts after the
        // close has been dealt with.
        Step();
        Bench.UntilDrawn("form_reopen", () => Forms.OpenUI(UIDefines.Common_Dialog_DoubleButton));
    }

    [GameFact]
    public void TheLatestTipShowsForItsFullTwoSecondsAndLetsTapsThrough()
    {
        Campus(Ui.PrimaryButton("Behind", "继续故事").OnClick(() => Answers.Add("behind")));
        Tip.Show("第一条");
        Tap("Behind");
        WaitFor(1.4);
        Forms.OpenUI(UIDefines.Tip)!.InitData(42);
        // The second tip starts 1.4 seconds after the first. At 3.3 seconds the first one's time
        // is long over, but the second has had only 1.9 of its own two seconds and must still
        // show; 0.2 later it is gone.
        WaitFor(1.9);
        Assert.Equal((false, true), (IsShown("第一条"), IsShown("42")));
        WaitFor(0.2);
        Assert.False(IsShown("42"));
        Assert.Equal(["behind"], Answers);
    }

    [GameFact]
    public void LoadingHoldsOffTapsUntilItIsHidden()
    {
        LoadingForm();
        // Both taps go to the same point. The second one reaches the button, which proves that the
        // first was stopped by the loading form and did not simply miss.
        TapAt(375, 267);
        Assert.Empty(Answers);
        Stage.Find<Loading>()!.HideLoading();
        Step();
        TapAt(375, 267);
        Assert.Equal(["behind"], Answers);
    }

    [GameTheory]
    [InlineData(true, "yes no close")]
    [InlineData(false, "yes no")]
    public void TheDialogCallsBackAndStaysOpen(bool closable, string expected)
    {
        Question(closable);
        Tap("继续听完");
        Tap("Negative");
        Back();
        // The answer to the second tap shows that the first left the dialog open. Back answers,
        // and the close button exists, only when a close callback was given.
        Assert.Equal((expected, closable), (string.Join(' ', Answers), IsShown("Close")));
    }

    [GameFact]
    public void AnEntryOfTheMessageListLeadsToTheNextPanel()
    {
        MessageList();
        Tap("苏棠棠", 1);
        // Index 1 is the second of the two panels that MessageList builds.
        Assert.Equal(1, StateManager.Instance!.CurrentIndex);
    }
}
