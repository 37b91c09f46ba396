/*
 * Follows a push from the phone to the scene or chat that it names, both when it launches the game
 * and when the game is already running. Each case waits for a sign of arrival that suits its push,
 * then goes back to the main scene and counts the reported rows. A further test takes the network
 * away and checks where a chapter push stops.
 */
using Solvane.Game.Tests.Analytics;

namespace Solvane.Game.Tests.UI;

/// <summary>Pushes from the phone's tap to the place that they name, through the whole game.</summary>
public class PushTests
{
    const string ToChapter = """{"action":"chapter","chapterId":"3","notiId":"7"}""";
    const string ToChat = """{"action":"myphone","type":"message","npcId":"004","notiId":"7"}""";
    const string ToDress = """{"action":"dress","notiId":"7"}""";

    [GameTheory]
    [InlineData(ToChapter, true)]
    [InlineData(ToChapter, false)]
    [InlineData(ToChat, true)]
    [InlineData(ToChat, false)]
    [InlineData(ToDress, true)]
    public void APushLeadsToItsPlaceAndIsReportedOnce(string push, bool launchesTheGame)
    {
        var rows = new ReportedRows();
        if (launchesTheGame)
        {
            LaunchBy(push);
        }
        else
        {
            Startup.Home(chaptersDone: 3);
            World.Phone.TapPush(push);
        }

        if (push == ToChapter)
            WaitUntil(() => ChapterManager.Inatance.GetCurrentChaptetEntity() is { id: 3, currentInteraction: not null });
        else if (push == ToChat)
            WaitUntil(() => IsShown("笑话内测"));
        else
            WaitUntil(() => Stage.Active.Path == SceneList.ScreenMySelf);
        WaitFor(2);
        DoesNotSee("加载中");

        // Returning home gives a push that was left pending the chance to be followed or reported
        // a second time; the single row below rules that out.
        SceneMgr.Instance.LoadLevelAsync(SceneList.MainScene);
        WaitFor(3);
        Sees("chapterBtn");
        Assert.Equal(["noti_id=7&act=3"], rows.Of("solvane_noti_id"));
    }

    [GameFact]
    public void OfflineAChapterPushStopsAtTheListAndSaysWhy()
    {
        World.Offline = true;
        LaunchBy(ToChapter);
        WaitUntil(() => IsShown("请打开网络"));
        // The push must be used up even though it failed, or it could lead the player off again
        // later.
        Assert.Null(ChapterManager.Inatance.GetPushInfo());
        Assert.Equal(SceneList.ScreenChapterSelect, Stage.Active.Path);
        WaitFor(1);
        Back();
        Sees("chapterBtn");
    }

    static void LaunchBy(string push)
    {
        Startup.Returning(chaptersDone: 3);
        // The push has to be in the phone's options before Launch, because the game starts from
        // them.
        World.Phone.Options = World.Phone.Options with { Push = push };
        World.Launch();
    }
}
