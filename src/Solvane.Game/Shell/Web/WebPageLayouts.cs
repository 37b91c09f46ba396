/*
 * Builds the node tree that LoadTopWebView drives: Pick, PickText and As capture the nodes and
 * buttons while the tree is put together, and the last step hands them to the component's fields,
 * so a piece must be captured before that step.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Web;

/// <summary>The scene of the game's web pages.</summary>
static class WebPageLayouts
{
    /// <summary>
    /// The title starts empty and the help button hidden; SetTitle shows the button for the heart
    /// ranking and the lucky wheel.
    /// </summary>
    [Scene(SceneList.SceneBusinessTopWebView)]
    static Node Scene() =>
        SceneCanvas(
            Page("Root",
                TopBar("",
                    BackButton("mBackBtn").Pick(out Button back),
                    IconButton("mTipBtn", Icon.Help, Theme.Secondary).Pin(Anchor.TopRight, 32, 36).Hidden().Pick(out Button help))
                .PickText(out var title),
                Plate("Frame", Styles.Card, new Node("mWebViewTransform").Fill().With(new RectMask()).As(out var area))
                    .Fill(Theme.Edge - 16, Theme.TopBarHeight, Theme.Edge - 16, 24),
                Layer("mPageTransform").As(out var dialogs))
            .As(out var root))
        .Tune<Canvas>(canvas => canvas.SortingOrder = Layers.FreeStandingForm)
        .With(new Image { Color = Theme.PageTop }, out var background)
        .With(new LoadTopWebView
        {
            mBackBtn = back,
            mTipBtn = help,
            mTitleText = title,
            mWebViewTransform = area,
            mPageTransform = dialogs,
            rootLayout = root,
            canvasBackground = background,
        });
}
