/*
 * Plays chapters, eggs and a side branch from the chapter list, then checks what the list, the
 * saved preferences and the server say about them. A test seeds its state with Begin, opens the
 * list and taps an item; from there the helpers read the story and state which step must be
 * reached next. PlayChapterThree and the egg replay share FromTheCallToTheEnd and pass in how the
 * phone call is handled, because a call heard out and a call cut short lead to different endings.
 */
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.MiniGames.ClawMachine;
using Solvane.Game.Tests.MiniGames.Kitchen;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.Tests.Story.Conversations;
using static Solvane.Game.Tests.Story.Progression.ChapterList;

namespace Solvane.Game.Tests.Story.Progression;

/// <summary>What is played in a chapter shows on the list.</summary>
public class ProgressionJourneyTests
{
    [GameFact]
    public void A_player_earns_and_replaces_hearts_lights_an_egg_gets_past_a_condition_buys_a_chapter_and_reads_the_branch()
    {
        Begin(2);
        GiveEgg("1_3");
        Open();

        // The replay takes the other option, so its hearts must replace those of the first play
        // instead of adding to them. If the first play ended at (5, 1), the replay must end at (2,
        // 3).
        var first = PlayChapterThree("十一年", "与舒野的心动值+3");
        var replay = PlayChapterThree("没事，我早过了", "与岑未央的心动值+2");
        Assert.Equal((first.ShuYe - 3, first.CenWeiYang + 2), (replay.ShuYe, replay.CenWeiYang));

        TapItem(3, "Footer/Eggs/Egg1");
        Tap("去寻找");
        // Hearing the call out lights the egg that was still missing, so this time the chapter's
        // end leads straight into the fourth chapter and not to the panel with the unmet
        // condition.
        FromTheCallToTheEnd(Calling.FinishCall);
        IsPlaying(4, "4.0.0");
        Assert.True(GameStep.HasEgg("3_1") && GameStep.HasEgg("3_3"));

        // The fourth chapter is read by its own tests.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 4);
        // 90 covers both prices tapped below, 30 for the fifth chapter and 48 for the branch, and
        // leaves 12.
        Network.Give(Network.Diamonds, 90);
        Open();
        TapItem(5);
        Tap("30 解锁");
        // The next tap is meant to enter the chapter, not to buy it, so it waits until the price
        // image has gone.
        WaitUntil(() => !Item(5).payImage.ActiveSelf);
        TapItem(5);
        IsPlaying(5, "5.0.0");

        var mainLine = MainLine();
        Open();
        TapItem(916);
        Tap("48");
        Tap("进入支线");
        ReadTheBranch();
        Assert.Equal(mainLine, MainLine());

        // Progress is kept in three places: the manager, the saved start chapter and the server.
        // Comparing all three shows a branch that moved just one of them.
        static (int, int, int) MainLine() => (
            ChapterManager.Inatance.GetChapterProgress(),
            Prefs.GetInt(PrefsConstants.APPCHAPTERSTART),
            Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
    }

    /// <summary>Reads the third chapter from its item, taking an option of its first decision, to where the fourth one stops the player.</summary>
    static (int ShuYe, int CenWeiYang) PlayChapterThree(string option, string popup)
    {
        TapItem(3);
        IsPlaying(3, "3.1.0");
        Playing.ReadComic("继续");
        DressUp.Rooms.ChapterFurnitureTests.Furnish();

        // One miss keeps the claw below three stars, whose egg would open the fourth chapter before the test means it to.
        Sees("Action");
        ClawPlayer.Drop(offBy: 150);
        ClawPlayer.Win();
        IsPlaying(3, "3.3.0");
        WaitFor(2);
        Talk.ReadTo(option);
        Tap(option);
        Sees(popup);
        Talk.ReadUntil(() => GameStep.Current != "3.3.0");
        // Hanging up right after connecting leaves the call's egg dark, which the count of 2/3
        // below depends on.
        FromTheCallToTheEnd(() =>
        {
            Calling.Connect();
            Calling.HangUp();
        });

        Sees("点亮3个彩蛋");
        Sees("2/3");
        DoesNotSee("心动值达到");
        Tap("Card/Close");
        Arrive();

        // The list item must show the sum of the hearts that the server holds for this chapter,
        // over all roles in its reply.
        var roles = Answer<string>(done => HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(3, (_, reply) => done(reply)));
        var inChapter = Json.Parse<S2C_JsonData_ChapterRoleHeartList>(roles).list!;
        Assert.Equal(inChapter.Sum(role => role.npc_val).ToText(), Item(3).currentHearBeatText.Value);

        // Totals over the whole game are compared with those of this chapter alone. They agree
        // only while no other chapter has given these two roles hearts, so a caller must not give
        // them any beforehand.
        var (shuYe, cenWeiYang) = (Total(HeartBeatConst.SHUYE), Total(HeartBeatConst.CEN_WEI_YANG));
        Assert.Equal(
            (shuYe, cenWeiYang),
            (InChapter(HeartBeatConst.SHUYE), InChapter(HeartBeatConst.CEN_WEI_YANG)));
        return (shuYe, cenWeiYang);

        // Single throws unless the reply has exactly one entry for the role, so both roles must be
        // listed after either option.
        int InChapter(string role) => inChapter.Single(heart => heart.npc_id == role).npc_val;

        static int Total(string role) => Answer<int>(done => BusinessShopHelper.Instance.GetHeartBeatByNpcid(role, done));
    }

    [GameFact]
    public void A_dark_egg_leads_to_where_it_lies_and_is_lit_there()
    {
        Begin(1);
        Open();
        TapItem(1, "Footer/Eggs/Egg1");
        Tap("去寻找");
        Playing.Reach(SceneList.ScreenGameWayFinding);
        Playing.FollowTheMap();
        Tap("走进小巷");
        Playing.Reach(SceneList.C0102Scene);

        Open();
        TapItem(1, "Footer/Eggs/Egg1");
        Sees("已点亮");
    }

    [GameFact]
    public void A_timed_egg_is_replayed_from_the_list_which_then_shows_it_lit()
    {
        Begin(4);
        Open();
        TapItem(4, "Footer/Eggs/Egg1");
        Tap("去寻找");
        IsPlaying(4, "4.1.0");
        SandwichPlayer.AwaitStart();
        SandwichPlayer.ServeAll();
        GameStep.TakeResult();
        Tap("太好了");

        // Nothing opens the list here: closing the game's result has to lead back to it.
        Arrive();
        TapItem(4, "Footer/Eggs/Egg1");
        Sees("已点亮");
    }

    [GameFact]
    public void The_branch_is_read_to_its_end_without_moving_the_main_line()
    {
        Begin(2);
        // These 50 hearts meet the 50 named on the unlocking button, so the branch opens without
        // the price that the journey above taps.
        GiveHearts(2, 50);
        Open();
        TapItem(916);
        Tap("舒野心动值50解锁");
        ReadTheBranch();

        Assert.Equal((2, 2), (ChapterManager.Inatance.GetChapterProgress(), Prefs.GetInt(PrefsConstants.APPCHAPTERSTART)));
        Assert.Equal(2, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
    }

    /// <summary>Reads the branch from its first comic back to the list.</summary>
    static void ReadTheBranch()
    {
        IsPlaying(916, "916.1.0");
        Playing.ReadComic("继续");
        IsPlaying(916, "916.2.0");
        WaitFor(2);
        Talk.ReadUntil(() => GameStep.Current != "916.2.0");
        WaitFor(2);
        Playing.ReadComic("继续");
        IsPlaying(916, "916.4.0");
        WaitFor(2);
        Tap("继续");
        Arrive();
    }

    /// <summary>Plays the third chapter from its call, taken as given, to the chapter's end.</summary>
    static void FromTheCallToTheEnd(Action takeCall)
    {
        IsPlaying(3, "3.4.0");
        WaitFor(2);
        // Scrolls on until the call comes in, for at most 100 turns with a wait of 0.25 each, 25
        // in all. Running out does not fail here; takeCall is then run with no call present.
        for (var turn = 0; turn < 100 && Calling.Call is null; turn++)
        {
            Wheel(3, new Vector2(375, 700));
            WaitFor(0.25);
        }

        takeCall();
        WaitFor(2);
        Playing.ReadComic("继续");
        IsPlaying(3, "3.5.0");
        Playing.FinishChat();
        IsPlaying(3, "3.6.0");
        WaitFor(2);
        Tap("继续");
    }
}
