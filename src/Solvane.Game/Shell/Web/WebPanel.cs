namespace Solvane.Game.Shell.Web;

/// <summary>A panel of the current screen that shows one web page at a time, with a button that closes it.</summary>
public abstract class WebPanel : Component
{
    const float Transition = 0.4f;

    public required Node WebViewPanel;
    public required Node WebViewTransform;

    Button? backBtn;

    protected IWebView? View { get; private set; }

    protected virtual void Fit(IWebView view)
    {
    }

    /// <summary>Opens the panel on the page, in the view that is open or in a new one.</summary>
    protected void OpenPage(string url)
    {
        if (View is null)
        {
            View = Handset.CreateWebView(WebViewTransform);
            View.HandlesBackKey = false;
            Fit(View);
        }

        WebViewPanel.SetActive(true);
        View.Load(url);
        View.Show(Transition);
    }

    protected override void OnStart()
    {
        backBtn = WebViewPanel.GetInChildren<Button>(includeInactive: true);
        backBtn?.Clicked.Add(Close);
    }

    protected override void OnDestroy() => View?.Dispose();

    void Close()
    {
        WebViewPanel.SetActive(false);
        View?.Dispose();
        View = null;
    }
}
