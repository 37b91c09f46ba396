/*
 * Plays the first two chapters as a new player would, and checks that a stopped game comes back to
 * the right place and that single pages follow their own rules. Longer tests tap through from
 * launch, while the shorter ones jump to a scene with the setups and look at one page. What must
 * hold after a restart stands in the action given to Restart, where Resume goes back in through
 * the home page.
 */
using Solvane.Game.DressUp.Rooms;
using static Solvane.Game.Tests.Story.Playing;
using static Solvane.Game.Tests.Story.Scenes.SceneSetups;

namespace Solvane.Game.Tests.Story.Scenes;

public class FirstChaptersTests
{
    [GameFact]
    public void A_new_player_taps_through_chapters_one_and_two_and_resumes_the_third_after_a_restart()
    {
        World.Launch();
        // Refusing the sheet does not end the run: agreeing is still possible afterwards, and Back
        // leaves the permission reminder.
        Tap("Sheet/拒绝");
        Tap("同意");
        Sees("权限开启提醒");
        Back();
        Tap("开始故事");
        Tap("花开的那一天");

        ChapterOne();
        Assert.Equal("F1_02", SelectRoomResultScript.StoredRoom);
        Tap("继续");
        ChapterTwo();
        Tap("继续");

        Reach(SceneList.C0301);
        // Two chapters count as done, in the game and on the server, although the third is already
        // on screen: entering a chapter does not finish it.
        Assert.Equal(2, ChapterManager.Inatance.GetChapterProgress());
        Assert.Equal(2, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
        Tap("Card/Close");
        Drag(new Vector2(375, 300), new Vector2(375, 1100));
        WaitFor(3);
        var left = Comics.Reader.View.VerticalPosition;
        // The place must lie well inside the comic. At either end, a comic that merely opened at
        // its start or jumped to its end could pass the comparison after the restart.
        Assert.InRange(left, 0.05f, 0.95f);

        Restart(() =>
        {
            Resume(SceneList.C0301, chaptersDone: 2);
            WaitFor(1);
            Assert.Equal("3.1.0", ChapterManager.Inatance.GetCurrentInteraction()?.interactionId);
            // The tolerance allows a small shift: a place left at 0.40 may come back anywhere from
            // 0.38 to 0.42.
            Assert.Equal(left, Comics.Reader.View.VerticalPosition, 0.02f);
        });
    }

    [GameFact]
    public void A_game_stopped_after_the_room_choice_comes_back_to_chapter_ones_end_and_the_server_hears_of_it()
    {
        World.Launch();
        Tap("Sheet/拒绝");
        Tap("同意");
        Sees("权限开启提醒");
        Back();
        Tap("开始故事");
        Tap("花开的那一天");
        ChapterOneToRoom();

        Restart(() =>
        {
            World.Launch();
            Tap("允许");
            Back();
            Tap("继续故事");
            Tap("花开的那一天");
            // The game resumes at the comic before the room choice, so a room has to be picked
            // again before the chapter can end.
            Reach(SceneList.C0106Scene);
            Tap("去挑房间");
            Tap("F1_02");
            Tap("就住这间");
            TapAt(375, 700);
            TapAt(375, 700);
            Tap("晚安");
            Reach(SceneList.ScreenMotivational);
            Tap("继续");
            WaitFor(2);
            Assert.Equal(1, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
        });
    }

    [GameTheory]
    [InlineData(SceneList.C0104KnockTheDoor, "准备敲门")]
    [InlineData(SceneList.C0207, "发来一条消息")]
    public void A_comic_resumes_after_a_restart_where_it_was_left(string scene, string atItsEnd)
    {
        ComicEnd(scene);

        Restart(() =>
        {
            Resume(scene);
            // A vertical position of 0 is the end of the comic, where ComicEnd left it, so a comic
            // that started over would fail here.
            Assert.InRange(Stage.Find<ScrollView>()!.VerticalPosition, 0, 0.01f);
            Sees(atItsEnd);
        });
    }

    [GameTheory]
    [InlineData(SceneList.C0201Poster, "公告栏")]
    [InlineData(SceneList.C0203, "钟楼下的约定")]
    [InlineData(SceneList.C0205Random, "挑一份礼物")]
    public void A_page_resumes_after_a_restart_in_its_chapter(string scene, string title)
    {
        Open(scene);

        Restart(() =>
        {
            Resume(scene);
            Sees(title);
            Assert.Equal(2, ChapterManager.Inatance.GetCurrentChapter()?.id);
        });
    }

    [GameFact]
    public void The_fairs_way_on_appears_only_at_its_end()
    {
        Open(SceneList.C0201Pre);
        var caption = Stage.Find<ScrollView>()!.Content.Require("Ending/Next/Text");
        // The wait gives a caption that wrongly appears by itself time to show before it is
        // checked.
        WaitFor(1);
        Assert.False(caption.ActiveInHierarchy);

        ScrollToEnd();

        Sees("看看公告栏");
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_message_rings_only_with_sound_on_and_is_pointed_at_either_way(bool soundOn)
    {
        PrefsHelper.SetBool(PrefsConstants.SettingSoundEffectIsOpen, soundOn);
        Open(SceneList.C0101Conversion);

        Stage.Find<ScrollView>()!.VerticalPosition = 0;
        Step(3);

        Assert.Equal(soundOn, Mixer.Playing.Any(clip => clip.Name.Contains("wechat_new_message", StringComparison.Ordinal)));
        // The tip is not there right after the message but comes a little later. Both calls can
        // pass because Sees waits for its target.
        DoesNotSee("HandTip1");
        Sees("HandTip1");
    }

    [GameFact]
    public void The_map_is_walked_only_in_the_order_of_the_directions()
    {
        Open(SceneList.ScreenGameWayFinding);

        Tap("Map/house");
        WaitFor(1);
        Sees("得一步步走");
        Sees("0/4");

        FollowTheMap();
        Sees("走进小巷");
    }

    [GameFact]
    public void Each_floor_keeps_its_own_room_and_only_the_shown_one_can_be_confirmed()
    {
        Choose("F1_02");
        var confirm = ShownNode("Confirm").Require<Button>();
        (string Target, bool CanConfirm)[] taps = [("二楼", false), ("F2_03", true), ("F2_03", false), ("一楼", true), ("二楼", false)];
        // The first floor starts with F1_02 chosen. The second has no room yet (false), gets F2_03
        // (true) and loses it to a second tap (false); the first floor still has its own (true),
        // and the second is still empty (false).
        foreach (var (target, canConfirm) in taps)
        {
            Tap(target);
            Step();
            Assert.Equal(canConfirm, confirm.Interactable);
        }

        // A tap 12 in from the corner of the room's rectangle must choose nothing, so the
        // rectangle is larger than the area that takes the tap. The plain Tap after it does choose
        // the room.
        TapAt(Canvas.ScreenRect(ShownNode("F2_04")).Min + new Vector2(12));
        DoesNotSee("RoomMask");
        Tap("F2_04");
        Sees("躺着就能看星星");
        Tap("就住这间");
        Step();

        Assert.Equal("F2_04", SelectRoomResultScript.StoredRoom);
        Assert.Same(Art.Sprite("Rooms/Views/F2_04"), Stage.Find<SelectRoomResultScript>()!.ImageResult.Sprite);

        // The chapter is finished at its end page, not yet here.
        Assert.Equal(0, ChapterManager.Inatance.GetChapterProgress());
    }

    [GameFact]
    public void At_most_one_gift_is_lifted_and_that_one_is_opened()
    {
        Open(SceneList.C0205Random);
        Node[] gifts = [ShownNode("Gifts/wenyu"), ShownNode("Gifts/shuye")];
        var rest = gifts.Select(gift => gift.Y).ToList();
        // Heights are measured against those read before the first tap. Lifting the second gift
        // gives [0, 50], which also shows that the first has dropped back; tapping the second
        // again gives [0, 0].
        float[] Lifts() => [.. gifts.Select((gift, index) => gift.Y - rest[index])];

        Tap(gifts[0]);
        Tap(gifts[1]);
        Assert.Equal([0, 50], Lifts());
        Tap(gifts[1]);
        Assert.Equal([0, 0], Lifts());
        DoesNotSee("就拆这份");

        Tap(gifts[0]);
        Tap("就拆这份");
        Sees("温屿的星星灯");
    }

    /// <summary>
    /// The game is not told the scene but must find it in what was stored before the restart; the
    /// parameter only says where it has to arrive.
    /// </summary>
    static void Resume(string scene, int chaptersDone = 0)
    {
        Startup.Home(chaptersDone);
        Tap("回到刚才");
        Reach(scene);
    }
}
