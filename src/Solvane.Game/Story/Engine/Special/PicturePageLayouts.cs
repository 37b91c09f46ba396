/*
 * Builds the pages that a chapter's scene puts in by template path: a poster that opens enlarged,
 * a picture with one onward button, the entry to the colouring side story and a page of banners.
 * Each builder catches its controls in out variables while it lays them out, then hands them to
 * the script that runs the page.
 */
using Solvane.Game.Story.Engine.Pages;
using Solvane.Game.Story.Engine.Scenes;

namespace Solvane.Game.Story.Engine.Special;

/// <summary>Pages that show one picture, for a chapter's scene to put in and lead on from.</summary>
static class PicturePageLayouts
{
    const string Folder = "Prefabs/Chapter/Pictures/";
    const string Poster = "MiniGames/EarlyPages/poster_small";

    /// <summary>
    /// The enlarged view starts hidden with the onward button inside it, so the player can't go on
    /// before it is shown. The way home lies outside both layers and stays in reach whichever of
    /// them is showing.
    /// </summary>
    [Template(Folder + "LookPoster")]
    static Node LookPoster() =>
        Ui.Scenery("LookPoster", "MiniGames/EarlyPages/board",
                Ui.Layer("ShowPoster", Ui.Picture("Show", Poster).Sized(270, 360).At(90, -40).Tappable().Holding(Ui.TapHint()).As(out var show))
                    .As(out var small),
                Ui.Backdrop("PosterDetail", Ui.Picture("Picture", Poster).At(0, 70), ScenePages.Onward("Next", "继续").As(out var next))
                    .Hidden().As(out var large),
                ChapterPageLayouts.HomeWayOut())
            .With(new LookPosterMainScript { showBt = show, nextBt = next, showPosterLayout = small, posterDetailLayout = large });

    /// <summary>
    /// The button has to start hidden, because the script's only work is to show it a second after
    /// the page starts.
    /// </summary>
    [Template(Folder + "Originalshow")]
    static Node Original() => Found(out var next).With(new OriginalshowScript { actionView = next.Node.Hidden().Require<Button>() });

    /// <summary>
    /// The button is visible from the start. A click raises the panel's exitEvent with the button's
    /// node name, so a step that uses this page must list that name to be led on.
    /// </summary>
    [Template(Folder + "OriginalshowChapter4")]
    static Node OriginalStep() => Found(out var next).With(new OriginalshowScriptChapter4Module { buttons = [next] });

    [Template(Folder + "OpenSubline")]
    static Node SideStory() =>
        Ui.Scenery("OpenSubline", "Art/Places/greenhouse_day",
            ScenePages.Heading("花园涂色"),
            Ui.Tag("Line", "挑一幅画，把温室里的花一朵朵涂上颜色", Styles.WhitePill, Theme.BodySize, Theme.Ink)
                .Pin(Anchor.Bottom, 0, 200),
            ScenePages.Onward("Open", "给花园涂上颜色").With(new OpenSublineMainScript()),
            ChapterPageLayouts.HomeWayOut());

    // The banner heads a page over the garden that it shows the house of, not a sheet of paper.
    [Template(Folder + "Conversion")]
    static Node BannerPage() =>
        Ui.Scenery("Conversion", "Art/Places/garden_day",
                Ui.Scroller("ScrollView", Ui.Layer("Content", Ui.Group("Head").Pin(Anchor.Top).As(out var head))).Pick(out ScrollView view),
                ChapterPageLayouts.HomeWayOut())
            .With(new Conversion
            {
                scrollRect = view,
                rectTransform = head,
                imagePrefeb = new Template(() => new Node("Banner").Sized(750, 256).With(new RawImage())),
            });

    /// <summary>
    /// Shared by both Originalshow pages, so a change here shows in each. The button is handed out
    /// because the caller's script needs it.
    /// </summary>
    static Node Found(out Button next) =>
        Ui.Scenery("Originalshow", "Art/Places/campus_day",
            Ui.Backdrop("Shade", Ui.Picture("Picture", Poster).At(0, 70).With(new PopIn())),
            ScenePages.Onward("Next", "继续").Pick(out next),
            ChapterPageLayouts.HomeWayOut());
}
