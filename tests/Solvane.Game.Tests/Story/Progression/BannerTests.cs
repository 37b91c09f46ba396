/*
 * Opens a chapter's comic and checks its banner: the pages behind it, the way back, the rows it
 * reports, and that banner data does not outlive its chapter. The setups build on each other,
 * Pages starting from InComic, and the first test goes on from there.
 */
using Solvane.Game.Tests.Analytics;
using static Solvane.Game.Tests.Story.Progression.ChapterList;

namespace Solvane.Game.Tests.Story.Progression;

public class BannerTests
{
    [Setup("chapters-banner")]
    static void InComic()
    {
        Begin(4);
        Open();
        ChapterManager.Inatance.EnterChapterById(4, "4.2.0");
        WaitUntil(() => Stage.Find<BannerUI>() is not null);
        WaitFor(1);
        ScrollTo("继续");
    }

    [Setup("chapters-banner-pages")]
    static void Pages()
    {
        InComic();
        Tap("Banner");
        WaitFor(0.5f);
    }

    [GameFact]
    public void A_banner_opens_its_pages_and_leads_back_to_the_comic()
    {
        var rows = new ReportedRows();
        Pages();
        var pages = Stage.Find<ChapterBanner_JumpTextureUI>()!.scrollRect.Content.GetAllInChildren<Image>();
        Assert.Equal(3, pages.Count(page => page.Sprite is not null));

        Back();
        Sees("Banner");
        Assert.Equal(["1", "2"], rows.Column(TalvernConstants.CHAPTER_BANNER, "act"));
    }

    [GameFact]
    public void A_chapter_without_banners_does_not_keep_those_of_the_one_before()
    {
        Begin(4);
        // The banner is listed under chapter 4 but names 3.1.0, the step at which chapter 3
        // starts. Data left over from chapter 4 would therefore match once chapter 3 is playing,
        // and the last assertion would fail.
        Chapter_BannerManager.Singleton.InitChapterBanner(new()
        {
            chapterBanners = [new() { chapterId = 4, banners = [new() { isShow = true, cartoonId = "3.1.0" }] }],
        });
        ChapterManager.Inatance.EnterChapterById(4);
        IsPlaying(4, "4.0.0");
        ChapterManager.Inatance.EnterChapterById(3);
        IsPlaying(3, "3.1.0");

        Assert.False(Chapter_BannerManager.Singleton.handleCurrentInteractionBannerData());
    }
}
