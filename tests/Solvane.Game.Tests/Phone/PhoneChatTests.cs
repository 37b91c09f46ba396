/*
 * Plays the chats on the phone's home page: choosing a package, opening locked ones, keeping the
 * history and reading it without a network. The Setup methods bring the phone to a known page, and
 * several tests use them as their first steps. Texting supplies the moves: Keep writes a finished
 * chat to the history, so it must come before the phone is opened, and ChatUntil plays on until a
 * text is shown. What the server holds is read through Answer, which turns a callback into a
 * result.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Tests.Analytics;
using Solvane.Game.UI.Intents;
using static Solvane.Game.Tests.Phone.Texting;

namespace Solvane.Game.Tests.Phone;

public class PhoneChatTests
{
    [Setup("phone-home")]
    static void Home()
    {
        Keep("old.json", "到房间了？", "到了。", "台阶滑。开灯再去。");
        OpenPhone();
        WaitFor(0.3);
    }

    [Setup("phone-topics")]
    static void Topics()
    {
        Home();
        OpenChat("舒野");
    }

    [Setup("phone-chat")]
    static void Chatting()
    {
        OpenPhone();
        OpenChat("岑未央");
        Tap("十一点的厨房");
        ChatUntil("已经加了");
    }

    /// <summary>
    /// Stops at the question about the price without answering it; the purchase test goes on from
    /// there.
    /// </summary>
    [Setup("phone-lock")]
    static void Price()
    {
        OpenPhone();
        OpenChat("顾川");
        Tap("花费20钻石解锁");
        Sees("确定花费20钻石解锁？");
        WaitFor(0.3);
    }

    /// <summary>
    /// The startup is passed before the network is cut, so it is the phone page itself that fails
    /// to load and offers to try again.
    /// </summary>
    [Setup("phone-offline")]
    static void Offline()
    {
        Keep("old.json", "到房间了？", "到了。");
        Startup.Skip();
        World.Offline = true;
        Stage.Load(SceneList.SceneMyPhone);
        Sees("重试");
    }

    [Setup("phone-messages")]
    static void Messages()
    {
        Startup.Skip();
        Stage.Load(SceneList.SceneMyMessage);
        Sees("苏棠棠");
    }

    [Setup("phone-tip")]
    static void Toast()
    {
        OpenPhone();
        UIManager.Instance.OpenUI<PhoneTip>(UIDefines.PhoneTip)!.ShowTip("与舒野心动值+5");
        WaitFor(0.3);
    }

    [Benchmark("chat")]
    static void LongChat()
    {
        // The sentence has 19 characters and line % 19 takes 0 to 18 of them, so the range stays
        // valid and the bubbles differ in width and height.
        Keep("long.json", Enumerable.Range(1, 500).Select(line => $"第{line}句。{"钟楼的灯，每天只亮十分钟。今天你来吗？"[..(line % 19)]}"));
        OpenPhone();
        Bench.UntilDrawn("chat_500_open", () => OpenChat("舒野"));
        var scroll = Stage.Find<ChatDetailsController>()!.ScrollView;
        Bench.Frames("chat_500_scroll", _ => scroll.Content.Y -= 60);
    }

    [GameFact]
    public void AHeartBringsANoticeThatLeadsToAChatWhichIsKept()
    {
        OpenPhone();
        OpenChat("舒野");
        Sees("心动值达到5解锁");
        Tap("窗台上的纸房子");
        Sees("还未解锁哦");

        // This chat is left half-way through the notice, which makes it the counterpart to the
        // second one, played to its end.
        Tap("不响的楼梯");
        ChatUntil("原来你连这个都注意到了。");
        Reply("原来你连这个都注意到了。");
        Sees("舒野有一条信息~");
        WaitFor(0.8);
        Tap("舒野有一条信息~");

        Sees("想聊点什么？");
        DoesNotSee("心动值达到5解锁");
        // Recording starts only now, so that Single finds the one report of the package about to
        // be played and fails if it is sent twice.
        var sent = Network.Record();
        Tap("窗台上的纸房子");
        ChatUntil("想聊点什么？");
        Assert.Equal("202", (string?)sent.Single(request => request.Path == "/4/api/chat_bag/done").Fields["topic_id"]);

        Restart(() =>
        {
            OpenPhone();
            Assert.Equal("0", PhoneManager.Instance.messageList![0].topics![1].is_lock);
            OpenChat("舒野");
            Sees("我没改。");
            Assert.Equal("10", Stage.Find<TitleBarNpcHeartBeatScript>()!.HeartBeatNumText.Value);
            // The chat that was left is still offered after the restart, while the finished one is
            // not.
            Sees("不响的楼梯");
            DoesNotSee("窗台上的纸房子");
        });
    }

    [GameFact]
    public void APurchaseAndAShareOpenPackagesOnTheServer()
    {
        Price();
        // The diamonds arrive while the question is already open, so the purchase must use the
        // present balance: 25 less the price of 20 leaves 5.
        Network.Give(Network.Diamonds, 25);
        // Made after the price was shown, so the column holds only what the purchase itself
        // reports.
        var rows = new ReportedRows();
        Tap("去解锁");
        DoesNotSee("花费20钻石解锁", within: 3);
        Assert.Equal(5, UserInfoManager.GetUserDimondsCount());
        Assert.Equal(["5", "6"], rows.Column("solvane_chatall", "act"));
        WaitFor(3);
        Back();

        OpenChat("温屿");
        Sees("完成第3话后解锁");
        Tap("傍晚的颜色");
        Tap("去分享");
        WaitFor(0.5);

        // The device's word is not enough for a price, a heart or a chapter.
        BusinessHttpManager.LockPhoneMessage("07002002", PackageLocks.Share);
        BusinessHttpManager.LockPhoneMessage("07005001", PackageLocks.Chapter);
        var contacts = Answer<List<MessageListItemBean>?>(PhoneManager.Instance.GetMessageList)!;
        Assert.Equal(
            ["202", "203", "302", "501", "602"],
            contacts.SelectMany(contact => contact.topics!).Where(topic => topic.IsLocked() && IsEarly(topic)).Select(topic => topic.topic_id));
    }

    [GameFact]
    public void AFinishedChapterAndAWatchedVideoOpenTheirPackages()
    {
        Startup.Skip();
        ChapterToServer.RecordChapterProgressToServer(3, null);
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 3);
        BusinessShopHelper.Instance.PaySecondaryLineProps("001", "3785105", "4", "1", null, null);
        OpenPhone();
        OpenChat("温屿");
        Tap("一颗扣子");
        Sees("第二颗扣子");

        var topics = Answer<List<MessageListItemBean>?>(PhoneManager.Instance.GetMessageList)!.SelectMany(contact => contact.topics!);
        // 501 and 602, still locked in the purchase test, are open here, while 402 and 502, which
        // are open there, stay locked without a payment and a share.
        Assert.Equal(["202", "203", "302", "402", "502"], topics.Where(topic => topic.IsLocked() && IsEarly(topic)).Select(topic => topic.topic_id));
    }

    [GameFact]
    public void AMemberPlaysALockedPackageForNothing()
    {
        Startup.Skip();
        Network.Give("04002003");
        var diamonds = UserInfoManager.GetUserDimondsCount();
        OpenPhone();
        OpenChat("顾川");
        DoesNotSee("钻石解锁");
        Tap("差零点五分");
        Sees("一个假设性的问题。");
        // The balance is fetched again before it is compared, so a charge made only on the server
        // would show as well.
        Network.RefreshMoney();
        Assert.Equal(diamonds, UserInfoManager.GetUserDimondsCount());
    }

    /// <summary>
    /// Of three packages, those not played are offered. The panel is 130 high when empty and grows
    /// by 142 a row: 130 + 2 × 142 = 414 and 130 + 3 × 142 = 556.
    /// </summary>
    [GameTheory]
    [InlineData(0, 3, 556)]
    [InlineData(1, 2, 414)]
    [InlineData(3, 0, 130)]
    public void PlayedPackagesAreNotOfferedAgainAndThePanelFitsTheRest(int played, int rows, int height)
    {
        // The packages of later chapters count as played, so that the first three are the ones offered.
        foreach (var file in Enumerable.Range(1, played).Concat(Enumerable.Range(4, 60)).Select(number => $"chat_shuye_{number:00}.json"))
            Keep(file, "到了。");
        OpenPhone();
        OpenChat("舒野");

        var chooser = Stage.Find<Game.Phone.Chooser.ChatPackageSelectBox>()!;
        Assert.Equal((rows, height), (Stage.FindAll<Game.Phone.Chooser.ChatPackageSelectItem>().Count(), (int)chooser.ParnetLayout.MinHeight));
        Assert.Equal(3 - played, PhoneManager.Instance.messageList![0].topics!.Count);
        Sees(rows > 0 ? "想聊点什么？" : "暂时没有新话题啦");
    }

    /// <summary>
    /// A page in place of a script, a script without lines and a missing file must all end in the
    /// same message, though two of them come with status 200.
    /// </summary>
    [GameTheory]
    [InlineData(200, "<html>")]
    [InlineData(200, "{}")]
    [InlineData(404, "")]
    public void AScriptThatCannotBeHadBringsTheChooserBack(int status, string body)
    {
        Topics();
        // The false reply holds only inside this block, so the second tap on the same package gets
        // the real script and shows that the failure was not kept.
        using (World.Reply("/files/chats/", status, body))
        {
            Tap("不响的楼梯");
            Sees("加载失败");
        }
        Tap("不响的楼梯");
        Sees("第七级楼梯怎么不响了？");
    }

    [GameFact]
    public void AChatThatIsLeftDoesNotGoOnInTheNext()
    {
        OpenPhone();
        OpenChat("顾川");
        Tap("笑话内测");
        Sees("需要一名测试者");
        WaitFor(0.5);
        Back();
        OpenChat("温屿");
        // Long enough for the chat that was left to bring its next line, if it were still running.
        WaitFor(4);
        DoesNotSee("为什么不能相信原子？");
        // A chat left before its end writes no history, so its package is not taken for played.
        Assert.Empty(new ChatHistoryHelper().GetNpcAllFileName("004"));
    }

    [GameFact]
    public void HistoryIsReadOfflineAndPulledInOrderPastADamagedFile()
    {
        // Kept from oldest to newest, with the one from Offline as the last; only that one is on
        // the screen when the chat opens.
        Keep("b.json", "最早一", "最早二");
        Keep("c.json", "中间");
        SafeFile.WriteText(ChatHistoryHelper.weChatHistoryPath + "/002/damaged.json", "[{\"Message\":");
        Offline();
        DoesNotSee("心动值最大");
        OpenChat("舒野");
        DoesNotSee("中间");

        // Each pull at the top brings in one older chat. The first is done by dragging and the
        // second by the wheel, as both must work.
        Drag(new Vector2(375, 1000), new Vector2(375, 400));
        Sees("中间");
        WaitFor(1);
        Wheel(-1, new Vector2(375, 700));
        Sees("最早一");
        var bubbles = Stage.Find<ChatDetailsController>()!.ContentListView.GetAllInChildren<Game.Phone.Chats.Bubbles.ChatDetailsListItem>();
        // The damaged file adds no bubble and does not end the pulling; the other three stand in
        // the order in which they were kept.
        Assert.Equal(["最早一", "最早二", "中间", "到房间了？", "到了。"], bubbles.Select(bubble => bubble.chatText.Value));

        Back();
        World.Offline = false;
        Tap("重试");

        // The packages are pulled again: each contact's row shows what its chats can bring.
        WaitUntil(() => ShownTexts().Any(words => words.StartsWith("心动值最大+", StringComparison.Ordinal)));
    }

    [GameFact]
    public void ALongChatOpensAtItsEndAndScrollsUpThroughEveryLineToTheOlderOnes()
    {
        Keep("a.json", "最早");
        Keep("long.json", Enumerable.Range(1, 80).Select(line => $"第{line}句"));
        OpenPhone();
        OpenChat("舒野");
        Sees("第80句");
        var chat = Stage.Find<ChatDetailsController>()!;
        // Counts the bubbles that exist at the moment of the call, which are fewer than the 80
        // lines at first, as earlier ones are made only when needed.
        List<string> Lines() => [.. chat.ContentListView.GetAllInChildren<Game.Phone.Chats.Bubbles.ChatDetailsListItem>().Select(bubble => bubble.chatText.Value)];

        // Earlier lines that arrive above keep what is on the screen where it stands.
        var shown = Lines().Count;
        var watched = chat.ContentListView.GetAllInChildren<Game.Phone.Chats.Bubbles.ChatDetailsListItem>().First().Node;
        // Moves the list near its top, where more lines are due. The position is taken after one
        // step and compared after the next, so the lines added above must be balanced in the same
        // frame.
        chat.ContentListView.Y = 100;
        Step();
        var at = watched.Position;
        Step();
        Assert.True(Lines().Count > shown, "Nearing the top brings the earlier lines.");
        Assert.Equal(at, watched.Position);

        // Past the first line, a turn of the wheel at the top pulls the older chat in.
        for (var notch = 0; notch < 300 && !ShownTexts().Contains("最早"); notch++)
        {
            Wheel(-1, new Vector2(375, 700));
            WaitFor(0.5);
        }
        Sees("最早");
        Assert.Equal(["最早", .. Enumerable.Range(1, 80).Select(line => $"第{line}句")], Lines());
    }

    [GameFact]
    public void ADamagedHistoryIsSetAsideOnceAndItsPackageCanBePlayedAgain()
    {
        // Named like the script of the first package, so a file that was merely present would
        // count as played and hide that package from the chooser.
        var path = ChatHistoryHelper.weChatHistoryPath + "/002/chat_shuye_01.json";
        SafeFile.WriteText(path, "[{\"Message\":");
        OpenPhone();
        OpenChat("舒野");
        Tap("不响的楼梯");
        Sees("第七级楼梯怎么不响了？");

        // The rest is played without a network, which must cost neither the history nor an error.
        World.Offline = true;
        ChatUntil("想聊点什么？");
        // Only the chat just played can be read from the history; the damaged text lies beside it,
        // unchanged, under its new name.
        Assert.Single(new ChatHistoryHelper().GetNpcAllJsonEntity("002"));
        Assert.Equal("[{\"Message\":", File.ReadAllText(path + ".damaged"));
    }

    [GameFact]
    public void APushOpensItsChatAndAJumpOfTheOtherKindWaits()
    {
        // Has to be set before the phone is loaded, which opens the contact's chat and then clears
        // the push, so that it does not open again.
        MessageDataManager.Instance().SetPushInfo(new PushInfo { type = "message", npcId = "004" });
        Startup.Skip();
        Stage.Load(SceneList.SceneMyPhone);
        Sees("笑话内测");
        Assert.Null(MessageDataManager.Instance().GetPushInfo());

        var jumps = PhoneJumpManager.Singleton;
        jumps.RegisterJump(UnlockMessageType.Voice, "002");
        jumps.RegisterJump(UnlockMessageType.Message, "003");
        // Each kind keeps a jump of its own: the message registered later must not replace the
        // voice jump, and asking without a kind gives the message.
        Assert.Equal("002", jumps.GetJumpData(UnlockMessageType.Voice).jumpNPC);
        Assert.Equal("003", jumps.GetJumpData().jumpNPC);
    }

    [GameFact]
    public void AVibrationInAListComesOnceWhenItHasBeenScrolledFarEnough()
    {
        Ui.SceneCanvas(Ui.List("List", 0, Ui.Group("Tall").Sized(100, 5000).With(new PhoneVibration())).Fill().Pick(out ScrollView list)).Spawn();
        Step(2);
        // The vibration falls due somewhere between 0.5 and 0.2. Scrolling on to 0.1 leaves the
        // count at 1, so it comes once and not at each move.
        foreach (var (position, vibrations) in ((float, int)[])[(0.5f, 0), (0.2f, 1), (0.1f, 1)])
        {
            list.VerticalPosition = position;
            Step(3);
            Assert.Equal(vibrations, Logged.Count(entry => entry.Message == "Phone: vibrates"));
        }
    }

    [GameFact]
    public void IdsAreComparedWholeAndNamesStayInTheirFolder()
    {
        // "1" is part of both "11" and "12", so a search in the plain text would call it seen; it
        // must be compared with each id and then added.
        Prefs.SetString("002", "11;12");
        List<MessageListItemBean> contacts = [new() { npc_id = "002", topics = [new() { topic_id = "1" }] }];
        Assert.True(Answer<bool>(done => PhoneManager.Instance.HandleData(contacts, PhoneManager.MessageType.Message, done)));
        TopicRecord.SeenChats("002").Add("1");
        Assert.Equal("11;12;1", Prefs.GetString("002"));

        // Once the folder and once the file name tries to climb out; neither write may leave a
        // file of that name anywhere below the data folder.
        new ChatHistoryHelper().WriteChatJson("..", "escaped.json", "[]");
        new ChatHistoryHelper().WriteChatJson("002", "../escaped.json", "[]");
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "escaped.json", SearchOption.AllDirectories));
    }

    /// <summary>Whether a package belongs to the first five chapters, which these tests are about; later chapters add their own.</summary>
    static bool IsEarly(TopicItemBean topic) =>
        topic.unlock_type != PackageLocks.Chapter || Invariant.ToInt(topic.unlock_cond ?? "0") <= 5;
}
