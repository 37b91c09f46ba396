using Solvane.Game.UI.Intents;

namespace Solvane.Game.UI.Forms;

/// <summary>Opens and closes forms by name, and owns the two canvases that they stand on.</summary>
public sealed class UIManager : Component
{
    static UIManager? _instance;

    readonly OrderedDictionary<string, BaseUI> showUIs = [];
    readonly OrderedDictionary<string, BaseUI> cacheUIs = [];
    readonly Stack<ViewStack> mViewStack = [];
    readonly Node rootCanvas;
    readonly Node cacheCancas;
    bool b_pressedBack;

    public UIManager()
    {
        UIDefines.LoadData();
        rootCanvas = MakeCanvas(UIDefines.NormalCanvas);
        cacheCancas = MakeCanvas(UIDefines.CacheCanvas);
        cacheCancas.Require<Canvas>().Camera = Camera.Main;
    }

    public static UIManager Instance => _instance = _instance.OrNull() ?? Lasting.OnManager<UIManager>();

    /// <summary>The name on top of the view stack.</summary>
    public string? currentGameView => mViewStack.TryPeek(out var top) ? top.viewName : null;

    public Node GetRootCanvas() => rootCanvas;

    /// <summary>The names of the open forms, the last opened last.</summary>
    public IEnumerable<string> OpenForms => showUIs.Keys;

    /// <summary>Brings a form to the front, making it under <paramref name="parent"/> or the normal canvas unless it is open.</summary>
    /// <returns>Null when the name has no row, or its template is missing or is not a form.</returns>
    public BaseUI? OpenUI(string name, Node? parent = null)
    {
        PushView(name);
        if (showUIs.GetValueOrDefault(name) is { IsDestroyed: true })
            showUIs.Remove(name);

        var reused = showUIs.GetValueOrDefault(name) ?? cacheUIs.GetValueOrDefault(name).OrNull();
        var form = reused ?? Create(name, parent ?? rootCanvas);
        if (form is null)
            return null;

        if (form.showMode == UIFormShowMode.HideOther)
            HideOtherUI();
        if (reused is null)
            form.InitUI();
        else
            form.ReDesplayUI();

        Place(form);
        showUIs.TryAdd(name, form);
        cacheUIs.Remove(name);
        return form;
    }

    /// <summary>Opens a form whose class the caller knows.</summary>
    public T? OpenUI<T>(string name, Node? parent = null) where T : BaseUI => OpenUI(name, parent) as T;

    /// <summary>False from the moment a form is closed, although it lives until the frame ends.</summary>
    public bool IsOpen(BaseUI? form) => form.IsAlive() && showUIs.ContainsValue(form);

    /// <summary>Closes a form if it is open. The view stack loses its top whatever the name is, but never its last entry.</summary>
    public void CloseUI(string name, bool isDestroyImmediately = false)
    {
        if (showUIs.Remove(name, out var form) && form.IsAlive())
            form.DestroyUI();
        if (mViewStack.Count < 2)
            return;

        if (mViewStack.Peek().isShowing)
            mViewStack.Pop().isShowing = false;
        mViewStack.Peek().isShowing = true;
    }

    /// <summary>Destroys every form at once, without its <see cref="BaseUI.DestroyUI"/>.</summary>
    public void ClearAllUI() => DestroyForms(static _ => true);

    public void ClearUIOnLevelLoad() => DestroyForms(static form => form.isDestroyOnLevelLoad);

    /// <summary>Brings the parked forms back.</summary>
    public void ShowOtherUI() => MoveOpenForms(rootCanvas, static form => form.ReDesplayUI());

    public void TakeToCahceUIs(string nm, BaseUI ui)
    {
        showUIs.Remove(nm);
        cacheUIs[nm] = ui;
    }

    /// <summary>True once for each press of the back key, for the form on top or for a caller that names none.</summary>
    public bool HasClicked_BackBtn(string? viewName = null)
    {
        if (!b_pressedBack || (viewName is not null && viewName != currentGameView))
            return false;

        b_pressedBack = false;
        return true;
    }

    /// <summary>Follows a push record, given as JSON.</summary>
    public void initPushIntent(string? str) => IntentRouter.FollowPush(str);

    /// <summary>Follows the jump text of a splash page.</summary>
    public void InitSplashIntent(string? str) => IntentRouter.FollowSplash(str);

    protected override void OnUpdate() => b_pressedBack = Input.BackPressed;

    static Node MakeCanvas(string name)
    {
        var canvas = ResourceLoader.Instance.LoadAsset(FormCanvases.Folder + name, isCatch: false, parent: null)
            ?? throw new InvalidOperationException($"The template of {name} is missing.");
        canvas.KeepAcrossLoads();
        return canvas;
    }

    static BaseUI? Create(string name, Node parent) =>
        ResourceLoader.Instance.LoadAsset(UIDefines.GetUIByName(name), isCatch: true, parent)?.Get<BaseUI>();

    static void Place(BaseUI form)
    {
        var node = form.Node;
        if (!form.isNewCanvas)
        {
            node.LocalPosition = Vector2.Zero;
            node.BringToFront();
            return;
        }

        if (node.Parent is not null)
            node.Spawn();
        (node.Position, node.Scale) = (Vector2.Zero, Vector2.One);
        node.Get<Canvas>()?.Fit();
    }

    void PushView(string name)
    {
        if (name == currentGameView)
            return;

        if (mViewStack.TryPeek(out var top))
            top.isShowing = false;
        mViewStack.Push(new ViewStack(name));
    }

    void HideOtherUI() => MoveOpenForms(cacheCancas, static form => form.FreezeUI());

    // Here and below, a form's hooks may open or close other forms, so a copy is walked.
    void MoveOpenForms(Node canvas, Action<BaseUI> tell)
    {
        foreach (var form in showUIs.Values.ToList().Where(form => form.IsAlive()))
        {
            form.Node.SetParent(canvas, keepWorldPlacement: true);
            tell(form);
        }
    }

    void DestroyForms(Predicate<BaseUI> unwanted)
    {
        foreach (var forms in new[] { showUIs, cacheUIs })
        {
            foreach (var (name, form) in forms.Where(entry => unwanted(entry.Value)).ToList())
            {
                forms.Remove(name);
                form.Node.DestroyNow();
            }
        }

        // Nothing goes back to a form that is gone: its names leave the view stack, which would otherwise grow at every scene.
        var kept = mViewStack.Where(view => showUIs.ContainsKey(view.viewName) || cacheUIs.ContainsKey(view.viewName)).Reverse().ToList();
        mViewStack.Clear();
        foreach (var view in kept)
            mViewStack.Push(view);
        if (mViewStack.TryPeek(out var top))
            top.isShowing = true;
    }
}
