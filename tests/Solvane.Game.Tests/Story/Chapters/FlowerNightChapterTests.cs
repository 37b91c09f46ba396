/*
 * Follows the branch that closes the story: hearts given up to chapter 36 decide which ending
 * chapter 38 plays. The setups bring the game to a chosen point, either by entering one step
 * directly or by giving one person hearts and entering the chapter, and the tests go on from
 * there. The main test plays chapter 37 to its end page, takes the pick, plays chapter 38 and then
 * restarts to read what was stored. Others cover the online check of the card, repeated taps on
 * the end page, the finished chapter list, and the chats, post and calls on the phone.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Story.Engine.Special;
using Solvane.Game.Story.Progression.Selection;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Story.Conversations;
using Solvane.Game.Tests.Story.Progression;
using Solvane.Game.Tests.WholeGame;
using static Solvane.Game.Tests.Story.Playing;
using static Solvane.Game.Tests.Story.Scenes.SceneSetups;

namespace Solvane.Game.Tests.Story.Chapters;

/// <summary>
/// Chapter 37, the night before the flower opens, whose end page names the one her hearts chose; and chapter 38, the flower's evening,
/// which ends with 舒野 or with 岑未央.
/// </summary>
public sealed class FlowerNightChapterTests
{
    /// <summary>
    /// The chapter whose end page makes the pick; the step ids used with it begin with 37, so Pick
    /// - 1 is chapter 36, where hearts are given, and Last is 38.
    /// </summary>
    const int Pick = MotivationalScript.ENTER_LAST_CHAPTER;
    const int Last = Pick + 1;
    const string Sketch = "……你……我还没想好画在哪里。你想站在哪儿？";

    [Setup("chapter-37-sketch", "37.1.0", Sketch)]
    [Setup("chapter-38-tower", "38.1.0", "房子留下来了。明年，后年……你还住这里吗？")]
    [Setup("chapter-38-court", "38.11.0", "要是没进……你能假装没看见吗？")]
    static void Talking(string step, string line)
    {
        GameStep.Enter(step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-37-end", "37.3.0")]
    static void End(string step)
    {
        GameStep.Enter(step);
        Sees(step == "37.3.0" ? "去见他" : "继续");
        WaitFor(1);
    }

    /// <summary>The end page of one of the two endings, where the hearts of the year sent her.</summary>
    [Setup("chapter-38-end", HeartBeatConst.SHUYE, "38.3.0")]
    [Setup("chapter-38-end-court", HeartBeatConst.CEN_WEI_YANG, "38.13.0")]
    static void EndOf(string npc, string step)
    {
        // The hearts have to be in place before the chapter is entered, because they select the
        // ending. Entering with a step id then jumps straight to that ending's end page, 38.3.0 or
        // 38.13.0, instead of playing up to it.
        Startup.Skip();
        ChapterList.GiveHearts(Pick - 1, 10, npc);
        ChapterManager.Inatance.EnterChapterById(Last, step);
        ChapterList.IsPlaying(Last, step);
        Sees("继续");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData(HeartBeatConst.SHUYE, "38.3.0", "chapter_38")]
    [InlineData(HeartBeatConst.CEN_WEI_YANG, "38.13.0", "chapter_38.ending-cen_wei_yang")]
    public void Each_ending_closes_on_an_end_card_of_its_own(string npc, string step, string card)
    {
        EndOf(npc, step);
        // Assert.Same compares references, so this passes only when the cover holds the very
        // sprite that Art.Sprite returns for this path, not merely a similar picture.
        Assert.Same(Art.Sprite($"UI/Motivitional/{card}"), Stage.Find<MotivationalScript>()!.cover.Sprite);
    }

    /// <summary>A player who has finished chapter 36 with more hearts for one of the two, at the start of chapter 37, with 38 released.</summary>
    [Setup("chapter-37-road-shuye", HeartBeatConst.SHUYE)]
    [Setup("chapter-37-road-cenweiyang", HeartBeatConst.CEN_WEI_YANG)]
    static void RoadOf(string npc)
    {
        // Order matters here: the hearts and the released status of chapter 38 are set while the
        // player is still at home, so both already hold when chapter 37 starts and later reaches
        // its pick.
        Startup.Home(Pick - 1);
        ChapterList.GiveHearts(Pick - 1, 10, npc);
        ChapterManager.Inatance.GetChapterListItemDataById(Last)!.sta = ChapterStatus.Normal;
        ChapterManager.Inatance.EnterChapterById(Pick);
        ChapterList.IsPlaying(Pick, "37.0.0");
    }

    [GameTheory]
    [InlineData("那就用最亮的那支笔", 5)]
    [InlineData("像一家人那样", 3)]
    public void Where_she_stands_in_the_sketch_moves_wen_yus_heart_and_not_the_two_that_the_pick_compares(string reply, int hearts)
    {
        Talking("37.1.0", Sketch);
        Talk.TapOn();
        // The expected hearts also select the option to tap: 5 stands for the first answer and 3
        // for the second. A new row with another number would tap the second one.
        Tap(hearts == 5 ? "画在花旁边吧，离光近一点。" : "画在大家中间就好。");
        Sees(reply);
        Talk.ReadUntil(() => GameStep.Current == "37.2.0");

        var npcs = Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!;
        Assert.Equal(hearts, npcs.Single(npc => npc.npcId == HeartBeatConst.WEN_YU).heartbeat);
        // Zero for everybody but 温屿 means that 舒野 and 岑未央 stay level, so this choice cannot tip
        // the pick between them.
        Assert.All(npcs.Where(npc => npc.npcId != HeartBeatConst.WEN_YU), npc => Assert.Equal(0, npc.heartbeat));
    }

    /// <summary>
    /// Each row ties one person to four results: the role name stored with the pick, the picture on
    /// chapter 37's end page, and the step where chapter 38 begins, 38.0.0 for 舒野 and 38.10.0 for
    /// 岑未央.
    /// </summary>
    [GameTheory]
    [InlineData(HeartBeatConst.SHUYE, "shu_ye", "chapter37_pick_shuye", "38.0.0")]
    [InlineData(HeartBeatConst.CEN_WEI_YANG, "cen_wei_yang", "chapter37_pick_cenweiyang", "38.10.0")]
    public void The_hearts_of_the_year_pick_the_ending_that_the_last_chapter_plays_and_the_pick_is_kept(
        string npc, string role, string picture, string firstStep)
    {
        RoadOf(npc);
        PlayUntilTheEndPage();
        // The page can be found before its cover has a sprite, so the test waits for the picture
        // before comparing it.
        WaitUntil(() => Stage.Find<MotivationalScript>()?.cover.Sprite is not null);
        Assert.Same(Art.Sprite($"UI/End/{picture}"), Stage.Find<MotivationalScript>()!.cover.Sprite);

        Tap("去见他");
        ChapterList.IsPlaying(Last, firstStep);
        // The pick is stored as chapter number, hash sign and role, for example 38#shu_ye.
        Assert.Equal($"{Last}#{role}", PrefsHelper.GetChapterChatSelect(Last));
        RoadTests.PlayChapter(Last);

        Reach(SceneList.ScreenChapterSelect);
        Assert.Equal(Last, ChapterManager.Inatance.GetChapterProgress());
        var hearts = Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!;
        // RoadOf gave the 10 before chapter 37; the other 5 are gained while the two chapters are
        // played.
        Assert.Equal(10 + 5, hearts.Single(row => row.npcId == npc).heartbeat);
        // After the restart the values are read straight from the preferences instead of through
        // the managers, which shows that the pick, the progress and the started chapter were
        // written to storage and not just held in memory.
        Restart(() =>
        {
            Assert.Equal($"{Last}#{role}", Prefs.GetString($"{PrefsConstants.ChapterChatSelectKey}#{Last}"));
            Assert.Equal(Last, Prefs.GetInt(PrefsConstants.APPCHAPTERPROGRESS));
            Assert.Equal(Last, Prefs.GetInt(PrefsConstants.APPCHAPTERSTART));
        });
    }

    [GameTheory]
    [InlineData("舒野", "多亮了一会儿", "还没睡？", "奶奶刚才打来。她说那晚的灯，晚亮了三分钟。")]
    [InlineData("岑未央", "第一排的位置", "喂！我跟教练说好了！", "下学期第一场比赛，我上场！就打五分钟！")]
    public void The_last_chapter_leaves_each_of_the_two_a_new_call(string contact, string call, string first, string second)
    {
        Startup.Returning(chaptersDone: Last);
        Texting.OpenPhone();
        Calling.OpenCalls(contact);
        // The row is recognised by a text node below it that equals the call's title. Single makes
        // the test fail when no row or more than one carries that title.
        Assert.True(Stage.FindAll<ChatPackTopicItem>()
            .Single(row => row.Node.Descendants().Any(node => node.Get<Text>()?.Value == call)).redObject.ActiveSelf);
        ScrollTo(call);
        Tap(call);
        Calling.Connect();
        Sees(first, within: 5);
        Calling.Listen();
        Sees(second, within: 5);
    }

    /// <summary>A player who has finished the year, with every chapter of it released.</summary>
    [Setup("chapters-year-done")]
    static void YearDone()
    {
        // The chapter data must be loaded before its rows can be changed, and the rows must be
        // changed before the list opens. An unreleased row gets the normal status and takes its
        // unreleased picture as its normal one.
        ChapterList.Begin(finished: Last);
        ChapterManager.Inatance.LoadChaptersData(null);
        foreach (var row in ChapterManager.Inatance.GetAllChatersData()!.chapters.Where(row => row.sta == ChapterStatus.UnUpdate))
            (row.sta, row.normalImgPath) = (ChapterStatus.Normal, row.unUnpdateImgpath);
        ChapterList.Open();
    }

    [GameFact]
    public void Once_the_year_is_done_the_list_announces_no_chapter_to_come_and_its_last_chapter_plays_again()
    {
        YearDone();

        Assert.All(Stage.FindAll<ChapterSelectItem>(), item => Assert.False(item.unreleasedMark.ActiveSelf, $"{item.chapterData?.id} is announced"));
        // An item without chapter data counts as 0 and ids above LastMainLineId are dropped, so
        // neither can pass for the highest main-line chapter, which has to be 38.
        Assert.Equal(Last, Stage.FindAll<ChapterSelectItem>().Select(item => item.chapterData?.id ?? 0).Where(id => id <= ChapterListItem.LastMainLineId).Max());
        ChapterList.TapItem(Last);
        // 38.10.0 is the same first step that a pick of 岑未央 leads to.
        ChapterList.IsPlaying(Last, "38.10.0");
    }

    [Setup("chapter-37-card")]
    static void Card()
    {
        GameStep.Enter("37.2.0");
        ScrollTo("点一下，翻开它");
        WaitFor(1);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_card_of_the_night_turns_over_only_online_and_asks_for_the_pick_as_it_does(bool online)
    {
        Card();
        // CheckSuccess is read before the tap as well, so a true value afterwards is known to come
        // from turning the card.
        Assert.False(ChapterEnd.CheckSuccess);
        // The connection is cut only once the card is on screen, so going offline affects the tap
        // and not the loading of the page.
        World.Offline = !online;
        Tap("CardButton");
        WaitFor(1);

        Assert.Equal(online, IsShown("Front"));
        Assert.Equal(online, ChapterEnd.CheckSuccess);
        if (!online)
            Sees("请开启网络");
    }

    [GameFact]
    public void The_pick_leads_on_once_however_often_it_is_tapped()
    {
        // The callback given to the end page counts how often it leads on.
        var exits = 0;
        EndPageOf(Pick, () => exits++);
        var page = Stage.Find<MotivationalScript>()!;
        WaitUntil(() => page.cover.Sprite is not null);

        Tap("去见他");
        // These two raise the click events directly, without a tap on the screen, so they reach
        // the handlers even if the page has stopped taking input. Together with the tap above that
        // makes three attempts, which must still give one exit.
        page.endChapterBtn.Clicked.Raise();
        page.CloseBtn.Clicked.Raise();

        Assert.Equal(1, exits);
    }

    [GameTheory]
    [InlineData(Pick, "005", "温屿", "chat_wenyu_37.json", "最后一块颜色", "……你醒了吗……", "一，相机拍了三十一张")]
    [InlineData(Last, "002", "舒野", "chat_shuye_38.json", "花的照片", "奶奶打电话来了。", "独家消息：星语花园的星语花")]
    public void Each_chapter_leaves_a_new_chat_and_a_post(int chapter, string npc, string contact, string file, string package, string line, string post) =>
        ChapterPhone.LeavesChatAndPost(chapter, npc, contact, file, package, line, post);

    /// <summary>Plays chapter 37's comics and talk, and stops on its end page.</summary>
    static void PlayUntilTheEndPage()
    {
        // The calls follow the chapter's order: an opening comic, the talk that ends when 37.2.0
        // becomes current, the comic of that step, and then the end page with its button. Leaving
        // one out would stall the run at that point.
        ReadComic();
        Talk.ReadUntil(() => GameStep.Current == "37.2.0");
        ReadComic();
        Sees("去见他");
    }
}
