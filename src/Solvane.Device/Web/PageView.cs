using AngleSharp;
using AngleSharp.Css.Dom;
using AngleSharp.Dom;
using AngleSharp.Js;
using Solvane.Device.Screens;
using Node = Solvane.Engine.Nodes.Node;

namespace Solvane.Device.Web;

/// <summary>
/// The phone's web view: it fetches a page through the game's transport, parses it, runs its scripts and draws what it shows
/// with the engine's own text and pictures. Only the deployment's own origins are loaded, pictures too; a plain-http address
/// of a server that is spoken to over https fails, and any other address opens outside. A document is of the address that its
/// bytes came from: a redirect is followed here, as a navigation to where it leads.
/// </summary>
sealed class PageView : Component, IWebView
{
    const float Rise = 60;
    const int MostRedirects = 10;

    readonly List<(string Url, PagePost? Post)> history = [];
    readonly List<(int Round, string Script, Action<string>? Completion)> waiting = [];
    IBrowsingContext? context;
    IDocument? document;
    IReadOnlyDictionary<IElement, ICssStyleDeclaration>? styles;
    ScriptBudget? budget;
    PageEventLoop? events;
    PageScripts? scripts;
    PageDrawing? drawing;
    WebRequest? loading;
    int generation;
    int redirects;
    bool busy;

    public required Node Area;

    public string? Url => history.Count > 0 ? history[^1].Url : null;
    /// <summary>While on, the key goes back in the page's history, and the game never sees it.</summary>
    public bool HandlesBackKey
    {
        get => Node.Get<BackKeyGrab>() is { Enabled: true };
        set => Node.Require<BackKeyGrab>().Enabled = value;
    }
    public bool WideViewPort { get; set; }
    public bool OverviewMode { get; set; }
    public bool CanGoBack => history.Count > 1;

    /// <summary>
    /// While a page loads, is styled anew or runs a script past the frame's allowance, it takes no taps, and the game's scripts
    /// wait for it.
    /// </summary>
    bool Holds => busy || scripts is { IsRunning: true };

    public event Action<WebViewMessage>? MessageReceived;
    public event Action<string>? PageFinished;
    public event Action<int, string>? PageFailed;

    public static PageView Create(Node area)
    {
        var root = new Node("WebView").With(new Image { Color = Color.White }).With(new RectMask());
        var view = new PageView { Area = area };
        var grab = new BackKeyGrab();
        grab.Pressed.Bind(view.GoBack);
        root.With(grab).With(view);
        root.Spawn(area).Fill();
        root.SetActive(false);
        return view;
    }

    public void Load(string url) => Load(url, null);

    public void GoBack()
    {
        if (!CanGoBack)
            return;
        history.RemoveAt(history.Count - 1);
        redirects = 0;
        Open(history[^1].Url, history[^1].Post);
    }

    public void Show(float seconds)
    {
        Node.SetActive(true);
        Node.KillTweens();
        Node.Fill(top: -Rise, bottom: Rise);
        Node.TweenAnchoredY(0, seconds);
    }

    public void Hide(float seconds)
    {
        Node.KillTweens();
        Node.TweenAnchoredY(-Rise, seconds).OnComplete(() => Node.SetActive(false));
    }

    public void EvaluateScript(string script, Action<string>? completion)
    {
        // A page that is still loading runs the script once its own have run, as a phone's view does; never another page.
        if (Holds)
        {
            waiting.Add((generation, script, completion));
            return;
        }

        if (document is not { } shown || scripts is not { } runner)
        {
            MainThread.Post(() => completion?.Invoke("1"));
            return;
        }

        var round = generation;
        runner.Start(() => shown.ExecuteScript(script), outcome => AfterRun(round, outcome, completion));
    }

    public void Dispose()
    {
        if (!IsDestroyed)
            Node.Destroy();
    }

    protected override void OnCreate() => drawing = new PageDrawing(Node, Activate, Resolve);

    /// <summary>
    /// The drawing builds on, unless a script is running that may change the document under it; once it has built the whole
    /// document, and no script's change is being styled, the timers and promises that are due run, while nothing reads it.
    /// </summary>
    protected override void OnUpdate()
    {
        var isBuilding = drawing?.Step(mayBuild: scripts is not { IsRunning: true }) ?? false;
        if (!isBuilding && !Holds)
            RunDue();
    }

    protected override void OnDestroy()
    {
        loading?.Dispose();
        Leave();
    }

    /// <summary>A form that a page posts takes the place of the page, so that going back does not post it again.</summary>
    void Load(string url, PagePost? post)
    {
        if (post is not null && history.Count > 0)
            history.RemoveAt(history.Count - 1);
        history.Add((url, post));
        redirects = 0;
        Open(url, post);
    }

    void Open(string url, PagePost? post)
    {
        var round = ++generation;
        loading?.Dispose();
        Leave();
        busy = true;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Fail(round, 0, $"not a web address: {url}");
            return;
        }

        if (Hosts.IsDeployedInTheClear(address))
        {
            Log.Warning($"A page of a server that is spoken to over https was asked for in the clear, and refused: {address.GetLeftPart(UriPartial.Authority)}");
            Fail(round, 0, $"the page is not asked over https: {url}");
            return;
        }

        if (!Hosts.IsDeployed(address))
        {
            drawing?.ShowOutside(url, () => Handset.OpenUrl(url));
            busy = false;
            RunWaiting();
            return;
        }

        drawing?.ShowLoading();
        var request = post is null ? WebRequest.Get(url) : WebRequest.Post(url, post.Body, post.ContentType);
        request.FollowsRedirects = false;
        loading = request.Send(done =>
        {
            if (round != generation || IsDestroyed)
                return;
            if (done.Status is 301 or 302 or 303 or 307 or 308 && done.ResponseHeader("Location") is { } location)
            {
                Redirect(round, address, location, done.Status is 307 or 308 ? post : null);
                return;
            }

            if (!done.Succeeded)
            {
                Fail(round, done.Status, done.Failure ?? "no answer");
                return;
            }

            Parse(round, url, done.Text);
        });
    }

    /// <summary>Takes the page's place in the history with where it leads, which is then loaded, or opened outside, on its own.</summary>
    void Redirect(int round, Uri from, string location, PagePost? post)
    {
        if (!Uri.TryCreate(from, location, out var target) || ++redirects > MostRedirects)
        {
            Fail(round, 0, $"the page led nowhere: {location}");
            return;
        }

        history[^1] = (target.AbsoluteUri, post);
        Open(target.AbsoluteUri, post);
    }

    void Parse(int round, string url, string html)
    {
        if (context is not null)
            PageScripts.Release(context);
        var limits = budget = new ScriptBudget();
        var loop = events = new PageEventLoop();
        scripts = new PageScripts(limits, loop);
        context = BrowsingContext.New(Configuration.Default.WithCss().WithJs().With(limits.Creator()).WithEventLoop(_ => loop)
            .With(new NavigationCatcher((target, post) => Navigated(round, url, target, post))));
        var browsing = context;
        IDocument? opened = null;
        IReadOnlyDictionary<IElement, ICssStyleDeclaration>? computed = null;
        var tooDeep = false;
        Background.Run(
            async () =>
            {
                if (tooDeep = PageDepth.IsTooDeep(html))
                    return;
                opened = await loop.RunUntil(browsing.OpenAsync(request => request.Content(html).Address(url)), limits, ScriptBudget.LoadTime);
                if (round == generation && limits.Broken is null && !(tooDeep = PageDepth.IsTooDeep(opened)))
                    computed = PageStyle.Compute(opened);
            },
            () =>
            {
                if (round != generation || IsDestroyed)
                    return;
                if (tooDeep)
                {
                    GiveUpTooDeep(round);
                    return;
                }

                if (opened is null)
                {
                    Fail(round, 0, "the page could not be read");
                    return;
                }

                if (HasBrokenLimit(round))
                    return;
                (document, styles) = (opened, computed);
                busy = false;
                Redraw();
                RunWaiting();
                PageFinished?.Invoke(url);
            },
            error =>
            {
                if (!HasBrokenLimit(round))
                    Fail(round, 0, error.Message);
            });
    }

    /// <summary>Runs the timers and promises that are due, while the frame has room for them; the document is drawn anew when they did.</summary>
    void RunDue()
    {
        if (events is not { HasWaiting: true } || scripts is not { HasRoomInFrame: true } runner || document is null)
            return;
        var round = generation;
        runner.Start(null, outcome => AfterRun(round, outcome, null));
    }

    /// <summary>
    /// A run of the page's scripts has ended, in this frame or a later one: a page that went past a limit is given up, one that
    /// ran something is styled and drawn anew, and the game's scripts that waited for it run.
    /// </summary>
    void AfterRun(int round, PageScripts.Outcome outcome, Action<string>? completion)
    {
        if (outcome.Failure is { } failure)
            Log.Warning($"A script failed in the page: {failure.Message}");
        if (completion is not null)
            MainThread.Post(() => completion(outcome.Failure is null ? "0" : "1"));
        if (round != generation || HasBrokenLimit(round))
            return;
        if (outcome.Ran)
            Restyle();
        else
            RunWaiting();
    }

    /// <summary>Gives up the page of this round when one of its scripts went past a limit.</summary>
    bool HasBrokenLimit(int round)
    {
        if (budget?.Broken is not { } limit || round != generation)
            return false;
        Log.Warning($"The page's script went past its {limit} limit and the page was given up: {Url}");
        Fail(round, 0, $"the page's script went past its {limit} limit");
        return true;
    }

    /// <summary>
    /// The page that was shown, or was loading, is left: its scripts stop, it no longer speaks for the view, and what its
    /// scripts kept is let go.
    /// </summary>
    void Leave()
    {
        budget?.End();
        budget = null;
        events?.CancelAll();
        events = null;
        scripts = null;
        if (context is not null)
            PageScripts.Release(context);
        context = null;
        (document, styles) = (null, null);
    }

    /// <summary>
    /// A script may have changed the document: its styles are computed again off the frame's thread, and it is drawn anew
    /// once they are. Meanwhile it takes no taps, and the game's scripts wait for it as they do while a page loads.
    /// </summary>
    void Restyle()
    {
        if (document is not { } shown)
            return;
        var round = generation;
        busy = true;
        IReadOnlyDictionary<IElement, ICssStyleDeclaration>? computed = null;
        var tooDeep = false;
        Background.Run(
            () =>
            {
                if (!(tooDeep = PageDepth.IsTooDeep(shown)))
                    computed = PageStyle.Compute(shown);
            },
            () =>
            {
                if (round != generation || IsDestroyed || document != shown)
                    return;
                if (tooDeep)
                {
                    GiveUpTooDeep(round);
                    return;
                }

                styles = computed;
                busy = false;
                Redraw();
                RunWaiting();
            },
            error =>
            {
                if (!HasBrokenLimit(round))
                    Fail(round, 0, error.Message);
            });
    }

    void GiveUpTooDeep(int round)
    {
        Log.Warning($"The page nests its elements more than {PageDepth.Most} deep and was given up: {Url}");
        Fail(round, 0, $"the page nests its elements more than {PageDepth.Most} deep");
    }

    void RunWaiting()
    {
        var scripts = waiting.ToList();
        waiting.Clear();
        foreach (var (round, script, completion) in scripts)
        {
            if (round == generation)
                EvaluateScript(script, completion);
            else
                MainThread.Post(() => completion?.Invoke("1"));
        }
    }

    void Fail(int round, int status, string message)
    {
        if (round != generation)
            return;
        Leave();
        busy = false;
        RunWaiting();
        drawing?.ShowFailure();
        MainThread.Post(() => PageFailed?.Invoke(status, message));
    }

    /// <summary>
    /// Called by a document's scripts and links, on whichever thread runs them. Only the document of the current round is
    /// heard, under the address that its bytes came from: one that is being left may still run, but it speaks for nothing.
    /// </summary>
    void Navigated(int round, string from, Uri target, PagePost? post) => MainThread.Post(() =>
    {
        if (IsDestroyed || round != generation)
            return;
        if (target.Scheme == WebViewMessage.Scheme)
            MessageReceived?.Invoke(new WebViewMessage(target.AbsolutePath.TrimStart('/'), Arguments(target.Query), from));
        else
            Load(target.AbsoluteUri, post);
    });

    /// <summary>A tap on a link or a button of the page runs what the page has for it.</summary>
    void Activate(IElement element)
    {
        if (Holds || scripts is not { } runner || element is not AngleSharp.Html.Dom.IHtmlElement html)
            return;
        var round = generation;
        runner.Start(html.DoClick, outcome => AfterRun(round, outcome, null));
    }

    /// <summary>A picture's address, when it is one that the page may load: of one of the deployment's own origins, never a file.</summary>
    string? Resolve(string source) =>
        Url is { } page && Uri.TryCreate(new Uri(page), source, out var absolute) && absolute.Scheme is "http" or "https"
        && Hosts.IsDeployed(absolute)
            ? absolute.AbsoluteUri
            : null;

    void Redraw()
    {
        if (document is not null)
            drawing?.Draw(document, styles, Area.Rect.Width, WideViewPort && OverviewMode ? ViewportWidth(document) : PageStyle.CssWidth);
    }

    /// <summary>The width that a page's viewport tag asks for, when it names one in pixels.</summary>
    static float ViewportWidth(IDocument page)
    {
        var viewport = page.QuerySelector("meta[name=viewport]")?.GetAttribute("content") ?? "";
        var width = viewport.Split(',').Select(part => part.Trim()).FirstOrDefault(part => part.StartsWith("width=", StringComparison.Ordinal));
        return PageStyle.Pixels(width?["width=".Length..]) ?? PageStyle.CssWidth;
    }

    static Dictionary<string, string> Arguments(string query)
    {
        var arguments = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=', 2);
            arguments[Uri.UnescapeDataString(parts[0])] = parts.Length > 1 ? Uri.UnescapeDataString(parts[1].Replace('+', ' ')) : "";
        }

        return arguments;
    }
}
