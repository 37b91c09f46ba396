/*
 * Builds the room editing screen as a tree of nodes and wires its components together. Room makes
 * the shared config, the selection menu, the tool box and the placing area first, because the
 * editor's initializer needs references to them; it then links loader and importer back to the
 * editor, hooks up the buttons and attaches the components to the root. The templates for a placed
 * piece and for a tool box button are registered under the path constants, by which Room and
 * ToolBox fetch them again. Cache supplies the packaged room configurations in the same way.
 */
using Solvane.Game.DressUp.Shop;
using Solvane.Game.Economy.Cards;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>The room screen, as the scene opened from home and as chapter 3's copy, with its pieces and its packaged rooms.</summary>
public static class RoomLayouts
{
    public const string ItemPath = "Prefabs/Rooms/RoomItem";
    public const string ToolButtonPath = "Prefabs/Rooms/RoomItemToolButton";
    public const string Backgrounds = "Rooms/Backgrounds/";
    public const string Furniture = "Rooms/Furniture/";
    /// <summary>
    /// Height of the tool box, from which the room's free area is derived: the item area starts 330
    /// - 40 = 290 above the bottom, and the capture panel is shifted by half of that, 145, to sit
    /// in the middle of that area.
    /// </summary>
    const float BoxHeight = 330;
    const float ButtonSize = 150;

    /// <summary>
    /// The order here is the order of the tabs. The enum name, not the caption, becomes each tab's
    /// tag and category ID, so renaming an enum member changes those IDs too.
    /// </summary>
    static readonly (RoomItemType Type, string Caption)[] Categories =
    [
        (RoomItemType.Curtain, "窗帘"), (RoomItemType.Bed, "床"), (RoomItemType.Table, "桌子"), (RoomItemType.Sofa, "沙发"),
        (RoomItemType.Cabinet, "柜子"), (RoomItemType.FloorLamp, "落地灯"), (RoomItemType.Other, "装饰"),
    ];

    /// <summary>
    /// Opened from home, the screen has no use for the next button, so that result is dropped. The
    /// sorting order puts the canvas 50 above the forms layer.
    /// </summary>
    [Scene(SceneList.SceneBusinessTopMyRoom)]
    static IEnumerable<Node> Scene() =>
        [SceneCanvas(Room(RoomSaveScript.FROM_MAIN, out _)).Tune<Canvas>(canvas => canvas.SortingOrder = Layers.Forms + 50)];

    /// <summary>
    /// The whole room: the importer first, so that its start precedes the editor's. <paramref name="from"/> is 1 for the home screen's
    /// room; any other value shows the chapter's next button.
    /// </summary>
    public static Node Room(int from, out Button next)
    {
        // Importer, tool box and editor start with this same instance, so what one writes into it
        // the others see. That lasts until a holder swaps its reference, as the editor does when
        // LoadRoomData finds a stored room.
        var player = new RoomPlacingConfig();
        var cache = Packaged.Require<RoomCacheSource>(RoomCacheSource.ResourcePath);
        var menu = Menu(out var menuManager);
        var box = ToolBox(player, out var tools);
        var root = new Node("RoomFurniture").Fill();
        var importing = new RoomDataImporter { config = player, Rooms = RoomCacheSource.Templates() };
        // The background has no sprite yet; the editor's CorrectLocalTextures sets it once the
        // room ID is known. Furniture goes under ItemRoot only, which the editor empties and
        // refills, so nothing else may be put there.
        var room = Layer("Room",
                Picture("RoomBackGround", (Sprite?)null).Fill().Tune<Image>(image => image.KeepAspect = false).Solid().Pick(out Image background),
                new Node("ItemRoot").Fill(bottom: BoxHeight - 40).As(out var itemRoot),
                new Node("CapturePanel").Sized(10, 10).Pin(Anchor.Center, 0, (BoxHeight - 40) / 2).As(out var capturePanel))
            .With(new Button(), out var backdrop);
        // The next button starts hidden and is handed both to the caller and to the two components
        // that take it below.
        var buttons = Layer("Buttons",
            BackButton("BackBtn").Pick(out Button back),
            PrimaryButton("SaveBtn", "保存").Sized(180, 84).Pin(Anchor.TopRight, 32, 38).Pick(out Button save),
            PrimaryButton("NextBtn", "下一步").Sized(200, 84).Pin(Anchor.TopRight, 32, 140).Hidden().Pick(out next));
        var saved = Tag("saveSuccessPanel", "房间保存好啦，照片已放进相册", Styles.DarkPlate, Theme.CaptionSize).Pin(Anchor.Top, 0, 150)
            .Solid().Hidden();
        // Loader and editor need each other, so the loader is made first without its manager and
        // receives it once the editor exists.
        var loader = new MyRoomDataLoader { toolBoxManager = tools };
        // Menu, tool box and cache are given here, so the editor's own lookups in OnCreate serve
        // only as a fallback. ItemRoot, RoomItemPrefab and CanvasRect are required members and
        // must be set in this initializer.
        var editor = new RoomPlacingManager
        {
            Config = player,
            ItemRoot = itemRoot,
            RoomItemPrefab = Packaged.Require<Template>(ItemPath),
            CanvasRect = root,
            RoomBackGround = background,
            BackBtn = back,
            SaveBtn = save,
            CacheSource = cache,
            DataLoader = loader,
            MenuManager = menuManager,
            BoxManager = tools,
        };
        // These links must be in place before the components are attached to the root below, since
        // the loader and importer work on the editor through them.
        importing.manager = editor;
        loader.manager = editor;
        loader.LoadingDialogTransform = root;
        // A tap on the room beside the furniture drops the selection and hides its menu.
        backdrop.Clicked.Add(editor.ClearSelect);
        save.Clicked.Add(editor.Save);
        // The children go in before the components, so that a component which searches the tree
        // under the root finds the whole screen.
        root.Holding(room, menu, box, buttons, saved)
            .With(importing)
            .With(new DiscountCardDataLoader { type = CardDataType.ROOM_STATUS_NORMAL })
            .With(editor)
            .With(loader)
            .With(new RoomSaveScript { CapturePanel = capturePanel, nextBt = next, saveSuccessPanel = saved, From = from, Backbtn = back, SaveBtn = save })
            .With(new BackMyRoom { BackBtn = back, NextButton = next, From = from });
        return root;
    }

    /// <summary>
    /// The picture and the 200 by 200 size are only a start: the editor fills in the furniture
    /// through SetItemInfo and, for a saved piece, overwrites the size. The root node must carry
    /// the RoomItem, because the editor requires it there.
    /// </summary>
    [Template(ItemPath)]
    static Node Item() =>
        Picture("RoomItem", (Sprite?)null).Sized(200, 200).Pick(out Image image)
            .With(new RoomItem { Image = image });

    /// <summary>
    /// Price tag, label and ad badge share the same place at the bottom, and only the price tag
    /// starts visible; showing another without hiding it would make them overlap. The price tag's
    /// plate takes no hits, so a tap on it still reaches the button. NormalColor equals the
    /// background's first tint, so a button looks the same before its first highlight and after it.
    /// </summary>
    [Template(ToolButtonPath)]
    static Node ToolButton() =>
        Card("RoomItemToolButton",
                Plate("BG", Styles.Rounded(Color.White, 22)).Fill().Tinted(Theme.SecondaryWash).Pick(out Shape background),
                Picture("Image", (Sprite?)null).Sized(118, 100).Pin(Anchor.Top, 0, 10).Pick(out Image picture),
                Row("PriceTag", 6, Symbol("Image", Emblem.Diamond, 28), Label("Price", "", Theme.SmallSize, Theme.Ink, bold: true).Snug().Pick(out Text price))
                    .Padded(new Insets(14, 2)).With(new Shape { Style = Styles.Pill(Theme.SecondaryWash), Hittable = false })
                    .Pin(Anchor.Bottom, 0, 8).As(out var tag),
                Label("Label", "", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(130, 36).Pin(Anchor.Bottom, 0, 8).Hidden().Pick(out Text label),
                Symbol("AdIcon", Icon.Video, Theme.Secondary, 34).Pin(Anchor.TopRight, 8, 8).Hidden().As(out var adIcon),
                Tag("AdUnlock", "看视频", Styles.Secondary, Theme.TinySize).Pin(Anchor.Bottom, 0, 8).Hidden().As(out var adUnlock))
            .Sized(ButtonSize, ButtonSize + 20)
            .Styled(Styles.Card with { Radius = 22 })
            .Tappable()
            .Pick(out Button button)
            .With(new RoomItemToolButton
            {
                Button = button,
                BGImage = background,
                NormalColor = Theme.SecondaryWash,
                HighLightColor = Theme.PrimaryWash,
                Image = picture,
                PriceText = price,
                LabelText = label,
                mPriceTagPanel = tag,
                AdIcon = adIcon,
                AdUnlock = adUnlock,
            });

    /// <summary>
    /// One list holds the general templates followed by the chapter 3 room and the parcel room.
    /// Room requires this asset by the same path.
    /// </summary>
    [DataAsset(RoomCacheSource.ResourcePath)]
    static RoomCacheSource Cache() => new() { RoomPlacingConfigs = [.. RoomTemplates.All(), RoomTemplates.ChapterThree(), RoomTemplates.Parcel()] };

    /// <summary>
    /// Builds the frame around the selected piece. It starts hidden and is shown by the editor
    /// through the manager when a piece is selected.
    /// </summary>
    static Node Menu(out ItemMenuManager manager)
    {
        // The border reaches 12 beyond the frame on each side, 224 for a frame of 200. The offset
        // of -36 is half a button's 72, so each button is centred on its corner of the frame.
        var frame = new Node("ItemMenuRect").Sized(200, 200).Holding(
            Plate("Frame", Styles.Rounded(Color.Clear, 12) with { BorderColor = Theme.Primary, BorderWidth = 4 }).Fill(-12, -12, -12, -12),
            MenuButton("BringToTop", Icon.Up).Pin(Anchor.TopLeft, -36, -36).Pick(out Button raise),
            MenuButton("Flip", Icon.Retry).Pin(Anchor.TopRight, -36, -36).Pick(out Button flip),
            MenuButton("Delete", Icon.Trash).Pin(Anchor.BottomLeft, -36, -36).Pick(out Button delete),
            MenuButton("Scale", Icon.Plus).Pin(Anchor.BottomRight, -36, -36).As(out var handle));
        var canvas = Layer("ItemMenuCanvas", frame).Hidden();
        var menu = new ItemMenuManager { ItemMenuCanvas = canvas, ParentCanvasRect = canvas, ItemMenuRect = frame };
        raise.Clicked.Add(menu.BringToTop);
        flip.Clicked.Add(menu.Flip);
        delete.Clicked.Add(menu.Delete);
        // Resizing is a drag with a start, a run of deltas and an end, so this handle gets a
        // component of its own in place of a click handler.
        handle.With(new ItemMenuScaleButton { Manager = menu });
        manager = menu;
        return canvas.With(menu);
    }

    /// <summary>
    /// The corner radius of 36 is half the size of 72, which makes the plate a circle.
    /// </summary>
    static Node MenuButton(string name, Icon icon) =>
        Plate(name, Styles.Rounded(Color.White, 36), Symbol("Icon", icon, Theme.Primary, 40)).Sized(72).Tappable();

    /// <summary>
    /// Builds the category bar and the strip of furniture below it, and hands out the manager so
    /// that Room can give the same one to loader and editor.
    /// </summary>
    static Node ToolBox(RoomPlacingConfig player, out ToolBoxManager tools)
    {
        var tabs = Row("Tabs", 10, Categories.Select(category => Tab(category.Type.ToString(), category.Caption)))
            .Padded(new Insets(Theme.Edge, 6)).Pin(Anchor.Left, 0);
        // The highlight starts transparent and lets hits through, so it can lie over a tab without
        // swallowing its taps.
        var highlight = Tag("Highlight", "", Styles.Primary, Theme.SmallSize).Floating().With(new CanvasGroup { Alpha = 0, BlocksHits = false });
        var bar = Scroller("CategoryBar", tabs, sideways: true, cue: true).AlongTop(76, 14);
        bar.Holding(highlight);
        // With returns the node and not the component, so the new highlight view is fetched back
        // with Require.
        var view = new CategoryView
        {
            RootCanvas = bar,
            CategoryRoot = tabs,
            SelectHighLightView = highlight.With(new CategoryHighlightView { TitleImage = highlight.Require<Text>("Text") })
                .Require<CategoryHighlightView>(),
        };
        // The strip starts empty. It serves as both ItemGroup and ItemRoot of the manager, so the
        // buttons are direct children of the scrolled row.
        var strip = Row("ItemGroup", 14).Padded(new Insets(Theme.Edge, 8)).Pin(Anchor.Left, 0);
        tools = new ToolBoxManager
        {
            Config = player,
            ItemGroup = strip,
            ItemRoot = strip,
            ItemPrefab = Packaged.Require<Template>(ToolButtonPath),
            NormalColor = Theme.SecondaryWash,
            HightLightColor = Theme.PrimaryWash,
        };
        // The bar takes 14 + 76 = 90 from the top, so the strip begins at 96. That leaves 330 - 96
        // - 52 = 182 for buttons that are 170 high; a change to one of these numbers has to keep
        // that room.
        return Plate("ToolBox", Styles.Card with { Radius = 36 },
                bar,
                Scroller("Items", strip, sideways: true, cue: true).Fill(top: 96, bottom: 52))
            .AlongBottom(BoxHeight, -36)
            .Solid()
            .With(tools)
            .With(view)
            .With(new ShopBoxManager { CategoryView = view, ItemView = tools, InitialCategory = 0 });
    }

    /// <summary>
    /// The tag goes into the node's name, its tag and the CategoryID, so the three agree. A caption
    /// of three characters such as 落地灯 gets a width of 120, one of two characters or fewer 92.
    /// </summary>
    static Node Tab(string tag, string caption)
    {
        var tab = TextButton("Tab" + tag, caption, Styles.Quiet, Theme.QuietInk).Sized(caption.Length > 2 ? 120 : 92, 60).Tagged(tag);
        tab.GetInChildren<Text>()!.FontSize = Theme.SmallSize;
        return tab.With(new CategoryButton { Category = tab.Require<Button>(), CategoryID = tag, TitleImage = caption, OffestPositon = Vector2.Zero });
    }
}
