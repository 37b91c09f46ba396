/*
 * Tests what is kept of a player's progress, on the phone and on the server, and the chapter
 * status that follows from it. A chapter is ended by making a bare list item current and calling
 * SaveChapterProgress, with no play in between. Local progress lives in Prefs and can be set or
 * deleted there to make it differ from the server's, and Synchronised brings the two together and
 * returns the result.
 */
namespace Solvane.Game.Tests.Story.Engine;

public class ChapterProgressTests
{
    static ChapterManager Chapters => ChapterManager.Inatance;

    [GameFact]
    public void Only_the_main_line_raises_the_progress_and_the_server_keeps_the_highest()
    {
        Network.LogIn();
        // Chapter 916 has the greatest number but does not count, and 2 comes after 3, so 3 has to
        // remain.
        foreach (var id in (int[])[3, 916, 2])
        {
            Chapters.SetCurrentChapter(new ChapterListItem { id = id });
            Chapters.SaveChapterProgress();
        }

        Assert.Equal(3, Chapters.GetChapterProgress());
        // With the local value gone, the 3 read next can only have come from the server.
        Prefs.Delete(PrefsConstants.APPCHAPTERPROGRESS);
        Assert.Equal(3, Synchronised());
    }

    /// <summary>The server hears of a chapter's end only when it is beyond what the server was told, however the local progress stands.</summary>
    [GameFact]
    public void A_replayed_chapter_tells_the_server_nothing_and_a_new_one_is_told_though_a_scene_raised_it_first()
    {
        Network.LogIn();
        var sent = Network.Record();
        int Posted() => sent.Count(request => request.Address.AbsolutePath.EndsWith("/chapter/done", StringComparison.Ordinal));
        void End(int id)
        {
            Chapters.SetCurrentChapter(new ChapterListItem { id = id });
            Chapters.SaveChapterProgress();
            // Gives the upload a few frames to go out before the requests are counted.
            Step(5);
        }

        End(3);
        Assert.Equal(1, Posted());
        End(3);
        End(2);
        Assert.Equal(1, Posted());

        // The local progress already stands at 4 when chapter 4 ends, but the server was last told
        // 3, so a second request is due.
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 4);
        End(4);
        Assert.Equal((2, 4), (Posted(), Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null))));
    }

    [GameFact]
    public void A_failed_upload_keeps_the_local_progress()
    {
        Network.LogIn();
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 4);

        using (World.DropRequests("chapter/done"))
            Assert.Equal(4, Synchronised());

        Assert.Equal(0, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
    }

    [GameFact]
    public void A_worse_result_never_replaces_the_best_stars_even_of_an_egg_that_was_not_listed()
    {
        Chapters.SaveChapterInteractiveData(2, "4_1");
        Chapters.SaveChapterInteractiveData(1, "4_1");

        Assert.Equal((2, 1), (Chapters.GetChapterInteractiveData("4_1"), Chapters.GetCurStarNum()));
    }

    /// <summary>
    /// With a progress of 2, chapter 3 is the next one and open, while 4 is locked. A price turns
    /// the locked chapter into NeedPay, but UnUpdate stays as it is, even for a paid chapter
    /// already passed.
    /// </summary>
    [GameTheory]
    [InlineData(ChapterStatus.Normal, 3, false, ChapterStatus.Normal)]
    [InlineData(ChapterStatus.Normal, 4, false, ChapterStatus.Locked)]
    [InlineData(ChapterStatus.Locked, 4, true, ChapterStatus.NeedPay)]
    [InlineData(ChapterStatus.UnUpdate, 1, true, ChapterStatus.UnUpdate)]
    public void The_status_follows_the_progress_and_the_price(ChapterStatus given, int id, bool isPay, ChapterStatus expected)
    {
        Prefs.SetInt(PrefsConstants.APPCHAPTERPROGRESS, 2);
        Assert.Equal(expected, new ChapterListItem { sta = given, id = id, isPay = isPay }.Status);
    }

    /// <summary>
    /// A failure gives -1, which cannot be mistaken for a real progress.
    /// </summary>
    static int Synchronised() => Answer<int>(done => ChapterToServer.InitChapterProgress(() => done(Chapters.GetChapterProgress()), _ => done(-1)));
}
