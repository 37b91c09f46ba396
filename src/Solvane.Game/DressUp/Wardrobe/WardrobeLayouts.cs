/*
 * Builds the dress-up screen in code, once as a scene of its own and once as a step inside a
 * chapter. Scene and Step both go through Screen, which lays out the two figures, the wardrobe
 * sheet, the buttons and, on request, the bedroom, and then hands the finished nodes to the
 * scripts that run them. Figure and Wardrobe build the two large parts, and PageTabs switches
 * between wardrobe and bedroom. Nodes are found by name or passed on through out variables, so
 * names and the order of the building steps are part of the contract.
 */
using Solvane.Game.DressUp.Rooms.Placing;
using Solvane.Game.DressUp.Shop;
using Solvane.Game.Economy.Cards;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>The dress-up screen, as a scene and as a chapter's step.</summary>
static class WardrobeLayouts
{
    const string Figures = "Art/Wardrobe/";

    // The figure's pictures are 600x1300; this shows her whole between the top bar and the wardrobe.
    const float FigureScale = 0.5f;
    const float SheetHeight = 560;
    /// <summary>
    /// Comes to 560 - 44 = 516. The sheet is pushed 36 down and so ends at 524, which puts the
    /// figure's lower edge 8 below the sheet's upper one. Both copies of the figure use it, and
    /// they move along when SheetHeight changes.
    /// </summary>
    const float FigureBottom = SheetHeight - 44;
    const float ChapterLookWidth = 430;

    /// <summary>
    /// The tabs appear in this order. Each tag ends up in the tab's node name, in its tag and in
    /// its CategoryID, so it has to stay one of the DressContentScript constants.
    /// </summary>
    static readonly (string Tag, string Caption)[] Tabs =
    [
        (DressContentScript.Suit, "套装"), (DressContentScript.Hair, "发型"), (DressContentScript.Top, "上衣"),
        (DressContentScript.Trousers, "下装"), (DressContentScript.Dress, "连衣裙"), (DressContentScript.Shoes, "鞋子"),
        (DressContentScript.Accessories, "饰品"),
    ];

    /// <summary>
    /// With the present scale this is 300x650, the size that Figure takes for its node and its
    /// photo areas.
    /// </summary>
    static Vector2 FigureSize => new Vector2(600, 1300) * FigureScale;

    [Scene(SceneList.ScreenMySelf)]
    static IEnumerable<Node> Scene()
    {
        // Entered from the story, the screen has no bedroom and no page tabs, and gets the chapter
        // component and a way home instead.
        var fromPlot = GlobalSceneData.enterMySelfSource == EnterMySelfSource.SourcePlot;
        var screen = Screen(new Node("DressMain").With(new Canvas()), withBedroom: !fromPlot);

        // Chapter 2 loads the screen as one of its scenes, which leads home as its other scenes do.
        if (fromPlot)
            screen.With(new Story.Engine.Scenes.SceneChapter(2)).Holding(WayOut("Home", Icon.Home).OnClick(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene)));
        return [MainCamera(), screen];
    }

    /// <summary>The screen as a chapter's step; the step gives it the chapter's id, whose shot its next button takes.</summary>
    [Template("Prefabs/Chapter/SelfDressUp", Form = "SelfDressUp")]
    static Node Step() => Screen(new Node("DressMain").Fill());

    static Node Screen(Node root, bool withBedroom = false)
    {
        // The figure is built twice: this copy goes into the hidden CaptureCanvas, the other one
        // is what the player sees. DressResourceManager receives the slots of both, the copy's
        // under the names ending in 2.
        var captureCopy = Figure("CapturePanel", out var copy);
        var shownFigure = Figure("TopPanel", out var shown);
        // Stays null for a chapter's step and for a visit from the story, and then the tab pair is
        // left out as well. Otherwise the room starts hidden, because the wardrobe tab is the one
        // that starts on.
        var bedroom = withBedroom ? Layer("HomePanel", RoomLayouts.Room(RoomSaveScript.FROM_MAIN, out _)).Hidden() : null;
        // Arguments are evaluated from left to right and before the With calls that follow, so
        // each out variable is filled by the time a script or PageTabs reads it. Keep selfPanel
        // ahead of PageTabs, and As(out var canvas) ahead of DressMainScript. The tabs come after
        // the bedroom so that the room, which covers the wardrobe, does not cover them too.
        return root.Holding(
                Scenery("Background", "Art/Places/bedroom_day"),
                Layer("DressPrefab", Layer("CaptureCanvas", captureCopy).Hidden().As(out var captureCanvas)),
                Wardrobe().As(out var wardrobe),
                Layer("Buttons",
                    BackButton("backBt").Pick(out Button back),
                    PrimaryButton("nextBt", "下一步").Sized(220, 84).Pin(Anchor.TopRight, 32, 38).Pick(out Button next),
                    EntryButton("captureBt", Icon.Camera, "拍照", Theme.Primary).Pin(Anchor.TopRight, 36 + Theme.TapTarget / 2, 200)
                        .Pick(out Button capture),
                    EntryButton("limitTimeDressBtn", Icon.Gift, "限时", Theme.GoldInk).Pin(Anchor.TopRight, 36 + Theme.TapTarget / 2, 340)
                        .Hidden().Pick(out Button limited)),
                Layer("SelfPanel",
                    shownFigure,
                    Column("chapterLook", ChapterLookWidth, 0,
                            Paragraph("Text", "", ChapterLookWidth - 40).Tune<Text>(static text => text.FontSize = Theme.SmallSize))
                        .Padded(new Insets(20, 14))
                        .With(new Shape { Style = Styles.Card, Hittable = false }).Pin(Anchor.TopLeft, 24, 30).Hidden().As(out var look),
                    Tag("saveSuccessPanel", "照片和这身搭配都保存好啦", Styles.DarkPlate, Theme.CaptionSize).Pin(Anchor.Top, 0, 150)
                        .Solid().Hidden().As(out var saved)).As(out var selfPanel),
                bedroom,
                bedroom is null ? null : PageTabs(selfPanel, bedroom))
            .As(out var canvas)
            .With(new DiscountCardDataLoader { type = CardDataType.DRESS_STATUS_NORMAL })
            .With(new DressMainScript
            {
                captureBt = capture,
                nextBt = next,
                backBt = back,
                saveSuccessPanel = saved,
                limitTimeDressBtn = limited,
                chapterLook = look,
                CapturePanel = shownFigure.Require("PhotoArea"),
                Chapter2CapturePanel = shownFigure.Require("Chapter2Shot"),
                Chapter6CapturePanel = shownFigure.Require("Chapter6Shot"),
                Chapter8CapturePanel = shownFigure.Require("Chapter8Shot"),
                captureCanvas = captureCanvas,
                _canvas = canvas,
                dressPackagePanel = Packaged.Require<Template>(SuitLayouts.PackagePanelPath),
                mDressPackagePreviewPanel = Packaged.Require<Template>(SuitLayouts.PreviewPath),
            })
            .With(new DressResourceManager
            {
                DressListContent = wardrobe,
                mSelfPanel = selfPanel,
                transparentSprite = null,
                hair = shown["hair"],
                top = shown["top"],
                trousers = shown["trousers"],
                dress = shown["dress"],
                shoes = shown["shoes"],
                accessories = shown["accessories"],
                hair2 = copy["hair"],
                top2 = copy["top"],
                trousers2 = copy["trousers"],
                dress2 = copy["dress"],
                shoes2 = copy["shoes"],
                accessories2 = copy["accessories"],
            })
            .With(new BackKeyCatcher { Dismiss = back });
    }

    /// <summary>
    /// One copy of the figure: the hair's back, the body and the six slots, dressed as in the comics, with the areas of the photos.
    /// </summary>
    static Node Figure(string name, out Dictionary<string, Image> slots)
    {
        var size = FigureSize;

        // Each slot's pictures cover only the band of the body where its pieces can be, which keeps the drawing small. Her face and
        // clothes matter: a toast keeps off them.
        Node Layer(string slot, string? picture, float top = 0, float bottom = 1300) =>
            Picture(slot, picture is null ? null : Art.Sprite(Figures + picture))
                .Sized(size.X, (bottom - top) * FigureScale).Pin(Anchor.Top, 0, top * FigureScale)
                .Tune<Image>(image => (image.KeepAspect, image.Enabled, image.Matters) = (false, picture is not null, true));
        // The hair's back is made ahead of the rest because the hair slot's DressFigure needs its
        // Image. The bounds given to Layer are in units of the 1300 high picture: trousers from
        // 600 to 1270 become (1270 - 600) * 0.5 = 335 high and start 300 below the figure's top.
        var back = Layer("hairBack", "hair-long-back", 0, 720);
        // The children go from back to front, starting with the hair behind the body. Dress and
        // accessories begin without a picture and with their Image switched off. The four nodes at
        // the end draw nothing and only mark areas, which Screen looks up by name: PhotoArea is
        // 500x690, and Chapter2Shot is the upper 325 of the figure.
        var figure = new Node(name).Sized(size.X, size.Y).Pin(Anchor.Bottom, 0, FigureBottom).Holding(
            back,
            Layer("body", "body"),
            Layer("trousers", "bottom-pleated", 600, 1270).With(new DressBodyControlScript()),
            Layer("top", "top-cardigan", 290, 880).With(new DressBodyControlScript()),
            Layer("dress", null, 320, 1270).With(new DressBodyControlScript()).Hidden(),
            Layer("shoes", "shoe-sneaker", 940, 1270).With(new DressBodyControlScript()),
            Layer("hair", "hair-long", 0, 720).With(new DressFigure { back = back.Require<Image>() }),
            Layer("accessories", null, 0, 760).With(new DressBodyControlScript()),
            new Node("PhotoArea").Sized(size.X + 200, size.Y + 40),
            new Node("Chapter2Shot").Sized(size.X, size.Y * 0.5f).Pin(Anchor.Top, 0, 0),
            new Node("Chapter6Shot").Sized(180, 200).Pin(Anchor.Top, 0, 14),
            new Node("Chapter8Shot").Sized(size.X, size.Y * 0.75f).Pin(Anchor.Top, 0, 0));
        // Keeps the children that have an Image, which drops the photo areas but leaves hairBack
        // and body in. The names are the keys that Screen asks for: a renamed slot makes its
        // lookup throw, and two pictures of one name make ToDictionary throw.
        slots = figure.Children.Where(child => child.Get<Image>() is not null).ToDictionary(child => child.Name, child => child.Require<Image>());
        return figure;
    }

    static Node Wardrobe()
    {
        var grid = Grid("Grid", 4, new Vector2(CellLayouts.Width, CellLayouts.Height), 14).Padded(new Insets(34, 10, 34, 40))
            .Tune<ContentFitter>(fitter => fitter.FitsWidth = false).AlongTop(0);
        var tabs = Row("Tabs", 12, Tabs.Select(tab => Tab(tab.Tag, tab.Caption))).Padded(new Insets(Theme.Edge, 6)).Pin(Anchor.Left, 0);
        // Starts fully transparent and lets touches through, so it cannot take the taps meant for
        // the tabs.
        var highlight = Tag("Highlight", "", Styles.Primary, Theme.SmallSize).Floating().With(new CanvasGroup { Alpha = 0, BlocksHits = false });
        var bar = Scroller("CategoryBar", tabs, sideways: true, cue: true).AlongTop(76, 18);
        // The highlight goes into the bar and not into the row of tabs, whose children are the
        // tabs alone.
        bar.Holding(highlight);
        // The highlight's component is attached first and then fetched back from the node, so that
        // the view holds the attached instance.
        var view = new CategoryView
        {
            RootCanvas = bar,
            CategoryRoot = tabs,
            SelectHighLightView = highlight.With(new CategoryHighlightView { TitleImage = highlight.Require<Text>("Text") })
                .Require<CategoryHighlightView>(),
        };
        // The same content and view objects are attached to the sheet and given to ShopBoxManager
        // below. Creating new ones there would leave the manager working with components that are
        // not on the sheet.
        var content = new DressContentScript { dressPrefab = Packaged.Require<Template>(CellLayouts.CellPath), grid = grid, ItemRoot = grid };
        // The bar takes 18 + 76 = 94 from the top, so the items start at 104 with a gap of 10. The
        // sheet is pushed down by 36, as much as its corner radius, which puts its lower rounded
        // corners past the edge.
        return Plate("WardrobeSheet", Styles.Card with { Radius = 36 },
                bar,
                Scroller("Items", grid).Fill(top: 104))
            .AlongBottom(SheetHeight, -36)
            .Solid()
            .With(content)
            .With(view)
            .With(new ShopBoxManager { CategoryView = view, ItemView = content, InitialCategory = 0 });
    }

    /// <summary>The tab pair of the wardrobe and the bedroom, whose bedroom page is her room, drawn over the whole wardrobe.</summary>
    static Node PageTabs(Node wardrobePage, Node bedroom)
    {
        // Both toggles share this group, which ties them together as one choice.
        var group = new ToggleGroup();
        var wardrobeTab = PageTab("SelfToggle", "<color=#ffffff>衣帽间</color>", group, isOn: true, out var selfText);
        var bedroomTab = PageTab("HomeToggle", "<color=#1E70CA>卧室</color> ", group, isOn: false, out var homeText);
        var wardrobeToggle = wardrobeTab.Require<Toggle>();
        // Going off only turns the plate white. Captions and pages are set by going on, so this
        // handler covers the way back to the wardrobe, and HomePanelScript gets the same texts and
        // pages for the bedroom's side.
        wardrobeToggle.ValueChanged.Bind(on =>
        {
            wardrobeTab.Require<Image>().Color = on ? Color.Hex("#1E70CA") : Color.White;
            if (!on)
                return;
            // The colour sits in the caption's markup, so a change of state rewrites the whole
            // text: white on the chosen blue plate, blue on the other white one.
            selfText.Value = "<color=#ffffff>衣帽间</color>";
            homeText.Value = "<color=#1E70CA>卧室</color> ";
            wardrobePage.SetActive(true);
            bedroom.SetActive(false);
        });
        // The toggle is created already on, so the plate gets the chosen colour here without
        // waiting for a change.
        wardrobeTab.Require<Image>().Color = Color.Hex("#1E70CA");
        bedroomTab.With(new HomePanelScript { selfText = selfText, homeText = homeText, selfPanel = wardrobePage, homePanel = bedroom });
        return Row("PageTabs", 0, wardrobeTab, bedroomTab).Pin(Anchor.Top, 0, 44);
    }

    static Node PageTab(string name, string caption, ToggleGroup group, bool isOn, out Text text) =>
        Plate(name, Styles.Pill(Color.White), Label("Text", caption, Theme.BodySize, Color.White, bold: true).Fill().Pick(out text))
            .Sized(132, Theme.TapTarget - 16).Solid().With(new Toggle { IsOn = isOn, Group = group });

    static Node Tab(string tag, string caption)
    {
        // Captions of more than two characters get the wider button: "连衣裙" has three and takes
        // 120, "套装" has two and takes 96.
        var tab = TextButton("Tab" + tag, caption, Styles.Quiet, Theme.QuietInk).Sized(caption.Length > 2 ? 120 : 96, 60).Tagged(tag);
        tab.GetInChildren<Text>()!.FontSize = Theme.SmallSize;
        return tab.With(new CategoryButton { Category = tab.Require<Button>(), CategoryID = tag, TitleImage = caption, OffestPositon = Vector2.Zero });
    }
}
