/*
 * Taps the badges and eggs on chapter items and checks the bubbles they open, the claiming of
 * gifts and the way into a replay. Played sets up one rich state, and Bubble, Gift and most of the
 * longer tests build on it. Chapter 3 has its hearts full and its gift unclaimed, while chapter 4
 * is not full, so tests can tell one chapter's answer from the other's. Coins is read before and
 * after a claim to see whether it was paid.
 */
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Progression.Gifts;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Story.Progression.ChapterList;

namespace Solvane.Game.Tests.Story.Progression;

/// <summary>What hangs on a chapter's item: its hearts, their gift, and its eggs.</summary>
public class ChapterRewardTests
{
    const string Badge = "Footer/Badge";

    static int Coins => UserInfoManager.GetUserRewardCoinCount();

    [Setup("chapters-played")]
    static void Played()
    {
        Begin(4);
        // 99 hearts fill chapter 3, so its gift waits to be collected; the 4 given to chapter 4 do
        // not fill that one.
        GiveHearts(3, 99);
        GiveHearts(4, 4, HeartBeatConst.CEN_WEI_YANG);
        foreach (var egg in (string[])["1_1", "1_2", "1_3", "2_1", "3_3", "4_2", "4_5"])
            GiveEgg(egg);
        // Star eggs carry their stars as the value: 3_2 has three and pays out, while 4_1 with two
        // offers a replay.
        GiveEgg("3_2", 3);
        GiveEgg("4_1", 2);
        GiveEgg("4_3", 1);
        Open();
        Stage.Find<ScrollView>()!.VerticalPosition = 0.95f;
    }

    [Setup("chapters-hearts", 4, Badge)]
    [Setup("chapters-egg", 3, "Footer/Eggs/Egg2")]
    [Setup("chapters-star-egg", 3, "ColorEggs/eggName:3_2")]
    static void Bubble(int chapter, string part)
    {
        Played();
        TapItem(chapter, part);
    }

    [Setup("chapters-gift")]
    static void Gift()
    {
        Bubble(3, Badge);
        Tap("领取");
        Sees("50金币");
        WaitFor(0.5f);
    }

    /// <summary>
    /// The gift waits only when the hearts have reached a maximum above zero and the task status is
    /// 0. Status 1 reads as collected even with 0 of 5 hearts, and 0 of 0 does not count as full.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, CoinTaskStatus.WaitCollect)]
    [InlineData(4, 5, 0, CoinTaskStatus.CannotCollect)]
    [InlineData(9, 5, 2, CoinTaskStatus.CannotCollect)]
    [InlineData(0, 5, 1, CoinTaskStatus.Collected)]
    [InlineData(-1, -1, 0, CoinTaskStatus.CannotCollect)]
    [InlineData(0, 0, 0, CoinTaskStatus.CannotCollect)]
    public void Only_a_full_chapter_offers_its_gift(int hearts, int most, int taskStatus, CoinTaskStatus expected) =>
        Assert.Equal(expected, HeartBeatCoinRewardManager.GetTaskStatus(hearts, most, taskStatus));

    [GameFact]
    public void The_gift_reads_as_collected_only_once_it_has_been_paid()
    {
        Bubble(3, Badge);
        var before = Coins;
        // The failure ends with this block, so the second claim further down reaches the server
        // and pays the 50 coins exactly once.
        using (World.DropRequests("coin/reward"))
        {
            Tap("领取");
            Sees("奖励领取失败");
        }

        Assert.True(Item(3).mHeartGiftIcon!.mIcon_gift_waitcollect.ActiveSelf);

        TapItem(3, Badge);
        Tap("领取");
        Tap("收下");
        Assert.Equal(before + 50, Coins);
        Assert.True(Item(3).mHeartGiftIcon!.mIcon_gift_collected.ActiveSelf);

        // Opening the list again shows that the collected state comes back with newly loaded items
        // and was not just set on the old one.
        Open();
        Assert.True(Item(3).mHeartGiftIcon!.mIcon_gift_collected.ActiveSelf);
        TapItem(3, Badge);
        Tap("已放入钱包");
        Sees("已经放到钱包了哦");
    }

    [GameFact]
    public void The_rows_share_one_pull_of_the_gifts_and_each_shows_its_own()
    {
        Begin(4);
        GiveHearts(3, 99);
        // Recording starts before the list opens, so that a request sent by a second row would be
        // caught as well.
        var sent = Network.Record();
        Open();

        Assert.Single(sent, request => request.Path == "/2/mission/list" && (string?)request.Fields["type"] == "003");
        Assert.True(Item(3).mHeartGiftIcon!.mIcon_gift_waitcollect.ActiveSelf);
        Assert.False(Item(4).mHeartGiftIcon!.mIcon_gift_waitcollect.ActiveSelf);
    }

    [GameFact]
    public void Of_two_quick_taps_the_last_opens_its_own_chapter()
    {
        Played();
        // No frame passes between the two clicks, so the second comes while the first is still
        // unanswered. The panel must end on chapter 4, and its button must lead there.
        Item(3).hearBeatObject.Require<Button>().Click();
        Item(4).hearBeatObject.Require<Button>().Click();
        Sees("去完成");
        Assert.Equal(4, Stage.Find<HeartBeatChapterListUi>()!.mChapterId);

        Tap("去完成");
        IsPlaying(4, "4.0.0");
    }

    [GameFact]
    public void A_badge_tapped_during_a_claim_does_not_take_the_claims_answer()
    {
        Bubble(3, Badge);
        var panel = Stage.Find<HeartBeatChapterListUi>()!;
        panel.mButton_collect.Click();
        // Moves the panel to chapter 4 while the claim for chapter 3 is under way. The answer has
        // to mark item 3 as collected without changing the status that the panel shows for chapter
        // 4.
        Item(4).hearBeatObject.Require<Button>().Click();
        WaitFor(0.5f);

        Assert.Equal((4, CoinTaskStatus.CannotCollect), (panel.mChapterId, panel.mCollectStatus));
        Assert.True(Item(3).mHeartGiftIcon!.mIcon_gift_collected.ActiveSelf);
    }

    [GameTheory]
    [InlineData("npc_list")]
    [InlineData("mission/list")]
    public void A_badge_whose_answer_is_lost_says_so_and_can_be_tapped_again(string request)
    {
        Played();
        using (World.DropRequests(request))
        {
            TapItem(3, Badge);
            Sees("连接服务器失败");
        }

        TapItem(3, Badge);
        Sees("领取");
    }

    [GameFact]
    public void Eggs_stay_with_their_chapter_when_an_earlier_one_is_not_open()
    {
        // Chapter 2 is held back before the list opens although its egg 2_1 is lit. If eggs were
        // handed out by position, chapter 3 could get the wrong ones; it must show its first egg
        // dark, its second lit and no third.
        ChapterManager.Inatance.GetChapterListItemDataById(2)!.sta = ChapterStatus.UnUpdate;
        Played();

        string[] parts = ["Egg1/Dark", "Egg1/Lit", "Egg2/Lit", "Egg3"];
        Assert.Equal([true, false, true, false], parts.Select(part => Item(3).eggsUI!.Node.Require(part).ActiveInHierarchy));
    }

    [GameFact]
    public void An_egg_marks_a_replay_only_when_the_chapter_is_entered()
    {
        var rows = new ReportedRows();
        Bubble(3, "Footer/Eggs/Egg1");
        // Lowering the progress behind the open bubble locks chapter 3, so the button is refused
        // and must not leave the replay marker behind.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 1);
        Tap("去寻找");
        Sees("要完成上面的章节哦");
        Assert.False(Prefs.Has(ConstData.Business_interactiveEnterWay));

        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 4);
        Tap("去寻找");
        IsPlaying(3, "3.4.0");
        Assert.True(Prefs.Has(ConstData.Business_interactiveEnterWay));
        Assert.Equal(["2", "1", "3", "3"], rows.Column(TalvernConstants.EGG, "act"));

        Open();
        // Entering by the item itself is an ordinary visit, which has to clear the marker left by
        // the egg.
        TapItem(3);
        WaitUntil(() => !Prefs.Has(ConstData.Business_interactiveEnterWay));
    }

    [GameFact]
    public void A_star_egg_pays_for_three_stars_and_otherwise_offers_a_replay()
    {
        Bubble(3, "ColorEggs/eggName:3_2");
        var before = Coins;
        Tap("Action");
        Sees("已领取");
        Assert.True(Coins > before);
        Back();

        TapItem(4, "ColorEggs/eggName:4_1");
        Sees("完成【三明治】");
        Sees("去完成");
    }
}
