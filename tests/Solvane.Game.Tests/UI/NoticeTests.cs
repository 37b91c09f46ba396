/*
 * Checks the banner that NoticeManager brings down over the game: how long it stays, what a tap
 * does, where it lies and which scenes hold it back. Most tests add a notice, wait 0.6 seconds for
 * the banner to come in and look for NoticeBaseUI on the stage. Those on held notices load scenes
 * instead and see which text comes up. Scenes that do not exist are replaced by empty ones there.
 */
using Solvane.Game.Phone.Chats;
using Solvane.Game.Phone.Home;
using Solvane.Game.Phone.Packages;
using Solvane.Game.UI.Notices;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class NoticeTests
{
    const string Words = "舒野给你发来了一条新消息";

    static int taps;

    [Setup("dev-ui-notice")]
    static void Banner()
    {
        Campus();
        NoticeManager.Singleton.AddNotice(Words, _ => taps++, "chat");
        WaitFor(0.6);
    }

    [GameFact]
    public void ABannerLeftAloneIsGoneAfterItsTime()
    {
        Banner();
        WaitFor(3);
        // With the setup's 0.6 seconds, the banner is still there after 3.6 seconds and gone after
        // 3.8.
        Assert.NotNull(Stage.Find<NoticeBaseUI>());
        WaitFor(0.2);
        Assert.Null(Stage.Find<NoticeBaseUI>());
    }

    [GameFact]
    public void ATapActsOnceAndANoticeThatComesAsTheBannerLeavesStillShows()
    {
        Banner();
        Tap(Words);
        // Clicks the button directly while the banner is leaving, and the callback must not run
        // twice.
        Stage.Find<NoticeBaseUI>()!.clickButton.Click();
        // Comes while the first banner is on its way out, so it must neither be lost nor vanish
        // with it.
        NoticeManager.Singleton.AddNotice("第二条", null, null);
        WaitFor(2);
        Assert.Equal((1, true), (taps, IsShown("第二条")));
    }

    /// <summary>A package that opens is announced wherever the player is, and the tap leads into the phone, to that contact.</summary>
    [GameTheory]
    [InlineData(UnlockMessageType.Message, "舒野有一条信息~")]
    [InlineData(UnlockMessageType.Voice, "舒野来电~")]
    public void ATapOnTheBannerOpensTheChatOrTheCallsThatItAnnounces(UnlockMessageType kind, string words)
    {
        Startup.Home();
        new ChatValueUnLockCondition(kind, "002", 1, EventHandlerType.MainChapterThrough, words, null).PopNotice();
        WaitFor(0.6);
        Tap(words);

        // A voice package leads to the calls with the contact, a message to the open chat of npc
        // "002". The banner must be gone in both cases.
        if (kind == UnlockMessageType.Voice)
            Sees("与舒野的通话");
        else
            WaitUntil(() => Stage.Find<ChatDetailsController>() is not null && Stage.Find<ContactList>()?.messageListItem?.npc_id == "002");
        DoesNotSee(words);
    }

    /// <summary>Below the title bar lies the first row of the phone's messages: the banner goes below the last row instead.</summary>
    [GameFact]
    public void TheBannerComesInWhereItCoversNoRowOfTheList()
    {
        Startup.Skip();
        Stage.Load(SceneList.SceneMyMessage);
        Sees("苏棠棠");
        var lastRow = ShownNode("苏棠棠").WorldRect;

        NoticeManager.Singleton.AddNotice("苏棠棠有一条信息~", null, null);
        WaitFor(0.6);
        var banner = Stage.Find<NoticeBaseUI>()!.targetUI.WorldRect;
        // Y grows upwards, so the banner is below the row when its top is less than the row's
        // bottom.
        Assert.True(IsShown("苏棠棠有一条信息~") && banner.Top < lastRow.Bottom, $"The banner at {banner} is not below the last row at {lastRow}.");
        ScreenRules.NoticesCoverNothing();
    }

    [GameFact]
    public void ANoticeFromAChapterIsHeldUntilTheSceneThatFollowsIt()
    {
        Stage.MissingScene = _ => [];
        // One chapter is known by its path and the other by its constant. Both must hold the
        // notice back.
        foreach (var chapter in new[] { "Scenes/Chapter/Chapter_99", SceneList.C0102Scene })
        {
            Stage.Load(chapter);
            Step(2);
            NoticeManager.Singleton.AddNotice(chapter, null, null);
            Step();
            Assert.Null(Stage.Find<NoticeBaseUI>());
            Stage.Load(SceneList.ScreenChapterSelect + "Stand-in");
            Step(2);
            Assert.Equal(chapter, Stage.Find<NoticeBaseUI>()?.contentText.Value);
            // Closes the banner so that the second round can begin with none on the stage.
            UIManager.Instance.CloseUI(UIDefines.PopNoticeUI);
        }
    }

    [GameFact]
    public void HeldNoticesComeNewestFirstOneForEachLoad()
    {
        Stage.MissingScene = _ => [];
        NoticeData[] notices = [new() { noticeContent = "甲" }, new() { noticeContent = "乙" }];
        // Adds the same two objects twice. The third load below still shows "甲", so the repeats
        // bring no further "乙".
        foreach (var notice in notices.Concat(notices))
        {
            // Naming the active scene makes the manager hold the notice instead of showing it.
            notice.notPopScenes = [Stage.Active.Name];
            NoticeManager.Singleton.AddNotice(notice);
        }

        Step();
        Assert.Null(Stage.Find<NoticeBaseUI>());
        // Lifts the ban, so the loads that follow may show the notices.
        Array.ForEach(notices, notice => notice.notPopScenes = []);
        foreach (var (scene, expected) in new[] { ("One", "乙"), ("Two", "甲"), ("Three", "甲") })
        {
            Stage.Load(scene, LoadMode.Additive);
            Step(2);
            Assert.Equal(expected, Stage.Find<NoticeBaseUI>()!.contentText.Value);
        }
    }
}
