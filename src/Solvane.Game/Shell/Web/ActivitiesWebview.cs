namespace Solvane.Game.Shell.Web;

/// <summary>The panel that shows an activity's web page.</summary>
// Not built yet: the web view; the panel says that the page is not open.
public sealed class ActivitiesWebview : Component
{
    public void InitClickEvent(string url)
    {
        Log.Info($"The activity page {Masked.Text(url)} is not open.");
        Node.SetActive(true);
    }
}
