/*
 * Plays through the time limit of a colouring level and the dialog that sells more time. Open
 * builds the common scene: a logged-in player, a top panel with a running timer of 30 seconds, and
 * the dialog in the wanted mode. The tests then buy with diamonds or a video, fail to buy, or
 * close, and read the outcome from ColorTimeScript, whose timeState is static while remainTime
 * belongs to the timer on stage. The last test stands apart and counts levels from their stored
 * flags.
 */
using Solvane.Game.Analytics;
using Solvane.Game.Analytics.Ads;
using Solvane.Game.Colouring.Levels;
using Solvane.Game.Core.Settings;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Colouring;

public sealed class ColourTimeTests
{
    /// <summary>
    /// Searches the stage at each read, so it needs a spawned top panel; before that there is no
    /// timer to find.
    /// </summary>
    static ColorTimeScript Timer => Stage.Find<ColorTimeScript>()!;

    /// <summary>
    /// Serves as the setup of two named scenes and as the opening step of most tests here, which is
    /// why it returns the dialog.
    /// </summary>
    [Setup("colour-time", BaseDiamonDialog.EnterType.TIME_ADD)]
    [Setup("colour-time-over", BaseDiamonDialog.EnterType.TIME_OVER)]
    static BaseDiamonDialog Open(BaseDiamonDialog.EnterType mode)
    {
        LogIn();
        var page = Backdrop();
        ColoringControl.CurrentPageName = ColoringLevelManager.Instance.Levels()[0].picture;
        ColourTimeLayouts.TopPanel().Spawn(page);
        // The 30 seconds are the base of the totals expected after a purchase. The timer has to
        // run before the dialog opens, because the dialog pauses it.
        Timer.StartTime(30);
        var dialog = Packaged.Require<Template>(ColourTimeLayouts.DialogPath).Instantiate<BaseDiamonDialog>(page);
        (dialog.m_placeId, dialog.m_sceneid) = (TTRewardVideoPlaceid.SUBLINE_COLOR_TIME_PLACEID, "6");
        dialog.SetEnterType(mode);
        // The label depends on the mode: at the end of time the button offers to continue, in the
        // other modes to add time. Waiting for it proves that SetEnterType took effect.
        Sees("10" + (mode == BaseDiamonDialog.EnterType.TIME_OVER ? "继续" : "加时"));
        WaitFor(0.5);
        return dialog;
    }

    /// <summary>
    /// Totals start from the 30 seconds set in Open: 30 + 120 = 150 when bought with diamonds, 30 +
    /// 60 = 90 when earned with a video.
    /// </summary>
    [GameTheory]
    [InlineData(false, "加时120秒", 150)]
    [InlineData(true, "加时60秒", 90)]
    public void ABoughtPropIsSpentAtOnceAndAddsItsSeconds(bool video, string tip, int left)
    {
        Open(BaseDiamonDialog.EnterType.TIME_ADD);
        var rows = new ReportedRows();
        Network.Give(Network.Diamonds, 10);
        // The open dialog holds the clock. The same field has to read RUNNING after the purchase,
        // so the player loses no time while choosing.
        Assert.Equal(ColorTimeScript.PAUSE, ColorTimeScript.timeState);
        if (video)
        {
            Tap("免费");
            WatchVideo();
        }
        else
        {
            Tap("10加时");
        }

        Sees(tip);
        Assert.Equal(ColorTimeScript.RUNNING, ColorTimeScript.timeState);
        // Up to two seconds may already have been played between the purchase and this line.
        Assert.InRange(Timer.remainTime, left - 2, left);
        Assert.Contains("qinglan_studio_door", rows.Column(TalvernConstants.DEPOSIT_SECONDARY, "purchase_id"));
    }

    [GameFact]
    public void ADeadBackendIsToldAsTheNetworkAndARetryBuysTheTime()
    {
        Open(BaseDiamonDialog.EnterType.TIME_ADD);
        Network.Give(Network.Diamonds, 10);
        BuysOnRetryOnceTheBackendIsBack("/item/purchase", () => Tap("10加时"), "加时120秒");
        Refresh();
        // Ten diamonds were given and the button's price is ten, so a balance of zero after the
        // retry means that one purchase was charged and was paid in full.
        Assert.Equal(0, Diamonds);
    }

    [GameFact]
    public void TimePaidForAndNeverUsedIsGivenBackAtTheNextStart()
    {
        Open(BaseDiamonDialog.EnterType.TIME_ADD);
        Network.Give(Network.Diamonds, 10);
        // The purchase goes through but the use of the prop is lost, which the player sees as a
        // failure to add time. The outer helper then expects the paid prop to be returned at the
        // next start.
        APaidPropNeverUsedIsGivenBackAtTheNextStart(WithTheUseLost(() => Tap("10加时"), "加时失败"));
    }

    [GameFact]
    public void ShortOfDiamondsThePurchaseFailsAndOffersTheRechargeScreen()
    {
        Open(BaseDiamonDialog.EnterType.TIME_PAUSE);
        Tap("10加时");
        Sees("钻石不足");
        // No diamonds were given, so the purchase is refused. The clock must run again all the
        // same, or the level would stay paused.
        Assert.Equal(ColorTimeScript.RUNNING, ColorTimeScript.timeState);
    }

    /// <summary>Five minutes are five minutes of play: the level ends on the first step past them, not on a step of its own.</summary>
    [GameFact]
    public void AFiveMinuteLevelEndsOnTheFirstStepPastItsLastSecond()
    {
        LogIn();
        ColourTimeLayouts.TopPanel().Spawn(Backdrop());
        var over = 0;
        Timer.onTimeOver = () => over++;
        Timer.StartTime(300);
        Step(300 * Time.StepsPerSecond);
        // Compared exactly with 0f, so a rounding error built up over the 300 seconds of steps
        // would fail here. Reaching zero is not yet the end; the next step is.
        Assert.Equal((0, 0f), (over, Timer.remainTime));
        Step(1);
        Assert.Equal((1, ColorTimeScript.STOP), (over, ColorTimeScript.timeState));
    }

    [GameFact]
    public void ClosingAtTheEndOfTimeStopsTheClockAndLeavesThePicture()
    {
        var dialog = Open(BaseDiamonDialog.EnterType.TIME_OVER);
        var left = false;
        dialog.AddCloseCallback(() => left = true);
        Sees("时间到了");
        Tap("CloseButton");
        // Closing takes effect over the following steps, so the callback and the removed dialog
        // are checked after them.
        Step(2);
        Assert.True(left);
        Assert.Equal(ColorTimeScript.STOP, ColorTimeScript.timeState);
        Assert.False(dialog.IsAlive());
    }

    [GameFact]
    public void TheSublineCountsReadTheShippedLevelsAndTheirFlags()
    {
        var levels = ColoringLevelManager.Instance;
        var ids = levels.Levels().Select(level => level.id).ToList();
        Assert.True(ids.Count > 2);
        // The first level counts as unlocked with no flag stored. The flags set below for the
        // second and third make three, and the finished flag of the first makes one.
        Assert.Equal((1, 0), (levels.GetCurrentUnLockLevelCount(), levels.GetCurrentFinishedLevelCount()));

        PrefsHelper.SetBool(ColoringLevelManager.FinishedKey(ids[0]), true);
        PrefsHelper.SetBool(ColoringLevelManager.UnlockKey(ids[1]), true);
        PrefsHelper.SetBool(ColoringLevelManager.UnlockKey(ids[2]), true);
        Assert.Equal((3, 1), (levels.GetCurrentUnLockLevelCount(), levels.GetCurrentFinishedLevelCount()));

        // A list that cannot be found counts as no levels; the counts must not throw.
        var missing = new ColoringLevelManager { listPath = "Json/Subline/NoSuchList" };
        Assert.Equal((0, 0), (missing.GetCurrentUnLockLevelCount(), missing.GetCurrentFinishedLevelCount()));
    }
}
