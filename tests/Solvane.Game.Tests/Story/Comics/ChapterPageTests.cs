/*
 * Plays whole chapters through the chapter manager: leaving and resuming, the developer aids, and
 * a heart that is granted by scrolling. Enter puts a small chapter 4 in place of the real one,
 * with a message, a comic and a last page linked by their ids, and opens it on the message. The
 * heart test uses a comic of the story instead, through Reader.Story.
 */
using Solvane.Game.Tests.Analytics;
using Solvane.Game.Tests.Resources;

namespace Solvane.Game.Tests.Story.Comics;

public class ChapterPageTests
{
    const int Chapter = 4;

    static string? CurrentStep => ChapterManager.Inatance.GetCurrentInteraction()?.interactionId;

    [GameFact]
    public void A_chapter_that_is_left_resumes_with_an_offer_to_start_over()
    {
        Enter();
        DoesNotSee("从头开始");
        Tap("你有一条新消息");
        // Made after the message is tapped, so that the rows checked below come from the comic and
        // from leaving it.
        var rows = new ReportedRows();
        Sees("BackHome");
        Step(2);

        Back();
        WaitUntil(() => Stage.Active.Path == SceneList.ScreenChapterSelect);
        Assert.Contains(rows.All, row => row.Contains("act=4", StringComparison.Ordinal));

        ChapterManager.Inatance.EnterChapterById(Chapter);
        Sees("从头开始");
        // The chapter resumes at the step that was left, not at its first one; the offer to start
        // over leads back to the message.
        Assert.Equal("comic", CurrentStep);
        Tap("从头开始");
        Tap("你有一条新消息");
        // The comic names no button of its own. Its TapHere effect carries ActionNextButton, and
        // that is what leads to the last page.
        Tap("TapHere");
        Sees("本章完");
        Tap("继续");
        Assert.Equal(Chapter, ChapterManager.Inatance.GetChapterProgress());
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_aids_follow_their_switch(bool isOn)
    {
        GlobalSceneData.IsShowChapterContentId = isOn;
        Enter();
        // With the switch on, the skip button and the id of the current step are both shown; with
        // it off, neither is.
        Assert.Equal((isOn, isOn), (IsShown("Skip"), ShownTexts().Contains("first")));
        if (!isOn)
            return;

        Tap("Skip");
        Assert.Contains("comic", ShownTexts());
    }

    [GameFact]
    public void The_heart_of_a_comic_is_granted_when_it_scrolls_into_view()
    {
        Reader.Story("3.1.0");
        WaitFor(1);
        // A full second has passed at the top, so the heart below is owed to the scroll and not to
        // time.
        DoesNotSee("心动值");

        Reader.View.VerticalPosition = 0;
        Sees("心动值");
    }

    /// <summary>Plays a message, a comic and a last page in place of the chapter's own steps.</summary>
    static void Enter()
    {
        // The steps run first, comic, last, whatever list they stand in, because each names the
        // next by its id.
        new ContentSite()
            .Add("bundles/Comic/chapter_04/strip_001.svg", ContentSite.Picture("#fca", 750, 800))
            .Add("bundles/Comic/chapter_entity_all/Chapter_04.json", """
                { "id": 4,
                  "wanFas": [
                    { "interactionId": "first", "isFirst": true, "path": "ChapterMessageSelect", "nextInteractionId": "comic" },
                    { "interactionId": "last", "path": "ChapterOver", "nextInteractionId": "-1" } ],
                  "cartoons": [
                    { "chapterID": "4", "interactionId": "comic", "nextInteractionId": "last", "path": "CartoonView", "isShowHomeButton": true,
                      "assetBundleName": "chapter_04", "imageKeyword": "strip", "imageComponent": "Sprite",
                      "contentGroup": "ScrollView/Viewport/Content",
                      "effects": [ { "assetBundleName": "Prefabs/Chapter/Effects/", "prefab": "TapHere", "extraParameter": ["ActionNextButton"] } ] } ] }
                """)
            .Publish();
        ContentSite.Update("chapter_entity_all");
        Network.LogIn();
        // Names only the bundle published above, and does so before the chapter is entered.
        ChapterManager.Inatance.GetChapterListItemDataById(Chapter)!.assetBundleName = ["chapter_04"];
        ChapterManager.Inatance.EnterChapterById(Chapter);
        Sees("你有一条新消息");
        Step();
    }
}
