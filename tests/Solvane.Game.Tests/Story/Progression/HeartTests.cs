/*
 * Shows hearts through the popups, triggers and chat helper and checks what follows: the notice on
 * the screen, the server's totals, the local record of the chapter, the change events and the
 * reported rows. Garden logs in and gives the canvas that notices hang on, so it or a setup that
 * calls it comes before a grant. Totals asks the server and Stored reads the local record, and the
 * two can differ on purpose. UseTable swaps in small grant tables where the packaged ones have no
 * fitting case.
 */
using Solvane.Game.Story.Progression.Hearts.Popups;
using Solvane.Game.Tests.Analytics;

namespace Solvane.Game.Tests.Story.Progression;

public class HeartTests
{
    static HeartBeatInteractionManager Hearts => HeartBeatInteractionManager.Instance;

    /// <summary>
    /// Gives one total for each role in the order of the server's list, which starts with 舒野 (002),
    /// 岑未央 (003) and 顾川 (004).
    /// </summary>
    internal static int[] Totals() =>
        [.. Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!.Select(npc => npc.heartbeat)];

    [Setup("hearts-popup", "4_7")]
    [Setup("hearts-popup-three", "4_1")]
    static void Popup(string id)
    {
        Garden();
        Hearts.ShowHeartBeatOnCanvas(id);
    }

    [Setup("hearts-toast")]
    static void Toast() => HeartBeatUiManager.showHeartDialog(Garden(), "与温屿的心动值+2");

    [Setup("hearts-value-change")]
    static void ValueChange()
    {
        Garden();
        UIManager.Instance.OpenUI<HeartValueChange>(UIDefines.HeartValueChange)!.ShowHeartValue(30, "顾川", -2, null);
    }

    [Setup("hearts-net-error")]
    static void NetError() => HeartBeatUiManager.showNetErrorDialog(Garden());

    [Setup("hearts-list-dialog")]
    static void ListDialog()
    {
        var garden = Garden();
        Hearts.ShowHeartBeatOnCanvas("4_1");
        Hearts.ShowHeartBeatOnCanvas("4_7_1");

        // The two notices come one after the other.
        WaitFor(4.1f);
        // The dialog shows the values of the current chapter, so the chapter has to be set before
        // the template is instantiated.
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem { id = 4 });
        Packaged.Require<Template>(HeartBeatListDialog.TemplatePath).Instantiate(garden);
    }

    [GameFact]
    public void A_replay_with_the_other_choice_takes_the_first_one_back()
    {
        var (changes, rows) = (Changes(), new ReportedRows());
        Popup("4_7");
        Sees("与岑未央的心动值+5");
        WaitFor(2.1f);
        DoesNotSee("与岑未央的心动值+5");
        Assert.Equal([0, 5, 0, 0, 0], Totals());
        Assert.Equal(["003=5"], changes.Distinct());

        // 4_7_1 is the other answer to the decision of 4_7. Showing it twice checks that the
        // server's total for 002 stays at 5 and does not grow to 10.
        Hearts.ShowHeartBeatOnCanvas("4_7_1");
        Hearts.ShowHeartBeatOnCanvas("4_7_1");
        WaitFor(1);

        Assert.Equal([5, 0, 0, 0, 0], Totals());
        Assert.Equal(["003=5", "002=5", "003=0"], changes.Distinct());
        // The local record adds up what was shown and takes nothing back: 003 keeps its 5 and 002
        // has 5 twice, unlike the totals above.
        Assert.Equal([("003", 5), ("002", 10)], Stored("004"));
        Assert.Equal("""{"heart_record_id_list":["4_7","4_7_1"]}""", Prefs.GetString(HeartBeatRecordUtility.KEY_HEART_RECORD));
        Assert.Equal(["002", "003", "002", "003"], rows.Column("solvane_lovenum", "npcid").Take(4));
        Assert.Equal(["0", "0", "0", "5"], rows.Column("solvane_lovenum", "npcsum").Take(4));
    }

    [GameFact]
    public void A_node_grants_each_heart_once_and_its_popup_goes_with_it()
    {
        var garden = Garden();
        var panel = Node.Create("Panel", garden);
        // On one node a repeated id counts once and an unknown one is passed over: 3 from 3_1 and
        // 5 from 3_4 make the 8 stored below.
        foreach (var id in (string[])["3_1", "3_1", "no_such", "3_4"])
            Hearts.ShowHeartBeat(id, panel, panel);

        Sees("与舒野的心动值+5");
        panel.SetActive(false);
        Step(2);
        Assert.False(IsShown("心动值"));
        Assert.Equal([("002", 8)], Stored("003"));
    }

    [GameFact]
    public void A_scroll_trigger_waits_for_its_node_to_come_into_view()
    {
        // At -900 the panel lies below the view, so the trigger must hold its grant back until the
        // panel is moved up to -600.
        var panel = new Node("Panel").At(0, -900).With(new HeartBeatValueTrigger { heartBeatId = "3_1" }).Spawn(Garden());
        WaitFor(0.5f);
        Assert.Empty(Stored("003"));

        panel.Y = -600;
        Sees("与舒野的心动值+3");
        WaitFor(0.5f);
        Assert.Equal([("002", 3)], Stored("003"));
    }

    [GameFact]
    public void Values_that_are_zero_or_no_number_are_skipped_unless_zero_is_asked_for()
    {
        // In 7_1 only the -2 is a usable value. In 7_2 ShowZero:002 makes the zero for 舒野 appear
        // and be stored, while the 4 for 岑未央 must not reach the totals.
        UseTable("""
            { "heartBeatId": "7_1", "chapterId": "7", "heartBeatValueList": [
              { "heartBeatNum": "many", "replyRoleId": "shu_ye" }, { "heartBeatNum": "0", "replyRoleId": "wen_yu" },
              { "heartBeatNum": "-2", "replyRoleId": "gu_chuan", "replyRoleName": "顾川" } ] },
            { "heartBeatId": "7_2", "chapterId": "7", "parameters": ["Reset", "ShowZero:002"],
              "heartBeatValueList": [{ "heartBeatNum": "4", "replyRoleId": "cen_wei_yang" }] }
            """);
        Popup("7_1");
        Sees("与顾川的心动值-2");
        Hearts.ShowHeartBeatOnCanvas("7_2");
        Sees("与舒野的心动值+0");

        Assert.Equal([("004", -2), ("002", 0)], Stored("007"));
        Assert.Equal([0, 0, -2, 0, 0], Totals());
    }

    [GameFact]
    public void A_failed_upload_keeps_the_local_record_and_announces_nothing()
    {
        var (changes, rows) = (Changes(), new ReportedRows());
        // The request stays blocked while the popup shows and for a second after, so the upload
        // cannot get through before the checks. The local record is written all the same, but no
        // change event may follow.
        using (World.DropRequests("npc_add"))
        {
            Popup("3_1");
            WaitFor(1);
        }

        Assert.Equal([("002", 3)], Stored("003"));
        Assert.Empty(changes);
        Assert.Equal(["0"], rows.Column("solvane_lovenum", "stage"));
    }

    [GameFact]
    public void Overlapping_questions_about_chapters_each_get_their_own_answer()
    {
        Network.LogIn();
        List<string> answers = [];
        // Both questions go out before either is answered, so a reply kept in one shared place
        // would reach the wrong caller. The answers are sorted because their order of arrival does
        // not matter.
        foreach (var asked in (int[])[3, 4])
        {
            HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(
                asked, (_, reply) => answers.Add($"{asked}={Json.Parse<S2C_JsonData_ChapterRoleHeartList>(reply).chapter}"));
        }

        WaitFor(0.2f);
        Assert.Equal(["3=3", "4=4"], answers.Order());
    }

    [GameTheory]
    [InlineData("W_03_05_00", false, 1)]
    [InlineData("tangtang_1", true, 0)]
    public void A_chat_line_counts_for_its_chapter_or_in_the_phone_for_the_total_alone(string chatId, bool inPhone, int storedRoles)
    {
        // The id comes from the chat line: W_03_05_00 with message 7 gives 3_105_7, which this
        // table ties to chapter 3. The chat in the phone has no such entry, so its 2 hearts reach
        // the total but not the chapter's record.
        UseTable("""{ "heartBeatId": "3_105_7", "serverHeartBeatKey": "3_105_1", "chapterId": "3" }""");
        var (garden, changes) = (Garden(), Changes());
        var line = new ChatMessageEntity { MessageId = 7, ReplyRoleId = "tang_tang", ReplyRoleName = "棠棠", HeartBeatNum = 2 };

        HeartBeatChatHelper.ShowHeartBeatToast(
            new(new MessageWrapper { ChatId = chatId }, line, garden, () => inPhone, null, HeartBeatUiManager.hideHeartBeatDialog, () => "3", 1.5f));

        Sees("与棠棠的心动值+2");
        WaitFor(1.6f);
        DoesNotSee("与棠棠的心动值+2");
        Assert.Equal(["006=2"], changes);
        Assert.Equal(Enumerable.Repeat(("006", 2), storedRoles), Stored("003"));
    }

    [GameFact]
    public void Each_locked_package_gets_one_condition_however_often_it_is_listed()
    {
        // Two of the topics should yield a condition, heart and story. The others drop out: 003
        // has no topics, open is not locked, and bad has a threshold that is no number.
        const string Contacts = """
            [ { "npc_id": "003" },
              { "npc_id": "002", "npc_name": "舒野", "topics": [
                { "topic_id": "open", "is_lock": "0", "unlock_type": "02", "unlock_cond": "5" },
                { "topic_id": "bad", "is_lock": "1", "unlock_type": "02", "unlock_cond": "soon" },
                { "topic_id": "heart", "is_lock": "1", "unlock_type": "02", "unlock_cond": "20", "topic_type": "2" },
                { "topic_id": "story", "is_lock": "1", "unlock_type": "04", "unlock_cond": "3" } ] } ]
            """;
        var unlocks = UnlockLogicManager.Singleton;
        // The same list is handled twice, as listeners added again on the second pass would make a
        // single change count double.
        for (var list = 0; list < 2; list++)
            unlocks.HandleVoiceMessageList(Json.Parse<List<MessageListItemBean>>(Contacts));

        Assert.Equal(["舒野来电~", "解锁给舒野打一次电话机会哦"], unlocks.Conditions.Select(condition => condition.noticeContent));
        Assert.IsType<ChatHeartValueUnlockCondition>(Assert.Single(EventDispatcher.GetMethods(EventHandlerType.HeartValueChanged)!)!.Target);
        Assert.Single(EventDispatcher.GetMethods(EventHandlerType.MainChapterThrough)!);
    }

    [GameFact]
    public void A_chapter_level_is_reported_only_when_it_has_changed()
    {
        var rows = new ReportedRows();
        // The repeated 35 is not reported, so three calls leave two rows: 35 of 60 is not full, 60
        // of 60 is.
        foreach (var level in (int[])[35, 35, 60])
            HeartReportDataManager.Instance.ReportLoveNumStatus(new() { list = [new() { chapter = 14, level_val = level, level_max = 60 }] });

        WaitFor(0.1f);
        Assert.Equal(["0", "1"], rows.Column("solvane_heart_bignum_status", "isfull"));
    }

    [GameFact]
    public void The_list_dialog_shows_the_values_of_the_chapter()
    {
        ListDialog();
        Sees("+9");
        Assert.Equal(["+9", "+4", "+3", "+0", "+0"], Stage.Find<HeartBeatListDialog>()!.valueTexts.Values.Select(text => text.Value));
        Back();
        DoesNotSee("本章心动值");
    }

    [GameFact]
    public void The_network_dialog_stays_until_there_is_a_network()
    {
        NetError();
        // The network goes only after NetError, which has to log in first. A retry while offline
        // must leave the dialog open.
        World.Offline = true;
        Tap("重试");
        Sees("网络开小差了");
        World.Offline = false;
        Tap("重试");
        DoesNotSee("网络开小差了");
    }

    static Node Garden()
    {
        Network.LogIn();
        return Ui.SceneCanvas(Ui.Scenery("Garden", "Art/Places/garden_dusk")).Spawn();
    }

    /// <summary>
    /// Takes grants as JSON objects with commas between them and adds the list around them. With
    /// two dollar signs only double braces are filled in, so single ones stay as JSON.
    /// </summary>
    static void UseTable(string grants) =>
        HeartBeatDataManager.Instance.OnDataLoaded(Json.Parse<HeartBeatConfig>($$"""{ "heartBeatConfigList": [{{grants}}] }"""));

    /// <summary>
    /// A chapter with no record gives an empty sequence and not null, so tests can compare it
    /// directly.
    /// </summary>
    static IEnumerable<(string, int)> Stored(string chapter) =>
        HeartBeatManager.GetHeartBeatBeanList(chapter)?.Select(heart => (heart.npcId!, heart.heartbeat)) ?? [];

    /// <summary>
    /// Collects only what is raised after the call, as role=value, so it has to be called before
    /// the hearts are shown.
    /// </summary>
    static List<string> Changes()
    {
        List<string> changes = [];
        EventDispatcher.AddListener<UnlockData>(EventHandlerType.HeartValueChanged, data => changes.Add($"{data.npc_id}={data.unlockValue}"));
        return changes;
    }
}
