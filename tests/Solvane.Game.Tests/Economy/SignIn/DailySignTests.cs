/*
 * Covers the daily sign-in panel: its remote switch, the day it reports, and the plain, doubled
 * and refused claims. Open stores the switch before the home screen starts, because the first read
 * holds for the whole run, then pulls the data and queues the panel itself.
 */
using Solvane.Game.Economy.SignIn;
using Solvane.Game.Shell.Home;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.SignIn;

public sealed class DailySignTests
{
    [Setup("sign-in-daily")]
    static void Open()
    {
        SevenDaySignTests.SwitchedOn();
        Startup.Home(chaptersDone: 1);
        var data = Answer<SignInData?>(done => SignInController.Instance.PullSignInData(done));
        SignInPresenter.Instance.EnqueueShowSignInPanel(data);
        Sees("每日签到");
        WaitFor(0.5);
    }

    /// <summary>
    /// A day in state 1 wins: in the third row day 4 is taken although day 5 is in state 2. Without
    /// one, the last day in state 2 counts, so 2, 2, 0 gives 2. State 3 is neither, which leaves
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 0 }, 2)]
    [InlineData(new[] { 0, 0, 3 }, -1)]
    [InlineData(new[] { 2, 0, 0, 1, 2 }, 4)]
    public void TheReportedDayIsTodayOrElseTheLastSigned(int[] states, int expected)
    {
        var data = new SignInData { sign_info = [.. states.Select((state, index) => new SignInRewardItem { day_index = index + 1, state = state })] };
        Assert.Equal(expected, data.TodayDataId);
    }

    [GameTheory]
    [InlineData("""{"switch":"true"}""", true)]
    [InlineData("""{"switch":"True"}""", false)]
    [InlineData(null, false)]
    public void OnlyTheExactWordTurnsTheSwitchOnAndTheFirstReadHoldsForTheRun(string? stored, bool on)
    {
        if (stored is not null)
            Prefs.SetString(Constant.SIGNIN_CONFIG_KEY, stored);
        Assert.Equal(on, SignInController.Instance.IsSignInEnabled);
        // Stores the opposite value, which the second read must ignore.
        SevenDaySignTests.SwitchedOn(!on);
        Assert.Equal(on, SignInController.Instance.IsSignInEnabled);
    }

    [GameFact]
    public void APlainSignInShowsItsRewardAndTheHomeBalance()
    {
        Open();
        Tap("ButtonGetReward_Wide");
        Sees("签到成功");
        Sees("钻石×10");
        Tap("收下");
        DoesNotSee("每日签到");
        Assert.Equal("10", Stage.Find<MainScreenScript>()!.mSumDiamondText.Value);
        Assert.False(HomeDialogManager.isSinginNeedShow);
    }

    [GameFact]
    public void ADoubledSignInFollowsTheVideoAndPaysTwice()
    {
        // Moves the clock before the panel opens, to a day that offers the doubled claim and not
        // the plain one.
        SkipAhead(TimeSpan.FromDays(6));
        Open();
        DoesNotSee("ButtonGetReward_Wide");
        Tap("ButtonGetReward_Double");
        WatchVideo();
        Sees("钻石×20");
        Tap("收下");
        Refresh();
        Assert.Equal(20, Diamonds);
    }

    [GameFact]
    public void ASignInThatTheServerRefusesClosesThePanelWithItsWord()
    {
        Open();
        // Claims the day behind the open panel's back, so the tap below is the second claim and
        // the server refuses it.
        Answer<SignInDo?>(done => SignInController.Instance.SendSignInRequest(false, done));
        Tap("ButtonGetReward_Wide");
        Sees("今天已经签到过啦");
        DoesNotSee("每日签到");
    }
}
