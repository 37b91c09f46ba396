/*
 * Builds the node trees for the chapter scenes and for the pieces and forms used in them, with
 * attributes that name the scene or template a builder provides. Builders pick out buttons and
 * nodes while composing a tree and pass them to the components that need them. Both plain forms
 * place HomeWayOut beside their content, so that the reader can leave from there.
 */
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Special;

namespace Solvane.Game.Story.Engine.Pages;

/// <summary>The scene in which a chapter's steps play, the buttons that a step puts on its form, and two plain forms.</summary>
static class ChapterPageLayouts
{
    [Scene("Scenes/Chapter/Common")]
    static IEnumerable<Node> Common() => [Ui.MainCamera(), Ui.SceneCanvas(Ui.Page("Backdrop")), DeveloperAids()];

    /// <summary>
    /// Chapter three's scene is the common one plus a node that carries its own script.
    /// </summary>
    [Scene(SceneList.C0301)]
    static IEnumerable<Node> Third() => [.. Common(), new Node(nameof(Chapter03Script)).With(new Chapter03Script())];

    /// <summary>A strip along the top, held at the form's top right corner, whose left end is the way home.</summary>
    [Template("Prefabs/Common/ActionBackHome")]
    public static Node BackHome() =>
        Ui.Group("ActionBackHome", HomeWayOut()).Sized(Screen.DesignWidth, Theme.TopBarHeight).Pin(Anchor.TopRight);

    /// <summary>The way from a page of a chapter to the chapter list, for a page that has no other.</summary>
    public static Node HomeWayOut() => Ui.WayOut("BackHome", Icon.Home).With(new ButtonAction(), out var action).OnClick(action.BackHome);

    /// <summary>
    /// Place is only the starting position: RestartChapterClass pins the button elsewhere when it
    /// is enabled on a form with game slots or a scroll hint.
    /// </summary>
    [Template("Prefabs/Chapter/Common/RestartChapter")]
    static Node Restart() =>
        Ui.EntryButton("RestartChapter", Icon.Retry, "从头开始", Theme.Secondary)
            .Pin(RestartChapterClass.Place.Anchor, RestartChapterClass.Place.X, RestartChapterClass.Place.Y)
            .Pick(out Button button)
            .With(new RestartChapterClass { clickButton = button });

    [Template("Prefabs/Chapter/Common/ChapterOver", Form = "ChapterOver")]
    static Node Over()
    {
        // Created before its node so that the button can take RecordChapterOver as a click handler
        // while the tree is being built; With then attaches this same object. Tune sets
        // nextButton, to which InitUI adds ClickNext, so one press both saves progress and ends
        // the step.
        var form = new ChapterOver();
        return Ui.Scenery("ChapterOver", "Art/Places/garden_dusk",
                Ui.DialogCard("Card",
                    Ui.Picture("Cat", "Art/Figures/cat_smile"),
                    Ui.Title("Title", "本章完"),
                    Ui.Paragraph("Text", "花园日记又翻过了一页。").Tinted(Theme.QuietInk),
                    ComicPage.NextButton().OnClick(form.RecordChapterOver).Pick(out Button next)),
                HomeWayOut())
            .With(form)
            .Tune<ChapterOver>(over => over.nextButton = next);
    }

    /// <summary>
    /// The whole row is the button whose click ends the step; the layout node is handed over so
    /// that the script can keep it clear of the notch.
    /// </summary>
    [Template("Prefabs/Chapter/Common/ChapterMessageSelect", Form = "ChapterMessageSelect")]
    static Node MessageSelect() =>
        Ui.Scenery("ChapterMessageSelect", PanelVariants.PackagedPicture("Art/Places/bedroom_night"),
                Ui.Layer("Layout",
                        Ui.ListRow("Item", Ui.Symbol("Icon", Icon.Chat, Theme.Primary, 72), "你有一条新消息", "点开看看",
                                Ui.Symbol("Open", Icon.Next, Theme.Line))
                            .Pin(Anchor.Top, 0, 360).Tappable().Pick(out Button item).With(new PopIn()))
                    .As(out var layout),
                HomeWayOut())
            .With(new ChapterMessageSelectScript { item = item, RootLayoutRectTransform = layout });

    /// <summary>
    /// Both components sit on the outer group, not on the hidden tools, which each of them shows or
    /// hides in OnStart by the developer setting.
    /// </summary>
    static Node DeveloperAids() =>
        Ui.Group("DeveloperAids",
                Ui.SceneCanvas(
                        Ui.Row("Tools", Theme.Gap,
                                Ui.Tag("StepId", "", Styles.DarkPlate, Theme.BodySize).PickText(out var id),
                                Ui.IconButton("Skip", Icon.Skip).Pick(out Button skip))
                            .Pin(Anchor.Left, Theme.Edge))
                    .Tune<Canvas>(canvas => canvas.SortingOrder = Layers.Transition).Hidden().As(out var tools))
            .With(new SkipChapterContent { skipButton = skip, skipCanvas = tools })
            .With(new Chpater_ShowInteractionId { text = id, skipCanvas = tools });
}
