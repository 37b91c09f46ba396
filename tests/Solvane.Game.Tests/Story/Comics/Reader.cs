using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.Resources;

namespace Solvane.Game.Tests.Story.Comics;

/// <summary>Opens a comic by itself, outside its chapter's chain.</summary>
static class Reader
{
    public static ScrollView View => Stage.Find<CartoonView>()!.scrollRect;

    public static Node Strip => Stage.Find<CartoonView>()!.Node.Require(ComicPage.ContentPath);

    /// <summary>A comic of the story, entered in its chapter, so that its way on leads where the story goes.</summary>
    public static Cartoon Story(string id)
    {
        var chapterId = Invariant.ToInt(id.Split('.')[0]);
        var file = Constant.ChapterPath + "Chapter_" + id.Split('.')[0].PadLeft(2, '0');
        var bundle = Json.Parse<ChapterEntity>(Packaged.Require<TextAsset>(file).Text).cartoons!.Single(comic => comic.interactionId == id).assetBundleName;
        Startup.Skip();
        ContentSite.Update(bundle);
        var chapters = ChapterManager.Inatance;
        chapters.LoadChaptersData(null);
        chapters.SetCurrentChapter(chapterId);
        chapters.EnterChapterById(chapterId, id);
        WaitUntil(() => chapters.GetCurrentInteraction()?.interactionId == id && Stage.Find<CartoonView>() is not null);
        Step(3);
        UIManager.Instance.CloseUI(UIDefines.NotcapsOff);
        return (Cartoon)chapters.GetCurrentInteraction()!;
    }

    /// <summary>A comic, not yet opened, whose panels are plain, 800 high, and served in the reverse of their order.</summary>
    public static Cartoon Plain(int panels = 6)
    {
        var site = new ContentSite();
        for (var number = 1; number <= panels; number++)
            site.Add($"bundles/Comic/chapter_t/{panels - number}_strip_{number:000}.svg", ContentSite.Picture("#fca", 750, 800));
        return Served(site);
    }

    public static Cartoon Served(ContentSite site)
    {
        site.Publish();
        ContentSite.Update("chapter_t");
        return new Cartoon
        {
            chapterID = "10",
            interactionId = "10.1.0",
            nextInteractionId = ChapterEntity.EndId,
            path = UIDefines.CartoonView,
            comicName = "Comic",
            assetBundleName = "chapter_t",
            imageKeyword = "STRIP",
            contentGroup = ComicPage.ContentPath,
            imageComponent = Cartoon.SpriteComponent,
            buttonPath = "Prefabs/Chapter/Common/NextButton",
        };
    }

    public static Cartoon Open(Cartoon comic, string title = "")
    {
        SceneMgr.Instance.LoadAdditiveLevelAsync("Scenes/Chapter/Common");
        Step(3);
        new ChapterEntity { id = Invariant.ToInt(comic.chapterID), name = title, cartoons = [comic] }.Enter();
        Step(3);
        return comic;
    }

    /// <summary>Scrolls by the wheel until the position is at or below the given one, or the strip will not move.</summary>
    public static void WheelTo(float position)
    {
        for (var notch = 0; notch < 100 && Stage.Find<CartoonView>()?.scrollRect.VerticalPosition > position; notch++)
        {
            Wheel(1);
            Step(6);
        }
    }
}
