using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Comics.Preview;
using Solvane.Game.Story.Engine.Comics.Scenes;
using Solvane.Game.Tests.Harness;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Resources;

namespace Solvane.Game.Tests.Story.Comics;

/// <summary>The comic screens, and the plain pages of a chapter.</summary>
static class ComicSetups
{
    /// <summary>A set-up for every comic of the chapters' steps: "comic-4.2" enters the step 4.2.0.</summary>
    static IEnumerable<SetupAttribute> Comics =>
        from file in Directory.EnumerateFiles(Path.Combine(BuiltContent.Root, "packaged", Constant.ChapterPath), "Chapter_*.json")
        from comic in Json.Parse<ChapterEntity>(File.ReadAllText(file)).cartoons ?? []
        let id = comic.interactionId
        orderby id
        select new SetupAttribute($"comic-{(id.EndsWith(".0", StringComparison.Ordinal) ? id[..^2] : id)}", id);

    [MarksFrom(nameof(Comics))]
    static void Comic(string id)
    {
        // In the chapter's own chain, so that its end leads on as in play.
        GameStep.Enter(id);
        Sees("ScrollView");
        UIManager.Instance.CloseUI(UIDefines.NotcapsOff);
    }

    /// <summary>A chapter's end card, entered as its last step.</summary>
    [Setup("end-card-6", "6.16.0")]
    [Setup("end-card-7", "7.8.0")]
    [Setup("end-card-8", "8.9.0")]
    [Setup("end-card-9", "9.6.0")]
    [Setup("end-card-10", "10.8.0")]
    static void EndCard(string id)
    {
        GameStep.Enter(id);
        Sees("继续");
        WaitFor(1);
    }

    [Setup("comic-page-resumed-at-end")]
    static void Resumed()
    {
        Comic("4.0.0");
        Reader.View.VerticalPosition = 0;
        Step(2);

        // Entered again where the player left it, as from the chapter list.
        var before = Stage.Find<CartoonView>();
        ChapterManager.Inatance.EnterChapterById(4);
        WaitUntil(() => Stage.Find<CartoonView>() is { } view && view != before);
        Step(3);
    }

    [Setup("comic-page-common-scene")]
    static void CommonScene()
    {
        Startup.Skip();
        SceneLoader.LoadComic(ComicController.ComicFrom.From_02_08_00);
        Step(3);
    }

    [Setup("comic-page-preview")]
    public static void Preview()
    {
        Startup.Skip();
        ContentSite.Update("chapter_05");
        Stage.Load(ComicGenerator.ScenePath);
        Tap("预览条漫");
    }

    [Setup("comic-page-card")]
    public static void Card()
    {
        Ui.SceneCanvas(Ui.Scenery("Page", "Art/Places/greenhouse_night",
            CardReveal.Of(Ui.Photo("Front", Art.Sprite("Art/Figures/shuye_smile")).Sized(600, 880)))).Spawn();
        WaitFor(1.5);
    }

    [Setup("comic-page-chapter-over", "ChapterOver")]
    [Setup("comic-page-message", "ChapterMessageSelect")]
    static void Form(string name)
    {
        Startup.Skip();
        UIManager.Instance.OpenUI(name);
    }
}
