/*
 * Plays the seven-day sign-in panel on the home screen: opening it by tap or by itself, claiming
 * over a week, missing days, and buying the week card that opens the members' row. Each run stores
 * the remote switch before the home screen starts, since the sign-in button and the panel depend
 * on it. Tests that count claims or purchases record the network only after the panel is open, so
 * that its own loading stays out of the record. SkipAhead moves the days and Restart begins a new
 * run.
 */
using Solvane.Game.Economy.SignIn;
using Solvane.Game.Economy.Vip;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.SignIn;

public sealed class SevenDaySignTests
{
    /// <summary>The remote switch as the last run stored it, which this run keeps.</summary>
    public static void SwitchedOn(bool on = true) =>
        Prefs.SetString(Constant.SIGNIN_CONFIG_KEY, on ? """{"switch":"true"}""" : """{"switch":"false"}""");

    [Setup("sign-in")]
    static void Open()
    {
        SwitchedOn();
        Startup.Home(chaptersDone: 1);
        Tap("签到");
        Sees("七日签到");
        WaitFor(0.5);
    }

    [Setup("sign-in-reward")]
    static void Claimed()
    {
        Open();
        // The full path picks day 1 of the free row, because the members' row, week_reward, has a
        // button of the same name.
        Tap("sign_reward/scroll/Content/Day1/recievie_bg/lingqu");
        Sees("签到成功");
        WaitFor(0.5);
    }

    // Either answer that the panel needs may fail; the panel then opens on the next tap, and the back key leaves it.
    [GameTheory]
    [InlineData("/1/seven/sign/info")]
    [InlineData("/3/product/list")]
    public void ASignInWhoseDataCannotBeHadSaysSoAndOpensOnTheNextTap(string path)
    {
        SwitchedOn();
        Startup.Home(chaptersDone: 1);
        using (World.Reply(path, 200, """{"ret":65532,"msg":"no","data":null}"""))
        {
            Tap("签到");
            Sees(SignCtrl.UnavailableMessage);
        }

        DoesNotSee("七日签到");
        WaitFor(2.5);
        Tap("签到");
        Sees("七日签到");
        WaitFor(0.5);
        Back();
        DoesNotSee("七日签到");
        Assert.NotNull(Stage.Find("MainScreen"));
    }

    /// <summary>A server that sends a byte at a time: the tap shows its wait at once, and the time-out ends it, told.</summary>
    [GameTheory]
    [InlineData("/1/seven/sign/info")]
    [InlineData("/3/product/list")]
    public void ATapOnATricklingServerWaitsInSightAndEndsTold(string path)
    {
        SwitchedOn();
        Startup.Home(chaptersDone: 1);
        // Bytes keep arriving, so the connection never falls silent; only a limit on the whole
        // call can end the wait. Two seconds keeps the test short.
        NetworkImp.CallTimeout = TimeSpan.FromSeconds(2);
        using (Resources.ContentSite.Trickle(path))
        {
            Tap("签到");
            // Checked right after the tap and without waiting, since the player must see at once
            // that something is happening.
            Assert.True(IsShown("加载中..."));
            Sees(SignCtrl.UnavailableMessage);
        }

        DoesNotSee("加载中...");
        DoesNotSee("七日签到");
        Tap("签到");
        Sees("七日签到");
    }

    // A start that takes its time (a splash page, say) finds the remote switch settled before the home screen's first frame,
    // which then asks for the panel's data at once: a returning player's token is there, and so must the secrets be.
    [GameFact]
    public void TheDaysFirstPanelOpensWhenTheSwitchIsSettledBeforeTheHomeScreenStarts()
    {
        SwitchedOn();
        Startup.Skip();
        Restart(() =>
        {
            Lasting.Create<GetCloudConfigScript>();
            WaitUntil(() => GetCloudConfigScript.isConfigDownloadOver);
            World.Launch();
            Sees("七日签到");
        });
    }

    [GameFact]
    public void OnSevenDaysEachDayIsClaimedOnceAndAMissedDayStaysMissed()
    {
        Open();
        WaitFor(2.5);
        var sent = Network.Record();
        for (var day = 1; day <= 7; day++)
        {
            // Day 4 is opened and closed without a claim, which makes it the missed day.
            if (day != 4)
            {
                Tap("lingqu");
                Sees("签到成功");
                Tap("收下");
                // No claim button may be left once the day is collected; the days still to come
                // must not offer one.
                DoesNotSee("lingqu");
            }

            Tap("sign_reward/close");
            SkipAhead(TimeSpan.FromDays(1));
            // The clock moves after day 7 too, but the panel stays closed until the checks below
            // open it on the eighth day.
            if (day < 7)
            {
                Tap("签到");
                Sees("七日签到");
            }
        }

        Assert.Equal(6, sent.Count(request => request.Path == "/1/seven/sign/do"));
        Refresh();
        // The six claims bring 450 coins in all, and the missed day 4 adds nothing.
        Assert.Equal(50 + 100 + 100 + 200, UserInfoManager.GetUserRewardCoinCount());
        Tap("签到");
        Sees("七日签到");
        Sees("第2天");
        // On the eighth day a new round has begun, so the mark of the missed day must be gone.
        Assert.DoesNotContain("未领取", ShownTexts());
    }

    [GameFact]
    public void AMissedDayReadsUnclaimedAfterARestart()
    {
        Open();
        Tap("sign_reward/close");
        // Days 1 and 2 pass unclaimed, so on day 3 the panel shows both the missed mark and a
        // button to claim.
        SkipAhead(TimeSpan.FromDays(2));
        Restart(() =>
        {
            SwitchedOn();
            Startup.Home(chaptersDone: 1);
            Tap("签到");
            Sees("未领取");
            Sees("lingqu");
        });
    }

    [GameTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ThePanelOpensByItselfOnceADayWhileTheSwitchIsOn(bool on, bool opens)
    {
        SwitchedOn(on);
        Startup.Returning(chaptersDone: 1);
        NotShownToday();
        var rows = new ReportedRows();
        World.Launch();
        WaitFor(3);

        Assert.Equal(opens, IsShown("七日签到"));
        // The switch governs the button as well: when it is off, neither the panel nor a way to
        // open it is shown.
        Assert.Equal(on, IsShown("签到"));
        // A panel that opens by itself reports one row; with the switch off nothing may be
        // reported.
        Assert.Equal(opens ? ["action=1&success=99&day_count=1|1&source=1"] : [], rows.Of(TalvernConstants.DAILY_SIGN).Select(Trimmed));
        if (!opens)
            return;

        Tap("lingqu");
        Tap("收下");
        Tap("sign_reward/close");
        Restart(() =>
        {
            SwitchedOn();
            Startup.Returning(chaptersDone: 1);
            // Clears the marks of the earlier showing again, so that only the claim already made
            // today can keep the panel closed.
            NotShownToday();
            World.Launch();
            WaitFor(3);
            DoesNotSee("七日签到");
        });
    }

    [GameFact]
    public void TheAlbumStaysReachableBesideTheSignInButton()
    {
        Open();
        Tap("sign_reward/close");
        Sees("signInBtn");
        Tap("相册");
        WaitUntil(() => Stage.Scenes.Any(scene => scene.Path == SceneList.ScreenAlbum));
    }

    [GameFact]
    public void AWeekCardBoughtInThePanelOpensTheMembersRowAndItsDayIsClaimedOnce()
    {
        Open();
        Sees("¥ 12");
        Assert.Equal("第1天", ShownNode("week_reward/scroll/Content/Day1/day_text").Require<Text>().Value);
        var sent = Network.Record();
        Tap("goBuy");
        Tap("确认支付");
        Sees("已开通周卡");
        Tap("week_reward/scroll/Content/Day1/recievie_bg/lingqu");
        Sees("签到成功");
        // Leaves time for a second claim to go out, which the count below would catch.
        Step(10);

        // Type 2 is the claim sent from the members' row.
        Assert.Single(sent, request => request.Path == "/1/seven/sign/do" && request.Fields.Value<string>("type") == "2");
        Assert.Contains(sent, request => request.Path == "/4/product/pay");
    }

    /// <summary>The wallet took the money and delivered the card: the player hears that the card is theirs, whatever the shop answers.</summary>
    [GameFact]
    public void AWeekCardThatTheShopFailsToHandOverIsTheirsAndTheRowOpens()
    {
        Open();
        using (World.Reply("/4/product/pay", 200, """{"ret":65532,"msg":"no","data":null}"""))
        {
            Tap("goBuy");
            Tap("确认支付");
            Sees(GoBuyHelp.CardIsYours);
        }

        Sees("已开通周卡");
        DoesNotSee("充值失败");
    }

    [GameFact]
    public void ACancelledWeekCardPaymentSaysSoAndOpensNothing()
    {
        Open();
        var sent = Network.Record();
        Tap("goBuy");
        Tap("取消支付");
        Sees("充值失败");
        Sees("支付没有完成，可以稍后再试");
        DoesNotSee("已开通周卡");
        // A cancelled payment must end at the wallet: the shop is not asked for the card.
        Assert.DoesNotContain(sent, request => request.Path == "/4/product/pay");
    }

    /// <summary>
    /// A showing is remembered twice, in the stored time and in a flag on the controller. Both have
    /// to go, or the panel could still count as shown.
    /// </summary>
    static void NotShownToday()
    {
        Prefs.Delete(Constant.SIGNIN_SHOWED_TIME_LAST_KEY);
        SignCtrl.Instance.isSignInPanelShowedOnce = false;
    }

    /// <summary>
    /// Drops the fields before "action". The row must contain that word: otherwise IndexOf gives -1
    /// and the slice throws.
    /// </summary>
    static string Trimmed(string row) => row[(row.IndexOf("action", StringComparison.Ordinal))..];
}
