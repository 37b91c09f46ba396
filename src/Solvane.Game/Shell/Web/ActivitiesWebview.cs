namespace Solvane.Game.Shell.Web;

/// <summary>The panel that shows an activity's page, laid out for its own width and zoomed out to fit.</summary>
public sealed class ActivitiesWebview : WebPanel
{
    /// <summary>The web view while an activity's page is open; none otherwise.</summary>
    public IWebView? activityWebView => View;

    public void InitClickEvent(string url) => OpenPage(url);

    protected override void Fit(IWebView view)
    {
        view.WideViewPort = true;
        view.OverviewMode = true;
    }
}
