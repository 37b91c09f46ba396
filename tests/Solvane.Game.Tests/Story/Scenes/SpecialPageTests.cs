/*
 * Checks the pages that close or open a story: the end page as a scene of its own and as a step of
 * a chapter, the final pick in chapter 37, chapter four's choice and the opening film. As a scene,
 * the end page finishes its chapter and leads on. As a step, it only calls its exit event, which
 * the tests count.
 */
using Solvane.Game.Story.Engine.Special;
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Story.Playing;
using static Solvane.Game.Tests.Story.Scenes.SceneSetups;

namespace Solvane.Game.Tests.Story.Scenes;

public class SpecialPageTests
{
    [GameFact]
    public void The_end_scene_takes_its_chapter_from_its_source_and_shares_that_picture()
    {
        Startup.Skip();
        // Chapter 5 is made current on purpose: the page must follow its source, chapter one, and
        // finish and share that one.
        ChapterManager.Inatance.SetCurrentChapter(5);
        var rows = new ReportedRows();
        SceneLoader.LoadMotivational(MotivationalFrom.From_Chapter1);
        Reach(SceneList.ScreenMotivational);
        Tap("分享");
        Sees("已分享");

        var shared = Texture.FromFile(Path.Combine(DataFolder.Files, ChapterManager.Inatance.GetChapterListItemDataById(1)!.motivational));
        Assert.Equal(new Vector2(750, 1164), shared?.Size);
        Tap("继续");

        Reach(SceneList.C0201Pre);
        Assert.Equal(1, ChapterManager.Inatance.GetChapterProgress());
        // Of the three rows reported, the last alone has closeclick filled in.
        Assert.Equal(["", "", "1"], rows.Column(TalvernConstants.JINJU, "closeclick"));
    }

    [GameFact]
    public void As_a_step_the_end_page_only_exits_shows_the_chapters_hearts_and_a_share_name_may_not_leave_the_data_folder()
    {
        var exits = 0;
        EndPageOf(4, () => exits++, shareFile: "../escaped.png");

        Tap("分享");
        Sees("暂时不能分享");
        Tap("Hearts");
        Sees("本章心动值");
        Back();
        Tap("继续");

        Assert.Empty(Directory.GetFiles(DataFolder.Root, "escaped.png", SearchOption.AllDirectories));
        Assert.Equal(1, exits);
        // Leaving the page as a step does not count the chapter as done. Only chapter 4's own
        // progress moves, to the end page's point.
        Assert.Equal(0, ChapterManager.Inatance.GetChapterProgress());
        Assert.Equal(ChapterEntity.MotivationalPoint, ChapterManager.Inatance.GetChapterProgressByChapterId(4));
    }

    [GameTheory]
    [InlineData(true, "38#shu_ye", "chapter37_pick_shuye")]
    [InlineData(false, "38#cen_wei_yang", "chapter37_pick_cenweiyang")]
    public void The_final_pick_follows_the_hearts_and_falls_back_without_an_answer(bool online, string choice, string picture)
    {
        Form("MessageDialogChapter4");
        WaitFor(0.3);
        // This choice gives Shu Ye the hearts that the final pick later follows.
        Tap("ShuYeBtn");
        WaitFor(4);
        Assert.Equal("4#shu_ye", PrefsHelper.GetChapterChatSelect(4));
        UIManager.Instance.ClearAllUI();
        // The connection is cut only after the hearts were given, so both cases start with the
        // same hearts. Offline they cannot be asked for, and the pick falls back to the other
        // role.
        World.Offline = !online;

        var exits = 0;
        EndPageOf(37, () => exits++);
        DoesNotSee("分享");
        Assert.False(IsShown("Hearts"));
        Tap("去见他");

        // The pick made in chapter 37 is stored under chapter 38.
        Assert.Equal(choice, PrefsHelper.GetChapterChatSelect(38));
        Assert.Same(Art.Sprite($"UI/End/{picture}"), Stage.Find<MotivationalScript>()!.cover.Sprite);
        Assert.Equal(1, exits);
        Assert.False(File.Exists(Path.Combine(DataFolder.Files, "end.png")));
    }

    [GameFact]
    public void Chapter_four_runs_from_its_choice_through_the_chosen_chat_to_its_end_page()
    {
        Startup.Skip();
        ChapterManager.Inatance.EnterChapterById(4, "4.7.0");
        Tap("CenWeiYangBtn");
        Assert.Equal("4#cen_wei_yang", PrefsHelper.GetChapterChatSelect(4));
        Assert.Equal("4.8.0", ChapterManager.Inatance.GetCurrentInteraction()?.interactionId);

        FinishChat();
        ReadComic("继续");
        Sees("本章完");
        WaitFor(1);
        Tap("分享");
        WaitUntil(() => World.Phone.Shared.Files.Count == 1);
    }

    [GameFact]
    public void The_opening_film_ends_in_the_chapter_list()
    {
        Open(SceneList.SceneVideo);

        // Still the film after 10 and the list after 12, so the film must end between the two.
        WaitFor(10);
        Assert.Equal(SceneList.SceneVideo, Stage.Active.Path);
        WaitFor(2);
        Assert.Equal(SceneList.ScreenChapterSelect, Stage.Active.Path);
    }
}
