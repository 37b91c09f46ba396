/*
 * Leaves a comic or chat of the first two chapters, goes elsewhere, and checks where the chapter
 * picks up again. The ways back are the list, through Choose, and the home page. A finished
 * chapter is the opposite case: its place is forgotten and it opens at its first scene.
 */
using Solvane.Game.Tests.Story.Progression;
using static Solvane.Game.Tests.Story.Playing;

namespace Solvane.Game.Tests.Story.Scenes;

/// <summary>A player of the first two chapters keeps their place, wherever they go in between.</summary>
public class ResumeTests
{
    static ChapterManager Chapters => ChapterManager.Inatance;

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_comic_resumes_where_it_was_left_after_the_list_and_a_restart(bool byTheList)
    {
        SceneSetups.ComicEnd(SceneList.C0202);
        Tap("Home");
        Reach(SceneList.MainScene);
        ChapterList.Open();

        Restart(() =>
        {
            Startup.Home(chaptersDone: 1);
            if (byTheList)
                Choose(2);
            else
                Tap("回到刚才");

            Reach(SceneList.C0202);
            Assert.InRange(Stage.Find<ScrollView>()!.VerticalPosition, 0, 0.01f);
        });
    }

    [GameFact]
    public void A_chat_is_resumed_after_another_chapters_chat_and_an_eggs_replay()
    {
        SceneSetups.Open(SceneList.C0207);
        // Open jumps to the scene without finishing chapter one, so the progress is set by hand
        // before the list is used.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 1);
        ReadComic();
        Reach(SceneList.ScreenChat);

        Choose(1);
        Reach(SceneList.C0101Conversion);
        ReadComic();
        Reach(SceneList.ScreenChat);
        Chapters.EnterChapterById(2, SceneList.C0201Poster, EnterInteractionType.Egg);
        Reach(SceneList.C0201Poster);
        Choose(2);

        Reach(SceneList.ScreenChat);
        // Both chapters use the same chat screen, so reaching it is not enough: the loaded chat
        // must be chapter two's.
        Assert.Equal(ChatDataManager.W_02_08_00, ChatDataManager.GetInstance().GetCurrentChatJsonPath());
        FinishChat();
        Reach(SceneList.C0208);
    }

    [GameFact]
    public void A_finished_chapter_starts_over_and_is_not_offered_at_home()
    {
        SceneSetups.Open(SceneList.C0208);
        // With chapter three marked this way, the end page leads to the list instead of into the
        // next chapter.
        Chapters.GetChapterListItemDataById(3)!.sta = ChapterStatus.UnUpdate;
        ReadComic();
        Reach(SceneList.ScreenMotivational);
        Tap("继续");
        ChapterList.Arrive();

        Assert.Null(SceneList.GetLastContentScene());
        ChapterList.TapItem(2);
        Reach(SceneList.C0201Pre);
    }

    static void Choose(int chapter)
    {
        ChapterList.Open();
        ChapterList.TapItem(chapter);
    }
}
