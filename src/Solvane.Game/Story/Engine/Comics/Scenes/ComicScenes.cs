/*
 * Declares the node trees of two scenes and wires their controllers together. Nodes and components
 * are captured through out variables while a tree is being built, so each capture must come before
 * the expression that uses it.
 */
using Solvane.Game.Story.Engine.Comics.Preview;

namespace Solvane.Game.Story.Engine.Comics.Scenes;

/// <summary>The layouts of the common comic scene and of the preview scene.</summary>
static class ComicScenes
{
    /// <summary>
    /// The page is built with an empty title, which ComicTemplateController fills in when it
    /// starts, and stays hidden while ComicController holds a reference to it. The scroll view and
    /// the button come out of the page's own arguments, and the page itself is captured before its
    /// title node is looked up.
    /// </summary>
    [Scene(SceneList.SceneComic)]
    static IEnumerable<Node> Common() =>
    [
        Ui.MainCamera(),
        Ui.SceneCanvas(
                ComicPage.Holding("", out var scroll,
                        Ui.Picture("Panel", "Art/Places/house_dusk"),
                        ComicPage.Ending(ComicPage.NextButton().Pick(out Button next)))
                    .As(out var page)
                    .With(new ComicViewController { scrollView = scroll, ContentGroup = scroll.Content })
                    .With(new ComicTemplateController { NextBtn = next, Text = page.Require<Text>(ComicPage.TitlePath) })
                    .Hidden(),
                Ui.WayOut("Home", Icon.Home).OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)))
            .With(new ComicController { CommonComicPanel = page }),
    ];

    /// <summary>
    /// Nothing is loaded on entry: the button calls the generator, which adds the pages.
    /// </summary>
    [Scene(ComicGenerator.ScenePath)]
    static IEnumerable<Node> Preview() =>
    [
        Ui.MainCamera(),
        Ui.SceneCanvas(
            Ui.Page("Preview").With(new ComicGenerator(), out var generator)
                .Holding(ComicPage.NextButton("Load", "预览条漫").OnClick(generator.LoadComicsData)),
            Ui.BackButton().OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene))),
    ];
}
