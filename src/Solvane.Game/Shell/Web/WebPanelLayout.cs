using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.Shell.Web;

/// <summary>The hidden page on which a <see cref="WebPanel"/> shows its page.</summary>
public static class WebPanelLayout
{
    public static Node Panel(string name, string title, out Node area) =>
        Page(name,
            TopBar(title, BackButton().Pick(out Button back)),
            Plate("Frame", Styles.Card, new Node("WebViewTransform").Fill().With(new RectMask()).As(out area))
                .Fill(Theme.Edge - 16, Theme.TopBarHeight, Theme.Edge - 16, 24))
        .With(new BackKeyCatcher { Dismiss = back })
        .Hidden();

    /// <summary>The chapter list's panel for an activity's page.</summary>
    public static Node Activity()
    {
        var panel = Panel("WebView", "活动", out var area);
        return panel.With(new ActivitiesWebview { WebViewPanel = panel, WebViewTransform = area });
    }
}
