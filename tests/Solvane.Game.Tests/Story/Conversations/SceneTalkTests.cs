/*
 * Tests the scene conversations: how a script's messages follow one another, what each message
 * changes on the page, and how a finished conversation hands over to the next step of its chapter.
 * Most tests enter a real chapter step through Talk.Enter and use its prepare callback to alter
 * the step or set a star card before the page reads it. The link test needs only a script in
 * memory, and the last test holds all scripts built under Json/C against the page, the pictures
 * and the heart data.
 */
using Solvane.Game.Story.Engine.Conversations.SceneTalk;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Story.ContentCheck;

namespace Solvane.Game.Tests.Story.Conversations;

public class SceneTalkTests
{
    [GameFact]
    public void A_choice_leads_to_its_own_reply_and_heart_and_the_last_tap_ends_the_step()
    {
        var step = Talk.Enter(3, "3.3.0");
        var street = Talk.Page.background.Sprite;
        var lastIds = new List<int?>();
        // Collects one entry for each report that the last message is over, so that the count
        // below can tell this report from the end of the step.
        Talk.Page.lastMessageOverEvent = (last, _) => lastIds.Add(last?.MessageId);
        Assert.False(IsShown("Narrator/Box"), "The first message waits for the description.");

        // ReadTo stops as soon as this option is on screen. Tapping it by its text then chooses
        // this very option, whereas reading on would take whichever comes first.
        Talk.ReadTo("阿岑，你明天还要训练。");
        Sees("请公布人选");
        Tap("阿岑，你明天还要训练。");
        Sees("我淋雨就当冲澡了");
        Sees("与岑未央的心动值+4");
        DoesNotSee("Option");
        Assert.Equal("cenweiyang_surprise", Talk.Page.figurePainting.Sprite?.Name);

        Talk.ReadTo("第一次见他着急。");
        Assert.NotSame(street, Talk.Page.background.Sprite);
        // The last message has been reported once, yet the step still plays: it takes one more tap
        // to move the chapter on and to remove the page.
        Assert.Equal((true, 1), (step.IsPlaying, lastIds.Count));
        Talk.TapOn();

        Assert.Equal(step.nextInteractionId, ChapterManager.Inatance.GetCurrentInteraction()?.interactionId);
        Assert.Null(SceneConversationNewController.instance);
        var hearts = Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null));
        // The 4 agrees with the +4 shown after the choice, so the heart was stored and not only
        // displayed.
        Assert.Equal([3, 4, 0, 0, 0], hearts.npcs!.Select(npc => npc.heartbeat));
    }

    /// <summary>
    /// Fortune 1 with card 2 selects a script of its own. Fortune 7 lies outside the 0 to 2 used
    /// for the draws below, so the step falls back to its own script.
    /// </summary>
    [GameTheory]
    [InlineData(1, 2, "笑得最大声的人")]
    [InlineData(7, 0, "今晚最懂你的人")]
    public void A_star_card_chooses_the_next_conversation_or_else_the_step_plays_its_own(int fortune, int card, string expected)
    {
        Talk.Enter(5, "5.2.0", _ => ConversationIneracton.Instance.SetData(fortune, card));

        Sees(expected);
        // The draw must be used up in both rows, or it would also steer a later step.
        Assert.False(ConversationIneracton.Instance.isSetData);
    }

    [GameTheory]
    [InlineData(5, "Json/C/C_05_02_02_01")]
    [InlineData(16, "Json/C/C_16_8_2_1")]
    public void Every_draw_of_both_chapters_has_a_script(int chapter, string secondFortuneFirstCard)
    {
        // The chapter id is replaced in the entity and in the list item alike, so the step of
        // chapter 5 can serve the row for chapter 16 too.
        Talk.Enter(5, "5.2.0").currentChapter!.id = chapter;
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem { id = chapter });

        // Counts through three fortunes of three cards: draw 3 gives fortune 1 and card 0, draw 8
        // gives fortune 2 and card 2.
        var files = Enumerable.Range(0, 9).Select(draw =>
        {
            ConversationIneracton.Instance.SetData(draw / 3, draw % 3);
            return ConversationIneracton.Instance.GetConversationFile();
        }).ToList();

        Assert.Equal(secondFortuneFirstCard, files[3]);
        // Intersect drops duplicates, so a count of 9 needs nine different paths that all exist
        // among the built files.
        Assert.Equal(9, files.Intersect(Built.JsonIn("Json/C")).Count());
    }

    [GameTheory]
    [InlineData(36, false)]
    [InlineData(37, true)]
    public void Only_the_deciding_chapter_compares_the_hearts_ahead_of_its_end(int chapter, bool compares)
    {
        Startup.Skip();
        // The chapter must be current before the form opens, since the flag read below depends on
        // its id.
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem { id = chapter });

        UIManager.Instance.OpenUI(UIDefines.Chapter_SceneChat);
        WaitFor(0.5);

        Assert.Equal(compares, ChapterEnd.CheckSuccess);
    }

    /// <summary>
    /// Neither an empty background path nor one that climbs out through a parent folder yields a
    /// picture of its own; both rows end with the plain page sprite.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("../packaged/Art/Places/lane_day.jpg")]
    public void A_missing_script_says_so_and_lets_the_story_go_on_whatever_the_background(string bgPath)
    {
        var step = Talk.Enter(3, "3.3.0", step => (step.jsonPath, step.bgPath) = ("Json/C/None", bgPath));

        Sees("点一下继续故事。");
        Assert.Same(Art.Sprite("Kit/page"), Talk.Page.background.Sprite);
        // Taps on until the step stops playing, and fails after 200 taps if the notice were a dead
        // end.
        Talk.ReadUntil(() => !step.IsPlaying);
    }

    [GameFact]
    public void Speakers_get_their_own_looks_and_unknown_pictures_change_nothing()
    {
        Talk.Enter(3, "3.3.0");
        // The fileName takes the script's JSON itself here, which allows speakers and pictures
        // that no packaged script has.
        Talk.Page.InitChatData(new SceneConversationInitParam
        {
            fileName = """
                { "DefaultBackground": "living_night", "MessageList": [
                  { "MessageId": 1, "RealName": "阿川", "Message": "一。", "npcImage": "guchuan_calm", "NextMessageId": 2 },
                  { "MessageId": 2, "RealName": "店员", "Message": "二。", "npcImage": "nobody", "background": "nowhere",
                    "NeedClickShowNextMessage": true } ] }
                """,
        });
        var view = Talk.Page.noProtagonistUI;

        Sees("一。");
        // A known speaker has a name plate with the name drawn in, so the general name object is
        // hidden. The shop clerk below has no such plate and gets a plain one with text.
        Assert.Equal(("Name_Guchuan", false), (view.nameBg!.Sprite!.Name, view.GeneralNameObject.ActiveSelf));
        Talk.ReadTo("二。");

        Assert.Equal("店员", ShownNode("PlainPlate/Name").Require<Text>().Value);
        // The second message names a figure and a background that do not exist, and its speaker
        // has no box of his own, so all three pictures stay as the first message left them.
        Assert.Equal(
            ["Dialog_Guchuan", "guchuan_calm", "living_night"],
            new[] { view.dialogBg!, Talk.Page.figurePainting, Talk.Page.background }.Select(image => image.Sprite!.Name));
    }

    [GameFact]
    public void Links_are_followed_list_first_and_never_back_to_the_first_message()
    {
        var script = new SceneConversationDataManager("""
            { "MessageList": [ { "MessageId": 1, "NextMessageIds": [7, 9, 5], "NextMessageId": 2 }, { "MessageId": 2, "ParentMessageId": 1 },
              { "MessageId": 5, "NextMessageId": 1 }, { "MessageId": 7, "NextMessageId": 2 }, { "MessageId": 8, "ParentMessageId": 7 } ] }
            """);
        // Before any message has been recorded the answer is null, which differs from the empty
        // list given at the end of a script.
        Assert.Null(script.GetNextMessageEntities());

        // Message 1 has all three kinds of link. Its id list wins and keeps its own order, and 9
        // is dropped because no message has that id.
        Assert.Equal([7, 5], After(1));
        // Message 7 has no id list, so message 8, which names it as parent, goes before its
        // NextMessageId of 2.
        Assert.Equal([8], After(7));
        // The only link of message 5 points to message 1, the first of the script, and is ignored;
        // otherwise the conversation would start over.
        Assert.Empty(After(5));

        IEnumerable<int> After(int id)
        {
            script.RecordMessage(script.messageWarrper!.MessageList.Single(message => message.MessageId == id));
            return script.GetNextMessageEntities()!.Select(message => message.MessageId);
        }
    }

    [GameFact]
    public void Every_line_fits_its_box_and_has_its_pictures_and_its_heart()
    {
        Talk.Enter(3, "3.3.0");
        // Entering a step only serves to get a laid-out page, whose text box gives the real width
        // and height for measuring.
        var box = Talk.Page.noProtagonistUI.text;
        string[] classic = [ChatDataManager.C_01_03_00, ChatDataManager.C_01_05_00, ChatDataManager.C_02_04_00];

        foreach (var file in Built.JsonIn("Json/C"))
        {
            var script = Json.Parse<ConversationMessageWrapper>(Packaged.Require<TextAsset>(file).Text);
            Assert.All(script.MessageList, message =>
            {
                // Wraps the message at the width of the box and compares the height, so a line
                // that is too long fails with its file and text.
                Assert.True(box.Measure(message.Message, box.Node.Width).Y <= box.Node.Height, $"{file}: {message.Message}");
                Assert.All(
                    new[] { script.DefaultBackground, message.background, message.npcImage }.Where(name => name != ""),
                    name => Assert.NotNull(Talk.Page.getTexture2DAssetFromZip(name)));
                if (classic.Contains(file) && !message.IsProtagonist)
                    Assert.NotNull(ChatDataManager.GetInstance().GetConversationAvatar(message.RoleName));

                // The script's number and the heart data must agree both ways. A message without
                // heart data counts as 0, so a number without data fails, and so does data without
                // a number.
                var heart = HeartBeatDataManager.Instance.GetHeartBeatData(HeartBeatConversationHelper.GetHeartId(message, script.ChatTitleName));
                Assert.Equal(message.HeartBeatNum, heart?.heartBeatValueList[0].Change ?? 0);
                Assert.False(message is { IsProtagonist: true, HeartBeatNum: not 0 }, "A heart belongs on the reply to an option.");
            });
        }
    }
}
