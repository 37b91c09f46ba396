/*
 * Keeps the furniture under ItemRoot in step with a RoomPlacingConfig, with at most one piece per
 * resource ID. OnCreate claims the shared Instance and listens for the shop's furniture, and
 * OnStart hooks up the menu and starts the data loader. LoadRoomData then swaps in the stored
 * config and places the pieces whose resources it knows; the saved shop pieces follow in a second
 * pass once the shop's config arrives. In between, the menu's commands act on CurrentSelectedItem,
 * and Save reads positions and sizes back from the nodes into the config.
 */
namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>
/// The room editor: places the stored arrangement, puts furniture in when the tool box offers it, moves, resizes, mirrors, raises and
/// removes the selected piece, and stores the arrangement on save.
/// </summary>
public sealed class RoomPlacingManager : Component
{
    /// <summary>
    /// Damps the drag: 10 units of sideways movement change the height by 7, and the width by 7
    /// times the aspect ratio.
    /// </summary>
    const float ScaleFactor = 0.7f;
    /// <summary>
    /// Both limits are relative to the piece's original size, not its current one: an original
    /// width of 200 may range from 140 to 400.
    /// </summary>
    const float MinScaleFactor = 0.7f;
    const float MaxScaleFactor = 2.0f;

    /// <summary>
    /// The one live editor, set in OnCreate and null again after it is destroyed.
    /// </summary>
    public static RoomPlacingManager? Instance;

    public Camera? roomPlacingCamera;
    /// <summary>
    /// Set only after OnInitialized has run, so handlers of that event still read false.
    /// </summary>
    public bool IsInitialized;
    public RoomDataLoader? DataLoader;
    public ItemMenuManager? MenuManager;
    public ToolBoxManager? BoxManager;
    public Action? OnInitialized;
    public Action? OnSceneSaved;
    /// <summary>
    /// LoadRoomData may replace this object, so read it afresh after loading and don't keep an
    /// earlier reference.
    /// </summary>
    public RoomPlacingConfig Config = new();
    public required Node ItemRoot;
    public required Template RoomItemPrefab;
    /// <summary>
    /// Can still refer to a piece that has since been destroyed, which is why the methods here read
    /// it through OrNull before they touch its node.
    /// </summary>
    public RoomItem? CurrentSelectedItem;
    public required Node CanvasRect;
    public Image? RoomBackGround;
    public Button? BackBtn;
    public Button? SaveBtn;
    public RoomCacheSource? CacheSource;

    bool IsScaling;
    RoomItemToolButton? CurrentHightlightToolButtone;
    /// <summary>
    /// Size, position and aspect as they were when the drag began. StartChangeScale must set them
    /// before ChangeScale uses them.
    /// </summary>
    Vector2 StartScalingSize;
    Vector2 StartScalingPosition;
    Vector2 RatioDelta;

    /// <summary>The saved items of the last read, so that a save keeps those that this visit could not show.</summary>
    List<RoomItemInfo> loadedItems = [];

    /// <summary>
    /// Moving is barred between StartScale and EndScale, because ChangeScale sets the position from
    /// the start of the drag and would undo a move.
    /// </summary>
    public bool IsAllowMove => !IsScaling;

    public Camera? RoomCamera => roomPlacingCamera;

    /// <summary>
    /// Works once per editor. The config has to be swapped before Load, which places pieces from
    /// it; with nothing stored, LoadFromPlayerPrefs returns the same object and its prepared
    /// contents stay.
    /// </summary>
    public void LoadRoomData()
    {
        if (IsInitialized)
            return;
        Log.Info("RoomPlacingManager LoadRoomData");
        Config = Config.LoadFromPlayerPrefs();
        BoxManager?.ShowItems(RoomItemType.Curtain);
        Load();
        OnInitialized?.Invoke();
        IsInitialized = true;
    }

    public void Load()
    {
        // The old pieces must go first, or IsAllowPlacingItem would refuse the saved ones with the
        // same IDs.
        ClearItems();
        CacheSource?.CacheData();
        // Pictures are not part of the stored JSON, so they are looked up here, before pieces are
        // made from the resources.
        CorrectLocalTextures(Config);
        // A copy, because a later save clears and refills Config.SavedItems in place. Saved pieces
        // without a resource in this config are passed over by the loop below and wait for the
        // shop.
        loadedItems = [.. Config.SavedItems];
        foreach (var info in Config.SavedItems.ToList())
            CreateItemFromInfo(info, Config);
    }

    public void Save()
    {
        // Both buttons are hidden before OnSceneSaved is raised, and this method does not show
        // them again.
        BackBtn?.Node.SetActive(false);
        SaveBtn?.Node.SetActive(false);
        var items = PlacedItems().ToList();
        foreach (var item in items)
        {
            // The live layout is in the nodes, so it is copied into each info before storing.
            // Info.Scale holds the node's size in units, not a factor.
            item.Info.Position = item.Node.AnchoredPosition;
            item.Info.Scale = item.Node.Size;
        }

        // The pieces are stored in the order of ItemRoot's children, and a load creates them in
        // that order again, which keeps their stacking.
        Config.SaveSceneItems(WithUnresolved(items.Select(item => item.Info)));
        Config.SaveToPlayerPrefs();

        // The player asked for this save, and its photo goes into the album at once: the layout reaches the disk first.
        Prefs.Flush();
        OnSceneSaved?.Invoke();
    }

    /// <summary>Collects the placed items into <paramref name="config"/> without storing it; nothing placed leaves it as it is.</summary>
    public void Save(RoomPlacingConfig config)
    {
        var items = PlacedItems().ToList();
        if (items.Count == 0)
            return;
        foreach (var item in items)
        {
            item.Info.Position = item.Node.AnchoredPosition;
            item.Info.Scale = item.Node.Size;
            // The mirrored state is read from the node itself: a horizontal scale of -1 counts as
            // flipped, and so does 0.
            item.Info.IsFlip = item.Node.Scale.X <= 0;
        }

        config.SaveSceneItems(items.Select(item => item.Info));
    }

    public void ClearItems()
    {
        // Deselecting first hides the menu, which would otherwise stay around a destroyed piece.
        ClearSelect();
        ItemRoot.DestroyChildren();
    }

    /// <summary>
    /// Looks up the picture of each resource and of the room by ID. Without a cache source it
    /// changes nothing, not even a blank room ID.
    /// </summary>
    public void CorrectLocalTextures(RoomPlacingConfig config)
    {
        if (CacheSource is null)
            return;
        Log.Info("CorrectLocalTextures");
        foreach (var resource in config.Resources)
            resource.Sprite = CacheSource.GetSprite(resource.ID);
        // The default must be set before the background is looked up by this ID.
        if (string.IsNullOrWhiteSpace(config.RoomID))
            config.RoomID = RoomPlacingConfig.DefaultRoomID;
        config.RoomSprite = CacheSource.GetSprite(config.RoomID);
        if (RoomBackGround is not null)
            RoomBackGround.Sprite = config.RoomSprite;
    }

    /// <summary>
    /// Inactive pieces count too, so a hidden one still blocks a second of its kind. An empty room
    /// allows every ID.
    /// </summary>
    public bool IsAllowPlacingItem(string id) => PlacedItems(includeInactive: true).All(item => item.Info.ResourceID != id);

    /// <summary>
    /// Gives null when the piece is already placed; the selection is cleared even then.
    /// </summary>
    public Node? CreateItemFromResource(RoomItemResource resource)
    {
        ClearSelect();
        if (!IsAllowPlacingItem(resource.ID))
            return null;
        var node = RoomItemPrefab.Instantiate(ItemRoot);
        node.Require<RoomItem>().SetItemInfo(resource);
        return node;
    }

    public void CreateItemFromInfo(RoomItemInfo info, RoomPlacingConfig config)
    {
        Log.Info("RoomPlacingManager CreateItemFromInfo " + info.ResourceID);
        // Checked here as well as in CreateItemFromResource, so that a refused piece leaves the
        // current selection alone.
        if (!IsAllowPlacingItem(info.ResourceID))
            return;
        // A piece unknown to the given config is skipped without an error. This lets the same
        // saved list be run first against the room's own furniture and later against the shop's.
        if (config.Resources.FirstOrDefault(resource => resource.ID == info.ResourceID) is not { } resource)
            return;
        if (CreateItemFromResource(resource) is not { } node)
            return;
        var item = node.Require<RoomItem>();
        // The new piece takes its info from the resource, so the saved position, size and flip
        // have to be put on it afterwards.
        node.AnchoredPosition = info.Position;
        node.Size = info.Scale;
        if (info.IsFlip)
            item.Flip();
    }

    public Vector2 CalculateItemPosition(Vector2 screenPoint) => Canvas.ScreenToLocal(ItemRoot, screenPoint);

    /// <summary>
    /// Selecting the selected piece again deselects it: the first tap on a chair shows the menu, a
    /// second hides it. Null deselects as well.
    /// </summary>
    public void SetSelectItem(RoomItem? item)
    {
        if (item is null || item == CurrentSelectedItem)
        {
            CurrentSelectedItem = null;
            MenuManager?.HideItemMenu();
            return;
        }

        CurrentSelectedItem = item;
        MenuManager?.ShowItemMenu();
        UpdateItemMenuLayout();
    }

    public void ClearSelect()
    {
        // A plain null test, so that the menu is also hidden when the selected piece has already
        // been destroyed.
        if (CurrentSelectedItem is null)
            return;
        MenuManager?.HideItemMenu();
        CurrentSelectedItem = null;
    }

    public void UpdateItemMenuLayout()
    {
        if (CurrentSelectedItem.OrNull() is not { } item)
            return;
        MenuManager?.UpdateItemMenuLayout(item.Node.Position, item.Border);
    }

    /// <summary>
    /// Releases the button pressed before, if it still exists, and remembers the new one; it does
    /// not press the new one itself.
    /// </summary>
    public void SetToolButton(RoomItemToolButton button)
    {
        if (CurrentHightlightToolButtone.IsAlive())
            CurrentHightlightToolButtone.SetPress(false);
        CurrentHightlightToolButtone = button;
    }

    public void UpdateToolBoxView(RoomItemType type) => BoxManager?.ShowItems(RoomItemType.Curtain);

    public void OnNotifyMove() => UpdateItemMenuLayout();

    protected override void OnCreate()
    {
        // A second editor removes its node and returns before it subscribes to anything, so the
        // first stays in charge.
        if (Instance.IsAlive() && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        MenuManager ??= Node.GetInChildren<ItemMenuManager>(includeInactive: true);
        BoxManager ??= Node.GetInChildren<ToolBoxManager>(includeInactive: true);
        // Subscribed here and not in OnStart, so that shop data arriving before the start is not
        // missed.
        if (BoxManager is not null)
            BoxManager.BusinessConfigLoadEvent += OnBusinessConfigLoaded;
        CacheSource ??= Packaged.Load<RoomCacheSource>(RoomCacheSource.ResourcePath);
    }

    protected override void OnStart()
    {
        if (MenuManager is not null)
        {
            MenuManager.ClickButtonEvent += OnMenuCommand;
            MenuManager.ScaleEvent += (_, delta) => ChangeScale(delta);
        }

        // Comes last, so the menu's handlers are in place before there is furniture to select.
        DataLoader?.Load();
    }

    protected override void OnDestroy()
    {
        // Only the holder clears the field: a rejected second editor leaves the first one's
        // Instance untouched when it is destroyed.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Places the shop's furniture of the stored arrangement, above the room's own.</summary>
    void OnBusinessConfigLoaded(object? sender, EventArgs args)
    {
        if (BoxManager?.BusinessConfig is not { } shop)
            return;
        Log.Info("!!!!!!!!!!!!!!!!   RoomPlacingManager Load Business Items");
        // Runs over the whole saved list again. Pieces already placed are refused by their ID, so
        // only the missing ones that the shop knows are added.
        foreach (var info in Config.SavedItems.ToList())
            CreateItemFromInfo(info, shop);
    }

    void OnMenuCommand(object? sender, ItemMenuManager.ItemMenuType command)
    {
        // Null when nothing live is selected, which turns delete, raise and flip into no-ops.
        var selected = CurrentSelectedItem.OrNull();
        switch (command)
        {
            case ItemMenuManager.ItemMenuType.StartScale:
                IsScaling = true;
                StartChangeScale();
                break;
            case ItemMenuManager.ItemMenuType.EndScale:
                IsScaling = false;
                break;
            case ItemMenuManager.ItemMenuType.Delete:
                selected?.Destroy();
                // Clears the reference and hides the menu, which would otherwise frame the
                // destroyed piece.
                SetSelectItem(null);
                break;
            case ItemMenuManager.ItemMenuType.BringToTop:
                selected?.BringItemToFront();
                UpdateItemMenuLayout();
                break;
            case ItemMenuManager.ItemMenuType.Flip:
                selected?.Flip();
                break;
        }
    }

    void StartChangeScale()
    {
        var selected = CurrentSelectedItem.OrNull();
        StartScalingPosition = selected?.Node.AnchoredPosition ?? Vector2.Zero;
        StartScalingSize = selected?.Node.Size ?? Vector2.Zero;
        // A piece of 300 by 200 gives (1.5, 1), so width and height grow in proportion. A height
        // of 0 gives aspect 0 and thus (1, 0): only the width changes, and nothing is divided by
        // zero.
        var aspect = StartScalingSize.Y == 0 ? 0 : StartScalingSize.X / StartScalingSize.Y;
        RatioDelta = aspect > 0 ? new Vector2(aspect, 1) : new Vector2(1, aspect);
    }

    void ChangeScale(Vector2 delta)
    {
        if (CurrentSelectedItem.OrNull() is not { } item)
            return;
        // Only the sideways part of the drag counts. With 300 by 200 and a delta of 20, the size
        // grows by 0.7 * 20 * (1.5, 1) = (21, 14) to 321 by 214.
        var size = item.Node.Size + ScaleFactor * delta.X * RatioDelta;
        var origin = item.OriginSizeDelta;
        // An original size of 300 by 200 keeps the result within 210 to 600 by 140 to 400. The
        // original size must not be negative, or Math.Clamp would throw because its limits are
        // reversed.
        size = new Vector2(
            Math.Clamp(size.X, MinScaleFactor * origin.X, MaxScaleFactor * origin.X),
            Math.Clamp(size.Y, MinScaleFactor * origin.Y, MaxScaleFactor * origin.Y));
        item.Node.Size = size;
        // Half the growth moves the centre right and down, so the top left corner stays put while
        // the piece grows towards the handle: growth of (21, 14) shifts it by (10.5, -7).
        // Reckoning from the start of the drag keeps the piece still once a limit is reached.
        var grown = size - StartScalingSize;
        item.Node.AnchoredPosition = StartScalingPosition + new Vector2(grown.X / 2, -grown.Y / 2);
        UpdateItemMenuLayout();
    }

    /// <summary>
    /// Evaluated lazily and in child order, so callers take a list before they change anything.
    /// Destroyed or removed pieces are left out, which frees their ID for placing again.
    /// </summary>
    IEnumerable<RoomItem> PlacedItems(bool includeInactive = false) =>
        ItemRoot.Children
            .Where(child => !child.IsDestroyed && (includeInactive || child.ActiveSelf))
            .Select(child => child.Get<RoomItem>())
            .OfType<RoomItem>()
            .Where(item => !item.IsRemoved);

    /// <summary>
    /// The placed items, and while the shop's furniture has not arrived, after them the saved shop pieces that this visit could not
    /// show: a visit without the shop must not drop them for good.
    /// </summary>
    List<RoomItemInfo> WithUnresolved(IEnumerable<RoomItemInfo> placed)
    {
        var list = placed.ToList();
        // With the shop loaded, its saved pieces have had their chance to be placed, so one that
        // is missing now was removed and must not come back.
        if (BoxManager?.BusinessConfig is not null)
            return list;
        var own = Config.Resources.Select(resource => resource.ID).ToHashSet();
        foreach (var info in loadedItems)
        {
            // A missing piece of the room's own was deleted on purpose and stays out. With own
            // furniture A, loaded A and S and nothing placed, only S is added; the second test
            // prevents a duplicate of a piece already in the list.
            if (!own.Contains(info.ResourceID) && list.All(item => item.ResourceID != info.ResourceID))
                list.Add(info);
        }

        return list;
    }
}
