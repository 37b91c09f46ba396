/*
 * Tests the task screen reached from the home screen, which shows one open task for each of three
 * kinds. Claims are checked on the screen, in the recorded requests and in the coin balance, and
 * after a restart when the reply was lost. The package tasks are run without the screen, to see
 * which row they report on the way to the phone.
 */
using Solvane.Game.Economy.Tasks;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Economy.Shopper;

namespace Solvane.Game.Tests.Economy.Tasks;

public sealed class TaskScreenTests
{
    [Setup("tasks")]
    static void Open()
    {
        Startup.Home(chaptersDone: 1);
        Tap("任务");
        Sees("语言任务");
        WaitFor(0.5);
    }

    [GameFact]
    public void EachKindShowsItsFirstOpenTaskAndCollectingPaysOnceAndMovesOn()
    {
        Open();
        var rows = new ReportedRows();
        Sees("解锁1段短信");
        Sees("（1 / 1）");
        // Keeps only the four-character titles, in the order shown; the length test leaves out the
        // bare word 任务.
        Assert.Equal(["语言任务", "语音任务", "电话任务"], ShownTexts().Where(text => text.EndsWith("任务", StringComparison.Ordinal) && text.Length == 4));

        var sent = Network.Record();
        Tap("领取");
        Sees("50金币");
        Tap("close_btn");
        Sees("解锁3段短信");
        Sees("（3 / 3）");
        Assert.Single(sent, request => request.Path == "/1/mission/coin/reward");
        Assert.Equal("50", ShownNode("taskGO/TopBar/Coins").GetInChildren<Text>()!.Value);
        Assert.Contains(rows.Of(TalvernConstants.GOLD_OBTAIN), row => row.Contains("action_process=4", StringComparison.Ordinal));

        Tap("Imgs/back");
        WaitFor(0.5);
        Tap("任务");
        Sees("解锁3段短信");
        // The record began after the first opening, so a request here would mean that reopening
        // the screen pulled the list again.
        Assert.DoesNotContain(sent, request => request.Path == "/2/mission/list");
    }

    [GameFact]
    public void AClaimWhoseReplyIsLostIsPaidOnceAndShownCollectedAfterARestart()
    {
        Open();
        // The server pays but the game never hears of it, so the first task stays on the screen.
        // After the restart the task counts as collected, and the balance is 50, not 100.
        using (World.DropReplies("/1/mission/coin/reward"))
        {
            Tap("领取");
            Tap("accept_btn");
            WaitFor(1);
        }

        Sees("解锁1段短信");
        Restart(() =>
        {
            Startup.Home(chaptersDone: 1);
            Tap("任务");
            Sees("解锁3段短信");
            Refresh();
            Assert.Equal(50, UserInfoManager.GetUserRewardCoinCount());
        });
    }

    /// <summary>The text-chat task and the voice task each send the calls' row of their own on the way to the phone.</summary>
    [GameTheory]
    [InlineData(TaskTypeEnum.Language, "1", "")]
    [InlineData(TaskTypeEnum.Voice, "", "1")]
    public void EachPackageTaskTellsTheCallsRowWhichLedToThePhone(TaskTypeEnum kind, string loading, string source)
    {
        Startup.Skip();
        var rows = new ReportedRows();
        // Built on bare nodes and with no list, since only the way to the phone is under test.
        TaskEntityObj task = kind == TaskTypeEnum.Language
            ? new LanguageTask(kind, null, Node.Create("Tasks"))
            : new VoiceTask(kind, null, Node.Create("Tasks"));
        task.GoTask();
        // The first; the phone sends rows of its own as it opens.
        const string Calls = TalvernConstants.VOICE_ALL;
        Assert.Equal((loading, source, "1"), (rows.Column(Calls, "loading")[0], rows.Column(Calls, "source")[0], rows.Column(Calls, "pclick")[0]));
    }

    [GameFact]
    public void AnUnfinishedCallTaskLeadsToTheChapters()
    {
        Open();
        // At 0 of 1 the button leads to the work instead of offering the reward.
        Sees("（0 / 1）");
        Tap("去完成");
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenChapterSelect);
    }
}
