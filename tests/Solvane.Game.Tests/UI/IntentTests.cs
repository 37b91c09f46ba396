/*
 * Checks where the texts handed over by a splash or a push lead. Forms parses them, and the tests
 * look at what follows: a scene that loads, a record kept for the chapters or the phone, or a row
 * reported to analytics.
 */
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class IntentTests
{
    /// <summary>
    /// The word after the colon chooses the scene, whatever stands before it. "action:subline"
    /// needs a progress of 3. Text without a colon, JSON without an action and broken JSON lead
    /// nowhere.
    /// </summary>
    [GameTheory]
    [InlineData("action:room&anything", 0, SceneList.SceneBusinessTopMyRoom)]
    [InlineData("whatever:dress", 0, SceneList.ScreenMySelf)]
    [InlineData("action:subline", 2, null)]
    [InlineData("action:subline", 3, SceneList.SceneSubLine)]
    [InlineData("room", 0, null)]
    [InlineData("""{"action":"room","notiId":"7"}""", 0, SceneList.SceneBusinessTopMyRoom)]
    [InlineData("""{"notiId":"7"}""", 0, null)]
    [InlineData("""{"action":""", 0, null)]
    public void AJumpLeadsToItsSceneOrNowhere(string text, int progress, string? scene)
    {
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, progress);
        if (text.StartsWith('{'))
            Forms.initPushIntent(text);
        else
            Forms.InitSplashIntent(text);
        Assert.Equal(scene is not null, Stage.IsLoading);
        Step();
        // With no scene to go to, the stored name stays unset and reads as an empty string.
        Assert.Equal(scene ?? "", Prefs.GetString(SceneList.KEY_LAST_SCENE));
    }

    [GameFact]
    public void AChapterPushWaitsForTheListAndOnlyPlainPushesAreReportedAtOnce()
    {
        Lasting.Create<SimpleGameLauncher>();
        var rows = new ReportedRows();
        Forms.initPushIntent("""{"action":"chapter","chapterId":"2","notiId":"6"}""");
        WaitUntil(() => ChapterManager.Inatance.GetPushInfo()?.chapterId == "2");
        Forms.initPushIntent("""{"action":"dress","notiId":"7"}""");
        // The chapter's push with id 6 is kept for the list and gives no row yet, while the dress
        // push is reported at once.
        Assert.Equal(["noti_id=7&act=3"], rows.Of("solvane_noti_id"));
    }

    /// <summary>
    /// An empty part between two &amp; is passed over, and a value ends at the next colon:
    /// "npcId:3:x" gives 3.
    /// </summary>
    [GameTheory]
    [InlineData("action:myphone", null, null)]
    [InlineData("action:myphone&&type:message", null, "message")]
    [InlineData("action:myphone&npcId:3:x&type:message", "3", "message")]
    public void ASplashHandsThePhoneItsRecord(string text, string? npcId, string? type)
    {
        Forms.InitSplashIntent(text);
        var record = MessageDataManager.Instance().GetPushInfo()!;
        Assert.Equal(("myphone", npcId, type), (record.action, record.npcId, record.type));
    }
}
