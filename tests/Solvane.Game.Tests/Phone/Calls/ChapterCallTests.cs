/*
 * Plays calls met inside a chapter: one offered by a comic, one that is a step of the story, and a
 * paid one built from served content. The setups bring the game to the call, and Missed goes on
 * from InTheComic. Connect, Listen, FinishCall and HangUp then drive it, and CurrentStep shows
 * whether the story moved on.
 */
using Solvane.Game.Economy.Buying;
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Tests.Resources;
using Solvane.Game.Tests.Story.Comics;
using static Solvane.Game.Tests.Phone.Calls.Calling;

namespace Solvane.Game.Tests.Phone.Calls;

public class ChapterCallTests
{
    static string? CurrentStep => ChapterManager.Inatance.GetCurrentInteraction()?.interactionId;

    [Setup("call-comic")]
    static void InTheComic()
    {
        Enter(3, "3.4.0");
        // The call comes up when the reader reaches its place in the comic, which its key gives.
        Reader.WheelTo(ChapterManager.Inatance.GetCurrentInteraction()!.cvEntity!.key);
        Sees("邀请你通话...");
        WaitFor(1.1);
    }

    [Setup("call-missed")]
    static void Missed()
    {
        InTheComic();
        HangUp();
        WaitFor(3);
        Tap("ActionPhoneCall");
        Sees("哎呀，你错过了舒野的电话");
        WaitFor(0.3);
    }

    [Setup("call-step")]
    static void AsAStep()
    {
        Enter(5, "5.7.0");
        Sees("夏汐！你别出声！听我说！");
    }

    [GameFact]
    public void A_refused_call_can_be_returned_and_hearing_it_out_grants_its_heart_and_removes_the_button()
    {
        Missed();
        Tap("回拨");
        Sees("等待对方接听...");
        FinishCall();

        Sees("与舒野的心动值+5");
        DoesNotSee("ActionPhoneCall");
        // The call belongs to the comic, so hearing it out records it as read but leaves the story
        // on the same step.
        Assert.Equal("3.4.0", CurrentStep);
        Assert.Equal([1], ChapterManager.Inatance.GetCurrentChaptetEntity()!.readCV);
        Assert.Equal(["3.4.0"], PhoneTask.GetPhoneTaskList());
    }

    /// <summary>
    /// Hung up or heard out, the call leads from 5.7.0 to 5.8.0.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_that_is_a_step_leads_on_however_it_ends(bool hangsUp)
    {
        AsAStep();
        if (hangsUp)
            HangUp();
        else
            FinishCall();
        Assert.Equal("5.8.0", CurrentStep);
    }

    [GameFact]
    public void Taps_meant_to_go_on_never_pick_the_choice_that_comes_up_under_them()
    {
        AsAStep();
        Connect();
        var lines = Canvas.ScreenRect(Call!.SingleDialogTextBg).Center;
        ConversationItem? option = null;
        // Taps on the dialog every twelfth frame, as an impatient player would, until a choice
        // comes up. The limit of 1200 frames keeps a call without one from looping forever.
        for (var frame = 0; frame < 1200 && (option = Call.Node.GetInChildren<ConversationItem>()) is null; frame++)
        {
            if (frame % 12 == 0)
                TapAt(lines);
            else
                Step();
        }

        Assert.NotNull(option);
        var choice = Canvas.ScreenRect(option.Node).Center;
        // Two taps in quick succession land right on the new choice, and neither may pick it. The
        // same option must still be there and active, until the later tap takes it.
        TapAt(choice);
        Step(9);
        TapAt(choice);
        Step();
        Assert.Same(option, Call.Node.GetInChildren<ConversationItem>());
        Assert.True(option.Node.ActiveInHierarchy);

        Tap(option);
        WaitUntil(() => Call.Node.GetInChildren<ConversationItem>() is null);
    }

    [GameFact]
    public void A_paid_call_stops_after_its_free_part_until_it_is_bought_and_plays_without_voices_or_picture()
    {
        // Message 1 is free and message 2 carries freeMessageEnd, so the call stops before showing
        // message 2. The clip "lost" is not among the served files, nor is a picture, and the call
        // must play all the same.
        var comic = Reader.Served(new ContentSite()
            .Add("server/products/calls.json", """[{ "id": "09006001", "name": "心动来电", "desc": "", "pay_type": 2, "price": 20 }]""")
            .Add("bundles/Comic/chapter_t/strip_001.svg", ContentSite.Picture("#fca", 750, 2000))
            .Add("bundles/Cv/cv_t/ChatJson.json", """
                { "TopicName": "舒野", "CvType": 1, "MessageList": [
                  { "MessageId": 1, "Message": "有件事。", "CvFileName": "lost", "NextMessageId": 2 },
                  { "MessageId": 2, "Message": "是个秘密。", "freeMessageEnd": true, "NextMessageId": 3 },
                  { "MessageId": 3, "Message": "说完了。" } ] }
                """));
        ContentSite.Update("cv_t");
        Network.LogIn();
        var call = new CVEntity { isShow = true, key = -1, is_pay = true, npcName = "舒野", cvABName = "cv_t", product_id = "09006001" };
        (comic.chapterID, comic.cvEntity) = ("6", call);
        Reader.Open(comic);
        Sees("舒野电话");

        ReachTheEndOfTheFreePart();
        Tap(Stage.Find<PhoneCallDiamonScript>()!.closeButton);
        Step(2);
        Assert.Null(Call);

        // Exactly the price of 20, given only now, so the first visit to the limit is closed
        // without buying.
        Network.Give(Network.Diamonds, 20);
        ReachTheEndOfTheFreePart();
        Tap("PayButton");
        Sees("是个秘密。");
        WaitFor(3);
        Listen();
        Tap("HangUp");
        Step(2);
        Assert.Null(Call);
        // The call was bought but left early, so it does not count as heard.
        Assert.False(call.isOver);

        // Started again, the call runs to its end with no further payment, which shows that the
        // purchase lasts beyond the call it was made in.
        comic.StartCV(call, isCallBack: false);
        FinishCall();
        Assert.True(call.isOver);

        // Starts the call from its first line each time, and one Listen leads from message 1 to
        // the limit. Used before and after the diamonds are given.
        void ReachTheEndOfTheFreePart()
        {
            comic.StartCV(call, isCallBack: false);
            Connect();
            Listen();
            Sees("试听部分结束");
            DoesNotSee("是个秘密。");
        }
    }

    static void Enter(int chapter, string step)
    {
        Startup.Skip();
        ChapterManager.Inatance.EnterChapterById(chapter, step);
        WaitUntil(() => CurrentStep == step);
        WaitFor(0.5);
    }
}
