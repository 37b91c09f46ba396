/*
 * Drives the chapter list as a player would and checks which chapters open, which are stopped by
 * order, conditions, price or hearts, and what the player is told. Setups give the player a past
 * through the shared helpers, open the list and tap an item; several tests start from one of them
 * and carry on. Progress, hearts and eggs have to be in place before the list opens or the item is
 * tapped, because the outcome is read from the screen or from the step that starts playing. Server
 * faults and offline play are switched on through World.
 */
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Economy;
using Solvane.Game.UI.Intents;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;
using static Solvane.Game.Tests.Story.Progression.ChapterList;

namespace Solvane.Game.Tests.Story.Progression;

public class ChapterListTests
{
    static ChapterManager Chapters => ChapterManager.Inatance;

    [Setup("chapters-new", 0)]
    [Setup("chapters-priced", 4)]
    static void List(int finished)
    {
        Begin(finished);
        Open();
    }

    [Setup("chapters-not-released")]
    static void NotReleased()
    {
        Begin(0);
        // The row has to be changed before Open, since the list keeps the rows that were loaded
        // first. The chapter tapped is then looked up by its status, so no chapter number is fixed
        // here.
        HoldBackLast();
        Open();
        TapItem(ChapterList.FirstUnreleased());
    }

    [Setup("chapters-conditions")]
    static void Conditions()
    {
        Begin(3);
        // Five hearts and one egg leave chapter 4 short on both counts, shown as 5/12 and 1/3.
        // Tests that start here rely on these amounts when they add the rest.
        GiveHearts(3, 5);
        GiveEgg("1_1");
        Open();
        TapItem(4);
    }

    [Setup("chapters-how-to-earn")]
    static void HowToEarn()
    {
        Conditions();
        Tap("前往");
        WaitFor(0.5f);
    }

    [Setup("chapters-pay")]
    static void Pay()
    {
        List(4);
        TapItem(5);
    }

    [Setup("chapters-branch", 49)]
    static void Branch(int hearts)
    {
        Begin(2);
        GiveHearts(2, hearts);
        Open();
        TapItem(916);
    }

    [Setup("chapters-branch-short")]
    static void TooFewHearts()
    {
        Branch(49);
        Tap("舒野心动值50解锁");
        Sees("还差一点就够了");
    }

    [Setup("chapters-activity", "douyin")]
    [Setup("chapters-activity-scenario", "Scenario")]
    static void Activity(string name)
    {
        Begin(0);
        Prefs.SetString(Plinth.SECTION_CHAPTER_BANNER, Json.Write(new { activity_name = name }));
        // Both rows go in at index 0, so they stand before chapter 1 in the order 1000, 1001. They
        // have to be in the loaded data before Open builds the items from it.
        Chapters.LoadChaptersData(list => list!.chapters.InsertRange(0, [ActivityRow(1000, "Scenario"), ActivityRow(1001, "WebViewActivity")]));
        Open();
        TapItem(1000, "Cover");

        static ChapterListItem ActivityRow(int id, string name) =>
            new() { id = id, name = name, sta = ChapterStatus.OperationalActivity, generalImgPath = "UI/Chapter/Activities/" };
    }

    [Benchmark("chapter_list")]
    static void Speed()
    {
        Startup.Home(4);
        Bench.Frames("chapter_list_home", count: 60);
        Bench.UntilDrawn("chapter_list_open", () =>
        {
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect);
            // Steps the game by hand until the controller exists, so that the measured action ends
            // only when the scene has really come up.
            while (Stage.Find<ChapterSelectController>() is null)
                GameLoop.Step(static () => { });
        });
        Arrive();
        var list = Stage.Find<ChapterSelectUIView>()!.scrollRect;
        // Position 1 is the top of the list, and a frame moves it by 1/720 of the range: frame 360
        // would stand at 0.5.
        Bench.Frames("chapter_list_scroll", frame => list.VerticalPosition = 1 - frame / 720f);
    }

    [GameFact]
    public void Every_row_has_its_cover_and_every_released_one_its_file()
    {
        Begin(0);
        Chapters.LoadChaptersData(null);
        var rows = Chapters.GetAllChatersData()!.chapters;

        // Order puts 916, the branch, after 1 to 38, so a missing, extra or doubled row fails the
        // comparison.
        Assert.Equal([.. Enumerable.Range(1, 38), 916], rows.Select(row => row.id).Order());
        Assert.All(rows, row => Assert.NotNull(Packaged.Load<Sprite>(row.GetImgPath())));
        // Rows that are announced but not released are left out here, as they need only a cover.
        Assert.All(rows.Where(row => row.Status != ChapterStatus.UnUpdate), row => Assert.Equal(row.id, Chapters.GetChapterData(row)?.id));
    }

    [GameFact]
    public void A_chapter_that_cannot_be_read_yet_says_why()
    {
        NotReleased();
        Tap("知道了");
        foreach (var chapter in (int[])[2, 5])
        {
            TapItem(chapter);
            Sees("要完成上面的章节哦");
            // Both chapters give the same message. Without the wait, the check for chapter 5 could
            // pass on the message that chapter 2 left on the screen.
            WaitFor(2);
        }

        Assert.Null(Chapters.GetCurrentChapter());
    }

    [GameFact]
    public void Conditions_stop_the_player_until_they_are_met()
    {
        var rows = new ReportedRows();
        Conditions();
        Sees("5/12");
        Sees("1/3");
        Tap("Action/Unlock");
        Sees("要先完成相关解锁条件哦~");
        Back();

        // Hearts of different roles add up: 5 from 舒野 and 7 from 岑未央 make the 12 that are needed.
        // Only the egg condition is left, so its text stays while that of the hearts goes.
        GiveHearts(3, 7, HeartBeatConst.CEN_WEI_YANG);
        TapItem(4);
        Sees("点亮3个彩蛋");
        DoesNotSee("心动值达到");
        DoesNotSee("前往");
        Back();

        // With 1_1 from the setup these make three eggs, so the same tap now starts the chapter.
        GiveEgg("1_3");
        GiveEgg("3_2", 3);
        TapItem(4);
        IsPlaying(4, "4.0.0");
        Assert.Equal(["5", "0", "0"], rows.Column(TalvernConstants.CHAPTER_UNLOCK, "realnum"));
    }

    [GameFact]
    public void A_player_who_is_stopped_is_told_how_to_go_on()
    {
        HowToEarn();
        Sees("每一次用心的回答");
        Back();
        WaitFor(0.5f);

        TapItem(4);
        Sees("心动值：重玩章节");
        Sees("彩蛋：点章节上");
    }

    [GameTheory]
    [InlineData("Close")]
    [InlineData("前往")]
    public void Being_stopped_at_a_chapters_end_leads_back_to_the_list(string button)
    {
        Begin(2);
        Chapters.SetCurrentChapter(3);
        Chapters.CurrentChapterOver(null);
        Tap(button);

        Arrive();
        // Finishing chapter 3 counts although chapter 4 is refused: progress goes from the 2 set
        // by Begin to 3, whichever button closes the notice.
        Assert.Equal((SceneList.ScreenChapterSelect, 3), (Stage.Active.Path, Chapters.GetChapterProgress()));
    }

    [GameTheory]
    [InlineData(200, "")]
    [InlineData(200, "bm90IGpzb24=")]
    [InlineData(503, "")]
    [InlineData(null, "")]
    public void A_check_of_conditions_that_brings_no_data_lets_the_player_in(int? status, string data)
    {
        List(3);
        // A null status stands for a request that gets no reply at all; a number gives a reply
        // with that code and data. The fault lasts to the end of the method, so it covers the
        // check that the tap sets off.
        using var fault = status is { } code
            ? World.Reply("unlock_conditions", code, Json.Write(new { ret = 0, data }))
            : World.DropRequests("unlock_conditions");
        TapItem(4);
        IsPlaying(4, "4.0.0");
    }

    [GameFact]
    public void A_bought_chapter_stays_open()
    {
        Pay();
        Network.Give(Network.Diamonds, 40);
        Tap("30 解锁");
        // The purchase is answered later, so the test waits for the price to leave the item before
        // it counts: 40 diamonds less 30 leaves 10.
        WaitUntil(() => !Item(5).payImage.ActiveSelf);
        Assert.Equal(10, Shopper.Diamonds);

        Open();
        TapItem(5);
        IsPlaying(5, "5.0.0");
    }

    [GameFact]
    public void A_video_opens_the_priced_chapter_once()
    {
        Pay();
        Tap("免费试看");
        Shopper.WatchVideo();
        IsPlaying(5, "5.0.0");

        // Opening the list again shows that the video paid for one entry only: the item asks for
        // payment as before.
        Open();
        Assert.Equal(ChapterStatus.NeedPay, Item(5).chapterData!.Status);
    }

    [GameFact]
    public void The_price_ends_when_its_count_down_does()
    {
        List(4);
        // Ten seconds short of 14 days leaves a count-down with no days and no minutes but the
        // price still up. Waiting 11 seconds then takes it past the end.
        SkipAhead(TimeSpan.FromDays(14) - TimeSpan.FromSeconds(10));
        Open();
        Assert.Equal(("0", "00"), (Item(5).panel._DayText.Value, Item(5).panel._MinuteText.Value));
        Assert.True(Item(5).payImage.ActiveSelf);

        WaitFor(11);
        TapItem(5);
        IsPlaying(5, "5.0.0");
    }

    [GameFact]
    public void The_branch_opens_at_fifty_hearts_and_stays_open()
    {
        Branch(49);
        Sees("你和舒野的心动值：49/50");
        Tap("舒野心动值50解锁");
        Sees("还差一点就够了");
        Back();
        // Hearts given again for the same chapter replace the earlier ones: the list shows 50/50
        // afterwards, not 99/50.
        GiveHearts(2, 50);
        TapItem(916);
        Sees("你和舒野的心动值：50/50");
        Tap("舒野心动值50解锁");
        IsPlaying(916, "916.1.0");

        // Taking the hearts back to 0 shows that the branch, once opened, no longer depends on
        // them.
        GiveHearts(2, 0);
        Open();
        TapItem(916);
        WaitUntil(() => Stage.Active.Path != SceneList.ScreenChapterSelect);
        // Entering 916 leaves the main line where it was, at the two chapters that Begin set.
        Assert.Equal((2, 2), (Chapters.GetChapterProgress(), Prefs.GetInt(PrefsConstants.APPCHAPTERSTART)));
    }

    [GameFact]
    public void The_players_group_says_why_it_cannot_be_opened_here()
    {
        Startup.Skip();
        UIManager.Instance.OpenUI(UIDefines.ChapterSelectTip);
        Tap("加入玩家群");
        Sees("没有能打开玩家群的应用");
        DoesNotSee("这一章还在路上");
    }

    [GameFact]
    public void The_branch_can_be_bought()
    {
        Branch(0);
        Network.Give(Network.Diamonds, 50);
        Sees("原价：60");
        Tap("48");
        Tap("进入支线");
        IsPlaying(916, "916.1.0");
        // The price is the reduced 48, not the 60 shown as the original one, so 50 diamonds leave
        // 2.
        Assert.Equal(2, Shopper.Diamonds);
    }

    [GameFact]
    public void Offline_the_list_opens_says_what_it_cannot_do_and_lets_the_story_go_on()
    {
        World.Offline = true;
        List(4);
        TapItem(5);
        Sees("请开启网络，重新打开章节列表");

        // The next message expected is the beginning of the one just seen, so that one must be
        // gone before the check means anything.
        WaitFor(2);
        // With progress set back to 1, chapter 2 is the next in order and can be entered offline,
        // whereas the badge of chapter 3 still asks for the network.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 1);
        Prefs.SetInt(PrefsConstants.APPCHAPTERSTART, 1);
        TapItem(3, "Footer/Badge");
        Sees("请开启网络");
        TapItem(2);
        Playing.Reach(SceneList.C0201Pre);
    }

    [GameFact]
    public void A_push_taps_its_chapter_once()
    {
        Begin(2);
        Chapters.SetPushInfo(new PushInfo { chapterId = "3", notiId = "7" });
        // The scene is loaded directly because Open also waits for the list to settle, while the
        // push leaves the list by itself without a tap.
        SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect);
        IsPlaying(3, "3.1.0");
        Assert.Null(Chapters.GetPushInfo());
    }

    [GameFact]
    public void An_activity_row_opens_its_comic_and_hides_the_web_one()
    {
        Activity("douyin");
        Sees("汤圆要出道");
        Back();
        Step(2);
        // Row 1001 was inserted right after 1000, so finding chapter 1 in second place proves that
        // the web row is hidden.
        Assert.Equal([1000, 1], Stage.FindAll<ChapterSelectItem>().Take(2).Select(item => item.chapterData!.id));
    }

    [GameFact]
    public void Bad_values_among_the_eggs_and_hearts_are_skipped()
    {
        Begin(3);
        // Mixes null entries, words where numbers belong, an egg without a status and an egg of
        // chapter 4 under chapter 3. Only 3_3 has status 2, and it must still light although its
        // value is no number. It is the second plain egg of chapter 3, as 3_2 is a star egg with a
        // place of its own.
        Prefs.SetString(PrefsConstants.Chapter_Egg_Data, """
            {"list":[null,{"chapter":1,"level_val":"many","level_max":9},{"chapter":3,"level_val":7,"egg_list":
              [null,{"egg_id":"3_9"},{"egg_id":"4_2"},{"egg_id":"3_3","egg_value":"x","egg_status":2}]}]}
            """);
        using var fault = World.DropRequests("heart_quick/list");
        Open();

        Assert.True(Item(3).Node.Require("Footer/Eggs/Egg2/Lit").ActiveInHierarchy);
    }

    [GameFact]
    public void Hearts_are_waived_while_their_switch_is_off()
    {
        // The hearts stand at 10 of 50 and would be unmet, yet only the share condition comes back
        // as one still to be met.
        ChapterUnlockEntity hearts = new() { type = 2, value = 10, max = 50 }, share = new() { type = 5, max = 1 };
        Assert.Equal([share], ChapterHelper.JudgeChapterUnlock(new() { list = [hearts, share] }));
    }
}
