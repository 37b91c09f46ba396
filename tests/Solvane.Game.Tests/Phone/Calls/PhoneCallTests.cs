/*
 * Plays calls from the phone's contact lists: ringing, answering, choosing, buying, hanging up and
 * failing to load. The setups build on one another, List opening a contact, Ringing tapping a
 * topic and Ended hearing it out, and a test starts from the one it needs. What a call leaves
 * behind is read from Prefs, from Contacts and from the heart count. The last test reads the
 * scripts of the calls instead of playing them.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Resources;
using Solvane.Game.Tests.Story.ContentCheck;
using static Solvane.Game.Tests.Phone.Calls.Calling;

namespace Solvane.Game.Tests.Phone.Calls;

public class PhoneCallTests
{
    /// <summary>
    /// Asks PhoneManager again at each use, so a condition on it sees the current locks and states.
    /// </summary>
    static List<MessageListItemBean> Contacts => Answer<List<MessageListItemBean>?>(PhoneManager.Instance.GetVoiceMessageList)!;

    [Setup("call-list", "舒野")]
    [Setup("call-list-priced", "岑未央")]
    static void List(string name)
    {
        Startup.Skip();
        Stage.Load(SceneList.SceneMyPhone);
        OpenCalls(name);
        WaitFor(0.3);
    }

    [Setup("call-ringing")]
    static void Ringing()
    {
        List("舒野");
        Tap("坏掉的路灯");
        Sees("邀请你通话...");
    }

    /// <summary>
    /// The number is how many times Listen moves on after the call connects, which decides the line
    /// or choice on screen.
    /// </summary>
    [Setup("call-line", "舒野", "坏掉的路灯", 2)]
    [Setup("call-reply", "苏棠棠", "棠棠电台", 1)]
    [Setup("call-choice", "岑未央", "最后两个包子", 4)]
    static void Talking(string name, string topic, int lines)
    {
        List(name);
        Tap(topic);
        Connect();
        for (var line = 0; line < lines; line++)
            Listen();
        WaitFor(1.5);
    }

    [Setup("call-end")]
    static void Ended()
    {
        Ringing();
        FinishCall();
        Sees("与舒野心动值+5");
    }

    /// <summary>A call answered in the phone counts for the task of answering calls, by its product.</summary>
    [GameFact]
    public void A_call_answered_in_the_phone_counts_once_for_the_calls_task()
    {
        Ringing();
        Connect();
        // Checked right after the first line, so answering is enough and the end need not be
        // heard.
        Assert.Equal(["08002001"], Solvane.Game.Economy.Tasks.PhoneTask.GetPhoneTaskList());
    }

    [GameFact]
    public void A_call_whose_bundle_keeps_failing_its_digest_says_so_and_can_be_tried_again()
    {
        List("舒野");
        // Cuts the last 100 bytes off the matching bundles for as long as the block lasts. The
        // second tap comes after it, when the content is whole again.
        using (Resources.ContentSite.Damage("cv_", bytes => bytes[..^100]))
        {
            Tap("坏掉的路灯");
            Sees("资源加载出错");
            DoesNotSee("加载中", within: 3);
        }

        Tap("坏掉的路灯");
        Sees("邀请你通话...");
    }

    [GameFact]
    public void A_call_heard_to_its_end_earns_its_hearts_once_and_one_hung_up_earns_nothing()
    {
        // An id that contains the new one: 2511 begins with 251. A search by plain text would take
        // call 251 for already heard, so the record must end as "2511,251".
        Prefs.SetString("CallVoiceReaded002", "2511");
        Ended();
        Tap("结束通话");
        WaitFor(0.3);
        Assert.Equal(5, Stage.Find<ChatPackTopicSelect>()!._titleBarNpcHeartBeat!._heartBeatTotalCount);
        Assert.Equal("2511,251", Prefs.GetString("CallVoiceReaded002"));
        DoesNotSee("未收听");

        Tap("坏掉的路灯");
        FinishCall();
        Back();
        WaitFor(3);
        // Heard a second time, the call adds nothing to the 5 hearts of the first.
        Assert.Equal(5, Heart("002"));

        Tap("Calls/TopBar/Back");
        OpenCalls("岑未央");
        Tap("最后两个包子");
        Connect();
        Listen();
        HangUp();
        Sees("未收听");
        Assert.Equal(0, Heart("003"));
        Restart(() =>
        {
            Startup.Skip();
            // After the restart only the call heard to its end is marked, not the one hung up
            // after a line.
            Assert.Equal(["251"], Contacts.SelectMany(contact => contact.topics!).Where(call => call.status == "1").Select(call => call.topic_id));
        });
    }

    [GameFact]
    public void The_ring_gives_way_to_voices_and_a_choice_waits_for_its_answer()
    {
        Ringing();
        var rows = new ReportedRows();
        Assert.Contains("ring", Sounds());
        Connect();
        Assert.Contains("line01", Sounds());
        Assert.DoesNotContain("ring", Sounds());

        Back();
        Sees("舒野还没说完，确定要挂断吗？");
        WaitFor(0.3);
        Tap("继续听完");
        WaitFor(0.2);
        // The line is written out bit by bit. With 4 to 6 of its ten characters up, it has not run
        // on to its end behind the question.
        Assert.InRange(Call!.MainRoleSingleDialogText.Value.Length, 4, 6);
        Sees("刚出教学楼。怎么了？");

        // More taps than the lines need. They stop at the choice, and both options are still there
        // after the question about hanging up is closed.
        for (var tap = 0; tap < 8; tap++)
            TapAt(375, 900);
        Tap("HangUp");
        WaitFor(0.3);
        Tap("继续听完");
        WaitFor(0.3);
        Assert.Equal(2, Stage.FindAll<ConversationItem>().Count());
        Tap("我胆子可大了。");
        Sees("上周你被自己的雨衣吓到");
        Assert.Contains(rows.All, row => row.Contains("pclick=4", StringComparison.Ordinal) && row.Contains("08002001", StringComparison.Ordinal));
    }

    [GameFact]
    public void A_bought_call_dials_for_four_seconds_and_hanging_up_meanwhile_leaves_silence()
    {
        List("岑未央");
        Network.Give(Network.Diamonds, 20);
        Tap("花费20钻石解锁");
        Tap("去解锁");
        WaitFor(3);
        DoesNotSee("花费20钻石解锁");

        Tap("板凳有点凉");
        Sees("等待对方接听...");
        WaitFor(0.5);
        HangUp();
        // Longer than the dialling lasts, so a call that went on after being hung up would be
        // heard by now. The music must be back at its usual volume too.
        WaitFor(4);
        Assert.DoesNotContain(Sounds(), sound => sound is "dial" or "line01");
        Assert.Equal(SoundManager.BGM_VOLUME_DEFAULT, SoundManager.MusicVolume);

        Tap("板凳有点凉");
        // Still dialling after 3.5 seconds, and the first line follows, which brackets the four
        // seconds.
        WaitFor(3.5);
        Sees("等待对方接听...");
        Sees("你怎么知道我还没回去");
    }

    [GameFact]
    public void A_chapters_lock_points_to_the_story_and_a_member_calls_past_it()
    {
        List("温屿");
        Tap("完成第3话后解锁");
        Sees("完成第3话即可解锁该对话");
        Back();

        // Given while chapter 3 is still unfinished, so it is this product that opens the call.
        // The list catches up later, hence the wait on is_lock.
        Network.Give("04002003");
        Tap("听一块布");
        Sees("邀请你通话...");
        WaitUntil(() => Contacts.Single(contact => contact.npc_id == "005").topics![0].is_lock == "0");
    }

    [GameFact]
    public void The_list_shows_twenty_calls_and_marks_each_as_new_once()
    {
        List("舒野");
        Tap("心动值达到20解锁");
        Sees("还未解锁哦~请完成相关条件后解锁");

        var list = Stage.Find<ChatPackTopicSelect>()!;
        // Call 11 counts as seen already. Of the 25 calls the list shows 20, so 19 are new, and
        // showing them records all 20 as seen. The refresh then marks none.
        Prefs.SetString("Phone_voice_004", "11");
        list.InitData(new() { npc_id = "004", topics = [.. Enumerable.Range(1, 25).Select(id => new TopicItemBean { topic_id = id.ToText() })] });
        Assert.Equal(19, NewCalls());
        Assert.Equal(20, TopicRecord.SeenCalls("004").Ids.Length);
        list.RefreshUI();
        Assert.Equal(0, NewCalls());

        static int NewCalls() => Stage.FindAll<ChatPackTopicItem>().Count(row => row.redObject.ActiveSelf);
    }

    /// <summary>
    /// A good bundle without a network asks for the network. An unknown name, or one that climbs
    /// out of its folder, gives the loading error instead.
    /// </summary>
    [GameTheory]
    [InlineData("cv_shuye_01", true, "请打开网络")]
    [InlineData("cv_unknown", false, "资源加载出错")]
    [InlineData("../cv_shuye_01", false, "资源加载出错")]
    public void A_call_that_cannot_be_fetched_says_so_and_leaves_the_list_in_reach(string bundle, bool isOffline, string tip)
    {
        List("舒野");
        // Changes the topic object itself, which the row on screen must share for the tap to use
        // the new bundle. It is put back below to show that the list still works.
        var topic = Contacts[0].topics![0];
        (topic.url, World.Offline) = (bundle, isOffline);
        Tap("坏掉的路灯");
        Sees(tip, within: 20);
        Assert.Null(Call);

        (topic.url, World.Offline) = ("cv_shuye_01", false);
        WaitFor(3);
        Tap("坏掉的路灯");
        Sees("邀请你通话...");
    }

    [GameFact]
    public void Everyone_has_a_call_and_each_has_a_sound_script_a_picture_and_the_direction_of_its_row()
    {
        Startup.Skip();
        Assert.Equal(5, Contacts.Count);
        Assert.All(Contacts.SelectMany(contact => contact.topics!), topic =>
        {
            var bundle = Built.Bundle(topic.url)!;
            var script = bundle.LoadAsset<TextAsset>("data")!.Text;
            Assert.Empty(ScriptCheck.Faults(script, hasClip: bundle.Contains));
            Assert.True(bundle.Contains(CvViewController.BACKGROUND_IMAGE_NAME));
            // Type "2" and an incoming call must go together, both ways, so a row never promises
            // the wrong direction.
            Assert.Equal(topic.topic_type == "2", Json.Parse<MessageWrapper>(script).GetCvEnumType() == CallType.CallIn);
            Assert.DoesNotContain("freeMessageEnd", script, StringComparison.Ordinal);
        });
    }

    static int Heart(string npc) => Answer<int>(done => BusinessShopHelper.Instance.GetHeartBeatByNpcid(npc, done));

    /// <summary>
    /// Names of the clips playing at this moment, so a sound that has ended is not among them.
    /// </summary>
    static List<string> Sounds() => [.. Mixer.Playing.Select(clip => clip.Name)];
}
