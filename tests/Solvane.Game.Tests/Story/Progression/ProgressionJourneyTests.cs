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
    public void The_popup_the_badge_and_the_server_agree_and_a_replay_replaces_the_choice()
    {
        Begin(3);
        Assert.Equal(("3", 3, 0), Choose("十一年", "与舒野的心动值+3"));
        Assert.Equal(("2", 0, 2), Choose("没事，我早过了", "与岑未央的心动值+2"));

        static (string? Badge, int ShuYe, int CenWeiYang) Choose(string option, string popup)
        {
            ChapterManager.Inatance.EnterChapterById(3, "3.3.0");
            IsPlaying(3, "3.3.0");
            Talk.ReadTo(option);
            Tap(option);
            Talk.ReadUntil(() => IsShown(popup));
            Open();
            return (Item(3).currentHearBeatText.Value, Total(HeartBeatConst.SHUYE), Total(HeartBeatConst.CEN_WEI_YANG));
        }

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

        Arrive();
        TapItem(4, "Footer/Eggs/Egg1");
        Sees("已点亮");
    }

    [GameFact]
    public void A_player_who_hung_up_is_stopped_at_the_next_chapter_and_gets_in_by_hearing_the_call_out()
    {
        Begin(2);
        GiveEgg("1_3");
        Open();
        TapItem(3);
        IsPlaying(3, "3.1.0");
        Playing.ReadComic("继续");
        ClawPlayer.Win();
        IsPlaying(3, "3.3.0");
        WaitFor(2);
        Talk.ReadUntil(() => GameStep.Current != "3.3.0");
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

        TapItem(3, "Footer/Eggs/Egg1");
        Tap("去寻找");
        FromTheCallToTheEnd(Calling.FinishCall);
        IsPlaying(4, "4.0.0");
        Assert.True(GameStep.HasEgg("3_1") && GameStep.HasEgg("3_3"));

        static void FromTheCallToTheEnd(Action takeCall)
        {
            IsPlaying(3, "3.4.0");
            WaitFor(2);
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

    [GameFact]
    public void The_branch_is_read_to_its_end_without_moving_the_main_line()
    {
        Begin(2);
        GiveHearts(2, 50);
        Open();
        TapItem(916);
        Tap("舒野心动值50解锁");
        IsPlaying(916, "916.1.0");
        Playing.ReadComic("继续");
        IsPlaying(916, "916.2.0");
        WaitFor(2);
        Talk.ReadUntil(() => ChapterManager.Inatance.GetCurrentInteraction()?.interactionId != "916.2.0");
        WaitFor(2);
        Playing.ReadComic("继续");
        IsPlaying(916, "916.4.0");
        WaitFor(2);
        Tap("继续");
        Arrive();

        Assert.Equal((2, 2), (ChapterManager.Inatance.GetChapterProgress(), Prefs.GetInt(PrefsConstants.APPCHAPTERSTART)));
        Assert.Equal(2, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
    }
}
