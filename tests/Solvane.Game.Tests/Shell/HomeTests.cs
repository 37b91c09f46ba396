/*
 * Tests the home screen: which buttons and dialogs it shows, where they lead, and what it stores
 * and reports. Most tests write preferences or canned server replies first and then start the home
 * screen, because it reads them as it comes up. The setups prepare a seasoned player, a closed
 * feature and expiring membership cards, and some tests reuse them. Envelope builds replies in the
 * encrypted form that the game reads, and HomeTakesTaps tells whether another page covers the
 * screen.
 */
using Solvane.Game.Shell.Home;
using Solvane.Game.Shell.Start;
using Solvane.Game.Tests.Analytics;

namespace Solvane.Game.Tests.Shell;

public sealed class HomeTests
{
    /// <summary>
    /// The order matters: ButtonsAreEarnedByChapters takes the first so many as earned. Two
    /// chapters give the first five, the third adds sublineBtn and the fourth branchBtn.
    /// </summary>
    static readonly string[] EarnedButtons = ["phoneBtn", "taskBtn", "timedGiftImage", "luckyTableBtn", "HeartbeatBtn", "sublineBtn", "branchBtn"];

    static MainScreenScript Home => Stage.Find<MainScreenScript>()!;

    [Setup("home")]
    static void Seasoned()
    {
        Prefs.SetInt(PrefsConstants.OnApplicationStart, 2);
        SceneList.WriteCurrentScene(SceneList.C0301);
        Startup.Home(chaptersDone: 4);
        Network.Give(Network.Diamonds, 320);
        Network.Give(Network.Coins, 1250);
        // The gifts change the account behind the screen, so the refresh is needed before 1250 can
        // appear.
        Home.GetUserinfo(rechargeSuccess: true);
        Sees("1250");
    }

    [Setup("home-not-open")]
    static void NotOpen()
    {
        Startup.Home(chaptersDone: 4);
        Tap("涂色");
        Sees("尚未开放");
    }

    /// <summary>
    /// The numbers are seconds from now until each card ends. With -5 the only card has already
    /// expired; with 1 and 86400 the first runs out almost at once while another has a day left,
    /// which leads to the switch dialog.
    /// </summary>
    [Setup("home-vip-due", "会员已到期", new[] { -5 })]
    [Setup("home-vip-switch", "已换上下一张会员卡", new[] { 1, 86400 })]
    static void CardsEndingIn(string dialog, int[] seconds)
    {
        Startup.Home(chaptersDone: 1);
        var money = UserInfoManager.getUserMoneyBean()!;
        money.vipInfos = [.. seconds.Select(left => new VipCardBean { type = 1, vipEndTime = (int)Clock.UnixSeconds + left })];
        // The reply carries the same altered cards, so the refresh on the next line does not
        // replace them with the account's real ones.
        World.Reply(HttpConst.GET_USER_MONEY_INFO_URL, 200, Envelope(money));
        Home.GetUserinfo(rechargeSuccess: true);
        Sees(dialog);
        WaitFor(0.5f);
    }

    [GameTheory]
    [InlineData(0, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 6)]
    [InlineData(4, 7)]
    public void ButtonsAreEarnedByChapters(int chaptersDone, int earned)
    {
        Startup.Home(chaptersDone);
        Assert.Equal(EarnedButtons[..earned], EarnedButtons.Where(button => IsShown(button)));
        DoesNotSee("gameBtn");
        DoesNotSee("pickListBtn");
        DoesNotSee("continueBtn");
    }

    [GameFact]
    public void EveryButtonLeadsSomewhereAndBack()
    {
        Seasoned();
        var rows = new ReportedRows();
        // For each button the home screen must stop taking taps and, after going back, take them
        // again before the next tap; otherwise that tap could land on the closing page.
        foreach (var button in (string[])["相册", "换装", "房间", "涂色", "转盘", "心动榜", "任务", "coinBtn", "礼包", "mainInfoBtn", "diamondBtn"])
        {
            Tap(button);
            WaitFor(0.5f);
            Assert.False(HomeTakesTaps(), button);
            Back();
            WaitUntil(HomeTakesTaps);
        }

        Tap("手机");
        WaitUntil(() => Stage.Active.Path == SceneList.SceneMyPhone);

        // Eleven buttons and the phone were tapped, but only eight click numbers are expected;
        // rows without a click are filtered out.
        Assert.Equal(["2", "8", "7", "12", "9", "3", "5", "6"], rows.Column("solvane_home", "pclick").Where(click => click != ""));
        Assert.False(PrefsHelper.GetBool(PrefsConstants.ShowOpenSublineTip, true));
        Assert.False(PrefsHelper.GetBool(PrefsConstants.ShowOpenPhoneTip, true));
        // Seasoned stored 2 before the start, and the tour raises it by three. Coming home
        // repeatedly must not leave second copies of the objects that live across scenes, hence
        // the single counts below.
        Assert.Equal(2 + 3, Prefs.GetInt(PrefsConstants.OnApplicationStart));
        Assert.Single(Stage.FindAll<GameInit>());
        Assert.Single(Stage.FindAllTagged("gamemanager"));
        Assert.Single(Stage.FindAll<SoundManager>());
    }

    /// <summary>
    /// The stored start count decides: 1 leaves the phone dark and 2 lights it, with the same
    /// chapters done.
    /// </summary>
    [GameTheory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void UnreadChatsLightThePhoneOnlyForAPlayerWhoHasComeBack(int returns, bool lit)
    {
        Prefs.SetInt(PrefsConstants.OnApplicationStart, returns);
        PrefsHelper.SetBool(PrefsConstants.ShowOpenPhoneTip, false);
        Startup.Home(chaptersDone: 4);
        Assert.Equal(lit, IsShown("phoneTips"));
    }

    [GameFact]
    public void TheScreenRestsWithoutDrawingWhileTheMusicPlays()
    {
        Startup.Home(chaptersDone: 4);
        WaitFor(3);
        // The wait lets the opening animations end, and clearing drops any redraw still pending. A
        // step that then calls its draw callback fails the test.
        Redraw.Clear();
        GameLoop.Step(() => Assert.Fail("A frame was drawn."));
        Assert.Single(Mixer.Playing);
    }

    [GameFact]
    public void TheBranchIsOfferedUntilItIsOwnedAndThenEntered()
    {
        var rows = new ReportedRows();
        Startup.Home(chaptersDone: 4);
        Tap("支线");
        WaitFor(0.5f);
        Assert.Equal(["1", "3", ""], rows.Column("solvane_chapter", "zhixianshow"));
        Back();

        // Once this item is owned, the same button enters the branch's scene instead of offering
        // it.
        Network.Give("10001001");
        Tap("支线");
        WaitUntil(() => Stage.Active.Path == "Scenes/Chapter/Common");
    }

    [GameFact]
    public void AClosedBranchButtonStaysAway()
    {
        Startup.Home(chaptersDone: 4);
        Tap("closeBranchBtn");
        // Visiting the room and coming back shows the home screen anew, so the closed button must
        // be remembered beyond one showing.
        Tap("房间");
        Tap("BackBtn");
        Sees("涂色");
        DoesNotSee("支线");
    }

    [GameFact]
    public void TheStoryResumesAtTheRecordedScene()
    {
        SceneList.WriteCurrentScene(SceneList.C0203);
        Startup.Home(chaptersDone: 1);
        Tap("回到刚才");
        WaitUntil(() => Stage.Active.Path == SceneList.C0203);
    }

    [GameFact]
    public void ACardThatIsStillListedAfterItsEndIsAnnouncedOnce()
    {
        CardsEndingIn("会员已到期", [-5]);
        Tap("以后再说");
        // The canned reply from the setup still lists the expired card, so this refresh would
        // announce it again if the first announcement were not remembered.
        Home.GetUserinfo(rechargeSuccess: false);
        WaitFor(1);
        DoesNotSee("会员已到期");
        DoesNotSee("VipCountDownPanel");
    }

    [GameFact]
    public void AnUpgradeIsOfferedOnceARunAndHoldsBackTheGiftPage()
    {
        Network.Configure();
        // The reply has to be in place before the home screen starts, since the offer appears on
        // start.
        World.Reply(HttpConst.UPGRADE, 200, Envelope(new { is_upgrade = true, is_force = false }));
        var rows = new ReportedRows();
        Startup.Home();
        Sees("UpgradeDialog");
        Assert.False(HomeDialogManager.canshowTimeGift());

        // After the dialog is closed and the home screen shown again, the gift page is allowed.
        // The rows hold one 1 and one 3, so the second showing made no new offer.
        Back();
        Tap("房间");
        Tap("BackBtn");
        WaitFor(1);
        Assert.True(HomeDialogManager.canshowTimeGift());
        Assert.Equal(["1", "3"], rows.Column("solvane_upgrade", "action"));
        Assert.Equal(["1", "1"], rows.Column("solvane_upgrade", "showtype"));
    }

    /// <summary>
    /// The limits are tested on both sides: 299 seconds of play is too early and 300 is enough; a
    /// stored count of 10 is still due and 11 is not. With the switch at 0 the page is never due,
    /// even when the other two values allow it.
    /// </summary>
    [GameTheory]
    [InlineData(1, 299, 0, false)]
    [InlineData(1, 300, 10, true)]
    [InlineData(1, 300, 11, false)]
    [InlineData(0, 300, 0, false)]
    public void TheGiftPageSparesNewcomersAndStopsAfterItsTenthRepeat(int isOn, int secondsPlayed, int shown, bool due)
    {
        Prefs.SetString(Plinth.SECTION_TIMED_GIFT, Json.Write(new { @switch = isOn }));
        Prefs.SetInt(MainScreenScript.NEW_PLAYER_ENTER_TIME, (int)Clock.UnixSeconds - secondsPlayed);
        Prefs.SetInt(ConstantPool.KEY_TIMED_GIFT_SHOW_COUNT, shown);
        Assert.Equal(due, TimedGiftRule.IsDue());
    }

    [GameFact]
    public void APushIsFollowedOnlyByTheFirstHomeScreenOfARun()
    {
        // The push and the consent are set before launch, so the first home screen finds the push
        // and the terms do not stand in its way.
        World.Phone.Options = World.Phone.Options with { Push = """{"action":"dress","notiId":"7"}""" };
        Startup.Consent();
        World.Launch();
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenMySelf);
        WaitFor(2);
        if (IsShown("Card/Close"))
            Tap("Card/Close");
        // Going back shows the home screen a second time with the push still in the options;
        // staying on the main scene means it was not followed again.
        Tap("backBt");
        WaitFor(1);
        Assert.Equal(SceneList.MainScene, Stage.Active.Path);
    }

    /// <summary>
    /// The chapter button stands for the whole screen: when a page covers it, it is not among the
    /// tappable targets.
    /// </summary>
    static bool HomeTakesTaps() => Tappable().Any(target => target.Node.Name == "chapterBtn");

    /// <summary>
    /// The data is written as JSON, encrypted with the app's key, and placed as text in an outer
    /// JSON object with ret 1. A plain object in data would not match what the game decrypts.
    /// </summary>
    static string Envelope(object data) =>
        Json.Write(new { ret = 1, data = DataEncipherUtils.AesEncrypt(Json.Write(data), "ECB", BusinessSDK.Instance.appSecret) });
}
