/*
 * Drives rewarded videos from the fetch to the reward, with the waiting times of the ad buttons as
 * a second subject. Tests either call Watch, whose listener plays the video and passes on its
 * outcome, or fetch with the Listener below, which records the load callbacks. Both write to the
 * shared list Heard, so its content and order show who was answered, how often and when. The
 * analytics rows and the intercepted tracking requests show what was reported along the way.
 */
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Tests.Economy;

namespace Solvane.Game.Tests.Analytics;

public class RewardedVideoTests
{
    const string Place = TTRewardVideoPlaceid.SUBLINE_COLOR_TIME_PLACEID;

    /// <summary>
    /// Static because the setup methods and Watch, which are static, write to it as well as the
    /// tests.
    /// </summary>
    static readonly List<string> Heard = [];

    static TTRewardVideoAdManagerAlone Ads => TTRewardVideoAdManagerAlone.Instance;

    [Setup("ad-video")]
    static void Video()
    {
        Watch();
        WaitFor(2.2);
    }

    [Setup("ad-buttons")]
    static void Buttons()
    {
        Shopper.LogIn();
        // The purchase names the same scene "6" and place as the Cooling button below, and that
        // button is the one expected to count down. Ready uses another scene and place.
        Answer<PaySecondaryLinePropsBean>(done => Shopper.Shop.PaySecondaryLineProps("6", Place, "5", "1", done, null));
        Shopper.Backdrop().Holding(AdLayouts.AdButton("Cooling", out var cooling).At(0, 80), AdLayouts.AdButton("Ready", out var ready).At(0, -80));
        cooling.SetData("6", Place);
        cooling.AddPlayAdCallback(played => Heard.Add(played.ToString()));
        ready.SetData("2", TTRewardVideoPlaceid.SECONDARY_LINE_POISD);
        Step(5);
    }

    [GameFact]
    public void AWatchedVideoIsRewardedReportedAndTracked()
    {
        Shopper.LogIn();
        var rows = new ReportedRows();
        List<string> tracked = [];
        // Reads the body and then sends the request on, so the tracker sees the traffic without
        // replacing the answer. It has to be in place before Watch starts the video.
        using var tracker = World.Intercept("/rp/", async (request, send) =>
        {
            tracked.Add(await request.Content!.ReadAsStringAsync());
            return await send();
        });

        Watch();
        Tap("模拟点击广告");
        Shopper.WatchVideo();

        Assert.Equal(["1"], Heard);
        // Actions 1 and 2 belong to the load, as the preload test shows with no video played.
        // Actions 4 and 9 are added once the video is shown, clicked and watched.
        Assert.Equal(["1", "2", "4", "9"], rows.Column(TalvernConstants.REWARD_VIDEO, "action"));
        const string Attach = """&attach=[{"pkg":"com.tt.ad","sug":-1,"res":8009,"des":""}]""";
        Assert.Equal(2, tracked.Count);
        Assert.StartsWith("v=26&ac=50&pos=3785106&fbpos=923946754&mid=3785&lan=zh_cn&ext=&vxver=", tracked[0]);
        Assert.EndsWith("&download_type=solvane" + Attach, tracked[0]);
        Assert.EndsWith("&ad_click=0" + Attach, tracked[1]);
    }

    [GameTheory]
    [InlineData("关闭", 1)]
    [InlineData("模拟播放失败", 0)]
    public void ClosingEarlyIsRewardedAndAFailureIsNot(string choice, int rewards)
    {
        Watch();
        Tap(choice);
        Assert.Equal(rewards, Heard.Count);
        // A second try after either ending shows that neither closing nor a failure leaves the
        // manager stuck with the old video.
        Watch();
        Sees("视频播放中…");
    }

    [GameFact]
    public void AFetchDuringAPreloadIsAnsweredOnceByThatLoad()
    {
        var rows = new ReportedRows();
        Ads.preloadRewardVideoAd(Place);
        // Comes while the preload is still running. One pair of callbacks and one pair of rows for
        // actions 1 and 2 mean that the fetch joined that load and did not start its own.
        Ads.fetchRewardVideoAd(Place, new Listener());
        Step(5);
        Assert.Equal(["loaded", "cached"], Heard);
        Assert.Equal(["1", "2"], rows.Column(TalvernConstants.REWARD_VIDEO, "action"));
    }

    [GameTheory]
    [InlineData(59, 2)]
    [InlineData(61, 0)]
    public void ALoadedAdvertIsReusedForSixtyHours(int hours, int answersAtOnce)
    {
        Ads.preloadRewardVideoAd(Place);
        Step(5);
        SkipAhead(TimeSpan.FromHours(hours));
        Ads.fetchRewardVideoAd(Place, new Listener());
        // Counted before any step runs. At 59 hours the stored advert answers inside the call with
        // both callbacks; at 61 it has expired, nothing is heard yet, and the steps below bring
        // the answers of a new load.
        Assert.Equal(answersAtOnce, Heard.Count);
        Step(5);
        Assert.Equal(["loaded", "cached"], Heard);
    }

    [GameFact]
    public void ALoadFailureShowsATipAndTheNextTryLoadsAfresh()
    {
        World.Offline = true;
        Watch();
        Sees("广告加载出错");
        // A failed load shows its tip but must not reach the reward callback, not even as a
        // refusal.
        Assert.Empty(Heard);
        World.Offline = false;
        Watch();
        Sees("视频播放中…");
    }

    [GameFact]
    public void AnEmptyPlaceAndTheRemoteSwitchAreRefusedWithTheirCodes()
    {
        // The switch is off for both fetches. The empty place still gets 10000 and not 10012, so
        // the place is checked before the switch.
        Prefs.SetString("tt_reward_video", """{"is_open":2}""");
        Ads.fetchRewardVideoAd("", new Listener());
        Ads.fetchRewardVideoAd(Place, new Listener());
        Assert.Equal(["10000", "10012"], Heard);
    }

    [GameFact]
    public void TheButtonWaitsOutTheServersCoolDown()
    {
        Buttons();
        Sees("2:00");
        Assert.False(ShownNode("Cooling").Require<Button>().Interactable);
        // One second more than the 2:00 on display, so the button is certain to be free when it is
        // tapped.
        WaitFor(121);
        Tap("Cooling");
        Tap("关闭");
        Assert.Equal(["True"], Heard);
    }

    [GameFact]
    public void AClockThatRunsBehindDoesNotLengthenTheStoredCoolDown()
    {
        // Puts the server an hour ahead of the phone. The end saved below, 3 later, shows as
        // 00:03, so these values count seconds; measured against the phone's own clock the wait
        // would be an hour longer.
        var serverNow = (int)Utils.CurrentTimeMillis(true) + 3600;
        AdTimeManager.SaveAdCountDownServiceTime(serverNow);
        AdTimeManager.SaveAdCountDownTime(serverNow + 3);
        Shopper.Backdrop().Holding(Ui.PrimaryButton("Watch", "").As(out var watch), Ui.Body("Time").Pick(out Text time))
            .With(new AdTimeChecker { AdPanel = watch, TimeDownText = time, TimePanek = time.Node });

        Sees("00:03");
        Assert.False(watch.Require<Button>().Interactable);
        // The limit leaves a second and a half above the three seconds still to wait, and is far
        // too short for a wait stretched by the clock difference.
        WaitUntil(() => watch.Require<Button>().Interactable, within: 4.5);
        Assert.Equal("00:00", time.Value);
    }

    static void Watch() => Ads.fetchRewardVideoAd(Place, new OnAdFecthListenerTT(Place, Heard.Add));

    /// <summary>
    /// Notes the callbacks and does not play the video, which lets a test look at loading alone.
    /// </summary>
    sealed class Listener : TTRewardVideoAdListener
    {
        public void onAdError(int code, string message) => Heard.Add(code.ToText());

        public void onRewardVideoAdLoad(TTRewardVideoAdAlone rewardVideoAd) => Heard.Add("loaded");

        public void onRewardVideoCached() => Heard.Add("cached");
    }
}
