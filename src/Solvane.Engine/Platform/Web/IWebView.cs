namespace Solvane.Engine.Platform.Web;

/// <summary>
/// A web page that the phone shows over the game, in a rectangle of the screen. Its events come on the frame's thread, in a
/// later frame than whatever caused them.
/// </summary>
public interface IWebView : IDisposable
{
    /// <summary>The address of the page that is shown or loading, or null before the first.</summary>
    string? Url { get; }

    /// <summary>Whether the view takes the back key itself. The game turns this off to decide for itself.</summary>
    bool HandlesBackKey { get; set; }

    /// <summary>Lays the page out for the width that it asks for, rather than for the rectangle's.</summary>
    bool WideViewPort { get; set; }

    /// <summary>Zooms a wide page out until it fits the rectangle.</summary>
    bool OverviewMode { get; set; }

    bool CanGoBack { get; }

    /// <summary>A page sent a message, by navigating to an address of <see cref="WebViewMessage.Scheme"/>.</summary>
    event Action<WebViewMessage>? MessageReceived;

    /// <summary>A page has loaded and run its scripts. Gives its address.</summary>
    event Action<string>? PageFinished;

    /// <summary>A page could not be loaded: the status (or 0 without an answer) and what went wrong.</summary>
    event Action<int, string>? PageFailed;

    /// <summary>Loads the page, and remembers the one before it for <see cref="GoBack"/>.</summary>
    void Load(string url);

    void GoBack();

    /// <summary>Brings the view onto the screen over the given seconds.</summary>
    void Show(float seconds);

    /// <summary>Takes the view off the screen over the given seconds. It keeps its page.</summary>
    void Hide(float seconds);

    /// <summary>Runs a script in the page. The completion hears "0" when it ran, and anything else when it failed.</summary>
    void EvaluateScript(string script, Action<string>? completion);
}
