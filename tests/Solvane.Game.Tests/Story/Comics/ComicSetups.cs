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
    [Setup("comic-3.1", "3.1.0")]
    [Setup("comic-3.4", "3.4.0")]
    [Setup("comic-4.0", "4.0.0")]
    [Setup("comic-4.2", "4.2.0")]
    [Setup("comic-4.10", "4.10.0")]
    [Setup("comic-5.0", "5.0.0")]
    [Setup("comic-5.4", "5.4.0")]
    [Setup("comic-5.9", "5.9.0")]
    [Setup("comic-6.0", "6.0.0")]
    [Setup("comic-6.3", "6.3.0")]
    [Setup("comic-7.0", "7.0.0")]
    [Setup("comic-7.4", "7.4.0")]
    [Setup("comic-8.0", "8.0.0")]
    [Setup("comic-8.5", "8.5.0")]
    [Setup("comic-9.0", "9.0.0")]
    [Setup("comic-9.2", "9.2.0")]
    [Setup("comic-9.5", "9.5.0")]
    [Setup("comic-10.0", "10.0.0")]
    [Setup("comic-10.2", "10.2.0")]
    [Setup("comic-10.5", "10.5.0")]
    [Setup("comic-10.7", "10.7.0")]
    [Setup("comic-916.1", "916.1.0")]
    [Setup("comic-916.3", "916.3.0")]
    static void Comic(string id)
    {
        // In the chapter's own chain, so that its end leads on as in play.
        GameStep.Enter(id);
        Sees("ScrollView");
        UIManager.Instance.CloseUI(UIDefines.NotcapsOff);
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
