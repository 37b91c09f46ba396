/*
 * Tests the undercover game of step 19.2.0, from the order of its game list to the chat of truth
 * and the way back into the story. The setups build on one another, Start to Middle to Choosing
 * and Start to Reporting to the reports and the truth chat, so a changed wait or tap count in one
 * moves those after it. Tests that need scripts of their own call Fixture, which opens the same
 * step and registers them, then add games to the list and call Load, which starts it. The pointer
 * work is in SpyChatPlayer, imported statically.
 */
using System.Text;
using Solvane.Game.MiniGames.SpyChat;
using static Solvane.Game.Tests.MiniGames.SpyChat.SpyChatPlayer;

namespace Solvane.Game.Tests.MiniGames.SpyChat;

public sealed class SpyChatTests
{
    const string Step = "19.2.0";

    static TruthOrDare_DialogManager Seats => Manager.dialogManager;

    /// <summary>
    /// Looked up afresh on each use through the current Manager; Require expects the component on
    /// the truth node.
    /// </summary>
    static MomentOfTruthChat Truth => Manager.truth.Require<MomentOfTruthChat>();

    [Setup("spychat-start")]
    static void Start() => GameStep.Enter(Step);

    [Setup("spychat-round")]
    static void Round()
    {
        Start();
        Tap("开始描述");
        // The round's announcement is up 1.1 s after the tap and gone by 2.1 s, so 1.4 s lands
        // while it shows.
        WaitFor(1.4);
    }

    [Setup("spychat-middle")]
    static void Middle()
    {
        Start();
        Tap("开始描述");
        // Past the announcement, when the first line is already out without a tap; three more taps
        // then bring the fourth line.
        WaitFor(2.2);
        for (var line = 0; line < 3; line++)
            Tap("继续");
        // Longer than the 1.1 s after which the next speaker's seat is lit, so the state includes
        // the highlight.
        WaitFor(1.2);
    }

    [Setup("spychat-choice")]
    static void Choosing()
    {
        Middle();
        // With Middle's three taps these make five, and the fifth opens the heroine's choice in
        // the first script.
        Tap("继续");
        Tap("继续");
        WaitFor(1.2);
    }

    [Setup("spychat-report")]
    static void Reporting()
    {
        Start();
        DescribeRound();
    }

    /// <summary>
    /// In the first game cen_wei_yang is the undercover, so this id takes the right-report path and
    /// gu_chuan the wrong one.
    /// </summary>
    [Setup("spychat-found", "cen_wei_yang")]
    [Setup("spychat-wrong", "gu_chuan")]
    static void Reported(string id)
    {
        Reporting();
        Report(id);
        // A wrong report's message goes within 2 s, so the wait has to stay shorter than that.
        WaitFor(0.5);
    }

    [Setup("spychat-truth")]
    static void TruthChat()
    {
        Reporting();
        Unmask();
    }

    /// <summary>The first game's chat of truth, ended on the end panel that a chapter may choose in place of the chat's own buttons.</summary>
    [Setup("spychat-test-panel")]
    static void TestPanel()
    {
        TruthChat();
        PlaceEndPanel();
        WaitFor(0.5);
    }

    [Fact]
    public void TheListIsPlayedInOrderOfItsNumbersAndKnowsWhenItEnds()
    {
        var helper = new TruthOrDare_DataHelper();
        helper.InitData(Asset(Games((1, "a"), (2, "b"), (5, "c"), (3, "d"))));
        // Before a game is taken the id is -1, and HasNext is false although four games are
        // loaded.
        Assert.Equal((-1, false, null), (helper.GetCurrentGameId(), helper.HasNext(), helper.GetCurrentSpeaks(1)));

        var played = new List<(int, bool)>();
        // HasNext is read after the helper has moved on, so each pair tells whether anything
        // follows the game just taken; a null game ends the loop.
        while (helper.GetNexGame() is { } game)
            played.Add((game.gameId, helper.HasNext()));

        // The first entry in list order whose number is greater: 3 comes after 5 in the list, so it is never reached.
        Assert.Equal([(1, true), (2, true), (5, false)], played);
        // The undercover is looked up by the number given, not by the current game, and an unknown
        // number gives null.
        Assert.Equal(("c", "b"), (helper.GetUnderCoverid(5), helper.GetUnderCoverid(2)));
        Assert.Null(helper.GetUnderCoverid(4));
    }

    /// <summary>The list's games go up by number, each with three scripts whose speakers all have seats and whose intervals are above 0.</summary>
    [GameFact]
    public void EveryGameOfTheListHasItsScriptsAndEverySpeakerASeat()
    {
        Start();
        var games = Manager._helper.datas;
        // The order counts as much as the numbers, because the helper goes on to the first entry
        // with a greater number: a list of 1, 3, 2 would end after 3.
        Assert.Equal([1, 2, 3], games.Select(game => game.gameId));
        var seats = Seats.speaks.Select(seat => seat.id).ToList();
        foreach (var game in games)
        {
            Assert.Contains(game.underCoverid, seats);
            foreach (var path in (string[])[game.speakEntity1, game.speakEntity2, game.TruthJson])
            {
                var lines = ChatDataManager.GetInstance().GetMessageWrapper(path)?.MessageList;
                // The pattern fails on a missing script and on an empty one alike, and the message
                // names the path.
                Assert.True(lines is { Count: > 0 }, $"{path} is missing");
                // Seats are found by id, so a speaker without one would have nowhere to show the
                // line.
                Assert.All(lines, line => Assert.Contains(line.RoleName, seats));
                Assert.All(lines, line => Assert.True(line.MessageInterval > 0, $"{path} {line.MessageId}"));
                // The heroine needs a line of her own in both rounds and in the chat of truth.
                Assert.Contains(lines, line => line.IsProtagonist);
            }
        }
    }

    [GameFact]
    public void ARoundPlaysOneLineATapLightsTheNextSpeakerAndLetsTheHeroineChoose()
    {
        Start();
        Sees("第1局");
        Sees("你的词语是：饺子");
        Tap("开始描述");
        Assert.False(IsShown("你的词语是：饺子"));
        // Brackets the announcement: shown 1.1 s after the tap, gone one second later.
        WaitFor(1.1);
        Sees("第1轮描述开始");
        WaitFor(1);
        Assert.False(IsShown("第1轮描述开始"));

        var script = ChatDataManager.GetInstance().GetMessageWrapper("Json/W/W_19_02_11")!.MessageList;
        // The first line comes by itself; each line after it needs a tap.
        Assert.Equal(script[0].Message, Seat("shu_ye").speakText.Value);
        Assert.True(Seat("shu_ye").speakBackground.ActiveSelf);
        WaitFor(1.1);
        // The speaker of the next line is lit ahead of the tap, with the highlight's distance
        // raised to 5; the tap that makes him speak puts it back to 1.
        Assert.Equal((true, 5f), (Seat("cen_wei_yang").IsHighlighted, Seat("cen_wei_yang").Highlight[TruthOrDare_Role_Speak.DistanceInput]));

        Tap("继续");
        Assert.Equal((false, false, 1f), (Seat("shu_ye").speakBackground.ActiveSelf, Seat("cen_wei_yang").IsHighlighted, Seat("cen_wei_yang").Highlight[TruthOrDare_Role_Speak.DistanceInput]));
        Assert.Equal(script[1].Message, Seat("cen_wei_yang").speakText.Value);
        // Four taps for indices 2 to 5, which with the tap above make five; the last one reaches
        // the heroine's options.
        for (var line = 2; line < 6; line++)
            Tap("继续");

        // The heroine's turn: tapping on offers the same lines again, and her choice goes to her own seat.
        string[] options = [.. script.Where(line => line.IsProtagonist).Select(line => line.Message)];
        Assert.Equal(options, Seats.proDialog.items.Select(item => item.Require<TruthOrDare_SelectItem>().message.Value));
        Tap("继续");
        Assert.Equal(options, Seats.proDialog.items.Select(item => item.Require<TruthOrDare_SelectItem>().message.Value));
        WaitFor(0.5);
        // The second option is taken, so a game that fell back on the first one would fail here.
        Tap(options[1]);
        Assert.Equal(options[1], Seat(SpyChatLayout.Heroine).speakText.Value);
        Assert.False(Seats.proDialog.Node.ActiveSelf);
        // Her line does not end the round by itself; the report buttons wait for one more tap.
        Assert.False(Manager.reportHelper.ActiveSelf);

        Tap("继续");
        Assert.True(Manager.reportHelper.ActiveSelf);
        // The other seats have all spoken in this script, and only the heroine's own seat gets no
        // button.
        Assert.All(Seats.speaks, seat => Assert.Equal(seat.id != SpyChatLayout.Heroine, seat.reportButton.Node.ActiveSelf));
        // A further tap trades the first report hint for the second and removes the tap area, so
        // the round can't be tapped on any more.
        Tap("继续");
        Assert.Equal((false, true, false), (Manager.reportHelper.ActiveSelf, Manager.reportHelper2.ActiveSelf, Seats.nextEvent.Node.ActiveSelf));
    }

    [GameFact]
    public void ARightReportShowsBothWordsGrantsTheGamesHeartAndPlaysTheTruthChatToTheNextGame()
    {
        Start();
        // Read before the round, so that the difference is this game's grant alone.
        var hearts = GameStep.Hearts();
        DescribeRound();
        Report("cen_wei_yang");
        Sees("答案:汤圆,其他人是饺子");
        Tap("看看大家说什么");
        Assert.Equal(hearts + 3, GameStep.Hearts());

        var script = ChatDataManager.GetInstance().GetMessageWrapper("Json/W/W_19_02_13")!.MessageList;
        // Rows arrive one after another, so they are compared only once the way on stands, which
        // comes after the last row.
        WaitUntil(() => Truth.NextAction.Node.ActiveSelf, within: 20);
        Assert.Equal(script.Select(line => line.Message), Truth.AllChatContentItem.Select(row => row.Require<MomentOfTruthItemScript>().TextContent.Value));
        Assert.All(Truth.AllChatContentItem, row => Assert.NotNull(row.Require<MomentOfTruthItemScript>().Avatar.Sprite));
        Assert.False(Truth.OverButton.Node.ActiveSelf);

        // Two clicks with no wait between them must move on by one game: the second game is seen,
        // not the third.
        Truth.NextAction.Click();
        Truth.NextAction.Click();
        Sees("第2局");
        Sees("你的词语是：围巾");
    }

    [GameFact]
    public void AWrongReportGivesASecondRoundAndAfterThatTheSameGameAgain()
    {
        Start();
        DescribeRound();
        Report("shu_ye");
        // The message names the one wrongly reported, and as this was the first round it offers no
        // new game.
        Sees("舒野不是卧底。卧底还藏着");
        Assert.False(IsShown("再来一局"));
        // The message is gone after 2 s and the second round is announced by about 3.1 s, which is
        // where the 3.2 s waits in other tests come from.
        WaitFor(2);
        Assert.False(IsShown("卧底还藏着"));
        WaitFor(1.1);
        Sees("第2轮描述开始");
        WaitFor(1);
        // The second round plays its own script, whose first line belongs to another seat than the
        // first round's.
        Assert.Equal(ChatDataManager.GetInstance().GetMessageWrapper("Json/W/W_19_02_12")!.MessageList[0].Message, Seat("cen_wei_yang").speakText.Value);

        ListenToTheEnd();
        // A second wrong report ends the game: it offers the same game again in place of a third
        // round.
        Report("gu_chuan");
        Sees("再来一局");
        Assert.False(IsShown("卧底还藏着"));
        Tap("再来一局");
        Sees("第1局");
        Assert.Equal(1, Manager.round);

        // The second round is won the same way as the first.
        DescribeRound();
        Report("shu_ye");
        // Lets the wrong report's message and the new announcement begin first, since
        // ListenToTheEnd waits only 3 s for its button.
        WaitFor(3.2);
        ListenToTheEnd();
        Report("cen_wei_yang");
        Sees("答案:汤圆,其他人是饺子");
    }

    [GameFact]
    public void SeatsThatSpokeInAnEarlierRoundKeepTheirReportButtonAndOnlyOneReportCounts()
    {
        // In the second round only gu_chuan speaks, so a button on shu_ye's seat after it can only
        // stem from the first round.
        Fixture(out var games, ("r1", Lines(("shu_ye", "一"), ("gu_chuan", "二"))), ("r2", Lines(("gu_chuan", "三"))), ("truth", Lines(("gu_chuan", "好"))));
        games.Add(1, "shu_ye", "r1", "r2", "truth");
        Load(games);
        DescribeRound();
        Assert.Equal(["shu_ye", "gu_chuan"], Seats.speaks.Where(seat => seat.reportButton.Node.ActiveSelf).Select(seat => seat.id));

        var judged = new List<bool>();
        Manager.Judged.Add(judged.Add);
        Report("gu_chuan");
        // Clicked directly while the first report is being handled. shu_ye is the undercover, so
        // had this one counted, the list would read false, true.
        Seat("shu_ye").reportButton.Click();
        Assert.Equal([false], judged);
        WaitFor(3.2);
        ListenToTheEnd();
        Assert.Equal(["shu_ye", "gu_chuan"], Seats.speaks.Where(seat => seat.reportButton.Node.ActiveSelf).Select(seat => seat.id));
    }

    [GameTheory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ATruthLineWithoutAPositiveIntervalStillLeadsToTheWayOut(float interval)
    {
        var truth = Lines(("gu_chuan", "一"), ("shu_ye", "二"), ("wen_yu", "三"));
        // Lines numbers its messages from 1, each with the one before as its parent, so index 1 is
        // message 2, in the middle of the chat.
        truth.MessageList[1].MessageInterval = interval;
        truth.MessageList.Add(new ChatMessageEntity { MessageId = 4, ParentMessageId = 3, RoleName = SpyChatLayout.Heroine, Message = "四", IsProtagonist = true });
        // Both heroine lines have message 3 as parent, which makes them a choice; the chat takes 四
        // and never shows 五.
        truth.MessageList.Add(new ChatMessageEntity { MessageId = 5, ParentMessageId = 3, RoleName = SpyChatLayout.Heroine, Message = "五", IsProtagonist = true });
        Fixture(out var games, ("r1", Lines(("shu_ye", "词"))), ("truth", truth));
        // One script serves both rounds, because the right report in the first leaves the second
        // unplayed.
        games.Add(7, "shu_ye", "r1", "r1", "truth");
        Load(games);
        DescribeRound();
        Unmask();

        // The last game has no next one, and the heroine's choice gives only its first line.
        Assert.Equal((false, true), (Truth.NextAction.Node.ActiveSelf, Truth.OverButton.Node.ActiveSelf));
        Assert.Equal(["一", "二", "三", "四"], Truth.AllChatContentItem.Select(row => row.Require<MomentOfTruthItemScript>().TextContent.Value));
    }

    [GameFact]
    public void AMissingTruthScriptIsLoggedAndShowsNoWayOn()
    {
        Fixture(out var games, ("r1", Lines(("shu_ye", "词"))));
        // No script is registered under this name, so the chat of truth finds none.
        games.Add(1, "shu_ye", "r1", "r1", "absent");
        Load(games);
        DescribeRound();
        // Reports by hand instead of through Unmask, which would wait for a button that never
        // appears here.
        Report("shu_ye");
        Tap("看看大家说什么");
        WaitFor(1);
        Assert.Contains(Logged, entry => entry.Message == "Message is Null....");
        Assert.Equal((true, false, false), (Truth.Node.ActiveSelf, Truth.NextAction.Node.ActiveSelf, Truth.OverButton.Node.ActiveSelf));
        Assert.Empty(Truth.AllChatContentItem);
    }

    [GameFact]
    public void TappingASeatShowsItsLastLineForTwoSecondsAndTappingAgainHidesIt()
    {
        Middle();
        var seat = Seat("shu_ye");
        Tap(seat.roleImage);
        Assert.True(seat.speakBackground.ActiveSelf);
        WaitFor(1.5);
        Tap(seat.roleImage);
        Assert.False(seat.speakBackground.ActiveSelf);
        Tap(seat.roleImage);
        WaitFor(1.5);
        Assert.True(seat.speakBackground.ActiveSelf);
        WaitFor(0.6);
        Assert.False(seat.speakBackground.ActiveSelf);

        // A seat that has said nothing has nothing to show.
        Tap(Seat("tang_tang").roleImage);
        Assert.False(Seat("tang_tang").speakBackground.ActiveSelf);
    }

    [GameFact]
    public void TheLastGamesWayOutGoesOnWithTheStoryOnceHoweverOftenItIsTapped()
    {
        Start();
        for (var game = 0; game < 3; game++)
        {
            DescribeRound();
            Unmask();
            // Only the first two games offer a next one; after the third the chat stays open for
            // the checks below.
            if (game < 2)
                Tap("下一局");
        }

        Sees("继续剧情");
        var over = Truth.OverButton;
        over.Click();
        over.Click();
        WaitUntil(() => GameStep.Current != Step);
        // Gives a second advance time to happen: had both clicks counted, the story would have
        // passed 19.3.0.
        WaitFor(1);
        Assert.Equal("19.3.0", GameStep.Current);
    }

    [GameFact]
    public void TheEndPanelLeadsToTheNextGameWhileThereIsOneAndOutAfterTheLast()
    {
        Start();
        DescribeRound();
        Unmask();
        var end = PlaceEndPanel();
        Assert.Equal((true, false), (end.againButton.Node.ActiveInHierarchy, end.overButton.Node.ActiveInHierarchy));
        Tap(end.againButton);
        // The repeated click must not skip a game, so the number afterwards is 2 and not 3.
        end.againButton.Click();
        Sees("第2局");
        Assert.Equal(2, Manager.currentGame!.gameId);

        // The same panel, shown again after the last game, offers no game past it.
        DescribeRound();
        Unmask();
        // The panel is not placed again: as a child of the truth node it returns with the chat,
        // and chooses its buttons anew each time.
        Tap(end.againButton);
        DescribeRound();
        Unmask();
        Assert.Equal((false, true), (end.againButton.Node.ActiveInHierarchy, end.overButton.Node.ActiveInHierarchy));
    }

    [GameFact]
    public void ASeatSaysARecordsFirstLineForAWhileAndLosesItsReportButton()
    {
        Reporting();
        var seat = Seat("gu_chuan");
        // Hiding what a seat says leaves its report button alone; only ShowData below takes the
        // button away.
        seat.HideDialog();
        Assert.True(seat.reportButton.Node.ActiveSelf);
        seat.ShowData(new TruthOrDare_SpeakEntity { roleId = "gu_chuan", messages = ["先说这句", "再说这句"] });
        Assert.Equal(("先说这句", true, false), (seat.speakText.Value, seat.speakBackground.ActiveSelf, seat.reportButton.Node.ActiveSelf));
        WaitFor(0.3);
        // Caught while the bubble is still scaling, neither at nothing nor at full size.
        Assert.InRange(seat.speakBackground.Scale.X, 0.01f, 0.99f);
        // Makes 2.2 s in all, just past the time that the bubble stays.
        WaitFor(1.9);
        Assert.False(seat.speakBackground.ActiveSelf);
    }

    [GameFact]
    public void AChatRowShowsItsAvatarAndLine()
    {
        Start();
        var sprite = ChatDataManager.GetInstance().GetMomentTruthAvatar("gu_chuan");
        var row = new TruthOrDare_Dialog_Item { messageText = new Text(), avatar = new Image() };
        // Puts the row and both parts that it fills on one bare node, so ShowData is tested apart
        // from the game's layout.
        new Node("Row").With(row).With(row.messageText).With(row.avatar);
        row.ShowData(sprite, "到家了吗");
        Assert.Equal((sprite, "到家了吗"), (row.avatar.Sprite, row.messageText.Value));
    }

    [Benchmark("game-spychat")]
    static void Speed()
    {
        GameStep.MeasureOpening("spychat", stepBefore: "19.5.0");
        Tap("开始描述");
        WaitFor(2.2);
        // Found once before the measuring, so that the frames don't include the search.
        var next = Seats.nextEvent;
        Bench.Frames("spychat", frame =>
        {
            // Clicks on frames 0, 60, 120 and so on, so the measured frames hold changes of line
            // as well as rest.
            if (frame % 60 == 0)
                next.Click();
        });
    }

    /// <summary>Sets the end panel in the ended chat of truth, where the chat's own buttons stood, its way out leading on with the story.</summary>
    static Truth_Test PlaceEndPanel()
    {
        // Both are hidden first, or the chat's own way on would stand beside the panel's.
        Truth.NextAction.Node.SetActive(false);
        Truth.OverButton.Node.SetActive(false);
        var panel = SpyChatLayout.EndPanel(Manager);
        var end = panel.Require<Truth_Test>();
        end.overButton.Clicked.Add(Stage.Find<MiniGame>()!.ClickNextButton);
        panel.SetParent(Truth.Node);
        return end;
    }

    static TextAsset Asset(string text) => new("games", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Sets only the number and the undercover, which is all that the helper's order and lookup
    /// need.
    /// </summary>
    static string Games(params (int Id, string Under)[] games) =>
        Json.Write(new TruthOrDare_Data { datas = [.. games.Select(game => new TruthOrDare_DataEntity { gameId = game.Id, underCoverid = game.Under })] });

    /// <summary>A script whose lines follow one another.</summary>
    static MessageWrapper Lines(params (string Role, string Text)[] lines) => new()
    {
        MessageList =
        [
            .. lines.Select((line, index) => new ChatMessageEntity
            {
                MessageId = index + 1,
                ParentMessageId = index,
                RoleName = line.Role,
                Message = line.Text,
                MessageInterval = 0.5f,
            }),
        ],
    };

    /// <summary>Opens the game on its step and gives it scripts of a test's own under short names.</summary>
    static void Fixture(out GameList games, params (string Path, MessageWrapper Script)[] scripts)
    {
        // The step is opened first, since Load later works on the Manager that this brings to the
        // stage.
        Start();
        // The prefix must match the one in GameList.Add, or the games would not find their
        // scripts.
        foreach (var (path, script) in scripts)
            ChatDataManager.GetInstance().SetCurrentChatJsonPath("Test/" + path, script);
        games = new GameList();
    }

    static void Load(GameList games)
    {
        // The new list makes the helper count from before its first game again, so a test's game
        // numbered 1 opens although the shipped game 1 has already begun. It has to come before
        // StartNextGame, which takes its game from it.
        Manager._helper.InitData(Asset(Json.Write(new TruthOrDare_Data { datas = games.Entries })));
        Manager.StartNextGame();
    }

    /// <summary>
    /// Collects a test's games in the order of the Add calls, which is the order in which the
    /// helper searches them.
    /// </summary>
    sealed class GameList
    {
        public List<TruthOrDare_DataEntity> Entries { get; } = [];

        public void Add(int id, string under, string round1, string round2, string truth) => Entries.Add(new TruthOrDare_DataEntity
        {
            gameId = id,
            underCoverid = under,
            underTerm = "甲",
            othersTerm = "乙",
            speakEntity1 = "Test/" + round1,
            speakEntity2 = "Test/" + round2,
            TruthJson = "Test/" + truth,
        });
    }
}
