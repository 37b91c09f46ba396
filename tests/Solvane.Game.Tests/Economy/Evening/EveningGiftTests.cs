/*
 * Covers the evening gift from its countdown to its icon on the home screen and its claim after a
 * video, and also the garden picture that the home screen draws by hour and month. Tests that
 * depend on the hour move the clock with At before they start the home screen. The countdown test
 * instead hands a reply with its own times to EveningGiftCountDown. The claim test starts from the
 * setup that leaves the gift's dialog open.
 */
using Solvane.Game.Economy.Evening;
using Solvane.Game.Net.Beans.Rewards;
using Solvane.Game.Shell.Home;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.Evening;

public sealed class EveningGiftTests
{
    /// <summary>The clock of a test starts at ten in the morning; the gift opens at eight in the evening.</summary>
    static void At(double hours) => SkipAhead(TimeSpan.FromHours(hours - 10));

    [Setup("evening-gift")]
    static void Open()
    {
        // 20.5 is half past eight, so At skips 10.5 hours ahead and lands half an hour inside the
        // window.
        At(20.5);
        Startup.Home(chaptersDone: 1);
        Tap("EveningGiftBtn");
        Sees("晚安礼物");
        WaitFor(0.5);
    }

    /// <summary>A member's home screen on an evening, with the sign-in switched on.</summary>
    [Setup("home-evening")]
    static void Home()
    {
        At(21);
        SignIn.SevenDaySignTests.SwitchedOn();
        Startup.Home(chaptersDone: 2);
        Network.Give("04002003");
        // The product is given when the home screen is already up, so the user info is asked for
        // again, as after a recharge.
        Stage.Find<Solvane.Game.Shell.Home.MainScreenScript>()!.GetUserinfo(rechargeSuccess: true);
        Sees("EveningGiftBtn");
        Sees("signInBtn");
        WaitFor(0.5);
    }

    [GameFact]
    public void TheHomeGardenIsDrawnInTheLightOfTheHourAndTheSeasonOfTheMonth()
    {
        At(21);
        Startup.Home(chaptersDone: 1);
        Assert.Equal(Art.Sprite("Art/Places/garden_night")!.Name, Stage.Find("Panel")!.Get<Image>()!.Sprite!.Name);
        // Night runs past midnight: both 19 and 5 give "night".
        Assert.Equal(["day", "dusk", "night", "night"], (string[])[.. new[] { 10, 17, 19, 5 }.Select(GardenByHour.LightAt)]);

        (int Month, int Hour, string Picture)[] moments =
            [(1, 21, "garden_winter-night"), (4, 10, "garden_day"), (7, 18, "garden_summer-dusk"), (9, 21, "garden_early-autumn-night"), (10, 10, "garden_autumn-day"), (12, 10, "garden_winter-day")];
        // The name joins season and light, as in winter-night for January at 21. April at 10 is
        // plain garden_day, with no season in it, and September counts as early autumn while
        // October is autumn. The picture must also exist as a sprite, not just be named correctly.
        Assert.All(moments, moment =>
        {
            var picture = GardenByHour.PictureAt(new DateTime(2026, moment.Month, 15, moment.Hour, 0, 0, DateTimeKind.Local));
            Assert.Equal("Art/Places/" + moment.Picture, picture);
            Assert.NotNull(Art.Sprite(picture));
        });
    }

    /// <summary>The window's last seconds count down from the reply's time of the server, one a second, and close on the third.</summary>
    [GameFact]
    public void TheWindowCountsDownFromTheRepliedTimeAndClosesOnItsLastSecond()
    {
        Startup.Skip();
        var gift = EveningGiftCountDown.Instance;
        // 1,003 less the server time of 1,000 leaves three seconds, so one second later 00:00:02
        // is shown.
        gift.GetBean(new MoonGiftBean { serverTime = 1_000, startTime = 900, endTime = 1_003 });
        Step(Time.StepsPerSecond);
        Assert.Equal(("00:00:02", true), (gift.timeCountStr, gift.isCountDown));
        // This stops one step short of three seconds. The fraction left is shown as 00:00:00 while
        // the countdown still runs; the next step ends it.
        Step(2 * Time.StepsPerSecond - 1);
        Assert.Equal(("00:00:00", true), (gift.timeCountStr, gift.isCountDown));
        Step(1);
        Assert.False(gift.isCountDown);
    }

    [GameFact]
    public void InsideItsWindowTheGiftIsClaimedOnceAfterTheVideo()
    {
        Open();
        // Created before the video so that the rows reported during the claim are collected.
        var rows = new ReportedRows();
        Sees("夜深啦，收下这份小心意，做个好梦");
        Tap("InspirationBtn");
        WatchVideo();
        Sees("已成功收到礼品:夜深啦，收下这份小心意，做个好梦");
        WaitFor(1);
        DoesNotSee("EveningGiftBtn");
        Refresh();
        Assert.Equal(100, UserInfoManager.GetUserRewardCoinCount());
        Assert.Equal(["8", "9"], rows.Column(TalvernConstants.GOLD_OBTAIN, "action_process"));

        // The claim must outlast a restart. The wait gives the icon time to appear, so that its
        // absence means something.
        Restart(() =>
        {
            Startup.Home(chaptersDone: 1);
            WaitFor(2);
            DoesNotSee("EveningGiftBtn");
        });
    }

    /// <summary>
    /// 19.9 is 19:54, six minutes before the window opens; 10 is the starting hour itself, so no
    /// time is skipped.
    /// </summary>
    [GameTheory]
    [InlineData(19.9)]
    [InlineData(10)]
    public void OutsideItsWindowTheGiftDoesNotShow(double hour)
    {
        At(hour);
        Startup.Home(chaptersDone: 1);
        WaitFor(2);
        DoesNotSee("EveningGiftBtn");
    }

    [GameFact]
    public void TheIconCountsDownAndGoesAtTheEndOfTheWindow()
    {
        // Ten seconds before midnight. Starting the home screen may use up some of them, so the
        // pattern accepts any single digit of seconds, and the ten seconds waited below carry the
        // clock past the end.
        At(24 - 10.0 / 3600);
        Startup.Home(chaptersDone: 1);
        Sees("EveningGiftBtn");
        Assert.Matches("^00:00:0[0-9]$", ShownNode("EvenPanel/CountDown").GetInChildren<Text>()!.Value);
        WaitFor(10);
        DoesNotSee("EveningGiftBtn");
    }
}
